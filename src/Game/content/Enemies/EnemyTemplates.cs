using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Units;

namespace IronColumn.Game.Content.Enemies;

/// <summary>"EnemyUnit/EN" + enemy ID, assembled from each kind's archetype row.</summary>
public static class EnemyTemplates
{
    public static string Path(int id) => TemplatePath.OfEnemy(id);

    public static void Register()
    {
        foreach (var kind in EnemyKinds.All)
        {
            if (Bosses.BossKinds.Owns(kind)) continue;
            var k = kind;
            Templates.Register(TemplatePath.OfEnemy(k.ID), () => Build(k));
        }
    }

    public static GameObject Build(EnemyKind kind)
    {
        if (kind.IsMachine) return EnemyMachines.Build(kind);
        // Spawners set the action mode when they wake the enemy; TRAIL until then.
        var root = SoldierTemplate.Build("EN" + kind.ID, Tags.Enemy, kind.ID, enemy: true, kind.Gear, kind.Size, ActionMode.TRAIL,
            walks: kind.Archetype != EnemyArchetype.Medic);
        switch (kind.Archetype)
        {
            case EnemyArchetype.Rifleman:
                root.AddComponent<Marrine1>();
                break;
            case EnemyArchetype.SawMan:
                CloseCombatTemplate.AddSaw(root);
                break;
            case EnemyArchetype.ChainSawMan:
                CloseCombatTemplate.AddChainSaw(root);
                break;
            case EnemyArchetype.Medic:
                var pulse = root.CreateChild("Heal", new Vector3(0f, 0.45f, 0f));
                var ring = ContentKit.Sprite(pulse, SupportPictures.HealRing, new Vector2(1.6f, 1.6f), new Vector2(0.5f, 0.5f), ContentKit.OrderFlash);
                ring.Alpha = 0f;
                var medic = root.AddComponent<Medician>();
                medic.healAnim = pulse.AddComponent<Game.Weapons.FlashAnimator>();
                medic.healAnim.showTime = 0.25f;
                break;
            case EnemyArchetype.GrenadeMan:
                var thrower = root.AddComponent<UnitGrenadeMan>();
                thrower.bulletName = kind.BulletName;
                thrower.fireAnim1 = root.Transform.Find("Body/ArmL/GunL/MachineGunFire1")?.GameObject.GetComponent<Game.Weapons.FlashAnimator>();
                break;
            case EnemyArchetype.Flamer:
                CloseCombatTemplate.AddFlamer(root, root.GetComponent<Unit>()!);
                break;
            case EnemyArchetype.Gunner:
            case EnemyArchetype.Rocketeer:
                // The gun turns an unseen aim object at the shoulder, so a mirrored soldier never
                // draws its weapon backwards; shots leave from the muzzle flash at the arm's end.
                var aim = root.CreateChild("GunAim", SoldierTemplate.Shoulder);
                var gun = aim.AddComponent<UnitShootGun>();
                gun.unit = root.GetComponent<Unit>();
                gun.bulletName = kind.BulletName;
                gun.bulletScale = kind.BulletScale;
                gun.soundName = kind.Archetype == EnemyArchetype.Rocketeer ? "RocketFire" : "MachineGunFire";
                gun.firePoint = root.Transform.Find("Body/ArmL/GunL/MachineGunFire1");
                gun.canSetUnitAngle = true;
                break;
        }
        return root;
    }
}
