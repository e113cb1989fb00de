/*
 * Drives the gun half of a swinging blade. Start binds the managers and the owning unit, then
 * finds the child named MeteorSplash and hands itself to that child's component. Each Update asks
 * CloseRange.Step about the target, which is kept on the weapon or unit rather than here, and
 * triggers the swing animation while it is in reach. Damage is dealt by the splash, which reads
 * unit, weapon and attackMgr from this object when a collider enters it.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The blade cannon: close up it swings its splash every interval; the splash cuts what it
/// sweeps. A lost target re-arms the swing, so the next one is struck at once.
/// </summary>
public sealed class MeteorGun : Component, IUpdatable
{
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Unit? unit;
    public Weapon? weapon;
    public float splashScale = 1f;
    public BurstAnimator? fireAnim;
    public MeteorSplash? splash;
    public float atkTimer;

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        if (weapon != null) unit = weapon.unit;
        var child = Transform.Find("MeteorSplash");
        if (child == null) return;
        // Must happen while the blade is still a child: its own Start unparents it and keeps the
        // local scale it has then. A splashScale of 1.4 thus leaves a blade 1.4 times its template
        // size.
        child.LocalScale *= splashScale;
        fireAnim = child.GameObject.GetComponent<BurstAnimator>();
        splash = child.GameObject.GetComponent<MeteorSplash>();
        if (splash != null) splash.meteorGun = this;
    }

    private Transform? Target
    {
        get => CloseRange.TargetOf(weapon, unit);
        set => CloseRange.SetTarget(weapon, unit, value);
    }

    public void Update()
    {
        if (unit == null && weapon != null) unit = weapon.unit;
        if (unit == null) return;
        if (unit.cantAttack)
        {
            HoldFire();
            return;
        }
        attackMgr ??= AttackManager._instance;
        var aim = CloseRange.Step(Transform, attackMgr, weapon, unit, takeFocus: true, unit.Transform, needBox: true);
        if (aim == CloseRange.Aim.InReach) openFire();
        // A lost target re-arms the swing.
        else if (aim == CloseRange.Aim.Lost) atkTimer = 0f;
    }

    public void openFire()
    {
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        fireAnim.Alive()?.SetTrigger("SetFire");
        atkTimer = CloseRange.Interval(weapon, unit);
    }

    public void AttackToTar() => openFire();

    public void HoldFire()
    {
        Target = null;
        atkTimer = 0f;
    }
}
