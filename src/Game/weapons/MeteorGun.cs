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
        child.LocalScale *= splashScale;
        fireAnim = child.GameObject.GetComponent<BurstAnimator>();
        splash = child.GameObject.GetComponent<MeteorSplash>();
        if (splash != null) splash.meteorGun = this;
    }

    private Transform? Target
    {
        get => weapon != null ? weapon.atkTarget : unit != null ? unit.atkTarget : null;
        set
        {
            if (weapon != null) weapon.atkTarget = value;
            else if (unit != null) unit.atkTarget = value;
        }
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
        if (weapon != null)
        {
            var focus = CloseRange.Focus(attackMgr, weapon, unit, Target);
            if (focus != null) weapon.atkTarget = focus;
        }
        var tar = ArmsMath.Live(Target);
        if (tar == null)
        {
            HoldFire();
            CloseRange.Pick(attackMgr, weapon, unit);
            return;
        }
        ArmsMath.TurnToward(Transform, tar.Position, 5f);
        float range = weapon != null ? weapon.atkRange : unit.atkRange;
        if (CloseRange.InReach(unit.Transform, tar, range, needBox: true)) openFire();
        else Target = null;
    }

    public void openFire()
    {
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        fireAnim.Alive()?.SetTrigger("SetFire");
        atkTimer = weapon != null ? weapon.atkSpd : unit != null ? unit.atkSpd : 1f;
    }

    public void AttackToTar() => openFire();

    public void HoldFire()
    {
        Target = null;
        atkTimer = 0f;
    }
}
