using IronColumn.Engine.Scenes;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Troops;

/// <summary>
/// "PlayerUnit/FR" + troop ID for the four troops a new game equips. The support troop sets down
/// turrets and the rocket trooper fires rockets; the others fight as riflemen for now, told apart by their gear. Dropped troops guard the tank.
/// </summary>
public static class TroopTemplates
{
    public static void Register()
    {
        InitTroop121001();
        InitTroop122001();
        InitTroop123001();
        InitTroop124001();
    }

    private static void InitTroop121001() => Troop(121001, SoldierGear.Shield, size: 1.05f);
    private static void InitTroop122001() => Troop(122001, SoldierGear.Rifle, size: 1f);
    // The rocket trooper: both arms aim the launcher, one rocket per attack.
    private static void InitTroop123001() =>
        Templates.Register("PlayerUnit/FR123001", () =>
        {
            var root = SoldierTemplate.Build("FR123001", Tags.Friend, 123001, enemy: false, SoldierGear.Bazooka, 1f, ActionMode.GUARD);
            root.AddComponent<RocketMan1>().bulletName = "FRBLRocket1";
            return root;
        });
    // The support troop: a rifle whose bullets slow, and small turrets set down near it.
    private static void InitTroop124001() =>
        Templates.Register("PlayerUnit/FR124001", () =>
        {
            var root = SoldierTemplate.Build("FR124001", Tags.Friend, 124001, enemy: false, SoldierGear.Medic, 0.95f, ActionMode.GUARD);
            var s = root.AddComponent<Supportor1>();
            s.weapon = root.Transform.Find("Body/ArmL");
            s.firePoint = root.Transform.Find("Body/ArmL/GunL/MachineGunFire1");
            s.fireAnim = s.firePoint?.GameObject.GetComponent<FlashAnimator>();
            s.soundName = "ShiningFire";
            s.bulletName = "FRBullet1";
            s.genName = "AutoDirectShootCannon";
            s.genCD = 8f;
            s.genLifeTime = 10f;
            return root;
        });

    private static void Troop(int id, SoldierGear gear, float size) =>
        Templates.Register(TemplatePath.OfTroop(id), () =>
        {
            var root = SoldierTemplate.Build("FR" + id, Tags.Friend, id, enemy: false, gear, size, ActionMode.GUARD);
            root.AddComponent<Marrine1>();
            return root;
        });
}
