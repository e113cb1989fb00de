using System.Reflection;
using IronColumn.Engine.Core;
using IronColumn.Game.Units;

namespace IronColumn.Game.Weapons;

/// <summary>
/// Relays clip events: the end of an effect, and the moment of a shot for the gun behaviours that
/// only start their animation on their timer and leave the shot to the clip.
/// </summary>
public sealed class AnimatEvents : Component
{
    public GameObject? gunObj;

    /// <summary>The behaviours that fire by animation, in the order they are looked for, with their shot method.</summary>
    private static readonly (string type, string method)[] Shooters =
    {
        ("IronColumn.Game.Weapons.ShootGunNOBL", nameof(ShootGunNOBL.ShowExpEffect)),
        ("IronColumn.Game.Units.UnitShootGun", nameof(UnitShootGun.LaunchBullet)),
        ("IronColumn.Game.Weapons.ThrowGun", "LaunchBullet"),
        ("IronColumn.Game.Weapons.GatherShootGun", nameof(GatherShootGun.LaunchBullet)),
        ("IronColumn.Game.Units.UnitShootGunNOBL", "ShowExpEffect"),
    };

    /// <summary>Animation event.</summary>
    public void DestroySelf() => Destroy(GameObject);

    /// <summary>Animation event: removes the parent with this object.</summary>
    public void DestroyParent()
    {
        var parent = Transform.Parent;
        Destroy(parent != null ? parent.GameObject : GameObject);
    }

    /// <summary>Animation event: the first shooter found on <see cref="gunObj"/> fires once.</summary>
    public void LaunchBullet()
    {
        var gun = gunObj.Alive();
        if (gun == null) return;
        var comps = gun.GetComponents<Component>();
        foreach (var (typeName, method) in Shooters)
            foreach (var c in comps)
            {
                if (c.GetType().FullName != typeName) continue;
                c.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.Invoke(c, null);
                return;
            }
    }
}
