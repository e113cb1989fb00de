/*
 * Runs an enemy unit from one Update: find a target, turn to it, then count down two timers, one
 * that drops the target and one that attacks. Start must run first, since it caches the managers,
 * wakes the unit and loads the first attack delay. The target field links the steps, as both
 * launch methods give up without one, while the shines of the fan pick foes of their own through
 * the attack manager.
 */
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// A stone eye set in the scene: awake from its first frame, it turns toward a foe it re-picks every
/// few seconds and on its interval drops a stone from above the view or fires a fan of shines.
/// </summary>
public sealed class StoneEye : Component, IUpdatable
{
    public AttackManager? atkMgr;
    public Transform? target;
    public BattleManager? battleMgr;
    public Unit? unit;
    public Animator? anim;
    public float enhanceValue = 1f;
    public float refreshTarTime = 5f;
    /// <summary>
    /// Left at 0, it makes the first frame that has a target drop it at once; the next frame picks
    /// again, and only then does the refreshTarTime wait count down.
    /// </summary>
    public float refreshTarTimer;
    public float atkTimer;

    protected override void Start()
    {
        atkMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        unit ??= GetComponent<Unit>();
        anim ??= GetComponent<Animator>();
        unit?.ActiveEnemy(enhanceValue, ActionMode.HOLD);
        atkTimer = unit != null ? unit.atkSpd : 1f;
    }

    public void Update()
    {
        var u = unit;
        if (u == null || u.isDead) return;
        target = ArmsMath.Live(target);
        if (target == null)
        {
            // Picking takes the whole frame: neither timer runs until a live target is there, so
            // time without foes does not bring the next attack nearer.
            target = atkMgr.Alive()?.SetEnmeyUnitTargetSelf(u);
            return;
        }
        ArmsMath.TurnToward(Transform, target.Position, 5f);
        // The refresh comes first: when both fall due together the attack is spent on no target.
        if (refreshTarTimer > 0f) refreshTarTimer -= Time.DeltaTime;
        else
        {
            target = null;
            refreshTarTimer = refreshTarTime;
        }
        if (atkTimer > 0f) atkTimer -= Time.DeltaTime;
        else
        {
            if (Rng.Range(-1, 1) == -1) LaunchBombStone();
            else LaunchFunnel();
            atkTimer = u.atkSpd;
        }
    }

    public void LaunchBombStone()
    {
        var u = unit;
        var bm = battleMgr.Alive();
        if (u == null || target == null || bm == null) return;
        anim.Alive()?.SetTrigger("SetFire");
        Sound.Play("ShiningFire1");
        var cam = BossMoves.CameraCentre(bm);
        // Straight above the target and 1 unit over the view's top edge: a camera centre at 0 and
        // a half height of 5 give y 6.
        var at = new System.Numerics.Vector3(target.Position.X, cam.Y + bm.halfCamSize.Y + 1f, 0f);
        var go = Templates.Instantiate("Bullet/BombStone", at, 0f);
        if (go == null) return;
        go.Transform.LocalScale *= Rng.Range(1f, 2f);
        go.GetComponent<BLRailGun>()?.InitBLRailGun(u, u.atk, 10f, 2f, 0.5f);
    }

    public void LaunchFunnel()
    {
        if (target == null) return;
        anim.Alive()?.SetTrigger("SetFire");
        Sound.Play("ShiningFire1");
        GenShine();
        // With the call above this makes five shines, at 0, 0.1, 0.2, 0.3 and 0.4 seconds.
        for (int i = 1; i < 5; i++) Invoke(nameof(GenShine), i * 0.1f);
    }

    public void GenShine()
    {
        var u = unit;
        // Asked again for each shine, because the unit may die while the delayed ones are pending.
        if (u == null || u.isDead) return;
        var p = Transform.Position + new System.Numerics.Vector3(Rng.Range(-3f, 3f), Rng.Range(2f, 3f), 0f);
        Teleport.GenShine(u, p, atkMgr.Alive()?.SetEnmeyUnitRandomTargetSelf(u));
    }

}
