/*
 * Start finds the gun that spawned the flame and then cuts the flame loose from the hierarchy.
 * From then on FixedUpdate has to move it along with the fire point and remove it when the gun is
 * missing. Contacts arrive in OnTriggerEnter2D, which chooses victim and damage source by the tag
 * of the gun's unit and may pass the victim on to DoSkill1. The haveDmg flag is shared with
 * FireGun, which clears it at the start of each burst.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The flame of a <see cref="FireGun"/>: it leaves the fire point so it can keep its own size, follows
/// it every step and burns what its burst touches by the owner's side.
/// </summary>
public sealed class FireGunFire : Component, IFixedUpdatable, ITriggerEnter2D
{
    public FireGun? fireGun;
    public float skill1Rate;
    public bool activeArmorDown;
    private Transform? point;

    protected override void Start()
    {
        // Read before the flame is detached below, since the parent is the only link to the gun.
        point = Transform.Parent;
        fireGun = point != null && point.Parent != null ? point.Parent.GameObject.GetComponent<FireGun>() : null;
        // The flame hangs under a FirePoint child or, if the gun has none, directly under the gun,
        // so the grandparent is tried first and then the parent.
        fireGun ??= point != null ? point.GameObject.GetComponent<FireGun>() : null;
        if (fireGun != null)
        {
            skill1Rate = fireGun.skill1Rate;
            activeArmorDown = fireGun.activeArmorDown;
        }
        // Its own size, not the mount's: a cannon sits on its mount at 0.8.
        var own = Transform.LocalScale;
        Transform.SetParent(null, true);
        Transform.LocalScale = own;
    }

    public void FixedUpdate()
    {
        var gun = fireGun;
        if (gun == null)
        {
            // Once detached, the flame no longer goes away with the gun's hierarchy and must
            // destroy itself.
            Destroy(GameObject);
            return;
        }
        // Falls back to the gun's own position if the fire point has lost its object.
        var p = point != null && point.GameObject != null ? point : gun.Transform;
        CloseRange.Follow(Transform, p, gun.Transform);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var gun = fireGun;
        var owner = gun != null ? gun.unit : null;
        if (gun == null || owner == null) return;
        var am = gun.attackMgr ?? AttackManager._instance;
        var u = other.GameObject.GetComponent<Unit>();
        if (owner.CompareTag(Tags.Friend) || owner.CompareTag(Tags.Player))
        {
            if (u == null || !other.GameObject.CompareTag(Tags.Enemy) || !u.activeUnit) return;
            // A mounted cannon deals its weapon's damage and may trigger the skill; a unit's own
            // gun deals the unit's damage without it.
            if (gun.weapon != null)
            {
                u.SetUnitHP(-(am != null ? am.CalDamage(gun.weapon, u) : 0f));
                if (gun.skill1Rate > 0f) DoSkill1(u);
            }
            else
            {
                u.SetUnitHP(-(am != null ? am.CalDamage(owner, u) : 0f));
            }
            return;
        }
        if (!owner.CompareTag(Tags.Enemy)) return;
        if (other.GameObject.CompareTag(Tags.Friend) && u != null && u.activeUnit)
        {
            u.SetUnitHP(-(am != null ? am.CalDamage(owner, u) : 0f));
        }
        else if (other.GameObject.CompareTag(Tags.Player))
        {
            var tank = BattleManager._instance.Alive()?.towerTank;
            // The tank is taken from the battle manager, so it can be hit through different player
            // colliders; haveDmg limits that to one hit per burst.
            if (tank == null || gun.haveDmg) return;
            gun.haveDmg = true;
            // Hands the tank to the skill call below, as the touched object may carry no Unit
            // itself.
            u = tank;
            tank.SetUnitHP(-(am != null ? am.CalDamage(owner, tank) : 0f));
        }
        else return;
        if (gun.skill1Rate > 0f) DoSkill1(u);
    }

    /// <summary>The icicle gun slows, the flame gun sets on fire; either may also strip armour.</summary>
    public void DoSkill1(Unit u)
    {
        var gun = fireGun;
        // The roll is a whole number from 0 to 99, so a rate of 30 succeeds on 0 to 29, which is
        // 30 percent, and 100 always succeeds.
        if (gun == null || !(gun.skill1Rate > Engine.Randomness.Rng.Range(0, 100))) return;
        // A gun without a weapon gets 0, matches neither ID and can apply only the armour effect.
        int id = gun.weapon != null ? gun.weapon.ID : 0;
        if (id == 111007)
        {
            u.DoBuff(1800070);
            u.DoBuff(1800071);
        }
        else if (id == 111002)
        {
            u.DoBuff(1800100);
        }
        if (gun.activeArmorDown) u.DoBuff(1800072);
    }
}
