using System.Text;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Game.Core;

/// <summary>
/// The save image: the fifteen sections of the save string and the text of the power-point
/// record. The sections are loaded once at start-up; afterwards the in-memory lists are the truth
/// and each writer turns its list back into its section.
/// </summary>
public sealed partial class GameData
{
    public const string SaveRecordName = "IA";
    public const string PowerRecordName = "PowerPts";
    public const int SectionCount = 15;

    public int dataVersion = 1;
    public string dataInfos = "";
    public string powerPtInfos = "";
    public string unlockQualityData = "";
    public string vehicleData = "";
    public string weaponData = "";
    public string troopData = "";
    public string tankManData = "";
    public string itemData = "";
    public string moduleData = "";
    public string shopData = "";
    public string cdData = "";
    public int normalLevel = 1;
    public string soundVolume = "";
    public string tutorialData = "";
    public string lauguageData = "";
    public string missionData = "";
    public string operateMissionData = "";

    /// <summary>The save string of the current sections, in section order, joined by "=".</summary>
    public string BuildSaveString()
    {
        var sb = new StringBuilder(1024);
        sb.Append(itemData).Append('=')
          .Append(vehicleData).Append('=')
          .Append(weaponData).Append('=')
          .Append(moduleData).Append('=')
          .Append(shopData).Append('=')
          .Append(cdData).Append('=')
          .Append(SaveText.Int(normalLevel)).Append('=')
          .Append(soundVolume).Append('=')
          .Append(tutorialData).Append('=')
          .Append(lauguageData).Append('=')
          .Append(missionData).Append('=')
          .Append(operateMissionData).Append('=')
          .Append(troopData).Append('=')
          .Append(tankManData).Append('=')
          .Append(unlockQualityData);
        return sb.ToString();
    }

    /// <summary>
    /// Assigns the parts of a save string to the sections in order while parts remain; the
    /// sections past the last part keep their values. Returns false when the text is damaged
    /// (too many parts, an unreadable section 7, or fewer parts than the game writes: a save cut
    /// short); what parses is kept all the same.
    /// </summary>
    public bool ApplySaveString(string text)
    {
        var parts = text.Split(SaveText.SectionSeparator);
        bool clean = parts.Length == SectionCount || text.Length == 0;
        for (int i = 0; i < parts.Length && i < SectionCount; i++)
        {
            var p = parts[i];
            switch (i)
            {
                case 0: itemData = p; break;
                case 1: vehicleData = p; break;
                case 2: weaponData = p; break;
                case 3: moduleData = p; break;
                case 4: shopData = p; break;
                case 5: cdData = p; break;
                case 6:
                    if (SaveText.TryInt(p, out var level)) normalLevel = level;
                    else clean = false;
                    break;
                case 7: soundVolume = p; break;
                case 8: tutorialData = p; break;
                case 9: lauguageData = p; break;
                case 10: missionData = p; break;
                case 11: operateMissionData = p; break;
                case 12: troopData = p; break;
                case 13: tankManData = p; break;
                case 14: unlockQualityData = p; break;
            }
        }
        if (!clean) SaveRecords.Report("LoadGameData", $"{parts.Length} sections");
        return clean;
    }

    public void SaveGameData()
    {
        var record = new IA
        {
            dataVersion = GameManager._instance.Alive()?.gameVersion ?? 1,
            dataInfos = BuildSaveString(),
        };
        dataInfos = record.dataInfos;
        SaveBackup.BeforeWrite();
        RecordStore.Save(SaveRecordName, record);
    }

    public void LoadGameData()
    {
        var record = RecordStore.GetValue<IA>(SaveRecordName);
        dataVersion = record.dataVersion;
        dataInfos = record.dataInfos;
        SaveBackup.Loaded(record.dataVersion, record.dataInfos);
        if (record.dataVersion != 1)
        {
            // A save of another version (or none: version 0, empty) is not read.
            if (record.dataInfos.Length > 0)
            {
                Log.Line($"LoadGameData: save of version {record.dataVersion} not read; kept as a backup");
                SaveBackup.MarkDamaged("version " + record.dataVersion);
            }
            return;
        }
        ApplySaveString(record.dataInfos);
    }

    public void SavePowerPtInfo()
    {
        SaveBackup.BeforeWrite();
        RecordStore.Save(PowerRecordName, new IA { dataInfos = powerPtInfos });
    }

    public void LoadPowerPtInfo() => powerPtInfos = RecordStore.GetValue<IA>(PowerRecordName).dataInfos;
}
