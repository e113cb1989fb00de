using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;
using static IronColumn.Game.Content.ContentKit;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// "Weapon/114008", the mirage cannon that turns into a random real cannon, and the builders of
/// the two turret guns that no catalogue cannon carries yet: the charging gun and the mine gun.
/// </summary>
public static class MimicTemplates
{
    /// <summary>How long a charge takes before the clip lets the shot go.</summary>
    public const float ChargeTime = 0.45f;

    private static AnimatorController? chargeController;

    public static void Register() => Templates.Register("Weapon/114008", BuildMirage);

    private static GameObject BuildMirage()
    {
        // The root stays on the mount, invisible, with its timer; "GunBody" shows it until its first copy.
        var root = new GameObject("Weapon114008");
        root.AddComponent<Weapon>().ID = 114008;
        var body = root.CreateChild("GunBody", Vector3.Zero);
        Sprite(body, CannonsPictures.Name(114008), ContentKit.CannonSize, new Vector2(0.5f, 0.1f), OrderCannon);
        root.AddComponent<FakeGun>();
        return root;
    }

    /// <summary>
    /// A charging gun: a glow swells at its muzzle on its interval and the shot leaves at the end of
    /// the swell. The caller sets the <see cref="Weapon"/>'s ID and stats.
    /// </summary>
    public static GameObject ChargeGun(string bulletName)
    {
        var root = new GameObject("GatherShootGun");
        root.AddComponent<Weapon>();
        Sprite(root, DevicesPictures2.ChargeGun, ContentKit.CannonSize, new Vector2(0.5f, 0.1f), OrderCannon);
        root.CreateChild("FirePoint", new Vector3(0f, ContentKit.MuzzleY, 0f));
        var glow = root.CreateChild("FireEffect", new Vector3(0f, ContentKit.MuzzleY, 0f));
        var look = glow.CreateChild("Glow", Vector3.Zero);
        Sprite(look, DevicesPictures2.ChargeGlow, new Vector2(0.4f, 0.4f), new Vector2(0.5f, 0.5f), OrderFlash).Alpha = 0f;
        glow.AddComponent<Animator>().Controller = chargeController ??= BuildChargeController();
        glow.AddComponent<AnimatEvents>().gunObj = root;
        var gun = root.AddComponent<GatherShootGun>();
        gun.bulletName = bulletName;
        gun.soundName = "EnergyPrepare";
        gun.bulletScale = 0.7f;
        return root;
    }

    private static AnimatorController BuildChargeController()
    {
        var idle = new AnimationClip("Idle", 1f, loop: true).Alpha("Glow", (0f, 0f));
        var charge = new AnimationClip("Charge", ChargeTime)
            .Alpha("Glow", (0f, 0.2f), (ChargeTime, 1f))
            .Scale("Glow", (0f, new Vector3(0.2f, 0.2f, 1f)), (ChargeTime, Vector3.One))
            .Event(ChargeTime, nameof(AnimatEvents.LaunchBullet));
        return new AnimatorController("GatherShootGun")
            .Trigger("SetFire")
            .State("Idle", idle)
            .State("Charge", charge)
            .Transition("Idle", "Charge", AnimatorCondition.If("SetFire"))
            .Transition("Charge", "Idle", exitTime: 1f);
    }

    /// <summary>A mine dropper: it lets "Bullet/RollMine1" fall from its hatch. The caller sets the weapon's stats.</summary>
    public static GameObject MineGun()
    {
        var root = new GameObject("RollmineGun");
        root.AddComponent<Weapon>();
        Sprite(root, CannonsPictures.Name(113009), ContentKit.CannonSize, new Vector2(0.5f, 0.1f), OrderCannon);
        var fp = ContentKit.FirePoint(root);
        var gun = root.AddComponent<RollmineGun>();
        gun.bulletName = "RollMine1";
        gun.firePoint = fp.Transform;
        gun.fireEffect = ContentKit.Flash(fp, new Vector2(0.3f, 0.3f));
        return root;
    }
}
