/*
 * Aims and fires a two-armed unit whose shot hurts the target without a bullet. Update lets
 * UnitTargeting.Engage pick, keep or drop the target, then passes it to MarineAim.AimAndFire with
 * both arms, the timer and DoDamage as the shot. DoDamage takes no argument, so it reads the
 * target again from the unit's atkTarget.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>The marksman: aims both arms like a rifleman and lands one slow, hard hit at once.</summary>
public sealed class UnitSniper1 : Component, IUpdatable
{
    // Made once: a method group passed each frame would be a new delegate each frame.
    private Action? fire;
    public Unit? unit;
    public AttackManager? attackMgr;
    public Transform? armL;
    public Transform? armR;
    public FlashAnimator? fireAnim;
    public string effectName = "GunSplash1";
    public float atkTimer;

    private Transform? flash;

    protected override void Awake()
    {
        armL = Transform.Find("Body/ArmL");
        armR = Transform.Find("Body/ArmR");
        // The flash hangs under the left arm and also serves as the start point for the splash
        // angle. The search passes true to include inactive children.
        flash = armL?.Find("GunL");
        if (flash != null) fireAnim = flash.GameObject.GetComponentInChildren<FlashAnimator>(true);
    }

    protected override void Start()
    {
        unit ??= GetComponent<Unit>();
        attackMgr = AttackManager._instance;
    }

    public void Update()
    {
        var u = unit;
        if (u == null || !u.activeUnit) return;
        var target = UnitTargeting.Engage(attackMgr, u, Tag, Transform, ownObject: true);
        if (target == null) return;
        MarineAim.AimAndFire(u, armL, armR, target, attackMgr, ref atkTimer, fire ??= DoDamage);
    }

    public void DoDamage()
    {
        var u = unit;
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        if (u == null || target == null) return;
        fireAnim.Alive()?.SetTrigger("SetFire");
        Sound.Play("SniperFire", 0.5f);
        // Looks up through the parents, so a target that is a child of the unit's object works
        // too.
        var defender = target.GameObject.GetComponentInParent<Unit>();
        if (defender == null) return;
        // Without an attack manager the damage is 0, yet the splash still appears.
        defender.SetUnitHP(-(attackMgr != null ? attackMgr.CalDamage(u, defender) : 0f));
        var from = (flash ?? Transform).Position;
        // The small vertical jitter only moves the picture; its angle still aims at the defender's
        // exact position.
        var at = defender.Transform.Position + new Vector3(0f, Rng.Visual.Range(-0.1f, 0.1f), 0f);
        var fx = Templates.Instantiate(TemplatePath.Join("Effect/", effectName), at, ArmsMath.AimAngle(from, defender.Transform.Position));
        if (fx != null) fx.Transform.LocalScale *= 0.7f;
    }
}
