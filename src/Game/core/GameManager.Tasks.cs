/*
 * Stores the sign-in, main and daily task records under their own preference keys, apart from the
 * save string. Saving builds text from taskMgr and passes it to WriteTaskRecord; loading fetches
 * the text through ReadTaskRecord and hands it to a parser that fills taskMgr, so taskMgr must
 * exist first. The parsers take plain text and can run without the preferences.
 */
using System.Text;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Storage;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Core;

// The task records, kept in the plain preferences.
public sealed partial class GameManager
{
    public const string SignTaskKey = "SignTaskData";
    /// <summary>
    /// The key's spelling is part of the stored data; correcting it would make existing reward ids
    /// read as absent.
    /// </summary>
    public const string SignRewardKey = "SignTastRewardIDs";
    public const string MainTaskKey = "MainTaskData";
    public const string DailyTaskKey = "DailyTaskData";

    public void SaveSignTaskData()
    {
        taskMgr.SaveSignCount();
        var text = IdStates(taskMgr.signTaskDatas);
        WriteTaskRecord(SignTaskKey, text);
        Log.Line("STRSAVE:1" + text);
    }

    public void SaveSignTaskRewardIDs()
    {
        var sb = new StringBuilder();
        // Seven values go out even from a shorter array, with 0 in the gaps, because the reader
        // treats fewer than seven as damage.
        for (int i = 0; i < 7; i++) sb.Add(i < taskMgr.signTaskRewardIDs.Length ? taskMgr.signTaskRewardIDs[i] : 0);
        WriteTaskRecord(SignRewardKey, sb.ToString());
    }

    public void SaveMainTaskData() => WriteTaskRecord(MainTaskKey, IdStates(taskMgr.mainTaskDatas));

    public void SaveDailyTaskData() => WriteTaskRecord(DailyTaskKey, DailyTaskText());

    /// <summary>
    /// Writes three slots of seven values, 21 in all. Only the first reward item id is kept, so a
    /// task with several comes back with one.
    /// </summary>
    internal string DailyTaskText()
    {
        var sb = new StringBuilder();
        for (int i = 0; i < 3; i++)
        {
            var t = i < taskMgr.dailyTasks.Length ? taskMgr.dailyTasks[i] : null;
            // An empty slot keeps its place as a zero record, so the slots after it stay in order.
            sb.Add(t?.id ?? 0).Add(t?.taskState ?? 0).Add(t?.taskCount ?? 0)
              .Add(t?.rewardItemIDs is { Length: > 0 } r ? r[0] : 0).Add(t?.rewardNum ?? 0)
              .Add(SafeText(t?.taskDes ?? "")).Add(TypeCode(t?.dailyTaskType ?? DailyTaskType.NORMALBATTLE));
        }
        return sb.ToString();
    }

    /// <summary>
    /// These codes are stored in saves, so existing numbers must not change. TypeFromCode is the
    /// inverse: a new type needs a line in both, or it is written as 0 and returns as NORMALBATTLE.
    /// </summary>
    public static int TypeCode(DailyTaskType type) => type switch
    {
        DailyTaskType.COMBINE => 2,
        DailyTaskType.SPECIALUNIT => 3,
        DailyTaskType.CHALANGEBATTLE => 1,
        _ => 0,
    };

    public static DailyTaskType TypeFromCode(int code) => code switch
    {
        1 => DailyTaskType.CHALANGEBATTLE,
        2 => DailyTaskType.COMBINE,
        3 => DailyTaskType.SPECIALUNIT,
        _ => DailyTaskType.NORMALBATTLE,
    };

    public void LoadSignTaskData() => ReadSignTasks(ReadTaskRecord(SignTaskKey));

    internal void ReadSignTasks(string text)
    {
        // Cleared before the checks, so an absent or too short record leaves no sign tasks;
        // ReadMainTasks instead returns early on empty text and keeps its list.
        taskMgr.signTaskDatas.Clear();
        if (SaveText.Values(text).Length < 2)
        {
            if (text.Length > 0) SaveRecords.Report("LoadSignTaskData", "fewer than 2 values");
            return;
        }
        ReadIdStates("LoadSignTaskData", text, taskMgr.signTaskDatas);
    }

