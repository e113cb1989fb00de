/*
 * Keeps a lightning arc on the unit's target and deals its damage in separate hits. Start creates
 * one main chain and sprayTarNum further chains, which are then shown, moved and stopped rather
 * than created again. Update validates the target, places the chains every frame, and on each due
 * hit calls DoDamage and then SetSprayTar. The sprayTars list carries the extra targets from one
 * hit to the next, and its entries pair by index with sprayChains.
 */
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// A unit's continuous lightning arc: drawn from the muzzle to the target while it is in range,
/// humming, with a hit every interval; optionally the arc jumps on to a few units near the
/// target, each taking a share of the main hit.
/// </summary>
public sealed class UnitLightningGun : Component, IUpdatable
{
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Unit? unit;
    public Transform? firepoint;
    public string chainName = "LightningChain";
    public float attackSpdTimer;
    public AudioSource? audioSource;
    public LightningChain? lightningChain;
    /// <summary>
    /// How many units the arc may jump to; it also sizes sprayChains in Start. Zero turns off both
    /// the extra arcs and their damage.
    /// </summary>
    public int sprayTarNum;
    public LightningChain?[] sprayChains = System.Array.Empty<LightningChain?>();
    public float sprayRange = 3f;
    public List<Transform> sprayTars = new();
    public int sprayCount;
    /// <summary>
    /// Divisor for the damage of a jump. It is independent of how many units are actually reached.
    /// </summary>
    public int sprayBulletNum = 3;
    public bool canSetUnitFace = true;
    public bool canSetUnitAngle;
    public bool canSetUnitState;
    public float stScale = 0.5f, edScale = 1.5f;
    public float lineLength = 1f, lineOffset = 3f;
    public float volume = 0.5f;

