using IronColumn.Engine.Scenes;
using IronColumn.Game.Catalog;
using IronColumn.Game.Units;

namespace IronColumn.Game.Content.Arms;

/// <summary>
/// "PlayerUnit/FR" + troop ID for the four troops a new game equips. All four fight as riflemen
/// for now; their gear tells them apart. Dropped troops guard the tank.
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
    private static void InitTroop123001() => Troop(123001, SoldierGear.Bazooka, size: 1f);
    private static void InitTroop124001() => Troop(124001, SoldierGear.Medic, size: 0.95f);

    private static void Troop(int id, SoldierGear gear, float size) =>
        Templates.Register("PlayerUnit/FR" + id, () =>
        {
            var root = SoldierTemplate.Build("FR" + id, "Friend", id, enemy: false, gear, size, ActionMode.GUARD);
            root.AddComponent<Marrine1>();
            return root;
        });
}