    public void LoadSignTaskRewardIDs() => ReadSignRewardIDs(ReadTaskRecord(SignRewardKey));

    internal void ReadSignRewardIDs(string text)
    {
        if (text.Length == 0) return;
        var values = SaveText.Values(text);
        bool ok = values.Length == 7;
        for (int i = 0; i < 7 && i < values.Length; i++)
        {
            // An id that doesn't parse keeps the value already in that place.
            if (SaveText.TryInt(values[i], out var id)) taskMgr.signTaskRewardIDs[i] = id;
            else ok = false;
        }
        // More than 7 are ignored as always; fewer, or a bad value, is damage.
        if (!ok && values.Length <= 7) SaveRecords.Report("LoadSignTaskRewardIDs", $"{values.Length} values");
        else if (!ok) Log.Line($"LoadSignTaskRewardIDs: {values.Length} values, read the first 7");
    }

    public void LoadMainTaskData() => ReadMainTasks(ReadTaskRecord(MainTaskKey));

    internal void ReadMainTasks(string text)
    {
        if (text.Length == 0) return;
        taskMgr.mainTaskDatas.Clear();
        ReadIdStates("LoadMainTaskData", text, taskMgr.mainTaskDatas);
    }

    public void LoadDailyTaskData() => ReadDailyTasks(ReadTaskRecord(DailyTaskKey));

    internal void ReadDailyTasks(string text)
    {
        if (text.Length == 0)
        {
            // No stored text means no daily tasks were saved yet, so a new set is made; a damaged
            // record is only reported.
            taskMgr.RenewDailyTask();
            return;
        }
        var values = SaveText.Values(text);
        if (values.Length < 7)
        {
            SaveRecords.Report("LoadDailyTaskData", $"{values.Length} values");
            return;
        }
        // Counts complete slots, at most three. With 15 values, 15 / 7 gives 2 slots; 2 * 7 is 14,
        // not 15, so the record is reported but both slots are read.
        int slots = Math.Min(values.Length / 7, 3);
        bool ok = values.Length == slots * 7;
        for (int i = 0; i < slots; i++)
        {
            // Each slot gets its own cursor at a multiple of seven, so a bad value in one slot
            // can't fail or shift the next.
            var v = new ValueCursor(values, i * 7);
            var t = new TaskData
            {
                id = v.Int(), taskState = v.Int(), taskCount = v.Int(), rewardItemIDs = [v.Int()],
                rewardNum = v.Int(), taskDes = v.Text(), dailyTaskType = TypeFromCode(v.Int()),
            };
            // A slot that fails keeps its current task. Id 0 is the writer's mark for an empty
            // slot and turns back into null.
            if (!v.Ok) ok = false;
            else if (i < taskMgr.dailyTasks.Length) taskMgr.dailyTasks[i] = t.id == 0 ? null : t;
        }
        if (!ok) SaveRecords.Report("LoadDailyTaskData", $"{values.Length} values");
    }

    private static string IdStates(List<TaskData> list)
    {
        var sb = new StringBuilder();
        foreach (var t in list) sb.Add(t.id).Add(t.taskState);
        return sb.ToString();
    }

    /// <summary>
    /// Appends to the list without clearing it, so callers empty it first.
    /// </summary>
    private static void ReadIdStates(string label, string text, List<TaskData> into) =>
        SaveRecords.Read(label, text, 2, (ref ValueCursor v) =>
        {
            var t = new TaskData { id = v.Int(), taskState = v.Int() };
            if (v.Ok) into.Add(t);
            return v.Ok;
        });

    /// <summary>
    /// A separator inside a description would split it into two values and shift the rest of the
    /// slot; "a|b" is stored as "a b".
    /// </summary>
    private static string SafeText(string s) => s.Replace('|', ' ').Replace('=', ' ');

    private static string ReadTaskRecord(string key)
    {
        // The empty default makes a missing key look like an empty record, which the parsers
        // handle without a report.
        var text = Prefs.GetString(key, "");
        SaveBackup.LoadedText(key, text);
        return text;
    }

    private static void WriteTaskRecord(string key, string text)
    {
        // Must stay ahead of SetString, since the backup step has to run while the old record is
        // still in place.
        SaveBackup.BeforeWrite();
        Prefs.SetString(key, text);
    }
}
