using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

/// <summary>
/// Where the meta panels reach the base screen and the battle HUD: the sprite bank, tips, the task
/// marker, the cash text and the base view's input lock. Without a base screen each call does
/// nothing, so the panels also run in a battle scene or a bare test scene.
/// </summary>
public static class MetaLink
{
    public static MainMenu? Menu => MainMenu._instance.Alive();

    public static bool InBase => Menu != null;

    /// <summary>The base screen's bank when there is a base screen, else the battle HUD's.</summary>
    public static IMGResources? Bank()
    {
        if (Menu is { } menu) return menu.iMGResources.Alive();
        return BattleMenu._instance.Alive()?.iMGResources.Alive();
    }

    public static void SetTips(string text, float seconds) => Menu?.SetTips(text, seconds);

    public static void ShowItemInfoTip(ItemData data)
    {
        if (Menu is { } menu) menu.ShowItemInfoTip(data);
        // Without a base screen (a battle) the reward panel shows its own tip.
        else RewardPanel._instance.Alive()?.ShowItemInfoTip(data);
    }

    public static void SetTaskMarker(bool show)
    {
        if (show) Menu?.ShowTaskNewIcon();
        else Menu?.HideTaskNewIcon();
    }

    public static void RefreshCash()
    {
        if (Menu?.cashTxt.Alive() is { } t && GameManager._instance.Alive() is { } gm)
            t.Value = gm.itemMgr.GetItemNumByID(RewardPanel.GoldID).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public static void LockBaseView(bool locked)
    {
        if (Menu?.baseControl.Alive() is { } c) c.stopControl = locked;
    }

    public static DateTime LocalToday() => Clock.Now.Date;

    /// <summary>Writes the time left until the next local midnight, as hours:minutes:seconds.</summary>
    public static void WriteTimeToMidnight(Text? text)
    {
        if (text == null) return;
        var now = Clock.Now;
        var left = now.Date.AddDays(1) - now;
        text.Value = ((int)left.TotalHours).ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ":" + left.ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>After seven sign-ins the base screen's sign button leads to the shop.</summary>
    public static void ShowShopFace(Action openShop)
    {
        if (Menu is not { } menu) return;
        menu.ShowShopFace();
        // The face opens the shop through the sign-in panel, which closes itself and reports the opening.
        Bind(menu.dailySignBtn, openShop);
    }

    public static void HideSignMarker() => Menu?.signNewIcon.Alive()?.SetActive(false);

    public static (Color bg, Color gear) QualityColors(int quality)
    {
        var c = QualityTable[quality is >= 1 and <= 9 ? quality - 1 : 9];
        return (Color.FromBytes(c.Item1, c.Item2, c.Item3), Color.FromBytes(c.Item4, c.Item5, c.Item6));
    }

    private static readonly (byte, byte, byte, byte, byte, byte)[] QualityTable =
    [
        (0, 0, 0, 255, 255, 255), (197, 255, 114, 197, 255, 114), (26, 255, 140, 119, 255, 187),
        (0, 255, 255, 0, 255, 255), (62, 158, 255, 117, 185, 255), (98, 98, 255, 146, 146, 255),
        (170, 86, 255, 211, 167, 255), (255, 98, 255, 255, 160, 255), (255, 83, 83, 255, 165, 165),
        (255, 200, 0, 255, 235, 0),
    ];

    public static void SetStars(Transform?[] rows, int quality) => WorkshopStars.Fill(rows, quality);

    /// <summary>Destroys and detaches every child of a list container.</summary>
    public static void ClearGrid(Transform? grid)
    {
        if (grid == null) return;
        for (int i = grid.ChildCount - 1; i >= 0; i--)
        {
            var c = grid.GetChild(i);
            c.SetParent(null, false);
            EngineObject.Destroy(c.GameObject);
        }
    }

    public static T? Find<T>(Transform root, string path) where T : Component =>
        root.Find(path)?.GameObject.GetComponent<T>();

    public static GameObject? FindObject(Transform root, string path) => root.Find(path)?.GameObject;

    public static void SetText(Transform? root, string path, string value)
    {
        if (root?.Find(path)?.GameObject.GetComponent<Text>() is { } t) t.Value = value;
    }

    public static void Bind(Button? button, Action action)
    {
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }
}
