/*
 * Guards the link between the base scene and the screen code that looks its widgets up by field
 * and by path. One test walks the components under the menu by reflection and collects fields that
 * hold nothing; the other takes a table of panel paths and checks each panel and its children.
 * Both open the real scene through BaseWorld and gather their misses before asserting, so one
 * failure names them together. A new widget field in the scanned namespaces is covered without
 * further work, while a new panel needs a row in the table.
 */
using System.Reflection;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Base;

namespace IronColumn.Game.Tests.Base;

/// <summary>
/// The real base scene as the player enters it: every widget field of its screens is bound, and
/// every panel that the screens fill holds its content once (no stand-in by the same name).
/// </summary>
public class BaseSceneBindingTests
{
    /// <summary>
    /// The widget fields that may be none in a base just entered, with the reason. Anything not
    /// listed here must be bound.
    /// </summary>
    private static readonly Dictionary<string, string> MayBeNone = new()
    {
        ["MainMenu.curSelIconLList"] = "the selected list cell: none until a workshop opens",
        ["MainMenu.curtankSetBtn"] = "the tank set panel's selection",
        ["MainMenu.curtankSetItem"] = "the tank set panel's selection",
        ["MainMenu.curtankUpItem"] = "the tank set panel's selection",
        ["Shop.curGoodsBtn"] = "the shop's selection",
        ["MapPoint.mainMenu"] = "taken when the map first shows",
        ["MissionBtn.mainMenu"] = "taken when the mission panel first shows",
        ["MissionBtn.gameMgr"] = "taken when the mission panel first shows",
        ["TankSetBtn.mainMenu"] = "taken when the tank set panel first shows",
        ["MixMatIcon.mainMenu"] = "taken when the mixer first shows",
        ["UnlockPanel.*"] = "binds when it is first shown; its children are in the panel table",
    };

