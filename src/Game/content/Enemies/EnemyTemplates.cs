using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// "EnemyUnit/EN" + enemy ID for every row of the archetype table: a body of the row's gear or
/// frame in its own pictures, the movement its body implies and the attack of its archetype.
/// The boss and the buildings are registered by their own templates.
/// </summary>
public static class EnemyTemplates
{
    public static string Path(int id) => TemplatePath.OfEnemy(id);

    public static void Register()
    {
        foreach (var kind in EnemyKinds.All)
        {
            if (kind.OwnTemplate) continue;
            var k = kind;
            Templates.Register(Path(k.ID), () => Build(k));
        }
    }

    public static GameObject Build(EnemyKind kind)
    {
        var root = kind.IsMachine ? EnemyMachines.Build(kind) : Soldier(kind);
        // A kind that lands from the sky stands still until it touches the ground.
        if (kind.Drops) root.AddComponent<UnitDrop>();
        return root;
    }

    private static GameObject Soldier(EnemyKind kind)
    {
        // Spawners set the action mode when they wake the enemy; TRAIL until then.
        var root = SoldierTemplate.Build("EN" + kind.ID, Tags.Enemy, kind.ID, enemy: true, kind.Gear, kind.Size, ActionMode.TRAIL);
        Skin(root, "Body", EnemyLooks.Body(kind.ID));
        Skin(root, "Body/ArmL", EnemyLooks.Arm(kind.ID));
        Skin(root, "Body/ArmR", EnemyLooks.BackArm(kind.ID));
        var unit = root.GetComponent<Unit>()!;
        var armL = root.Transform.Find("Body/ArmL")!.GameObject;
        var armR = root.Transform.Find("Body/ArmR")!.GameObject;
        if (EnemyLooks.TwoHanded(kind))
        {
            // The second weapon is held as long as the first.
            var sr = armR.GetComponent<SpriteRenderer>()!;
            sr.Size = new Vector2(SoldierTemplate.ArmLength, 0.2f);
            sr.Pivot = new Vector2(0.08f, 0.5f);
        }
        switch (kind.Archetype)
        {
            case EnemyArchetype.Rifleman:
                root.AddComponent<Marrine1>();
                break;
            case EnemyArchetype.RocketRifleman:
                root.AddComponent<Marrine1>().rocketRate = 35;
                break;
            case EnemyArchetype.TwinGunner:
                Hand(armR, "GunR", flash: true);
                root.AddComponent<Marrine2>();
                break;
            case EnemyArchetype.TracerRifleman:
                root.AddComponent<Marrine3>().bulletName = kind.BulletName;
                break;
            case EnemyArchetype.PackGunner:
                // A short gun on a frame over the shoulder, beside the rifle.
                var plus = root.Transform.Find("Body")!.GameObject.CreateChild("ArmPlusL", new Vector3(-0.06f, 0.86f, 0f));
                var bag = plus.CreateChild("Gun", Vector3.Zero);
                ContentKit.Sprite(bag, EnemyLooks.Arm(kind.ID), new Vector2(0.4f, 0.14f), new Vector2(0.3f, 0.5f), ContentKit.OrderArm - 1);
                var f = EffectTemplates.MuzzleFlash(bag, "MachineGunFire1", new Vector3(0.3f, 0f, 0f), new Vector2(0.16f, 0.22f));
                f.Transform.LocalAngle = -90f;
                root.AddComponent<Marrine4>();
                break;
            case EnemyArchetype.Sniper:
                root.AddComponent<UnitSniper1>().effectName = "ENEXP1";
                break;
            case EnemyArchetype.Rocketeer:
                root.AddComponent<RocketMan1>().bulletName = kind.BulletName;
                break;
            case EnemyArchetype.TwinRocketeer:
                var gunL = armL.Transform.Find("GunL")!.GameObject;
                var twin = root.AddComponent<RocketMan2>();
                twin.weapon1 = armL.Transform;
                twin.weapon2 = armR.Transform;
                twin.firePoint1 = gunL.CreateChild("FirePoint1", new Vector3(0f, 0.06f, 0f)).Transform;
                twin.firePoint2 = gunL.CreateChild("FirePoint2", new Vector3(0f, -0.06f, 0f)).Transform;
                twin.bulletName = kind.BulletName;
                break;
            case EnemyArchetype.DualRocketeer:
                Hand(armR, "GunR", flash: true);
                root.AddComponent<RocketMan3>().bulletName = kind.BulletName;
                break;
            case EnemyArchetype.QuadRocketeer:
                armL.Transform.Find("GunL")!.GameObject.CreateChild("FirePoint1", Vector3.Zero);
                Hand(armR, "GunR", flash: true).CreateChild("FirePoint2", Vector3.Zero);
                root.AddComponent<RocketMan4>().bulletName = kind.BulletName;
                break;
            case EnemyArchetype.PodGunner:
                var pod = root.Transform.Find("Body")!.GameObject.CreateChild("Pod", new Vector3(-0.16f, 0.78f, 0f));
                ContentKit.Sprite(pod, EnemyLooks.Gun(kind.ID), EnemyLooks.PodSize, new Vector2(0.5f, 0.1f), ContentKit.OrderBackArm - 1);
                var salvo = pod.AddComponent<UnitTurShootCannon>();
                salvo.firePoints = Muzzles(pod, kind.Barrels, EnemyLooks.PodSize, 0.12f);
                Salvo(salvo, kind, unit);
                break;
            case EnemyArchetype.Lightning:
                var arc = root.CreateChild("GunAim", SoldierTemplate.Shoulder).AddComponent<UnitLightningGun>();
                arc.unit = unit;
                arc.firepoint = root.Transform.Find("Body/ArmL/GunL/MachineGunFire1");
                arc.canSetUnitAngle = true;
                arc.lineOffset = 1f;
                break;
            case EnemyArchetype.SawMan:
                CloseCombatTemplate.AddSaw(root);
                break;
            case EnemyArchetype.ChainSawMan:
                CloseCombatTemplate.AddChainSaw(root);
                break;
            case EnemyArchetype.GrenadeMan:
                var thrower = root.AddComponent<UnitGrenadeMan>();
                thrower.bulletName = kind.BulletName;
                thrower.fireAnim1 = root.Transform.Find("Body/ArmL/GunL/MachineGunFire1")?.GameObject.GetComponent<FlashAnimator>();
                break;
            case EnemyArchetype.Flamer:
                CloseCombatTemplate.AddFlamer(root, unit);
                break;
            default:
                // Gunner: the gun turns an unseen aim object at the shoulder, so a mirrored soldier
                // never draws its weapon backwards; shots leave from the muzzle flash at the arm's end.
                var aim = root.CreateChild("GunAim", SoldierTemplate.Shoulder);
                var gun = aim.AddComponent<UnitShootGun>();
                gun.unit = unit;
                gun.bulletName = kind.BulletName;
                gun.bulletScale = kind.BulletScale;
                gun.firePoint = root.Transform.Find("Body/ArmL/GunL/MachineGunFire1");
                gun.canSetUnitAngle = true;
                break;
        }
        return root;
    }

