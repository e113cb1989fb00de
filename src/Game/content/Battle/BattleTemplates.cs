using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using static IronColumn.Game.Content.ContentKit;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Battle;

/// <summary>
/// The battle core's templates: the area blast, the buff marks and the HP bar that unit templates
/// carry (the explosions, the muzzle flash and the floating state text are the effects' and the HUD's).
/// </summary>
public static class BattleTemplates
{
    /// <summary>Buff marks shown on units or over their HP bars, with the colour that tells them apart.</summary>
    private static readonly (string name, string picture)[] Marks =
    {
        ("AddHPTimely", MarkPictures.HealOverTime),
        ("FireBurnning", MarkPictures.Burn),
        ("Vertigo", MarkPictures.Stun),
        ("AmrUpShine", MarkPictures.ArmourUp),
        ("AmrDownShine", MarkPictures.ArmourDown),
        ("SpdUpShine", MarkPictures.SpeedUp),
        ("SpdDownShine", MarkPictures.Slow),
        ("DieExpShine", MarkPictures.DeathBlast),
        ("CantHealShine", MarkPictures.NoHeal),
        ("AllUpShine", MarkPictures.AllUp),
        ("AtkUpShine", MarkPictures.AttackUp),
    };

    /// <summary>A mark's size in units: large enough to read its glyph over a soldier's head.</summary>
    private const float MarkSize = 0.5f;

    public static void Register()
    {
        ContactLayers.Define();
        Templates.Register("Bullet/AOEDamage", BuildAOEDamage);
        Templates.Register("Buff/AddHP", () => Effect("AddHP", MarkPictures.Heal, Color.White, 0.8f, 0.8f));
        Templates.Register("Buff/SprintBox", BuildSprintBox);
        foreach (var (name, picture) in Marks)
        {
            var (n, p) = (name, picture);
            Templates.Register("Buff/" + n, () => Effect(n, p, Color.White, MarkSize, 1f));
        }
        RegisterStandIns();
    }

    private static GameObject BuildAOEDamage()
    {
        // Unit size: the blast scales itself to its radius when it starts.
        var go = new GameObject("AOEDamage") { Layer = ContactLayers.Blast };
        go.AddComponent<BoxCollider2D>().IsTrigger = true;
        go.AddComponent<AOEDamage>();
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
        var bar = unit.CreateChild("HPBar", new Vector3(0f, height, 0f));
        bar.AddComponent<HPBar>();
        Sprite(bar, MarkPictures.BarBack, new Color(1f, 1f, 1f, 0.9f), new Vector2(width, 0.12f), 80, EffectLayer);
        // The fill "HP" is scaled in x from its left end.
        var fill = bar.CreateChild("HP", new Vector3(-width / 2f, 0f, 0f));
        Sprite(fill, MarkPictures.BarFill, new Color(0.85f, 0.2f, 0.15f), new Vector2(width, 0.08f), 81, EffectLayer).Pivot = new Vector2(0f, 0.5f);
        return bar;
    }

    // The shield the buffs create belongs to the weapons subsystem; this stand-in keeps the
    // skill working until its template lands and replaces it here.
    private static void RegisterStandIns()
    {
        Templates.Register("Effect/Shield1", () =>
        {
            var go = new GameObject("Shield1");
            Sprite(go, MarkPictures.ShieldBubble, Color.White, new Vector2(2f, 2f), 70, EffectLayer);
            return go;
        });
    }
}
