using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;
using static IronColumn.Game.Content.Battle.BattleArt;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// STAND-IN cannon templates "Weapon/" + ID: a barrel and the stand-in <see cref="Weapon"/>, for
/// every cannon of the catalogue, until the weapons subsystem registers its own (those win).
/// </summary>
public static class StandInWeaponTemplates
{
    // The 29 cannons of the weapon table.
    private static readonly int[] IDs =
    {
        111001, 111002, 111003, 111004, 111006, 111007, 111008, 111009,
        112001, 112002, 112003, 112004, 112006, 112007, 112008, 112009, 112010, 112011,
        113001, 113002, 113004, 113005, 113009, 113011, 113013,
        114001, 114002, 114008, 114009,
    };

    public static void Register()
    {
        foreach (int id in IDs)
        {
            string path = "Weapon/" + id.ToString(CultureInfo.InvariantCulture);
            if (Templates.Exists(path)) continue;
            int wid = id;
            Templates.Register(path, () => Build(wid));
        }
    }

    private static GameObject Build(int id)
    {
        var go = new GameObject(id.ToString(CultureInfo.InvariantCulture));
        Sprite(go, Box, id / 1000 % 10 == 2 ? SteelDark : Steel, new Vector2(1.1f, 0.22f), 20).Pivot = new Vector2(0.1f, 0.5f);
        go.AddComponent<Weapon>().ID = id;
        return go;
    }
}
