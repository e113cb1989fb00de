/*
 * Prints the stored save as raw text without running the game's load steps, so damaged values show
 * as stored. Run reads the save string and power points through RecordStore, then the task texts
 * straight from Prefs, and writes nothing back.
 */
using IronColumn.Engine.Storage;

namespace IronColumn.Game.Core;

/// <summary>For players and maintainers: the stored save, decrypted, one section per line with its name.</summary>
public static class SaveDump
{
    /// <summary>
    /// Labels go by position, so this order must match the sections of the save string.
    /// </summary>
    public static readonly string[] SectionNames =
    {
        "itemData", "vehicleData", "weaponData", "moduleData", "shopData", "cdData", "normalLevel",
        "soundVolume", "tutorialData", "lauguageData", "missionData", "operateMissionData", "troopData",
        "tankManData", "unlockQualityData",
    };

    public static int Run(TextWriter output)
    {
        var ia = RecordStore.GetValue<IA>(GameData.SaveRecordName);
        output.WriteLine($"data folder: {DataFolder.Path}");
        output.WriteLine($"key: {SecureStore.KeyDescription}");
        if (Prefs.ReadOnlyReason is { } why) output.WriteLine($"store: {why}");
        output.WriteLine($"IA.dataVersion: {ia.dataVersion}");
        // A record never saved reads back as empty text, so it lands here too.
        if (ia.dataInfos.Length == 0) output.WriteLine("IA.dataInfos: (none)");
        else
        {
            var parts = ia.dataInfos.Split(SaveText.SectionSeparator);
            for (int i = 0; i < parts.Length; i++)
                output.WriteLine($"{i + 1,2} {(i < SectionNames.Length ? SectionNames[i] : "(extra)")}: {parts[i]}");
        }
        var power = RecordStore.GetValue<IA>(GameData.PowerRecordName);
        output.WriteLine($"PowerPts: {power.dataInfos}");
        foreach (var key in new[] { GameManager.SignTaskKey, GameManager.SignRewardKey, GameManager.MainTaskKey, GameManager.DailyTaskKey })
            output.WriteLine($"{key}: {Prefs.GetString(key, "")}");
        return 0;
    }
}