    [Fact]
    public void EveryWidgetFieldOfTheBaseScreensIsBound()
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        var unbound = new List<string>();
        // Types already scanned. A type is checked on the first component found, so later
        // instances of the same type are not looked at.
        var seen = new HashSet<Type>();
        // Passing true includes inactive objects, which matters because panels that are closed on
        // entry would otherwise be skipped.
        foreach (var c in menu.GameObject.GetComponentsInChildren<Component>(true))
        {
            var type = c.GetType();
            if (type.Namespace is not ("IronColumn.Game.Base" or "IronColumn.Game.Meta" or "IronColumn.Game.Core")) continue;
            // Add runs before the exemption test, so a type exempted by a ".*" key still counts
            // towards the total asserted below.
            if (!seen.Add(type) || MayBeNone.ContainsKey(type.Name + ".*")) continue;
            // Reflection returns inherited public and protected fields here but not a base class's
            // private ones. Names are built from the component's own type, so a MayBeNone key must
            // use that type, not the class that declares the field.
            foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                string name = type.Name + "." + f.Name;
                if (MayBeNone.ContainsKey(name)) continue;
                // Fields of other types, such as numbers, strings and lists, match neither branch
                // and are passed over.
                if (typeof(EngineObject).IsAssignableFrom(f.FieldType))
                {
                    if (f.GetValue(c) as EngineObject == null) unbound.Add(name);
                }
                else if (f.FieldType.IsArray && typeof(EngineObject).IsAssignableFrom(f.FieldType.GetElementType()))
                {
                    var items = (Array?)f.GetValue(c);
                    // An empty array counts as unbound, since the loop below would have nothing to
                    // report. It is listed as "Type.field[]", while a single gap is listed with
                    // its index, as in "Type.field[2]".
                    if (items == null || items.Length == 0) { unbound.Add(name + "[]"); continue; }
                    for (int i = 0; i < items.Length; i++)
                        if (items.GetValue(i) as EngineObject == null) unbound.Add($"{name}[{i}]");
                }
            }
        }
        // Without this floor, a scan that matched no types, say after a namespace was renamed,
        // would leave the list empty and pass.
        Assert.True(seen.Count >= 15, "the scan found only " + seen.Count + " screen types");
        Assert.True(unbound.Count == 0, "unbound in the real base scene:\n" + string.Join("\n", unbound));
    }

    /// <summary>Each panel that a screen fills, under the menu, and the children its screen reads.</summary>
    public static IEnumerable<object[]> Panels() =>
    [
        ["RightPanel/TankInfoPanel", new[] { "Name", "Level", "StarList", "Info/Img", "Info/Text", "Attribute/HP", "TurretInfo/GuardTurret/Text", "SelectBtn", "SetBtn", "UpgradeBtn", "GetBtn", "AbilityBtn" }],
        ["RightPanel/GunInfoPanel", new[] { "Name", "Level", "StarList", "Info/GunIcon", "Info/Text", "Attribute/ATK", "Attribute/ENType", "Attribute/SIZE", "UpgradeBtn", "GetBtn", "AbilityBtn" }],
        ["RightPanel/TroopInfoPanel", new[] { "Name", "Level", "StarList", "Info/Img", "Info/Text", "Attribute/HP", "Attribute/SUP", "Attribute/Type", "SelectBtn", "UpgradeBtn", "GetBtn", "AbilityBtn", "TrialIcon/TrialTxt" }],
        ["RightPanel/TankManInfoPanel", new[] { "Name", "Level", "StarList", "Banner/TankManImg", "Banner/Info", "SkillInfo/Text", "SkillInfo/Skill1", "SkillInfo/Skill5", "SkillInfo/SkillDes/Text", "SelectBtn", "UpgradeBtn", "GetBtn" }],
        ["BottomPanel1/TankUpgradePanel", new[] { "TitleText", "HP", "HPNext", "MaterialList", "AbilityList", "Button", "PTList/Grid" }],
        ["BottomPanel1/GunUpgradePanel", new[] { "TitleText", "ATK", "ATKNext", "MaterialList", "Button" }],
        ["BottomPanel1/TroopUpgradePanel", new[] { "TitleText", "HP", "ATKNext", "MaterialList", "AbilityList", "Button" }],
        ["BottomPanel1/TankManUpgradePanel", new[] { "TitleText", "SkillInfo/Skill1", "SkillInfo/SkillDes", "MaterialList", "Button" }],
        ["BottomPanel1/TankSetPanel", new[] { "TankShow", "SelectIcon1", "SelectIcon8", "Attribute/HP", "ListTitle", "SelectList/Grid" }],
        ["BottomPanel1/AbilityInfoPanel", new[] { "TitleText", "Star/Text", "PTList/Grid", "AbilityList", "AbilityDes", "TrailTxt", "GetBtn", "SelectIcon" }],
        ["BottomPanel1/FacilityPanel", new[] { "MatBtn0", "MatBtn1", "MatBtn2", "MatBtn3", "SciencePT/Num", "Button", "ListTitle", "List/Grid" }],
        ["LeftPanel/ListPanel", new[] { "List/Grid" }],
        ["LeftPanel/OCCTabs", new[] { "OCC1", "OCC4" }],
        ["BuyPanel", new[] { "MainInfo", "Tip", "BuyBtn", "TrialBtn", "CloseBtn" }],
        ["UnlockPanel", new[] { "Title", "Des", "StarUpIcon/Icon/RewardBody/Star", "StarUpItemIcon", "ShinningImg1", "ShowImgParent" }],
        ["GuidePanel", new[] { "Title", "ItemList/Grid", "CloseBtn" }],
        ["MissionPanel", new[] { "Panel/TitleText", "Panel/MissionInfo/Viewport/Text", "MissionList/MissionImgBg/MissionBtn1", "MissionList/MissionImgBg/MissionBtn5", "CloseBtn" }],
        ["DailySignPanel", new[] { "SignBtn", "ShopBtn", "Timer/TimerTitle", "DailySupportBtn1", "DailySupportBtn7", "Line7", "CloseBtn" }],
        ["TaskRewardPanel", new[] { "RewardList/Grid", "DoubleBtn", "ContinueBtn" }],
        ["Tips", new[] { "Text" }],
    ];

    [Theory]
    [MemberData(nameof(Panels))]
    public void EveryFilledPanelHasItsContentOnceInTheRealScene(string panel, string[] children)
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        var t = menu.Transform.Find(panel);
        // Checked first, because the lookups below start from this panel and its parent.
        Assert.True(t != null, "no " + panel);
        // Two objects by one name: a lookup finds the first and the bindings miss the other.
        int slash = panel.LastIndexOf('/');
        // "RightPanel/TankInfoPanel" splits at index 10 into the parent "RightPanel" and the leaf
        // "TankInfoPanel". "BuyPanel" has no slash, so the index is -1, the parent is the menu
        // itself and the leaf slice starts at 0, taking the whole name.
        var parent = slash < 0 ? menu.Transform : menu.Transform.Find(panel[..slash])!;
        string leaf = panel[(slash + 1)..];
        int same = 0;
        // Only direct children of the parent are compared, so the same name deeper in the tree or
        // under another parent does not count.
        for (int i = 0; i < parent.ChildCount; i++) if (parent.GetChild(i).GameObject.Name == leaf) same++;
        Assert.Equal(1, same);
        // Child paths are relative to the panel and may go several levels down, as in "Info/Img".
        // Only presence is checked, not which components the child carries.
        var missing = children.Where(c => t!.Find(c) == null).ToArray();
        Assert.True(missing.Length == 0, panel + " lacks " + string.Join(", ", missing));
    }
}
