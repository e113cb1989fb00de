using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// A melee robot: with no area in its row it strikes its target directly; with one, its blows land
/// through the contact box on its striking limb, which its clip re-arms for each blow.
/// </summary>
public sealed class ETFighter : Component, IUpdatable
{
    // Made once: a method group passed each frame would be a new delegate each frame.
    private Action<Transform>? fire;
    public Unit? unit;
    public ColliderHit? atkCollider;
    public float atkTimer;
    public string soundName = "SlashSmall";
    public AttackManager? attackMgr;

    protected override void Start()
    {
        unit = GetComponent<Unit>();
        attackMgr = AttackManager._instance;
        // The limb's box hits the other side of its owner's.
        if (atkCollider.Alive() is { } hit) hit.GameObject.Tag = GameObject.Tag;
    }

    public void Update()
    {
        if (unit == null) return;
        RobotStrike.Step(unit, attackMgr, GameObject.Tag, ref atkTimer, fire ??= DoDamage);
    }

    public void DoDamage(Transform target)
    {
        var u = unit!;
        UnitAnimation.SetTrigger(GameObject, "UnitAttack");
        if (u.aoeRange.X == 0f) CloseReach.Hurt(attackMgr, u, CannonKit.UnitOf(target));
    }

    public void ResetColHit()
    {
        if (atkCollider.Alive() is { } hit) hit.haveHit = false;
    }

    public void PlaySound() => Sound.Play(soundName, 0.5f);
}
