using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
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

    public static void PlayAudio(string name) => SoundManager._instance.Alive()?.PlayAudio(name);

    public static string Txt(string key) => LaunguageManager._instance.Alive()?.SetTxt(key) ?? "";

    public static bool Chinese => LaunguageManager._instance.Alive()?.launguage == LaunguageType.Chinese;

    public static void SetTips(string text, float seconds) => Menu?.SetTips(text, seconds);

    public static void ShowItemInfoTip(ItemData data) => Log.Line("ItemInfoTip:" + data.itemID);

    public static void SetTaskMarker(bool show) { }

    public static void RefreshCash()
    {
        if (Menu?.cashTxt.Alive() is { } t && GameManager._instance.Alive() is { } gm)
            t.Value = gm.itemMgr.GetItemNumByID(RewardPanel.GoldID).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public static void LockBaseView(bool locked)
    {
        if (Menu?.baseControl.Alive() is { } c) c.stopControl = locked;
    }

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