    protected override void Awake() => unit ??= GetComponentInParent<Unit>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        audioSource = HumSound.Setup(this, "LazerFire", volume);
        lightningChain = NewChain(lineLength, lineOffset);
        if (sprayTarNum > 0)
        {
            sprayChains = new LightningChain?[sprayTarNum];
            for (int i = 0; i < sprayTarNum; i++)
            {
                var c = NewChain(1f, 1f);
                // Gives each jump's end piece a different angle: with three chains they stand at
                // 0, 30 and 60 degrees.
                if (c != null && c.lineED != null) c.lineED.Angle = i * 10f * sprayTarNum;
                sprayChains[i] = c;
            }
        }
        // Aiming by angle and the plain level or idle pose both write "UnitState", so the angle
        // mode switches the other off. It also forces facing on.
        if (canSetUnitAngle)
        {
            canSetUnitFace = true;
            canSetUnitState = false;
        }
    }

    /// <summary>
    /// Returns null when the template cannot be created or lacks a LightningChain, which is why
    /// users of the chains check for null.
    /// </summary>
    private LightningChain? NewChain(float detail, float offset)
    {
        var go = Templates.Instantiate(TemplatePath.Join("Effect/", chainName), Transform.Position, 0f);
        var c = go != null ? go.GetComponent<LightningChain>() : null;
        c?.InitLightningChain(GameObject, detail, offset, stScale, edScale);
        return c;
    }

    private bool BattleOver => battleMgr.Alive()?.gameOver ?? false;

    private void StopAll()
    {
        lightningChain.Alive()?.StopLightningChain();
        foreach (var c in sprayChains) c.Alive()?.StopLightningChain();
    }

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        var muzzle = (firepoint ?? Transform).Position;
        if (!u.activeUnit || u.cantAttack)
        {
            // Losing the ability to attack also drops the target, so a new one must be found
            // before the arc returns.
            u.atkTarget = null;
            StopAll();
            HumSound.Stop(audioSource);
            if (canSetUnitState && !UnitPose.InMoveState(u)) UnitPose.Set(u, UnitPose.Idle);
            return;
        }
        // SetTarget handles the friend and enemy tags, so a unit tagged as the player gets its
        // target here from the shared focus. A focus out of range leaves the current target alone.
        if (u.CompareTag(Tags.Player) && attackMgr != null)
        {
            var focus = ArmsMath.Live(attackMgr.focusTar);
            if (focus != null && focus != u.atkTarget && ArmsMath.DistanceX(focus.Position, u.Transform.Position) <= u.atkRange)
            {
                u.atkTarget = focus;
                lightningChain.Alive()?.Place(muzzle, focus.Position);
                lightningChain.Alive()?.ShowLightningChain();
            }
        }
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            HumSound.Stop(audioSource);
            StopAll();
            // A target found here is first used in the next frame, when it passes through the
            // range test below.
            SetTarget();
            return;
        }
        // Reach is measured along x alone. The chains and the hum are not touched here; with the
        // target cleared, the branch above stops them in the next frame unless a new focus has
        // been taken.
        if (ArmsMath.DistanceX(target.Position, u.Transform.Position) > u.atkRange)
        {
            u.atkTarget = null;
            if (canSetUnitState) UnitPose.Set(u, UnitPose.Idle);
            return;
        }
        ArmsMath.TurnToward(Transform, target.Position, 5f);
        if (canSetUnitState) UnitPose.Set(u, UnitPose.AimLevel);
        var main = lightningChain.Alive();
        main?.Place(muzzle, target.Position);
        if (canSetUnitAngle) UnitFaceTarAngle(target);
        if (canSetUnitFace) UnitPose.FaceToward(u, target.Position.X);
        // Starts the chain just when it is not already showing; its ends are placed beforehand, so
        // it appears in position.
        if (main != null && !main.showChain)
        {
            main.Place(muzzle, target.Position);
            main.ShowLightningChain();
        }
        // Each jump starts at the end piece of the previous arc, giving muzzle to target, target
        // to first unit, first to second. If a chain is missing, its jump is skipped and the next
        // one starts from the last arc drawn.
        var from = main != null ? main.lineED : null;
        for (int i = 0; i < sprayTars.Count && i < sprayChains.Length; i++)
        {
            var t = ArmsMath.Live(sprayTars[i]);
            if (t == null)
            {
                // One lost unit breaks the path, so all jumps go dark until the next hit gathers a
                // new list.
                foreach (var c in sprayChains) c.Alive()?.StopLightningChain();
                break;
            }
            var arc = sprayChains[i].Alive();
            if (arc == null) continue;
            arc.Place(from != null ? from.Position : target.Position, t.Position);
            arc.ShowLightningChain();
            from = arc.lineED;
        }
        // The hum is not started while the game's time stands still.
        if (Time.TimeScale != 0f) HumSound.Start(audioSource, BattleOver);
        if (!ArmsMath.ShotDue(ref attackSpdTimer)) return;
        // Damage goes first and so uses the units gathered at the previous hit, the ones the arcs
        // have been drawn to since. With an empty list, as at the very first hit, the main target
        // alone is hurt.
        DoDamage(CannonKit.UnitOf(target));
        if (sprayTarNum > 0) SetSprayTar();
        attackSpdTimer = u.atkSpd;
    }

    public void SetTarget()
    {
        var u = unit;
        if (u == null || attackMgr == null) return;
        if (u.CompareTag(Tags.Friend)) attackMgr.SetFriendUnitTargetSelf(u);
        else if (u.CompareTag(Tags.Enemy))
        {
            // Other enemy targets take precedence; the tank is the fallback when none was found
            // and it is within range in x.
            var found = attackMgr.SetEnmeyUnitTargetSelf(u);
            var tank = battleMgr != null ? battleMgr.towerTank.Alive() : null;
            if (found == null && tank != null && ArmsMath.DistanceX(tank.Transform.Position, u.Transform.Position) <= u.atkRange)
                u.atkTarget = tank.Transform;
        }
    }

    /// <summary>
    /// SetUnitHP receives a negative change. With a main hit of 30 and sprayBulletNum at 3, each
    /// listed unit loses 10, whether one or several are listed.
    /// </summary>
    public void DoDamage(Unit? target)
    {
        var u = unit;
        if (u == null || target == null || attackMgr == null) return;
        float d = attackMgr.CalDamage(u, target);
        target.SetUnitHP(-d);
        if (sprayTarNum <= 0) return;
        // Spray hits are measured against the main target's defence, not their own.
        foreach (var t in sprayTars)
        {
            var s = CannonKit.UnitOf(t);
            if (s != null) s.SetUnitHP(-d / sprayBulletNum);
        }
    }

    /// <summary>
    /// Rebuilds the jump list from the opposing side, without the main target. Candidates are taken
    /// in list order, not by nearness, until sprayTarNum is reached. Without a live main target, or
    /// for a unit that is neither friend nor enemy, the list stays empty.
    /// </summary>
    public void SetSprayTar()
    {
        var u = unit;
        sprayCount = 0;
        sprayTars.Clear();
        if (u == null || battleMgr == null) return;
        var main = ArmsMath.Live(u.atkTarget);
        var candidates = new List<GameObject>();
        if (u.CompareTag(Tags.Friend)) candidates.AddRange(battleMgr.allEnemies);
        else if (u.CompareTag(Tags.Enemy))
        {
            candidates.AddRange(battleMgr.allFriends);
            var tank = battleMgr.towerTank.Alive();
            if (tank != null) candidates.Add(tank.GameObject);
        }
        if (main != null) candidates.Remove(main.GameObject);
        foreach (var c in candidates)
        {
            if (sprayCount >= sprayTarNum) break;
            if (c == null || main == null) continue;
            var a = c.Transform.Position;
            var b = main.Position;
            // Unlike the attack range, this distance counts both x and y, and the limit itself is
            // excluded. With a range of 3, an offset of (2, 2) is about 2.83 and qualifies, while
            // (3, 0) does not.
            if (new System.Numerics.Vector2(a.X - b.X, a.Y - b.Y).Length() < sprayRange)
            {
                sprayTars.Add(c.Transform);
                sprayCount++;
            }
        }
    }

    /// <summary>
    /// Without an attack manager the raw angle is used: a target 45 degrees below on the right
    /// gives -45 and so the down pose.
    /// </summary>
    public void UnitFaceTarAngle(Transform target)
    {
        if (unit == null) return;
        float a = UnitPose.AngleDegrees(Transform.Position, target.Position);
        float f = attackMgr != null ? attackMgr.CheckAngle(a) : a;
        UnitPose.Set(unit, UnitPose.AimState(f));
    }
}
