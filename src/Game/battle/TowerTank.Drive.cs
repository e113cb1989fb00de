/*
 * Moves the tank each frame and fires its kill skill. Update slides built turrets to their places,
 * drives the hull along x and blinks the light; only driving pauses while killSkillHold is set,
 * from LaunchMainGun until StopKillSkillHold. With enemies on the field, Drive picks a target
 * through SetMoveTarget and MoveToTar closes in to unit.moveRange; without them MoveToGuardTar
 * brings the tank back to its guard point. moveTarget, guardTar and keepMoveTar can outlive their
 * objects, so they are read through Live().
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Battle;

// Per frame: turret slides, driving, the build light; and the kill skill's five main-gun shells.
public sealed partial class TowerTank
{
    public void Update()
    {
        SlideTurrets();
        if (unit != null && !unit.killSkillHold) Drive(unit);
        BuildLight();
    }

    // The light blinks once a second while energy pays for a build or an upgrade, and goes out
    // as soon as it no longer does, wherever the energy went.
    private void BuildLight()
    {
        if (buildLight == null) return;
        if (!canBuild)
        {
            if (buildLight.ActiveSelf) buildLight.SetActive(false);
            // The zeroed timer makes the light come on in the first frame in which canBuild is
            // true again.
            shinning = false;
            shineTimer = 0f;
            return;
        }
        shineTimer -= Time.DeltaTime;
        if (shineTimer > 0f) return;
        shinning = !shinning;
        buildLight.SetActive(shinning);
        shineTimer = 1f;
    }

    // Each turret slides on its own flag, so two turrets built close together both arrive.
    private void SlideTurrets()
    {
        // BuildTurret raises canMoveTur; a pass in which no turret is still on its way clears it,
        // so idle frames return at once.
        if (!canMoveTur) return;
        bool anyMoving = false;
        for (int i = 0; i < moveTur.Length; i++)
        {
            if (!moveTur[i]) continue;
            var t = turretsTrans[i];
            if (t == null || i >= turBuildPos.Length || turBuildPos[i] == null)
            {
                // Without a transform or a build place the turret cannot arrive, so its flag is
                // dropped.
                moveTur[i] = false;
                continue;
            }
            var target = turBuildPos[i].Position;
            var p = t.Position;
            var delta = new Vector2(target.X - p.X, target.Y - p.Y);
            // The slide runs at 5 units a second, 0.1 in a frame of 0.02 s, so a step does not
            // overshoot in frames up to 0.1 s. The last half unit is jumped, and only that jump
            // takes over the target's Z.
            if (delta.Length() > 0.5f)
            {
                var dir = Vector2.Normalize(delta) * 5f * Time.DeltaTime;
                t.Position = new Vector3(p.X + dir.X, p.Y + dir.Y, p.Z);
                anyMoving = true;
            }
            else
            {
                t.Position = target;
                moveTur[i] = false;
            }
        }
        canMoveTur = anyMoving;
    }

    private void Drive(Unit u)
    {
        if (u.cantMove)
        {
            u.moveTarget = null;
            // While a CantMove buff runs, the animation state is left alone; a tank held for
            // another reason goes to idle.
            if (!u.HasBuff(BuffType.CantMove)) UnitAnimation.SetInteger(GameObject, "UnitState", 0);
            return;
        }
        var mgr = Mgr;
        if (mgr != null && mgr.allEnemies.Count > 0)
        {
            // A living target tagged as an enemy is kept, so the tank does not turn whenever
            // another one comes closer.
            var current = u.moveTarget.Live();
            if (current == null || current.GameObject.Tag != Tags.Enemy) u.moveTarget = SetMoveTarget();
        }
        else
        {
            MoveToGuardTar();
        }
        var tar = u.moveTarget.Live();
        if (tar != null) MoveToTar(tar);
    }

    /// <summary>
    /// Returns the first that exists: keepMoveTar, the attack manager's focus target, the closest
    /// ground enemy, then whatever enemy is closest. Null when there is none.
    /// </summary>
    public Transform? SetMoveTarget()
    {
        var keep = keepMoveTar.Live();
        if (keep != null) return keep;
        var focus = Attack?.focusTar;
        if (focus != null) return focus;
        var mgr = Mgr;
        if (mgr == null) return null;
        var go = mgr.GetClosestGroundEnemy() ?? mgr.GetClosestEnemy();
        return go != null ? go.Transform : null;
    }

    public void MoveToTar(Transform target)
    {
        if (unit == null) return;
        var t = Transform;
        var p = t.Position;
        // 1 means at or past the left limit, 2 the right, 0 between. Each branch below tests only
        // the limit ahead of it, so a tank at one edge can still drive back inward.
        limitState = p.X <= unit.moveLimit.X ? 1 : p.X >= unit.moveLimit.Y ? 2 : 0;
        float dx = target.Position.X - p.X;
        if (dx > 0f)
        {
            Face(1f);
            // With a moveRange of 5, a tank at x 0 and a target at x 8 the gap is 8, so the tank
            // drives until about x 3 and idles there.
            if (dx <= unit.moveRange) { UnitAnimation.SetInteger(GameObject, "UnitState", 0); return; }
            if (limitState == 2) { StopAtLimit(); return; }
            t.Position = p with { X = p.X + unit.moveSpd * Time.DeltaTime };
        }
        else
        {
            Face(-1f);
            if (dx >= -unit.moveRange) { UnitAnimation.SetInteger(GameObject, "UnitState", 0); return; }
            if (limitState == 1) { StopAtLimit(); return; }
            t.Position = p with { X = p.X - unit.moveSpd * Time.DeltaTime };
        }
        UnitAnimation.SetInteger(GameObject, "UnitState", 1);
    }

    /// <summary>
    /// Drops a target that lies beyond the limit so that Drive chooses again next frame. With a
    /// single enemy or a focus target the choice would not change, so the target stays.
    /// </summary>
    private void StopAtLimit()
    {
        var mgr = Mgr;
        if (unit != null && mgr != null && mgr.allEnemies.Count > 1 && Attack?.focusTar == null) unit.moveTarget = null;
    }

    public void MoveToGuardTar()
    {
        if (unit == null) return;
        var keep = keepMoveTar.Live();
        // keepMoveTar is copied into guardTar, so it remains the guard point after keepMoveTar is
        // cleared.
        if (keep != null) unit.guardTar = keep;
        var guard = unit.guardTar.Live();
        var p = Transform.Position;
        // The 0.3 dead zone keeps the tank from stepping to and fro across the guard point.
        if (guard != null && MathF.Abs(guard.Position.X - p.X) > 0.3f)
        {
            float dir = guard.Position.X > p.X ? 1f : -1f;
            Face(dir);
            Transform.Position = p with { X = p.X + dir * unit.moveSpd * Time.DeltaTime };
            UnitAnimation.SetInteger(GameObject, "UnitState", 1);
        }
        else
        {
            UnitAnimation.SetInteger(GameObject, "UnitState", 0);
        }
    }

    /// <summary>
    /// Turns by the sign of the x scale and keeps its size. LaunchMainGunBullet reads the same sign
    /// to choose its firing side.
    /// </summary>
    private void Face(float sign)
    {
        var s = Transform.LocalScale;
        float x = MathF.Abs(s.X) * sign;
        if (s.X != x) Transform.LocalScale = s with { X = x };
    }

    // ---- kill skill ----

    public void DoKillSkill()
    {
        if (unit != null && unit.ID == 100001) LaunchMainGun();
    }

    /// <summary>
    /// Schedules five shells one second apart, the first after 0.1 s, and releases the hold at 5 s,
    /// 0.9 s after the last shell. Changing the number or spacing of shells means moving the
    /// release too, or the tank drives off while firing.
    /// </summary>
    public void LaunchMainGun()
    {
        if (unit == null) return;
        unit.killSkillHold = true;
        Invoke(nameof(LaunchMainGunBullet), 0.1f);
        Invoke(nameof(LaunchMainGunBullet), 1.1f);
        Invoke(nameof(LaunchMainGunBullet), 2.1f);
        Invoke(nameof(LaunchMainGunBullet), 3.1f);
        Invoke(nameof(LaunchMainGunBullet), 4.1f);
        UnitAnimation.SetTrigger(GameObject, "SetFire");
        Invoke(nameof(StopKillSkillHold), 5f);
    }

    public void LaunchMainGunBullet()
    {
        if (unit == null) return;
        BattleLog.Line("LaunchMainGunBullet");
        Sound.Play("TankFire");
        var pt = mainCannonPt.Live() != null ? mainCannonPt!.Position : Transform.Position;
        var shell = Templates.Instantiate("Bullet/BLThrow1", pt, 0f);
        var flash = Templates.Instantiate("Effect/CanonFire1", pt, 0f);
        bool right = Transform.LocalScale.X > 0f;
        float vx = right ? Rng.Range(2f, 7f) : Rng.Range(-7f, -2f);
        if (flash != null)
        {
            flash.Transform.Angle = right ? -70f : 70f;
            flash.Transform.LocalScale = new Vector3(right ? 0.5f : -0.5f, 0.5f, 1f);
        }
        float vy = Rng.Range(3f, 5f);
        var record = GameLink.vehicleMgr?.equipedVehicleData;
        // The base of 13 grows with the unit's HP and armor relative to the vehicle record: 1.5
        // times the HP and 1.2 times the armor give 13 * 1.5 * 1.2 = 23.4. A missing record or a
        // zero divisor leaves the damage at 0, and the shell still flies.
        float dmg = 0f;
        if (record != null && record.maxHp != 0f && record.maxArmor != 0f)
            dmg = 13f * (unit.maxHPOrigin / record.maxHp) * (unit.armorOrigin / record.maxArmor);
        var bl = shell != null ? shell.GetComponent<BLThrow>() : null;
        if (bl == null) return;
        bl.InitBLThrow(unit, dmg, new Vector2(4f, 4f), new Vector2(vx, vy), 0.8f, 1f, false, "ExpCircle1");
        if (unit.quality == 10)
        {
            bl.buffID = 1800250;
            bl.buffRate = 100;
        }
        bl.soundName = "ExplosionLarge";
    }

    public void StopKillSkillHold()
    {
        if (unit != null) unit.killSkillHold = false;
    }
}
