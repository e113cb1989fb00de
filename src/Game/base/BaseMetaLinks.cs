using IronColumn.Engine.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Base;

/// <summary>Where the base screen meets the task, sign-in and shop panels and the task manager's calendar.</summary>
public static class BaseMetaLinks
{
    public static void OpenDailySignPanel() => DailySignPanel._instance.Alive()?.OpenPanel();

    public static void OpenShopPanel() => Shop._instance.Alive()?.OpenShopPanel();

    public static void OpenTaskPanel() => TaskPanel._instance.Alive()?.OpenPanel();

    /// <summary>Today's index into the sign-in records.</summary>
    public static int SignDayIndex(TaskManager t) => t.CalDailySignDayCount();

    public static bool CanRenewDailyTask(TaskManager t) => t.CanRenewDailyTask();

    /// <summary>Starts a new sign-in week.</summary>
    public static void RenewDailySupplies(TaskManager t) => t.RenewDailySupplies();

    /// <summary>Days added to the week's start date when it is written.</summary>
    public static int TextAddDayNum(TaskManager t) => t.textAddDayNum;
}
