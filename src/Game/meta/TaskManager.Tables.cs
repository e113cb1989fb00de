/*
 * Builds the sign-in, main task and shop rows that the rest of TaskManager works on. InitTaskDatas
 * takes the player's quality, runs one Init method per row and then puts both task lists in table
 * order. SignDay and MainTask look up a loaded record by ID and overwrite its table fields, or add
 * a new one, so saved records must be in the lists before InitTaskDatas runs. Bundle simply
 * appends, so a second pass would add the bundles again.
 */
using System.Globalization;
using IronColumn.Engine.Diagnostics;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

// The static rows: seven sign-in days, twenty main tasks, four shop bundles. A loaded record keeps
// only its state; every other field comes from its row.
public sealed partial class TaskManager
{
    /// <summary>
    /// Set at the start of InitTaskDatas and read by SignDay, so it must be known before the first
    /// sign-in row.
    /// </summary>
    private int signQuality;

    public void InitTaskDatas()
    {
        signQuality = GM is { } gm ? gm.CalQuality(gm.newestNormalLevel) : 1;
        Init1000001();
        Init1000002();
        Init1000003();
        Init1000004();
        Init1000005();
        Init1000006();
        Init1000007();
        Init3000001();
        Init3000002();
        Init3000003();
        Init3000004();
        Init3000005();
        Init3000006();
        Init3000007();
        Init3000008();
        Init3000009();
        Init3000010();
        Init3000011();
        Init3000012();
        Init3000013();
        Init3000014();
        Init3000015();
        Init3000016();
        Init3000017();
        Init3000018();
        Init3000019();
        Init3000020();
        Init9000001();
        Init9000002();
        Init9000003();
        Init9000004();
        // Comes after the Init methods because they append missing records at the end of the list;
        // this moves them to their place by ID.
        KeepTableRecords(signTaskDatas, 1000001, 7);
        KeepTableRecords(mainTaskDatas, 3000001, 20);
    }

    /// <summary>
    /// The arrays hold one amount for each quality from 1 to 10; at quality 3 day 1 pays 150.
    /// </summary>
    private void Init1000001() => SignDay(1000001, 990001, [100, 120, 150, 200, 300, 400, 500, 600, 700, 800]);
    private void Init1000002() => SignDay(1000002, 990002, [12, 15, 20, 30, 40, 50, 60, 70, 80, 90]);
    private void Init1000003() => SignDay(1000003, 990001, [150, 200, 300, 400, 500, 600, 700, 800, 900, 1000]);
    /// <summary>
    /// At quality 3 this gives 100 + 100 * 3 = 400.
    /// </summary>
    private void Init1000004() => SignDay(1000004, 990001, Linear(100, 100));
    private void Init1000005() => SignDay(1000005, 990002, Linear(20, 10));
    private void Init1000006() => SignDay(1000006, 990001, Linear(300, 100));
    private void Init1000007() => SignDay(1000007, 990002, Linear(40, 10));

    /// <summary>
    /// The second argument is the box quality; each challenge row (even ID) lies one above the
    /// normal row of its chapter.
    /// </summary>
    private void Init3000001() => MainTask(3000001, 2);
    private void Init3000002() => MainTask(3000002, 3);
    private void Init3000003() => MainTask(3000003, 2);
    private void Init3000004() => MainTask(3000004, 3);
    private void Init3000005() => MainTask(3000005, 3);
    private void Init3000006() => MainTask(3000006, 4);
    private void Init3000007() => MainTask(3000007, 3);
    private void Init3000008() => MainTask(3000008, 4);
    private void Init3000009() => MainTask(3000009, 3);
    private void Init3000010() => MainTask(3000010, 4);
    private void Init3000011() => MainTask(3000011, 4);
    private void Init3000012() => MainTask(3000012, 5);
    private void Init3000013() => MainTask(3000013, 4);
    private void Init3000014() => MainTask(3000014, 5);
    private void Init3000015() => MainTask(3000015, 4);
    private void Init3000016() => MainTask(3000016, 5);
    private void Init3000017() => MainTask(3000017, 4);
    private void Init3000018() => MainTask(3000018, 5);
    private void Init3000019() => MainTask(3000019, 5);
    private void Init3000020() => MainTask(3000020, 6);

