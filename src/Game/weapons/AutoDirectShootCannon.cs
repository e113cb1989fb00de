/*
 * Runs a timed turret that shoots for the unit that set it down. Each Update counts down the life,
 * checks the owner, keeps or drops the target, turns the gun and, when the shot timer allows,
 * calls LaunchBullet and rewinds the timer. Update calls SetTarget only while there is no target
 * and then ends, so the first shot comes at the earliest one frame after a target is found. Range
 * and facing are measured from the owner's position, not the turret's. Spent life and a lost owner
 * both end in DestroySelf.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A machine-gun turret set down by a unit: it fights for its owner with unit bullets until its
/// life runs out or its owner is gone, then blows up once.
/// </summary>
public sealed class AutoDirectShootCannon : Component, IUpdatable
{
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Unit? unit;
    public string bulletName = "";
    public float bulletScale = 0.5f;
    public float expScale = 0.5f;
    public string soundName = "MachineGunFire";
    public Transform? gunBody;
    public Transform? firePoint;
    public float atkRange = 5f;
    public GroundType groundType = GroundType.ALL;
    public bool canSetFace = true;
    public FlashAnimator? fireEffect;
    public Transform[]? effectPts;
    public float attackSpd;
    public float attackSpdTimer;
    /// <summary>
    /// Seconds left; a value that starts at zero or below never expires, because the countdown only
    /// runs while it is positive.
    /// </summary>
    public float lifeTimer = 30f;
    public Transform? target;
    /// <summary>
    /// The object outlives DestroySelf by 0.1 seconds, and Update may call it again in that time;
    /// this flag keeps the explosion single.
    /// </summary>
    private bool dying;

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        // The turret draws at its owner's sorting order, or at 50 when the owner has no sorting
        // group.
        var group = unit != null ? unit.GetComponent<SortingGroup>() : null;
        int order = group != null ? group.SortingOrder : 50;
        var own = GetComponent<SortingGroup>();
        if (own != null) own.SortingOrder = order;
        else if (GetComponent<SpriteRenderer>() is { } sr) sr.SortingOrder = order;
    }

    public void Update()
    {
        if (lifeTimer > 0f)
        {
            lifeTimer -= Time.DeltaTime;
            if (lifeTimer <= 0f) DestroySelf();
        }
        if (unit == null)
        {
            DestroySelf();
            return;
        }
        // A disabled owner freezes aiming and the shot timer, while the life above keeps running.
        if (unit.cantAttack) return;
        target = ArmsMath.Live(target);
        if (target == null)
        {
            SetTarget();
            return;
        }
        // Facing is set before the gun turns because TurnToward reads the sign of the world scale
        // to mirror its angle. Taking the absolute x first keeps the size: -2 becomes 2 or -2,
        // never anything else.
        if (canSetFace)
        {
            var s = Transform.LocalScale;
            float x = MathF.Abs(s.X);
            Transform.LocalScale = new Vector3(target.Position.X > unit.Transform.Position.X ? x : -x, s.Y, s.Z);
        }
        if (ArmsMath.DistanceX(target.Position, unit.Transform.Position) > atkRange)
        {
            target = null;
            return;
        }
        if (gunBody != null) ArmsMath.TurnToward(gunBody, target.Position, 5f);
        // The timer runs only with a target in range. With attackSpd 0.5 and frames of 0.25
        // seconds, two frames count down to 0 and the third fires.
        if (!ArmsMath.ShotDue(ref attackSpdTimer)) return;
        LaunchBullet();
        attackSpdTimer = attackSpd;
    }

    public void SetTarget()
    {
        var mgr = battleMgr.Alive() ?? BattleManager._instance.Alive();
        if (unit == null || mgr == null) return;
        var from = unit.Transform.Position;
        if (unit.CompareTag(Tags.Friend) || unit.CompareTag(Tags.Player))
        {
            // The player's focus target wins over the list, but only if it has a Unit, matches
            // groundType and is in range; otherwise the search goes on.
            var focus = attackMgr != null ? attackMgr.focusTar : null;
            var fu = focus != null ? focus.GameObject.GetComponent<Unit>() : null;
            if (fu != null && (groundType == GroundType.ALL || fu.groundType == groundType) && ArmsMath.DistanceX(from, focus!.Position) <= atkRange)
            {
                target = focus;
                return;
            }
            var list = groundType switch { GroundType.AIR => mgr.airEnemies, GroundType.GROUND => mgr.groundEnemies, _ => mgr.allEnemies };
            foreach (var e in list)
            {
                if (e == null || ArmsMath.DistanceX(from, e.Transform.Position) > atkRange) continue;
                target = e.Transform;
                return;
            }
            return;
        }
        if (!GameObject.CompareTag(Tags.Enemy)) return;
        var friends = groundType switch { GroundType.AIR => mgr.airFriends, GroundType.GROUND => mgr.groundFriends, _ => mgr.allFriends };
        // Walks from the end, so the friend listed last within range is chosen; the tower tank is
        // considered only when no friend qualifies.
        for (int i = friends.Count - 1; i >= 0; i--)
        {
            var f = friends[i];
            if (f == null || ArmsMath.DistanceX(from, f.Transform.Position) > atkRange) continue;
            target = f.Transform;
            return;
        }
        var tank = mgr.towerTank;
        if (tank != null && ArmsMath.DistanceX(from, tank.Transform.Position) <= atkRange) target = tank.Transform;
    }

    public void LaunchBullet()
    {
        var tar = ArmsMath.Live(target);
        if (tar == null) return;
        fireEffect.Alive()?.SetTrigger("SetFire");
        Sound.Play(soundName, 0.5f);
        var at = (ArmsMath.Live(firePoint) ?? Transform).Position;
        // The sound and flash have already played by now, so a null bullet skips only the setup
        // below.
        var bl = StraightShot.Aimed(TemplatePath.Join("Bullet/", bulletName), at, tar.Position, unit);
        if (bl == null) return;
        bl.Transform.LocalScale *= bulletScale;
        bl.effectScale = expScale;
        bl.atkSpd = attackSpd;
    }

    public void DestroySelf()
    {
        if (dying) return;
        dying = true;
        Sound.Play("ExplosionWhenDie", 0.1f);
        // Layer and order for the explosions come from the sorting group, else from the first
        // sprite found, inactive ones included, else 0.
        var group = GetComponent<SortingGroup>();
        var sr = GetComponentInChildren<SpriteRenderer>(true);
        int layer = group != null ? SortingLayers.IndexOf(group.SortingLayerName) : sr != null ? SortingLayers.IndexOf(sr.SortingLayerName) : 0;
        int order = group != null ? group.SortingOrder : sr != null ? sr.SortingOrder : 0;
        (battleMgr.Alive() ?? BattleManager._instance.Alive())?.MultyExplodes(effectPts, layer, order);
        Destroy(GameObject, 0.1f);
    }
}
