/*
 * Builds the cannon that drops other guns, the laser pod it drops, a support troop's machine-gun
 * turret and that turret's bullet. Register files a builder for each under its template name,
 * along with the unfolding flash. Both field guns share a layout: a fixed base on the root, a
 * "GunBody" child that turns, and a fire point under that child so the muzzle follows the aim. The
 * builders only assemble parts and hand references to the gun components, which do the work in
 * battle.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// The constructer "Weapon/114002" and the laser cannon it drops, "Weapon/AutoSpdDownCannon": a pod
/// that falls under gravity and unfolds its turret on the ground. "Effect/Generation" is the flash of unfolding.
/// </summary>
public static class FieldGunTemplates
{
    /// <summary>Seconds a dropped cannon fights before it blows up; one drop every 15 s, so they overlap a little.</summary>
    public const float DroppedGunLife = 20f;

    public static void Register()
    {
        InitGun114002();
        Templates.Register("Weapon/AutoSpdDownCannon", BuildAutoSpdDownCannon);
        Templates.Register("Weapon/AutoDirectShootCannon", BuildAutoDirectShootCannon);
        Templates.Register("Bullet/FRAutoGunBL", BuildFRAutoGunBL);
        Templates.Register("Effect/Generation", () => ContentKit.Fading("Generation", CannonsEffectPictures.Unfold, new Vector2(1.4f, 1.4f), new Vector2(0.5f, 0.5f), 0.4f, 0.3f, 1.3f));
    }

    private static void InitGun114002() =>
        Templates.Register("Weapon/114002", () =>
        {
            // CannonRoot also hands out the Weapon it put on the root, and ConstructGun needs that
            // reference.
            var root = ContentKit.CannonRoot(114002, out var weapon);
            var fp = ContentKit.FirePoint(root);
            var gun = root.AddComponent<ConstructGun>();
            gun.weapon = weapon;
            gun.anim = ContentKit.Flash(fp, new Vector2(0.3f, 0.4f));
            gun.gunLifeTime = DroppedGunLife;
            return root;
        });

    private static GameObject BuildAutoSpdDownCannon()
    {
        var root = new GameObject("AutoSpdDownCannon");
        ContentKit.Sprite(root, FlamePictures.Pod, new Vector2(0.6f, 0.6f), new Vector2(0.5f, 0f), ContentKit.OrderCannon);
        var body = root.AddComponent<Rigidbody2D>();
        // Keeps the pod upright when it lands on an edge or a slope.
        body.FreezeRotation = true;
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.5f, 0.5f);
        // Half the height of 0.5 lifts the box to span y 0 to 0.5. Its bottom then matches the
        // picture's foot pivot, and the pod rests on the ground instead of sinking in.
        box.Offset = new Vector2(0f, 0.25f);
        // The turret stands at the collider's top, 0.1 below the top of the 0.6 picture, so its
        // foot overlaps the pod. Its sprite pivots at the foot, which is the point it turns about.
        var turret = root.CreateChild("GunBody", new Vector3(0f, 0.5f, 0f));
        ContentKit.Sprite(turret, FlamePictures.FieldGun, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0f), ContentKit.OrderCannon + 1);
        var fp = turret.CreateChild("FirePoint", new Vector3(0f, 0.42f, 0f));
        var gun = root.AddComponent<AutoLazerCannon>();
        gun.gunBody = turret;
        gun.firepoint = fp.Transform;
        gun.effectPts = new[] { root.CreateChild("ExpPt", new Vector3(0f, 0.3f, 0f)).Transform };
        gun.effectPts[0].LocalScale = new Vector3(0.5f, 0.5f, 1f);
        return root;
    }

    /// <summary>The support troop's machine-gun turret: a tripod and a turning barrel; the troop sets its owner and life.</summary>
    private static GameObject BuildAutoDirectShootCannon()
    {
        var root = new GameObject("AutoDirectShootCannon");
        // The group sorts tripod and barrel as one object in the unit layer, so other units do not
        // slip between them.
        root.AddComponent<Engine.Rendering.SortingGroup>().SortingLayerName = ContentKit.UnitLayer;
        ContentKit.Sprite(root, FlamePictures.Pod, new Vector2(0.45f, 0.45f), new Vector2(0.5f, 0f), ContentKit.OrderCannon);
        var barrel = root.CreateChild("GunBody", new Vector3(0f, 0.4f, 0f));
        // The barrel borrows the picture of cannon 112002. With the pivot a tenth up its 0.4
        // height, the top lies 0.36 above the turning point, and the fire point at 0.34 sits just
        // inside the muzzle.
        ContentKit.Sprite(barrel, CannonsPictures.Name(112002), new Vector2(0.2f, 0.4f), new Vector2(0.5f, 0.1f), ContentKit.OrderCannon + 1);
        var fp = barrel.CreateChild("FirePoint", new Vector3(0f, 0.34f, 0f));
        var gun = root.AddComponent<AutoDirectShootCannon>();
        gun.gunBody = barrel.Transform;
        gun.firePoint = fp.Transform;
        gun.fireEffect = ContentKit.Flash(fp, new Vector2(0.2f, 0.28f));
        // This is the template name without its "Bullet/" prefix; it must stay in step with the
        // name in Register.
        gun.bulletName = "FRAutoGunBL";
        gun.attackSpd = 0.4f;
        gun.effectPts = new[] { root.CreateChild("ExpPt", new Vector3(0f, 0.25f, 0f)).Transform };
        gun.effectPts[0].LocalScale = new Vector3(0.4f, 0.4f, 1f);
        return root;
    }

    private static GameObject BuildFRAutoGunBL()
    {
        var root = new GameObject("FRAutoGunBL") { Layer = IronColumn.Game.Battle.ContactLayers.Shot };
        var size = new Vector2(0.12f, 0.48f);
        ContentKit.Sprite(root, BulletPictures.Tracer, size, new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
        // The body is smaller than the tracer, 0.096 x 0.384 against 0.12 x 0.48, so the picture's
        // outer edge can brush past something without a hit.
        ContentKit.ShotBody(root, size * 0.8f, ContentKit.StraightShots);
        var bl = root.AddComponent<UnitBLShootGun>();
        bl.effectName = "GunSplash1";
        // Speed times life sets the reach: 12 x 1 gives about 12 units, so changing either one
        // changes the turret's range.
        bl.speed = 12f;
        bl.lifeTime = 1f;
        return root;
    }
}