    private void Init9000001() => Bundle(9000001, 112008, 112009, 0);
    private void Init9000002() => Bundle(9000002, 111009, 111007, 1);
    private void Init9000003() => Bundle(9000003, 113013, 113009, 2);
    private void Init9000004() => Bundle(9000004, 113004, 112011, 3);

    /// <summary>Amounts a + b q for the qualities 1..10.</summary>
    private static int[] Linear(int a, int b)
    {
        var v = new int[10];
        for (int q = 1; q <= 10; q++) v[q - 1] = a + b * q;
        return v;
    }

    /// <summary>
    /// A new day starts locked, because RenewDailySupplies opens day 1. The amount is taken again
    /// from the current quality, so a loaded day does not keep its old one; outside 1 to 10
    /// rewardNum stays as it was. On days 3, 6 and 7 itemID is only the fallback for when
    /// RenewDailySupplies finds no needed item.
    /// </summary>
    private void SignDay(int id, int itemID, int[] amountByQuality)
    {
        var t = GetTaskDataByID(id, signTaskDatas);
        if (t == null)
        {
            t = new TaskData { id = id, taskState = 0 };
            signTaskDatas.Add(t);
        }
        t.type = TaskType.CHECKIN;
        t.taskDes = "";
        t.rewardType = RewardType.NULL;
        t.rewardItemIDs = [itemID];
        if (signQuality is >= 1 and <= 10) t.rewardNum = amountByQuality[signQuality - 1];
    }

    /// <summary>Odd IDs finish a normal chapter, even IDs a challenge chapter: 3000000 + 2k - 1 and 3000000 + 2k.</summary>
    private void MainTask(int id, int boxQuality)
    {
        var t = GetTaskDataByID(id, mainTaskDatas);
        if (t == null)
        {
            t = new TaskData { id = id, taskState = 1 };
            mainTaskDatas.Add(t);
        }
        // 3000005 gives n = 5, normal, chapter 3; 3000006 gives n = 6, challenge, chapter 7 / 2 =
        // 3.
        int n = id - 3000000;
        bool normal = n % 2 == 1;
        int chapter = (n + 1) / 2;
        t.type = TaskType.MAINTASK;
        t.rewardType = RewardType.DREASUREBOX;
        t.rewardNum = boxQuality;
        t.taskDes = Texts.Get(normal ? "MainTaskN1" : "MainTaskC1") + chapter.ToString(CultureInfo.InvariantCulture)
            + Texts.Get(normal ? "MainTaskN2" : "MainTaskC2");
    }

    /// <summary>
    /// Both IDs, in this order, form the text key, such as SELL112008112009, so swapping them looks
    /// up another key. CalNeedGoods takes a bundle as cannons only if each ID lies from 110000 to
    /// 119999 and has weapon data.
    /// </summary>
    private void Bundle(int id, int first, int second, int iconIndex)
    {
        goodsDatas.Add(new GoodsData
        {
            id = id,
            goodsType = RewardType.SELL,
            iconIndex = iconIndex,
            goodsDes = Texts.Get("SELL" + first.ToString(CultureInfo.InvariantCulture) + second.ToString(CultureInfo.InvariantCulture)),
            goodsNum = 1,
            goodsIDs = [first, second],
            purchaseID = 0,
        });
    }

    /// <summary>
    /// Keeps one record per table ID, in table order. A damaged record (an unknown ID, a repeat) would
    /// shift every day index after it, so it is dropped with a log line.
    /// </summary>
    private static void KeepTableRecords(List<TaskData> list, int firstID, int count)
    {
        // The first record of a repeated ID wins. GetTaskDataByID also returns the first, so the
        // one kept is the one the Init methods filled.
        var kept = new List<TaskData>(count);
        for (int id = firstID; id < firstID + count; id++)
            foreach (var t in list)
                if (t.id == id) { kept.Add(t); break; }
        // A mere change of order drops nothing and is not logged.
        if (kept.Count != list.Count)
            Log.Line($"TaskManager: dropped {list.Count - kept.Count} task records outside the table ({firstID}..{firstID + count - 1})");
        list.Clear();
        list.AddRange(kept);
    }
}
