using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Game.Base;

namespace IronColumn.Game.Core;

// Power points: at most 25; one regained per 480 s while the app is closed, and on every ninth
// tick while it runs.
public sealed partial class GameManager
{
    public const double OfflineSecondsPerPoint = 480.0;

    public void CalPowerPT()
    {
        if (gameData.powerPtInfos.Length == 0)
        {
            powerPtNum = MaxPowerPt;
        }
        else if (LoadPowerPT())
        {
            double seconds = (curTime - powerPtUpTime).TotalSeconds;
            // A clock that went back regains nothing rather than taking points away.
            double points = Math.Max(0.0, Math.Truncate(seconds / OfflineSecondsPerPoint));
            powerPtNum = (int)Math.Clamp(powerPtNum + Math.Min(points, MaxPowerPt), 0, MaxPowerPt);
        }
        else
        {
            powerPtNum = MaxPowerPt;
        }
        SavePowerPT();
    }

    public void AddPowerPt()
    {
        Log.Line("AddPowerPT");
        if (powerPtNum <= MaxPowerPt - 1)
        {
            powerPtNum++;
            MainMenu._instance.Alive()?.RefreshPowerPt();
        }
        if (powerPtNum < 0) powerPtNum = 0;
        SavePowerPT();
    }

    /// <summary>
    /// Parses the power-point record. A record that does not parse keeps nothing and reports false;
    /// the caller then gives the first-start amount, so damage never leaves the player stuck at 0.
    /// </summary>
    public bool LoadPowerPT()
    {
        var parts = gameData.powerPtInfos.Split(SaveText.ValueEnd);
        if (parts.Length == 2 && SaveText.TryInt(parts[0], out var num) && SaveText.TryDate(parts[1], out var at))
        {
            powerPtNum = Math.Clamp(num, 0, MaxPowerPt);
            powerPtUpTime = at;
            return true;
        }
        SaveRecords.Report("LoadPowerPT", "unreadable record");
        return false;
    }

    public void SavePowerPT()
    {
        gameData.powerPtInfos = SaveText.Int(powerPtNum) + "|" + SaveText.Date(curTime);
        gameData.SavePowerPtInfo();
    }
}
