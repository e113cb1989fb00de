using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Enemies;

/// <summary>The machine archetypes: a movement and an attack on the shared machine tree.</summary>
public static class EnemyMachines
{
    public static GameObject Build(EnemyKind kind)
    {
        var root = MachineTemplate.Build("EN" + kind.ID, kind.ID, kind.Look, kind.Size);
        var unit = root.GetComponent<Unit>()!;
        var gun = root.Transform.Find("Body/Gun");
        switch (kind.Archetype)
        {
            case EnemyArchetype.AirGunner:
                root.AddComponent<AirMove>().unit = unit;
                Gunner(kind, unit, gun!);
                break;
            case EnemyArchetype.VehicleGunner:
                root.AddComponent<ENTankMove>().unit = unit;
                Gunner(kind, unit, gun!);
                break;
            case EnemyArchetype.AirKamikaze:
            case EnemyArchetype.GroundKamikaze:
                var run = root.AddComponent<ApproachMove>();
                run.unit = unit;
                run.groundUnit = kind.Archetype == EnemyArchetype.GroundKamikaze;
                run.effectName = "ENEXP1";
                run.effectScale = 0.8f;
                break;
            case EnemyArchetype.HitScanWalker:
                root.AddComponent<GroundMove>().unit = unit;
                var beam = HitScan(unit, gun!, "GunSplash1", "EnergyFire", 0.8f);
                beam.fireSound = "";   // a beam this fast would drown every other sound; the hum of the hits is enough
                break;
            case EnemyArchetype.LobTank:
                root.AddComponent<ENTankMove>().unit = unit;
                // The barrel is raised for the lob.
                gun!.LocalAngle = -55f;
                var tank = root.AddComponent<UnitTank1>();
                tank.unit = unit;
                tank.bulletName = kind.BulletName;
                tank.firePoint = gun.Find("FirePoint/MachineGunFire1");
                tank.gunPoint = gun;
                tank.turAnim = tank.firePoint?.GameObject.GetComponent<FlashAnimator>();
                break;
            case EnemyArchetype.HitScanVehicle:
                root.AddComponent<ENTankMove>().unit = unit;
                HitScan(unit, gun!, "ENEXP1", "TankFire", 1.3f);
                break;
        }
        return root;
    }

    private static void Gunner(EnemyKind kind, Unit unit, Transform gun)
    {
        var shoot = gun.GameObject.AddComponent<UnitShootGun>();
        shoot.unit = unit;
        shoot.bulletName = kind.BulletName;
        shoot.bulletScale = kind.BulletScale;
        shoot.firePoint = gun.Find("FirePoint/MachineGunFire1");
        shoot.canSetUnitFace = true;
    }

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
}
