/*
 * Runs the launch cycle of a drone launcher as a cap that is closed, opening, open or closing.
 * Update first settles the target, then checks whether the drones are home, then advances the cap.
 * While the cap stays open, SefOffUAV releases drones at intervals, and each takes one off the
 * count i, which the drone itself adds back when it docks. The cap closes only when allOut is set
 * and i equals uavNum again, so those three fields must be kept in step.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The drone launcher: opens its cap when an enemy comes in range, sends its drones out one by
/// one and closes once every drone is docked again.
/// </summary>
public sealed class UAVGun : Component, IUpdatable
{
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Weapon? weapon;
    public int uavNum = 5;
    public Transform? target;
    public float searchTimer;
    public float attackSpdTimer;
    public string uavName = "UAV1";
    public Transform? capUp, capDown;
    public float scaleRate = 1f;
    public CapState capState = CapState.STAYCLOSE;
    public float launchUAVTime = 0.2f;
    public float launchUAVTimer;
    /// <summary>Drones on board.</summary>
    public int i;
    public bool allOut;
    public float bombDmg;
    public int groundBurnningRate;

    private bool started;

    protected override void Awake() => weapon ??= GetComponent<Weapon>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance.Alive();
        battleMgr = BattleManager._instance.Alive();
        capUp = Transform.Find("CapUp");
        capDown = Transform.Find("CapDown");
        attackSpdTimer = 1f;
        launchUAVTimer = 0f;
        // The guard keeps a repeated Start from refilling the launcher while drones are still in
        // the air.
        if (!started) i = uavNum;
        started = true;
    }

    /// <summary>More drones: the count and the drones on board grow alike.</summary>
    public void AddUAVNum(int addNum)
    {
        // Both numbers must grow by the same amount, because their difference is the drones in
        // flight. With 3 of 5 on board, adding 2 gives 5 of 7, and 2 are still awaited.
        uavNum += addNum;
        i += addNum;
    }

    private Unit? Owner => weapon != null ? weapon.unit.Alive() : null;

    private bool InReach(GameObject? enemy)
    {
        var owner = Owner;
        // Reach is measured along x only and from the owning unit, so height plays no part.
        return enemy != null && weapon != null && owner != null
            && MathF.Abs(enemy.Transform.Position.X - owner.Transform.Position.X) <= weapon.atkRange;
    }

    public void Update()
    {
        var focus = attackMgr.Alive()?.focusTar;
        // The player-independent search below is bypassed while the attack manager has a focus
        // target in reach; that one replaces the current target.
        if (focus != null && focus.GameObject != null && InReach(focus.GameObject)) target = focus;
        if (target == null || target.GameObject == null)
        {
            target = null;
            if (searchTimer > 0f) searchTimer -= Time.DeltaTime;
            else SetGunTarget();
        }
        // Checked before the switch, so the cap starts to close in the same frame. Clearing allOut
        // makes the launcher ready for the next sortie.
        if (allOut && i == uavNum)
        {
            capState = CapState.CLOSE;
            allOut = false;
        }
        switch (capState)
        {
            case CapState.OPEN: OpenCap(); break;
            case CapState.CLOSE: CloseCap(); break;
            case CapState.STAYOPEN:
                scaleRate = 0f;
                SefOffUAV();
                break;
            case CapState.STAYCLOSE:
                scaleRate = 1f;
                if (target != null)
                {
                    // The wait runs only while the cap is shut and there is a target; Start sets
                    // it to one second.
                    if (attackSpdTimer > 0f) attackSpdTimer -= Time.DeltaTime;
                    else capState = CapState.OPEN;
                }
                break;
        }
    }

    /// <summary>Only the first registered enemy is looked at; a miss waits a second.</summary>
    public void SetGunTarget()
    {
        var enemies = battleMgr.Alive()?.allEnemies;
        if (enemies != null && enemies.Count > 0 && InReach(enemies[0])) target = enemies[0].Transform;
        else searchTimer = 1f;
    }

    public void OpenCap()
    {
        // From 1 to 0 at 3 per second takes about a third of a second. The clamp below comes
        // before SetCapScale, so a long frame can't give the caps a negative height.
        scaleRate -= 3f * Time.DeltaTime;
        if (scaleRate <= 0f)
        {
            scaleRate = 0f;
            capState = CapState.STAYOPEN;
        }
        SetCapScale();
    }

    public void CloseCap()
    {
        scaleRate += 3f * Time.DeltaTime;
        if (scaleRate >= 1f)
        {
            scaleRate = 1f;
            capState = CapState.STAYCLOSE;
        }
        SetCapScale();
    }

    private void SetCapScale()
    {
        foreach (var cap in new[] { capUp, capDown })
            if (cap != null)
            {
                var s = cap.LocalScale;
                // Only the height changes, so the cap halves fold away without getting narrower.
                cap.LocalScale = new Vector3(s.X, scaleRate, s.Z);
            }
    }

    public void SefOffUAV()
    {
        // Blocks new launches while drones come home, as each docking raises i above zero again.
        // The timer is cleared so that the next sortie's first drone leaves without a wait.
        if (allOut)
        {
            launchUAVTimer = 0f;
            return;
        }
        if (i <= 0)
        {
            allOut = true;
            return;
        }
        if (!ArmsMath.ShotDue(ref launchUAVTimer)) return;
        var go = Templates.Instantiate(TemplatePath.Weapon + uavName, Transform.Position, 0f);
        var uav = go != null ? go.GetComponent<UAV>() : null;
        // The drone needs its launcher before its first Update, where a missing one makes it
        // burst.
        if (uav != null) uav.gun = this;
        launchUAVTimer = launchUAVTime;
        i--;
    }
}
