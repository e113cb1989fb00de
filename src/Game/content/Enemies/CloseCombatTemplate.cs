using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// Adds the close-combat weapons to a soldier: the circular saw on "Body/ArmR/Weapon/Saw" with
/// its sparks "Effect", the chainsaw "Body/ArmL/Weapon" with its animator, or the flame on the
/// left arm's muzzle with its trigger and burst animation.
/// </summary>
public static class CloseCombatTemplate
{
    public static void AddSaw(GameObject root)
    {
        var armR = root.Transform.Find("Body/ArmR")!;
        var weapon = armR.GameObject.CreateChild("Weapon", new Vector3(0.3f, 0f, 0f));
        var saw = weapon.CreateChild("Saw", new Vector3(0.12f, 0f, 0f));
        ContentKit.Sprite(saw, CloseCombatPictures.SawBlade, new Vector2(0.46f, 0.46f), new Vector2(0.5f, 0.5f), ContentKit.OrderArm + 1);
        saw.AddComponent<SelfRotate>();
        // Sparks fly forward from the blade's edge; the saw's spin does not carry them round.
        var sparks = saw.CreateChild("Effect", new Vector3(0.2f, 0f, 0f));
        ContentKit.Sprite(sparks, CloseCombatPictures.Sparks, new Vector2(0.36f, 0.24f), new Vector2(0f, 0.5f), ContentKit.OrderFlash);
        root.AddComponent<SawMan>();
    }

    public static void AddChainSaw(GameObject root)
    {
        var armL = root.Transform.Find("Body/ArmL")!;
        var weapon = armL.GameObject.CreateChild("Weapon", new Vector3(SoldierTemplate.ArmLength * 0.55f, 0f, 0f));
        var bar = weapon.CreateChild("Bar", Vector3.Zero);
        ContentKit.Sprite(bar, CloseCombatPictures.ChainBar, new Vector2(0.6f, 0.15f), new Vector2(0f, 0.5f), ContentKit.OrderArm + 1);
        weapon.AddComponent<Animator>().Controller = CloseCombatAnimations.ChainSaw;
        root.AddComponent<ChainSawMan>();
    }

    public static UnitFireBullet AddFlamer(GameObject root, Unit unit)
    {
        var gunL = root.Transform.Find("Body/ArmL/GunL")!;
        var flame = gunL.GameObject.CreateChild("Flame", new Vector3(0.05f, 0f, 0f));
        var fire = flame.CreateChild("Fire", Vector3.Zero);
        var sr = ContentKit.Sprite(fire, CloseCombatPictures.Flame, new Vector2(1.6f, 0.6f), new Vector2(0f, 0.5f), ContentKit.OrderFlash);
        sr.Alpha = 0f;
        var box = flame.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1.5f, 0.5f);
        box.Offset = new Vector2(0.75f, 0f);
        box.IsTrigger = true;
        box.Enabled = false;
        flame.AddComponent<Animator>().Controller = CloseCombatAnimations.Flame;
        var gun = flame.AddComponent<UnitFireBullet>();
        gun.unit = unit;
        return gun;
    }
}
