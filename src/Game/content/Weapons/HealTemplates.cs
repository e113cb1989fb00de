/*
 * Registers the factory for weapon 114001, a root with the weapon and HealGun plus two child
 * flashes, both centred on the root.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Weapons;

/// <summary>"Weapon/114001": the repair dish, with a flash per heal and a wider one for the heal-all.</summary>
public static class HealTemplates
{
    public static void Register() => InitGun114001();

    private static void InitGun114001() => Templates.Register("Weapon/114001", () =>
    {
        var root = new GameObject("Weapon114001");
        var weapon = root.AddComponent<Weapon>();
        weapon.ID = 114001;
        ContentKit.Sprite(root, CannonsPictures.Name(114001), new Vector2(1f, 1f), new Vector2(0.5f, 0.5f), ContentKit.OrderCannon);
        var fp = root.CreateChild("FirePoint", Vector3.Zero);
        ContentKit.Flash(fp, new Vector2(0.7f, 0.7f));
        // HealGun is assigned neither flash here, only the weapon, so check how it finds these
        // children before renaming either. This flash is 1.8 across against 0.7 for the single
        // heal.
        var all = root.CreateChild("SkillEfect", Vector3.Zero);
        ContentKit.Flash(all, new Vector2(1.8f, 1.8f));
        root.AddComponent<HealGun>().weapon = weapon;
        return root;
    });
}
