/*
 * Spawns the heavy robot's shots when its attack clips call in. Each launch method takes its
 * muzzle from Pt, which yields null for an index outside firePts, creates a bullet template there
 * and fills in the owner and firing figures. The gatling runs on a repeating invoke between its
 * start and stop events, while the cannon and missiles fire once per event. The pods share
 * missileCount, which picks the next launch point until FinishAction sets it back to zero.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>The heavy robot's clip events: the gatling's repeating shots, the straight cannon, the missile pods and the kick.</summary>
public sealed partial class HeavyRobot
{
    /// <summary>
    /// The first shot comes after 0.06 seconds and the next ones every 0.1. FinishAction does not
    /// cancel the repeat, so the clip has to call StopLaunchBullet.
    /// </summary>
    public void StartLaunchBullet() => InvokeRepeating(nameof(LaunchBullet), 0.06f, 0.1f);

    public void StopLaunchBullet() => CancelInvoke(nameof(LaunchBullet));

    public void LaunchBullet()
    {
        var target = unit != null ? ArmsMath.Live(unit.atkTarget) : null;
        var p0 = Pt(0);
        if (target == null || p0 == null) return;
        Sound.Play("MachineGunFire", 0.5f);
        var v = target.Position - p0.Position;
        // Angle and direction are measured from point 0 and reused for point 1, so the two shots
        // fly parallel. Without point 0 neither barrel fires; without point 1 only the second shot
        // is dropped.
        float angle = ArmsMath.AimAngle(new Vector2(v.X, v.Y));
        var dir = ArmsMath.Direction(p0.Position, target.Position);
        Straight(p0, angle, dir);
        if (Pt(1) is { } p1) Straight(p1, angle, dir);
    }

    // No count or interval of their own: the damage is the unit's.
    private void Straight(Transform at, float angle, Vector2 dir)
    {
        var bl = StraightShot.Launch("Bullet/LongUnitBL1", at.Position, angle, dir, unit);
        if (bl == null) return;
    }

    public void LaunchCannonBLPt1() => Cannon(Pt(2), 2, 20, 0.7f);

    public void LaunchCannonBLPt2() => Cannon(Pt(3), 1, unit != null ? unit.bulletNum : 0, 1f);

    /// <summary>
    /// The cannon fires from the arm's muzzle along the line to the target's middle: the arms sit
    /// above a tank's hull, so a level shell would pass over it.
    /// </summary>
    private void Cannon(Transform? at, int orderAbove, int bulletNum, float volume)
    {
        Sound.Play("TankFire", volume);
        if (at == null || unit == null) return;
        var target = ArmsMath.Live(unit.atkTarget);
        // With no live target the facing comes from the sign of the X scale, which Update makes
        // negative when the robot walks left.
        bool right = target != null ? target.Position.X > Transform.Position.X : Transform.LocalScale.X > 0f;
        var dir = right ? Vector2.UnitX : -Vector2.UnitX;
        if (target != null)
        {
            var aim = AimPoint(target);
            // Facing right, v = (3, -4) passes the 0.5 test below and gives dir (0.6, -0.8). With
            // v = (0.3, -2) the test fails and the shell keeps its level direction.
            var v = new Vector2(aim.X - at.Position.X, aim.Y - at.Position.Y);
            // Never behind the barrel: a target under the muzzle gets the steepest forward shot.
            if (v.X * dir.X > 0.5f) dir = Vector2.Normalize(v);
        }
        float angle = ArmsMath.AimAngle(dir);
        var flash = Templates.Instantiate("Effect/RocketLaunch1", at.Position, angle);
        if (flash != null)
        {
            // The flash is drawn one or two steps above the robot's own sorting order, or above 0
            // when it has no sorting group.
            int order = GetComponent<SortingGroup>() is { } g ? g.SortingOrder : 0;
            BattleVisuals.SetSortingOrder(flash, order + orderAbove);
        }
        var go = Templates.Instantiate("Bullet/BurnningBL1", at.Position, angle);
        var bl = go != null ? go.GetComponent<UnitBLShootGun>() : null;
        if (bl == null) return;
        bl.dir = dir;
        bl.unit = unit;
        bl.bulletNUm = bulletNum;
        bl.atkSpd = unit.atkSpd;
    }

    private static Vector3 AimPoint(Transform target) =>
        target.GameObject.GetComponent<Unit>() is { effectPts: { Length: > 0 } pts } && ArmsMath.Live(pts[0]) is { } p ? p.Position : target.Position;

    public void CalMissileDir()
    {
        missioleVictor = new Vector3(0f, 1f, 0f);
        // Straight up is 90 degrees, and taking off 90 leaves a rotation of 0, because the bullet
        // art points up when unrotated.
        missileRot = MathF.Atan2(1f, 0f) * 180f / MathF.PI - 90f;
    }

    public void AnimLaunchMissile()
    {
        var bm = battleMgr.Alive();
        if (bm == null || unit == null) return;
        Transform? target = bm.towerTank.Alive()?.Transform;
        // The tank stays the target when the list is empty or the drawn entry is gone.
        if (bm.allFriends.Count > 0 && bm.allFriends[Rng.Range(0, bm.allFriends.Count)] is { } pick && pick != null) target = pick.Transform;
        if (target == null) return;
        // Pods start at point 4, so the third missile of a clip leaves from point 6. The count
        // goes up even if that point is missing and nothing is launched.
        LaunchMissile(4 + missileCount, "BLMissile3", target, unit.atkSpd, 10, 1.5f, 0.6f, 1.5f);
        missileCount++;
    }

    public UnitBLMissile? LaunchMissile(int index, string name, Transform target, float atkSpd, int bulletNum, float radius, float effectScale, float bulletScale)
    {
        Sound.Play("MissileFire");
        var pt = Pt(index);
        if (pt == null) return null;
        var go = Templates.Instantiate(TemplatePath.Join("Bullet/", name), pt.Position, missileRot);
        var bl = go != null ? go.GetComponent<UnitBLMissile>() : null;
        if (bl == null) return null;
        bl.Transform.LocalScale *= bulletScale;
        bl.tarPos = target.Position + new Vector3(Rng.Range(-2f, 2f), Rng.Range(-1.5f, 1.5f), 0f);
        bl.unit = unit;
        bl.bulletNum = bulletNum;
        bl.atkSpd = atkSpd;
        bl.damageRadius = new Vector2(radius, radius);
        bl.effectScale = effectScale;
        // Normalizing a zero vector would give NaN, so a missile launched before CalMissileDir has
        // run goes straight up.
        bl.Dir = missioleVictor.LengthSquared() > 0f ? Vector3.Normalize(missioleVictor) : Vector3.UnitY;
        return bl;
    }

    public void PlayKickSound() => Sound.Play("SlashLarge");
    public void StepSound() => Sound.Play("RobotMove");
    /// <summary>
    /// The robot has a single colliderHit, so all three reset events clear the same flag.
    /// </summary>
    public void ResetKickColHit() => Rearm();
    public void ResetSaw1ColHit() => Rearm();
    public void ResetSaw2ColHit() => Rearm();

    private void Rearm()
    {
        if (colliderHit.Alive() is { } hit) hit.haveHit = false;
    }
}
