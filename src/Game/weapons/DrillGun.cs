/*
 * Drives the drill in fixed steps from the result of CannonKit.TargetStep. A target in reach leads
 * to Drill, which first extends the head and then calls DoDamage on later steps; the other results
 * lead to Retract. The position of the head is stored nowhere but in the local Y of driller, with
 * 0 meaning fully home. The attack bonus is written into the shared weapon, so totalAddAtk has to
 * mirror exactly what was added for Retract to take it back.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The drill: its head runs out on a stick to the near edge of the target and grinds it on the
/// weapon's interval. With its module every hit adds attack until the bonus reaches the base
/// attack; the whole bonus is lost when the drill pulls back.
/// </summary>
public sealed class DrillGun : Component, IFixedUpdatable
{
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Transform? driller;
    public Transform? stick;
    public GameObject? drillerSplash;
    public float atkTimer;
    public Weapon? weapon;
    /// <summary>
    /// Has to be set before Start, which turns it into addAtk once: a rate of 0.1 on a base attack
    /// of 40 gives 4 per hit.
    /// </summary>
    public float addAtkRate;
    public float addAtk;
    /// <summary>
    /// Bonus now sitting in the weapon's attack; changing it without a matching SetAtk would leave
    /// the weapon too strong or too weak after the drill pulls back.
    /// </summary>
    public float totalAddAtk;
    public bool dieExplode;

    /// <summary>Head speed in the gun's own units per second, out and back.</summary>
    public const float HeadSpeed = 20f;

    protected override void Awake() => weapon ??= GetComponent<Weapon>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        driller = Transform.Find("Driller");
        drillerSplash = Transform.Find("Driller/DrillSplash")?.GameObject;
        stick = Transform.Find("Stick");
        if (addAtkRate > 0f && weapon != null) addAtk = addAtkRate * weapon.atkOrigin;
    }

    public void FixedUpdate()
    {
        var w = weapon;
        if (w == null || w.unit == null || driller == null) return;
        float dt = Time.FixedDeltaTime;
        attackMgr ??= AttackManager._instance;
        switch (CannonKit.TargetStep(w, w.unit, attackMgr))
        {
            case CannonKit.Reach.Barred:
                Retract(dt);
                return;
            case CannonKit.Reach.NoTarget:
                Retract(dt);
                break;
            case CannonKit.Reach.InReach:
                Drill(w.atkTarget!, dt);
                break;
        }
        if (stick != null)
        {
            var d = driller.Position - Transform.Position;
            // The stick is stretched to the head's distance times 12.5, so a head 0.8 units away
            // gives a Y scale of 10.
            stick.LocalScale = new Vector3(0.8f, new Vector2(d.X, d.Y).Length() * 10f * 1.25f, 0f);
        }
    }

    private void Drill(Transform tar, float dt)
    {
        ArmsMath.TurnToward(Transform, tar.Position, 5f);
        float width = CannonKit.HalfBoxWidth(tar) * 2f;
        float gx = Transform.Position.X, tx = tar.Position.X;
        // Horizontal distance to the target's near edge, in local units. For a gun at X 0 and a
        // target at X 5 with width 2, the edge is at 4 and reach is 4 * 1.25 = 5; a target at -5
        // gives the same.
        float reach = MathF.Abs(tx + width * (tx > gx ? -0.5f : 0.5f) - gx) * 1.25f;
        var local = driller!.LocalPosition;
        if (local.Y < reach)
        {
            // The step is capped at reach. With fixed steps of 0.02 s the head moves 0.4 per step,
            // so a reach of 5 takes 13 steps.
            driller.LocalPosition = new Vector3(0f, MathF.Min(reach, local.Y + HeadSpeed * dt), 0f);
            drillerSplash?.SetActive(false);
            // Reached in this step: it grinds from the next one.
            return;
        }
        // A target that has come closer pulls the head back at once, not at HeadSpeed.
        driller.LocalPosition = new Vector3(0f, reach, 0f);
        drillerSplash?.SetActive(true);
        DoDamage();
    }

    private void Retract(float dt)
    {
        var local = driller!.LocalPosition;
        driller.LocalPosition = local.Y > 0f ? new Vector3(0f, MathF.Max(0f, local.Y - HeadSpeed * dt), 0f) : Vector3.Zero;
        drillerSplash?.SetActive(false);
        // The bonus goes on the first step of pulling back, not when the head is home; later calls
        // find a total of 0 and do nothing.
        StopAddAtkModule();
    }

    public void DoDamage()
    {
        var w = weapon;
        if (w == null) return;
        Sound.Play("SawingManHit", 0.3f);
        // The sound above is requested on every grinding step, while damage waits for the timer,
        // which is reloaded only after a hit on a unit.
        if (!ArmsMath.FixedDue(ref atkTimer)) return;
        var u = CannonKit.UnitOf(w.atkTarget);
        if (u == null) return;
        u.SetUnitHP(-(attackMgr != null ? attackMgr.CalDamage(w, u) : 0f));
        atkTimer = w.atkSpd;
        // Runs after the damage, so a hit does not profit from the bonus it earns.
        StartAddAtkModule();
        if (dieExplode) u.DoBuff(1800110);
    }

    public void StartAddAtkModule()
    {
        // The limit is tested before adding, so the total can pass the base attack: with base 10
        // and addAtk 4 it goes 4, 8, 12 and then stops.
        if (weapon == null || addAtk <= 0f || totalAddAtk >= weapon.atkOrigin) return;
        weapon.SetAtk(addAtk, true);
        totalAddAtk += addAtk;
    }

    public void StopAddAtkModule()
    {
        if (weapon == null || totalAddAtk <= 0f) return;
        weapon.SetAtk(-totalAddAtk, true);
        totalAddAtk = 0f;
    }
}