    /// <summary>The right hand's weapon end, as the left one's: a flash turned along the arm and a fire point.</summary>
    private static GameObject Hand(GameObject arm, string name, bool flash)
    {
        var hand = arm.CreateChild(name, new Vector3(SoldierTemplate.ArmLength * 0.9f, 0f, 0f));
        if (flash)
        {
            var f = EffectTemplates.MuzzleFlash(hand, "MachineGunFire1", Vector3.Zero, new Vector2(0.22f, 0.3f));
            f.Transform.LocalAngle = -90f;
        }
        hand.CreateChild("FirePoint", Vector3.Zero);
        return hand;
    }

    internal static void Skin(GameObject root, string path, string picture)
    {
        var sr = root.Transform.Find(path)?.GameObject.GetComponent<SpriteRenderer>();
        if (sr != null) sr.Picture = picture;
    }

    /// <summary>One muzzle per tube across the top of a rack drawn pointing up, each with its flash.</summary>
    internal static Transform[] Muzzles(GameObject rack, int count, Vector2 size, float flash)
    {
        int n = Math.Max(1, count);
        var points = new Transform[n];
        for (int i = 0; i < n; i++)
        {
            float x = n == 1 ? 0f : (i / (n - 1f) - 0.5f) * size.X * 0.8f;
            var m = EffectTemplates.MuzzleFlash(rack, "Muzzle" + i, new Vector3(x, size.Y * 0.85f, 0f), new Vector2(flash, flash * 1.4f));
            points[i] = m.Transform;
        }
        return points;
    }

    /// <summary>A salvo rack splits the unit's damage over its tubes and fires at the unit's interval and reach.</summary>
    internal static void Salvo(UnitTurShootCannon salvo, EnemyKind kind, Unit unit)
    {
        salvo.unit = unit;
        salvo.atkSpd = 0f;
        salvo.atkRange = 0f;
        salvo.bulletNum = salvo.firePoints.Length;
        salvo.bulletName = kind.BulletName;
        salvo.bulletScale = kind.BulletScale;
        salvo.soundName = kind.BulletName.Contains("Rocket", StringComparison.Ordinal) ? "RocketFire" : "MachineGunFire";
    }
}
