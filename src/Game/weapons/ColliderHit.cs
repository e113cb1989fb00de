/*
 * Turns a limb's trigger contacts into damage and a blast effect, by the side of its owner.
 * OnTriggerEnter sorts the contact by the tags of owner and target, Hurt takes the amount from
 * CalDamage with this limb's bulletNum and atkSpd, and Explosion only plays the sound and shows
 * the effect. The haveHit latch covers just an enemy's blows on the player.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A trigger on a striking limb: deals its owner's contact damage to units of the other side it
/// touches. The tank is hit once per blow; the owner's behaviour clears <see cref="haveHit"/> as each blow starts.
/// </summary>
public sealed class ColliderHit : Component, ITriggerEnter2D
{
    public Unit? unit;
    public float atkSpd;
    public int bulletNum;
    public AttackManager? attackMgr;
    public Vector2 expRange = new(0.4f, 0.7f);
    public bool haveHit;

    protected override void Start() => attackMgr = AttackManager._instance;

    public void OnTriggerEnter2D(Collider2D other) => OnTriggerEnter(other.GameObject);

    public void OnTriggerEnter(GameObject other)
    {
        var owner = unit.Alive();
        if (owner == null || other == null) return;
        var mgr = attackMgr.Alive() ?? AttackManager._instance.Alive();
        var target = other.GetComponentInParent<Unit>();
        if (owner.CompareTag(Tags.Player) || owner.CompareTag(Tags.Friend))
        {
            if (target == null || !target.CompareTag(Tags.Enemy)) return;
            Hurt(mgr, owner, target);
            // For the player's side an X range of zero or less turns the effect off; the damage
            // above is dealt regardless.
            if (expRange.X > 0f) Explosion(other.Transform.Position);
            return;
        }
        if (!owner.CompareTag(Tags.Enemy)) return;
        if (other.CompareTag(Tags.Player) || (target != null && target.CompareTag(Tags.Player)))
        {
            // One blow may touch several of the tank's colliders; the latch lets only the first
            // one count.
            if (haveHit) return;
            // The damage goes to the battle's towerTank, whichever player object was touched.
            // Without a tank the effect still shows and the blow is spent.
            var tank = BattleManager._instance.Alive() is { } bm ? bm.towerTank.Alive() : null;
            if (tank != null) Hurt(mgr, owner, tank);
            Explosion(other.Transform.Position);
            haveHit = true;
            return;
        }
        // Friends are not covered by the latch, so each new contact hurts them again.
        if (target != null && target.CompareTag(Tags.Friend))
        {
            Hurt(mgr, owner, target);
            Explosion(other.Transform.Position);
        }
    }

    private void Hurt(AttackManager? mgr, Unit owner, Unit target)
    {
        if (mgr == null) return;
        target.SetUnitHP(-mgr.CalDamage(owner, target, bulletNum, atkSpd));
    }

    public void Explosion(Vector3 at)
    {
        Sound.Play("ExplosionMiddle");
        var fx = Templates.Instantiate("Effect/ExpCircle1", at, 0f);
        if (fx != null)
        {
            var s = fx.Transform.LocalScale;
            // Stretches the template's own scale by expRange per axis: a scale of 1 by 1 becomes
            // 0.4 by 0.7 at the default.
            fx.Transform.LocalScale = new Vector3(s.X * expRange.X, s.Y * expRange.Y, 0f);
        }
    }
}
