/*
 * Assembles the game object of a machine enemy from its EnemyKind row. Build gets the body, Unit
 * and gun from MachineTemplate, adds extra death blasts for large bodies, adds the mover that
 * suits the frame, and then picks one attack by archetype. The private helpers each wire one
 * attack or one part onto that finished frame, so the frame must exist before they run: they look
 * parts up by component or by path, such as "Body/Gun" and "FirePoint/MachineGunFire1". Nothing is
 * kept between calls; what a built enemy needs is stored in its own components.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Enemies;

/// <summary>The machine archetypes: the shared machine tree, the movement its frame implies and an attack.</summary>
public static class EnemyMachines
{
    /// <summary>
    /// An archetype with no case in the switch still yields a body that moves, but without an
    /// attack, so a new machine archetype needs a case here as well as a row in the table.
    /// </summary>
    public static GameObject Build(EnemyKind kind)
    {
        // The style decides both the gun's size here and the gun picture that EnemyLooks
        // registers, so both must come from the same Style call or the picture would be stretched
        // and the muzzles misplaced.
        var style = EnemyLooks.Style(kind);
        var gunSize = MachinePictures.GunSize(kind.Look, style);
        var root = MachineTemplate.Build("EN" + kind.ID, kind.ID, kind.Look, kind.Size, EnemyLooks.Body(kind.ID), EnemyLooks.Gun(kind.ID), gunSize);
        var unit = root.GetComponent<Unit>()!;
        // The cases that write gun! rely on this child being there. The kamikaze, blade robot,
        // charger and medic cases do not touch it, so those archetypes also suit a frame without a
        // gun mount.
        var gun = root.Transform.Find("Body/Gun");
        // This has to follow the template, because the first blast point is taken over from the
        // unit it made.
        if (kind.BodyClass == SizeType.LARGE) BigDeath(root, unit, MachinePictures.Size(kind.Look), kind.Flies);
        // Kamikazes and the medic move by themselves.
        if (kind.Archetype is not (EnemyArchetype.AirKamikaze or EnemyArchetype.GroundKamikaze or EnemyArchetype.Medic)) Move(root, unit, kind.Look);
        switch (kind.Archetype)
        {
            case EnemyArchetype.AirKamikaze:
            case EnemyArchetype.GroundKamikaze:
                // The approach is both the movement and the attack, which is why Move was skipped
                // for these kinds: a second mover would drive the same root.
                var run = root.AddComponent<ApproachMove>();
                run.unit = unit;
                run.groundUnit = kind.Archetype == EnemyArchetype.GroundKamikaze;
                run.effectName = "ENEXP1";
                run.effectScale = 0.8f;
                break;
            case EnemyArchetype.Gun:
                Gunner(kind, unit, gun!);
                break;
            case EnemyArchetype.GunRobot:
                // GunRobot, BladeRobot, Charger and Medic share this controller, so a change to
                // its clips or parameters reaches all four.
                root.GetComponent<Animator>()!.Controller = EnemyAnimations.BladeRobot;
                root.AddComponent<GunRob>();
                Gunner(kind, unit, gun!);
                break;
            case EnemyArchetype.Beam:
                var beam = HitScan(unit, gun!, "EnergySplash1", "EnergyFire", 0.8f);
                beam.fireSound = "";   // a beam this fast would drown every other sound; the hum of the hits is enough
                break;
            case EnemyArchetype.Blast:
                // The bigger the body, the bigger the blast it is seen to land.
                HitScan(unit, gun!, "ENEXP1", "TankFire", kind.BodyClass == SizeType.LARGE ? 2f : 1.3f);
                break;
            // A gun sprite points up, and Mount and Battery treat -90 as level and forward. At -55
            // the barrel is therefore raised 35 degrees above level.
            case EnemyArchetype.Lob:
                // The barrel is raised for the lob.
                gun!.LocalAngle = -55f;
                var tank = root.AddComponent<UnitTank1>();
                tank.unit = unit;
                tank.bulletName = kind.BulletName;
                tank.firePoint = gun.Find("FirePoint/MachineGunFire1");
                tank.gunPoint = gun;
                // The flash animator sits on the fire point itself, and a missing fire point
                // leaves the animation null instead of stopping the build.
                tank.turAnim = tank.firePoint?.GameObject.GetComponent<FlashAnimator>();
                if (kind.BodyClass == SizeType.LARGE) tank.effectScale = 1f;
                break;
            case EnemyArchetype.Salvo:
                // The component goes on the gun rather than the root, and the muzzles are made as
                // parts of the same gun object, with the count taken from the row's Barrels.
                var salvo = gun!.GameObject.AddComponent<UnitTurShootCannon>();
                salvo.firePoints = EnemyTemplates.Muzzles(gun.GameObject, kind.Barrels, gunSize, 0.16f);
                EnemyTemplates.Salvo(salvo, kind, unit);
                break;
            case EnemyArchetype.Magic:
                var magic = gun!.GameObject.AddComponent<UnitTurMagicGun>();
                magic.unit = unit;
                magic.atkSpd = 0f;
                magic.atkRange = 0f;
                magic.bulletName = kind.BulletName;
                magic.bulletScale = kind.BulletScale;
                magic.soundName = "ShiningFire";
                magic.firePoint = gun.Find("FirePoint/MachineGunFire1");
                // The support kinds' balls slow what they hit.
                if (kind.ID / 1000 == 224)
                {
                    // Integer division strips an ID down to its family: 224001 / 1000 gives 224. A
                    // Magic kind numbered outside 224000 to 224999 would throw the same balls
                    // without the slow.
                    magic.buffID = SlowBuff;
                    magic.buffRate = 40;
                }
                break;
            case EnemyArchetype.Mixed:
                Mixed(root, kind, unit, gun!, gunSize);
                break;
            case EnemyArchetype.Lightning:
                var arc = gun!.GameObject.AddComponent<UnitLightningGun>();
                arc.unit = unit;
                // The arc starts from the FirePoint parent, not from the muzzle flash beneath it
                // that the other guns use.
                arc.firepoint = gun.Find("FirePoint");
                arc.canSetUnitFace = true;
                break;
            case EnemyArchetype.BladeRobot:
                root.GetComponent<Animator>()!.Controller = EnemyAnimations.BladeRobot;
                root.AddComponent<RazorRob>();
                break;
            case EnemyArchetype.FistRobot:
                root.GetComponent<Animator>()!.Controller = EnemyAnimations.FistRobot;
                var fighter = root.AddComponent<ETFighter>();
                // The fighter gets the hit box so that it can work with it during a blow; the box
                // starts disabled.
                fighter.atkCollider = Fist(gun!.GameObject, unit, gunSize);
                break;
            case EnemyArchetype.Charger:
                root.GetComponent<Animator>()!.Controller = EnemyAnimations.BladeRobot;
                root.AddComponent<RazorRob>();
                Ram(root, MachinePictures.Size(kind.Look));
                break;
            case EnemyArchetype.MountedGatling:
                root.GetComponent<Animator>()!.Controller = EnemyAnimations.Gatling;
                var gatling = root.AddComponent<HoldGatlingMan>();
                Mount(root, gun!, gunSize);
                gatling.bulletName = kind.BulletName;
                break;
            case EnemyArchetype.MountedRocket:
                root.GetComponent<Animator>()!.Controller = EnemyAnimations.MountedRocket;
                var tube = root.AddComponent<HoldRocketMan>();
                Mount(root, gun!, gunSize);
                tube.bulletName = kind.BulletName;
                break;
            case EnemyArchetype.Medic:
                root.GetComponent<Animator>()!.Controller = EnemyAnimations.BladeRobot;
                // The ring is a child at 45% of the body's height and starts at alpha 0, so it
                // stays unseen until the flash animator on the same object shows it for 0.25 s.
                var pulse = root.CreateChild("Heal", new Vector3(0f, MachinePictures.Size(kind.Look).Y * 0.45f, 0f));
                var ring = ContentKit.Sprite(pulse, SupportPictures.HealRing, new Vector2(2f, 2f), new Vector2(0.5f, 0.5f), ContentKit.OrderFlash);
                ring.Alpha = 0f;
                var medic = root.AddComponent<Medician>();
                medic.healAnim = pulse.AddComponent<FlashAnimator>();
                medic.healAnim.showTime = 0.25f;
                break;
            case EnemyArchetype.RocketBattery:
                root.GetComponent<Animator>()!.Controller = EnemyAnimations.Battery;
                Battery(root, kind, unit, gun!, gunSize);
                break;
            case EnemyArchetype.MineLayer:
                // The hatch sits low at the back of the hull, so a mine drops clear of the wheels.
                var size = MachinePictures.Size(kind.Look);
                var hatch = root.CreateChild("MineHatch", new Vector3(size.X * 0.35f, size.Y * 0.25f, 0f));
                var layer = root.AddComponent<UnitRollmineCannon>();
                layer.unit = unit;
                layer.bulletName = kind.BulletName;
                layer.firePoint = hatch.Transform;
                // The mine leaves from the hatch, while the flash played for it is the one at the
                // gun's muzzle.
                layer.fireEffect = gun!.Find("FirePoint/MachineGunFire1")?.GameObject.GetComponent<FlashAnimator>();
                break;
        }
        return root;
    }

    /// <summary>The slow that the support flyers' energy balls lay on what they hit.</summary>
    public const int SlowBuff = 1800071;

    /// <summary>
    /// The frame's look, not the archetype, chooses the mover: a Salvo launcher and a Salvo bomber
    /// share an attack but not a way of moving. A mobility without a case gets no mover at all.
    /// </summary>
    private static void Move(GameObject root, Unit unit, MachineLook look)
    {
        switch (MachinePictures.Mobility(look))
        {
            case FrameMobility.Flies:
                root.AddComponent<AirMove>().unit = unit;
                break;
            case FrameMobility.Walks:
                root.AddComponent<GroundMove>().unit = unit;
                break;
            case FrameMobility.Drives:
                root.AddComponent<ENTankMove>().unit = unit;
                break;
            case FrameMobility.Stands:
                root.AddComponent<StandFast>();
                break;
        }
    }

    /// <summary>
    /// Wires a bullet gun with one or two barrels. Any Barrels value of 2 or more gives exactly
    /// two; below 2 the method returns before the second barrel is made.
    /// </summary>
    private static void Gunner(EnemyKind kind, Unit unit, Transform gun)
    {
        var shoot = gun.GameObject.AddComponent<UnitShootGun>();
        shoot.unit = unit;
        shoot.bulletName = kind.BulletName;
        shoot.bulletScale = kind.BulletScale;
        shoot.firePoint = gun.Find("FirePoint/MachineGunFire1");
        shoot.canSetUnitFace = true;
        // The match is on the shot's name and is case-sensitive: "ENBLRocket1" changes the sound,
        // while "ENBullet1" keeps the component's own.
        if (kind.BulletName.Contains("Rocket", StringComparison.Ordinal)) shoot.soundName = "RocketFire";
        if (kind.Barrels < 2) return;
        // The second barrel beside the first: a child turned with the gun, with its own flash.
        var size = MachinePictures.GunSize(kind.Look, GunStyle.TwinBarrel);
        var second = gun.GameObject.CreateChild("Barrel2", new Vector3(size.X * 0.2f, 0f, 0f));
        // The flash grows with the gun: 0.22 by 0.3 for a gun 0.5 tall, and 0.44 by 0.6 for one
        // 1.0 tall. The pair sits 0.2 of the gun's width either side of the middle, so moving one
        // barrel means moving the other.
        var flash = EffectTemplates.MuzzleFlash(second, "MachineGunFire1", new Vector3(0f, size.Y * 0.85f, 0f), new Vector2(0.22f, 0.3f) * (size.Y / 0.5f));
        shoot.gun2 = second.Transform;
        shoot.firePoint2 = flash.Transform;
        // The first barrel is the left one of the pair.
        shoot.firePoint!.LocalPosition = new Vector3(-size.X * 0.2f, 0f, 0f);
    }

    /// <summary>
    /// Sets up a gun that is given a hit effect and no bullet name. It returns the component so
    /// that a caller can adjust it, as the beam does to silence its shot.
    /// </summary>
    private static UnitShootGunNOBL HitScan(Unit unit, Transform gun, string effect, string sound, float effectScale)
    {
        var g = gun.GameObject.AddComponent<UnitShootGunNOBL>();
        g.unit = unit;
        g.effectName = effect;
        g.fireSound = sound;
        g.effectScaleRate = effectScale;
        g.fireEffect = gun.Find("FirePoint/MachineGunFire1")?.GameObject.GetComponent<FlashAnimator>();
        return g;
    }

    /// <summary>A gatling on the rack's first tube at four times the pace, the rest firing the kind's shot in a ripple.</summary>
    private static void Mixed(GameObject root, EnemyKind kind, Unit unit, Transform gun, Vector2 gunSize)
    {
        // The whole rack is the single weapon given to the mixer; the muzzles are made on that
        // rack, so they turn with it.
        var mix = root.AddComponent<UnitMixGun>();
        mix.unit = unit;
        mix.multyWeapons = new[] { gun };
        // At least two muzzles are asked for, because the first becomes the gatling and a row with
        // one barrel would otherwise have nothing left to fire its own shot.
        var muzzles = EnemyTemplates.Muzzles(gun.GameObject, Math.Max(2, kind.Barrels), gunSize, 0.16f);
        var guns = new MixGun[muzzles.Length];
        for (int i = 0; i < muzzles.Length; i++)
        {
            bool gatling = i == 0;
            // With three muzzles the gatling gets a bulletNum of 24 and the other two get 3, and
            // their timers start at 0, 0.12 and 0.24 s, which makes the ripple. Adding a muzzle
            // changes the bulletNum of all the guns. Only the second muzzle has the rocket sound,
            // so the ripple is heard once rather than once a tube.
            guns[i] = new MixGun
            {
                bulletName = gatling ? "ENBullet1" : kind.BulletName,
                bulletScale = gatling ? 0.5f : kind.BulletScale,
                fireSound = gatling ? "MachineGunFire" : i == 1 ? "RocketFire" : "",
                firePoint = muzzles[i],
                fireEffect = muzzles[i].GameObject.GetComponent<FlashAnimator>(),
                atkSpdTime = gatling ? 0.25f : 0f,
                // Each gun carries its share of the unit's damage.
                bulletNum = gatling ? 8 * muzzles.Length : muzzles.Length,
                atkSpdTimer = gatling ? 0f : 0.12f * i,
            };
        }
        mix.mixGuns = guns;
    }

    private static ColliderHit Fist(GameObject arm, Unit unit, Vector2 gunSize)
    {
        // The box is a child of the arm, so it follows the swing. It is 0.8 of the arm's length
        // tall and placed 0.8 of the way along, so it reaches past the knuckles: an arm 1.0 long
        // is covered from 0.4 to 1.2.
        var go = arm.CreateChild("Hit", new Vector3(0f, gunSize.Y * 0.8f, 0f));
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(gunSize.X * 1.6f, gunSize.Y * 0.8f);
        box.IsTrigger = true;
        box.Enabled = false;
        var hit = go.AddComponent<ColliderHit>();
        hit.unit = unit;
        hit.atkSpd = 1.6f;
        return hit;
    }

    /// <summary>A ram box ahead of the body: whatever the charger runs into is hurt.</summary>
    private static void Ram(GameObject root, Vector2 size)
    {
        // Half the body's width is 0.5 of size.X, so 0.55 puts the middle of the box just past the
        // front edge. For a body 2 wide the box spans 0.8 to 1.4. Unlike the fist's box, this one
        // is left enabled.
        var ram = root.CreateChild("Ram", new Vector3(size.X * 0.55f, size.Y * 0.4f, 0f));
        var box = ram.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.6f, size.Y * 0.6f);
        box.IsTrigger = true;
        ram.AddComponent<UnitRushDmg>().atkSpd = 1.5f;
    }

    /// <summary>
    /// The mounted guns look their barrel up as "Canon/Gun": the frame's gun moves under a fixed
    /// mount, level and facing forward, with the back of the barrel as the second point.
    /// </summary>
    private static GameObject Mount(GameObject root, Transform gun, Vector2 gunSize)
    {
        // The mount hangs from the root, not the body, and takes the gun's world position before
        // the gun moves under it, so the gun keeps its place and sits at the mount's origin.
        // Afterwards "Body/Gun" no longer finds it.
        var canon = root.CreateChild("Canon", Vector3.Zero);
        canon.Transform.Position = gun.Position;
        gun.SetParent(canon.Transform, true);
        gun.GameObject.Name = "Gun";
        gun.LocalAngle = -90f;
        gun.GameObject.CreateChild("FirePoint2", Vector3.Zero);
        return canon;
    }

    /// <summary>The twin launcher aims a rack pivot (a sprite pointing up, turned so the pivot's 0 points forward).</summary>
    private static void Battery(GameObject root, EnemyKind kind, Unit unit, Transform gun, Vector2 gunSize)
    {
        // The pivot takes over the gun's local position under the same body, and the gun is then
        // zeroed inside it. The rack stays where it was, but the launcher can turn the pivot
        // without knowing about the sprite's own -90.
        var body = root.Transform.Find("Body")!;
        var pivot = body.GameObject.CreateChild("Rack", gun.LocalPosition);
        gun.SetParent(pivot.Transform, false);
        gun.LocalPosition = Vector3.Zero;
        gun.LocalAngle = -90f;
        var muzzles = EnemyTemplates.Muzzles(gun.GameObject, 2, gunSize, 0.18f);
        var battery = root.AddComponent<ENRocketCannon>();
        battery.unit = unit;
        battery.weapon1 = pivot.Transform;
        battery.firePoint1 = muzzles[0];
        battery.firePoint2 = muzzles[1];
        battery.fireAnim1 = muzzles[0].GameObject.GetComponent<FlashAnimator>();
        battery.fireAnim2 = muzzles[1].GameObject.GetComponent<FlashAnimator>();
        battery.bulletName = kind.BulletName;
    }

    /// <summary>Large kinds go down in several blasts across the body.</summary>
    private static void BigDeath(GameObject root, Unit unit, Vector2 size, bool flies)
    {
        // A flyer's points are centred on the root, a ground body's on half its height, since its
        // root is at its feet. For a body 4 by 2 the added points are at (-1.12, 0.7) and (1.12,
        // 1.3) on the ground, or at heights -0.3 and 0.3 in the air.
        float baseY = flies ? 0f : size.Y * 0.5f;
        var pts = new Transform[3];
        // The unit's first point is kept and its array replaced, so the template must already have
        // given the unit at least one point; any further ones are dropped.
        pts[0] = unit.effectPts![0];
        pts[1] = root.CreateChild("AimPoint2", new Vector3(-size.X * 0.28f, baseY - size.Y * 0.15f, 0f)).Transform;
        pts[2] = root.CreateChild("AimPoint3", new Vector3(size.X * 0.28f, baseY + size.Y * 0.15f, 0f)).Transform;
        unit.effectPts = pts;
    }
}
