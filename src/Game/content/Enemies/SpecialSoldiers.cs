using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// Rocket and missile infantry on the soldier tree: a twin launcher, one launcher in each hand
/// ("GunR" on the back arm), a double launcher in each hand, and a missile launcher with three
/// tubes whose flashes sit at the tubes' backs, so that each missile leaves along its tube.
/// </summary>
public static class SpecialSoldiers
{
    public const int TubeCount = 3;

    public static GameObject TwinRocketMan(int id)
    {
        var root = Soldier(id, 1f);
        var gunL = root.Transform.Find("Body/ArmL/GunL")!;
        var second = gunL.GameObject.CreateChild("FirePoint2", new Vector3(0f, -0.07f, 0f));
        var gun = root.AddComponent<RocketMan2>();
        gun.weapon1 = root.Transform.Find("Body/ArmL");
        gun.weapon2 = root.Transform.Find("Body/ArmR");
        gun.firePoint1 = gunL.Find("FirePoint");
        gun.firePoint2 = second.Transform;
        gun.bulletName = "ENBLRocket1";
        return root;
    }

    public static GameObject TwoHandedRocketMan(int id)
    {
        var root = Soldier(id, 1.04f);
        RightLauncher(root, "FirePoint");
        root.AddComponent<RocketMan3>().bulletName = "ENBLRocket1";
        return root;
    }

    public static GameObject FourRocketMan(int id)
    {
        var root = Soldier(id, 1.08f);
        root.Transform.Find("Body/ArmL/GunL")!.GameObject.CreateChild("FirePoint1", Vector3.Zero);
        RightLauncher(root, "FirePoint2");
        root.AddComponent<RocketMan4>().bulletName = "ENBLRocket1";
        return root;
    }

    public static GameObject MissileTrooper(int id) => Missile(Soldier(id, 1f), "BLMissile3");

    /// <summary>The missile launcher on a soldier of either side; the template of the missile troop uses it too.</summary>
    public static GameObject Missile(GameObject root, string bullet)
    {
        var gunL = root.Transform.Find("Body/ArmL/GunL")!;
        var points = new Transform?[TubeCount];
        var anims = new FlashAnimator?[TubeCount];
        for (int i = 0; i < TubeCount; i++)
        {
            float y = (i - 1) * 0.06f;
            var back = EffectTemplates.MuzzleFlash(gunL.GameObject, "Back" + i, new Vector3(-0.3f, y, 0f), new Vector2(0.14f, 0.2f));
            // The flash picture points up; turned it faces back along the tube.
            back.Transform.LocalAngle = 90f;
            anims[i] = back.GetComponent<FlashAnimator>();
            points[i] = gunL.GameObject.CreateChild("Tube" + i, new Vector3(0.05f, y, 0f)).Transform;
        }
        var gun = root.AddComponent<MissileMan>();
        gun.bulletName = bullet;
        gun.firePoints = points;
        gun.fireAnims = anims;
        return root;
    }

    private static GameObject Soldier(int id, float size) =>
        SoldierTemplate.Build("EN" + id, "Enemy", id, enemy: true, SoldierGear.Bazooka, size, ActionMode.TRAIL);

    /// <summary>A launcher on the back arm, with its flash and the named launch point.</summary>
    private static void RightLauncher(GameObject root, string pointName)
    {
        var armR = root.Transform.Find("Body/ArmR")!;
        var gunR = armR.GameObject.CreateChild("GunR", new Vector3(0.3f, 0f, 0f));
        ContentKit.Sprite(gunR, SoldierPictures.Arm(true, SoldierGear.Bazooka), new Vector2(0.36f, 0.14f), new Vector2(0.3f, 0.5f), ContentKit.OrderBackArm);
        var flash = EffectTemplates.MuzzleFlash(gunR, "MachineGunFire1", new Vector3(0.12f, 0f, 0f), new Vector2(0.2f, 0.28f));
        flash.Transform.LocalAngle = -90f;
        gunR.CreateChild(pointName, new Vector3(0.12f, 0f, 0f));
    }
}
