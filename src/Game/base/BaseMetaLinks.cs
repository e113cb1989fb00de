using IronColumn.Engine.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Base;

/// <summary>Where the base screen meets the task, sign-in and shop panels and the task manager's calendar.</summary>
public static class BaseMetaLinks
{
    public static void OpenDailySignPanel() => DailySignPanel._instance.Alive()?.OpenPanel();

    public static void OpenShopPanel() => Shop._instance.Alive()?.OpenShopPanel();

    public static void OpenTaskPanel() => TaskPanel._instance.Alive()?.OpenPanel();

    /// <summary>Closes the topmost open meta panel as its own close button would; false when none is open.</summary>
    public static bool CloseOpenPanel()
    {
        if (TaskRewardPanel._instance.Alive() is { } reward && reward.GameObject.ActiveSelf) { reward.OnContinueBtnClick(); return true; }
        if (Shop._instance.Alive() is { } shop)
        {
            if (shop.buyPanel.Alive() is { ActiveSelf: true }) { shop.CloseBuyPanel(); return true; }
            if (shop.GameObject.ActiveSelf) { shop.CloseShopPanel(); return true; }
        }
        if (TaskPanel._instance.Alive() is { } tasks && tasks.GameObject.ActiveSelf) { tasks.ClosePanel(); return true; }
        if (DailySignPanel._instance.Alive() is { } sign && sign.GameObject.ActiveSelf) { sign.ClosePanel(); return true; }
        return false;
    }

    /// <summary>Today's index into the sign-in records.</summary>
    public static int SignDayIndex(TaskManager t) => t.CalDailySignDayCount();

    public static bool CanRenewDailyTask(TaskManager t) => t.CanRenewDailyTask();

    /// <summary>Starts a new sign-in week.</summary>
    public static void RenewDailySupplies(TaskManager t) => t.RenewDailySupplies();

    /// <summary>Days added to the week's start date when it is written.</summary>
    public static int TextAddDayNum(TaskManager t) => t.textAddDayNum;
}
