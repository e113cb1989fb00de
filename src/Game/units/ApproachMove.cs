/*
 * Drives a unit into its attack target and detonates it there. Each frame Update handles a fall
 * out of the level, a block on moving and a missing target, in that order, before it turns, steps
 * and measures the distance. SelfExplosioin then spawns the effect and an AOEDamage object that
 * carries the damage, and ends the unit through UnitDead.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>
/// A kamikaze: runs along the ground or flies straight at its attack target and blows itself
/// up, once, when it comes within 1 unit of it.
/// </summary>
public sealed class ApproachMove : Component, IUpdatable
{
    public Unit? unit;
    /// <summary>Runs along x with the walking pose; otherwise flies straight at the target.</summary>
    public bool groundUnit;
    public Vector2 randomHeight = new(-0.3f, 0.1f);
    public string effectName = "";
    public float effectScale = 1f;
    public string effectPath = "Effect/";
    public AttackManager? attackMgr;
    public bool haveExp;

    protected override void Awake() => unit ??= GetComponent<Unit>();

    protected override void Start() => attackMgr = AttackManager._instance;

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        // A unit that has fallen far below the level loses more than its full health: with maxHp
        // 100 the change is -110.
        if (u.Transform.Position.Y < -200f) u.SetUnitHP(-(u.maxHp + 10f), true);
        if (u.cantMove)
        {
            if (groundUnit) UnitPose.Set(u, UnitPose.Idle);
            return;
        }
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            if (u.unitAnim.Alive() != null) UnitPose.Set(u, UnitPose.Idle);
            // The chosen target is used from the next frame on, because Update returns here.
            UnitTargeting.Pick(attackMgr, u, u.GameObject.Tag, ownObject: true);
            return;
        }
        var p = u.Transform.Position;
        // Equal x counts as right.
        bool right = !(p.X > target.Position.X);
        UnitPose.Face(u, right);
        if (groundUnit)
        {
            // Only x changes, while the distance test at the end also counts height.
            u.Transform.Position += new Vector3((right ? 1f : -1f) * u.moveSpd * Time.DeltaTime, 0f, 0f);
            UnitPose.Set(u, UnitPose.Moving);
        }
        else
        {
            var d = target.Position - p;
            float len = d.Length();
            if (len > 1e-6f)
            {
                d *= u.moveSpd * Time.DeltaTime / len;
                u.Transform.Position = new Vector3(p.X + d.X, p.Y + d.Y, p.Z);
            }
        }
        // Read again because p still holds the position from before the step.
        var q = u.Transform.Position;
        if (new Vector2(q.X - target.Position.X, q.Y - target.Position.Y).Length() < 1f) SelfExplosioin();
    }

    public void SelfExplosioin()
    {
        var u = unit;
        if (haveExp || u == null) return;
        // Set before the blast and UnitDead, so a repeated call returns at once.
        haveExp = true;
        var at = u.Transform.Position;
        Sound.Play("ExplosionMiddle", 0.5f);
        var fx = Templates.Instantiate(TemplatePath.Join(effectPath, effectName), at, 0f);
        if (fx != null) fx.Transform.LocalScale *= effectScale;
        var aoe = Templates.Instantiate("Bullet/AOEDamage", at, 0f);
        aoe?.GetComponent<AOEDamage>()?.InitAOEDamage(u, 0, u.aoeRange);
        // Blowing itself up counts as a kill: the reward is granted.
        u.hp = 0f;
        u.UnitDead();
    }
}
