using IronColumn.Engine.Core;
using IronColumn.Engine.Storage;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Core;

/// <summary>Builds the game core as the start scene does: the texts first, then the game manager.</summary>
internal static class CoreWorld
{
    public static GameManager Start(LaunguageType language = LaunguageType.English)
    {
        GameReset.All(language);
        Runtime.BeginConstruction();
        new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        Runtime.EndConstruction();
        return gm;
    }

    /// <summary>A later run of the game over the same data folder: everything in memory is gone.</summary>
    public static GameManager Restart(LaunguageType language = LaunguageType.English)
    {
        Runtime.Reset();
        Prefs.Reload();
        SecureStore.Reset();
        return Start(language);
    }

    public static IA StoredSave() => RecordStore.GetValue<IA>(GameData.SaveRecordName);

    public static string[] StoredSections() => StoredSave().dataInfos.Split('=');

    public static void StoreSave(int version, string text) =>
        RecordStore.Save(GameData.SaveRecordName, new IA { dataVersion = version, dataInfos = text });
}
