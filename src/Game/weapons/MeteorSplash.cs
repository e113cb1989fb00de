using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The blade of a <see cref="MeteorGun"/>: detached from the gun so it keeps its size, it follows
/// the gun's position and angle every step and cuts what each swing touches.
/// </summary>
public sealed class MeteorSplash : Component, IFixedUpdatable, ITriggerEnter2D
{
    public MeteorGun? meteorGun;
    private Transform? gunTransform;
    private bool detached;

    protected override void Awake()
    {
        var anim = GetComponent<BurstAnimator>();
        if (anim != null) anim.onBurst += PlaySound;
    }

    protected override void Start()
    {
        meteorGun ??= Transform.Parent != null ? Transform.Parent.GameObject.GetComponent<MeteorGun>() : null;
        gunTransform = meteorGun != null ? meteorGun.Transform : Transform.Parent;
        // Its own size, not the mount's: a cannon sits on its mount at 0.8.
        var own = Transform.LocalScale;
        Transform.SetParent(null, true);
        Transform.LocalScale = own;
        detached = true;
    }

    public void FixedUpdate()
    {
        if (!detached) return;
        if (meteorGun == null || gunTransform == null || gunTransform.GameObject == null)
        {
            Destroy(GameObject);
            return;
        }
        CloseRange.Follow(Transform, gunTransform, gunTransform);
    }

    /// <summary>The swing's sound event.</summary>
    public void PlaySound() => Sound.Play("SlashLarge");

    public void OnTriggerEnter2D(Collider2D other)
    {
        var gun = meteorGun;
        var owner = gun != null ? gun.unit : null;
        if (gun == null || owner == null) return;
        var am = gun.attackMgr ?? AttackManager._instance;
        var u = other.GameObject.GetComponent<Unit>();
        if (owner.CompareTag(Tags.Friend) || owner.CompareTag(Tags.Player))
        {
            if (u == null || !other.GameObject.CompareTag(Tags.Enemy) || !u.activeUnit || am == null) return;
            u.SetUnitHP(-(gun.weapon != null ? am.CalDamage(gun.weapon, u) : am.CalDamage(owner, u)));
            return;
        }
        if (!owner.CompareTag(Tags.Enemy) || am == null) return;
        if (other.GameObject.CompareTag(Tags.Friend) && u != null && u.activeUnit) u.SetUnitHP(-am.CalDamage(owner, u));
        else if (other.GameObject.CompareTag(Tags.Player))
        {
            var tank = BattleManager._instance.Alive()?.towerTank;
            if (tank != null) tank.SetUnitHP(-am.CalDamage(owner, tank));
        }
    }
}
