using IronColumn.Engine.Scenes;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Troops;

/// <summary>
/// "PlayerUnit/FR" + troop ID. The armoured trooper cuts with a chainsaw, the rifleman fires his
/// rifle, the rocket trooper fires rockets, the missile trooper fires salvos and the support troop
/// sets down turrets. Dropped troops guard the tank.
/// </summary>
public static class TroopTemplates
{
    public static void Register()
    {
        InitTroop121001();
        InitTroop122001();
        InitTroop123001();
        InitTroop123002();
        InitTroop124001();
    }

    // The armoured trooper fights at arm's length: a reach of 1.1 and a chainsaw.
    private static void InitTroop121001() =>
        Templates.Register("PlayerUnit/FR121001", () =>
        {
            var root = SoldierTemplate.Build("FR121001", "Friend", 121001, enemy: false, SoldierGear.ChainSaw, 1.05f, ActionMode.GUARD);
            CloseCombatTemplate.AddChainSaw(root);
            return root;
        });
    private static void InitTroop122001() => Troop(122001, SoldierGear.Rifle, size: 1f);
    // The rocket trooper: both arms aim the launcher, one rocket per attack.
    private static void InitTroop123001() =>
        Templates.Register("PlayerUnit/FR123001", () =>
        {
            var root = SoldierTemplate.Build("FR123001", Tags.Friend, 123001, enemy: false, SoldierGear.Bazooka, 1f, ActionMode.GUARD);
            root.AddComponent<RocketMan1>().bulletName = "FRBLRocket1";
            return root;
        });
    // The missile trooper: three tubes, a staggered salvo; the troop module lengthens it.
    private static void InitTroop123002() =>
        Templates.Register("PlayerUnit/FR123002", () =>
        {
            var root = SoldierTemplate.Build("FR123002", "Friend", 123002, enemy: false, SoldierGear.Bazooka, 1f, ActionMode.GUARD);
            return SignatureSoldiers.Missile(root, "BLMissile2");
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
