using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using static IronColumn.Game.Content.Battle.BattleArt;

namespace IronColumn.Game.Content.Battle;

/// <summary>
/// The battle core's templates: the area blast, the kill skill's shell, the buff marks, the
/// explosions and muzzle flash, the floating state text and the HP bar that unit templates carry.
/// </summary>
public static class BattleTemplates
{
    /// <summary>Buff marks shown on units or over their HP bars, with the colour that tells them apart.</summary>
    private static readonly (string name, string picture, Color color)[] Marks =
    {
        ("AddHPTimely", Circle, HealGreen),
        ("FireBurnning", Triangle, Fire),
        ("Vertigo", Ring, Light),
        ("AmrUpShine", Triangle, Steel),
        ("AmrDownShine", Triangle, DarkRed),
        ("SpdUpShine", Triangle, new Color(0.3f, 0.7f, 1f)),
        ("SpdDownShine", Triangle, new Color(0.3f, 0.3f, 0.8f)),
        ("DieExpShine", Circle, Rust),
        ("CantHealShine", Ring, DarkRed),
        ("AllUpShine", Ring, Fire),
        ("AtkUpShine", Triangle, Fire),
    };

    public static void Register()
    {
        Templates.Register("Bullet/AOEDamage", BuildAOEDamage);
        Templates.Register("Effect/ExpCircle1", () => Effect("ExpCircle1", BattlePictures.Blast, White, 5f, 0.5f));
        Templates.Register("Effect/ExpCircle2", () => Effect("ExpCircle2", BattlePictures.Smoke, White, 1.5f, 0.6f));
        Templates.Register("Effect/CanonFire1", () => Effect("CanonFire1", Triangle, Light, 1f, 0.15f));
        Templates.Register("UI/UnitState", BuildStateText);
        Templates.Register("Buff/AddHP", () => Effect("AddHP", Circle, HealGreen, 0.8f, 0.8f));
        Templates.Register("Buff/SprintBox", BuildSprintBox);
        foreach (var (name, picture, color) in Marks)
        {
            var (n, p, c) = (name, picture, color);
            Templates.Register("Buff/" + n, () => Effect(n, p, c, 0.4f, 1f));
        }
        RegisterStandIns();
    }

    private static GameObject BuildAOEDamage()
    {
        // Unit size: the blast scales itself to its radius when it starts.
        var go = new GameObject("AOEDamage");
        go.AddComponent<BoxCollider2D>().IsTrigger = true;
        go.AddComponent<AOEDamage>();
        return go;
    }

    private static GameObject BuildStateText()
    {
        var go = new GameObject("UnitState");
        go.AddComponent<UnitStateText>();
        return go;
    }

    private static GameObject BuildSprintBox()
    {
        var go = new GameObject("SprintBox");
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1.2f, 1.2f);
        go.AddComponent<SprintBox>();
        return go;
    }

    /// <summary>Adds the floating HP bar child "HPBar" to a unit template (never on the tank).</summary>
    public static GameObject AddHPBar(GameObject unit, float height, float width = 1f)
    {
        var bar = Child(unit, "HPBar", new Vector3(0f, height, 0f));
        bar.AddComponent<HPBar>();
        Sprite(bar, Square, new Color(0.1f, 0.1f, 0.1f, 0.8f), new Vector2(width, 0.12f), 80, EffectLayer);
        // The fill "HP" is scaled in x from its left end.
        var fill = Child(bar, "HP", new Vector3(-width / 2f, 0f, 0f));
        Sprite(fill, Square, new Color(0.85f, 0.2f, 0.15f), new Vector2(width, 0.08f), 81, EffectLayer).Pivot = new Vector2(0f, 0.5f);
        return bar;
    }

    // The drone and the shield the buffs create belong to the weapons subsystem;
    // these stand-ins keep the skills working until its templates land (theirs then win).
    private static void RegisterStandIns()
    {
        Register("PlayerUnit/SkillUAV", () =>
        {
            var go = new GameObject("SkillUAV");
            Sprite(go, Triangle, Steel, new Vector2(0.5f, 0.3f), 60, EffectLayer);
            go.AddComponent<SkillUAV>();
            return go;
        });
        Register("Effect/Shield1", () =>
        {
            var go = new GameObject("Shield1");
            Sprite(go, Ring, new Color(0.4f, 0.8f, 1f, 0.6f), new Vector2(2f, 2f), 70, EffectLayer);
            return go;
        });
    }

    private static void Register(string path, Func<GameObject> build)
    {
        if (!Templates.Exists(path)) Templates.Register(path, build);
    }
}
