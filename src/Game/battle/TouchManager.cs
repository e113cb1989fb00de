/*
 * Turns the first pointer's press into a battle action. Update, or TapWorld for a given world
 * point, collects the colliders there and hands them to Touch, which chooses between tank, enemy
 * and empty ground; LaunchWaitingSkill follows. That order matters, because ClickNothing reads
 * setSkillPos to decide whether to keep the focus, and the launch clears it. SkillBtn sets the
 * same flag when a targeted skill is armed. The focused enemy is shared through AttackManager's
 * focusTar, while one marker object is kept here and moved from enemy to enemy.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Input;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Core;

namespace IronColumn.Game.Battle;

/// <summary>
/// The battle's tap handler: a tap on the tank opens its control panel, on an active enemy focuses
/// fire on it, on nothing closes the panels; a tap while a skill waits for its target fires it
/// there. Taps over the HUD belong to the HUD.
/// </summary>
public sealed class TouchManager : Component, IUpdatable
{
    public static TouchManager? _instance;

    private BattleManager? battleMgr;
    private AttackManager? atkMgr;
    private BattleMenu? battleMenu;

    public Vector2 touchPos;
    private GameObject? player;
    private GameObject? enemy;
    /// <summary>
    /// True while an armed skill waits for its point; the next tap on the field uses it up.
    /// </summary>
    public bool setSkillPos;
    private FocusTarget? focusTar;

    private readonly List<Collider2D> hits = new(8);

    public FocusTarget? FocusMarker => focusTar.Alive();

    protected override void Awake()
    {
        // A second live instance removes itself before touching _instance, and OnDestroy clears
        // the field only for its holder, so the first one stays registered.
        if (_instance.Alive() != null && _instance != this)
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
        atkMgr = AttackManager._instance;
    }

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        battleMenu = BattleMenu._instance;
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public static Vector3 GetWorldPos(Vector2 screenPos)
    {
        var cam = Camera.Main;
        // Without a main camera the screen coordinates are returned unchanged as the world point.
        if (cam == null) return new Vector3(screenPos, 0f);
        return cam.ScreenToWorldPoint(new Vector3(screenPos, 10f));
    }

    public void Update()
    {
        player = null;
        enemy = null;
        if (InputSystem.PointerCount == 0) return;
        var touch = InputSystem.Pointers[0];
        // Only the frame in which the press begins counts, so holding or dragging does not repeat
        // the action.
        if (touch.Phase != PointerPhase.Began) return;
        var w = GetWorldPos(touch.Position);
        touchPos = new Vector2(w.X, w.Y);
        hits.Clear();
        Physics2D.OverlapPointAll(touchPos, hits);
        // The HUD test comes after touchPos is stored, so touchPos also changes for taps that are
        // then left to the HUD.
        if (InputSystem.IsPointerOverUI(touch.Position)) return;
        Touch(hits);
        LaunchWaitingSkill();
    }

    /// <summary>A tap on the battlefield at a world point, as a tap that missed the HUD would act.</summary>
    public void TapWorld(Vector2 world)
    {
        touchPos = world;
        hits.Clear();
        Physics2D.OverlapPointAll(touchPos, hits);
        Touch(hits);
        LaunchWaitingSkill();
    }

    private void LaunchWaitingSkill()
    {
        if (!setSkillPos) return;
        Sound.Play("FocusAttack");
        Menu?.LaunchCurSkill();
        // Cleared even if no menu was there to launch the skill, so a wait never outlasts one tap.
        setSkillPos = false;
    }

    private BattleMenu? Menu => battleMenu.Alive() ?? BattleMenu._instance.Alive();
    /// <summary>
    /// The reference cached in Awake may be missing or destroyed, so the current instance is looked
    /// up as a fallback.
    /// </summary>
    private AttackManager? Atk => atkMgr.Alive() ?? AttackManager._instance.Alive();
    private BattleManager? Mgr => battleMgr.Alive() ?? BattleManager._instance.Alive();


    /// <summary>Acts on the colliders under a tap: the last tank and the last active enemy win.</summary>
    public void Touch(IReadOnlyList<Collider2D> colliders)
    {
        player = null;
        enemy = null;
        foreach (var c in colliders)
        {
            if (c == null) continue;
            var go = c.GameObject;
            if (go.CompareTag(Tags.Player)) player = go;
            else if (go.CompareTag(Tags.Enemy))
            {
                // The collider may sit on a child of the enemy, so the unit is sought upwards and
                // its own object becomes the target. An enemy not yet active is ignored, and a tap
                // on it alone counts as empty ground.
                var u = go.GetComponentInParent<Unit>();
                if (u != null && u.activeUnit) enemy = u.GameObject;
            }
        }
        // The tank wins over an enemy under the same tap, and choosing it drops the current focus.
        if (player != null)
        {
            Menu?.OpenTankCtrlPanel();
            enemy = null;
            if (Atk != null) Atk.focusTar = null;
            Sound.Play("PanelOut");
            HideMarker();
        }
        else if (enemy != null)
        {
            player = null;
            var atk = Atk;
            if (atk != null) atk.focusTar = enemy.Transform;
            Sound.Play("FocusAttack");
            var mgr = Mgr;
            var tank = mgr?.towerTank.Alive();
            var tt = mgr?.towerTankComp.Alive();
            if (tank != null && tt != null)
            {
                // The kept target is cleared before SetMoveTarget is asked for a new one, and
                // focusTar has already been set by then.
                tt.keepMoveTar = null;
                tank.moveTarget = tt.SetMoveTarget();
                tt.TankWeaponNullTar();
            }
            var marker = focusTar.Alive();
            // The marker is reused while it lives; otherwise one is made from its template. If
            // that fails, focusTar stays null and the next tap on an enemy tries again.
            if (marker != null)
            {
                marker.isActive = true;
                marker.GameObject.SetActive(true);
                marker.Transform.Position = enemy.Transform.Position;
            }
            else
            {
                var go = Templates.Instantiate("UI/SetFocus", enemy.Transform.Position, 0f);
                marker = go?.GetComponent<FocusTarget>();
                if (marker != null) marker.isActive = true;
                focusTar = marker;
            }
            // Attached to the enemy after being placed on it, so the marker moves along with it.
            marker?.Transform.SetParent(enemy.Transform, true);
        }
        else
        {
            ClickNothing();
        }
    }

    public void ClickNothing()
    {
        Sound.Play("PanelOut");
        // While a skill waits, empty ground is a valid target point, so the focus and its marker
        // are kept; the panels close in both cases.
        if (!setSkillPos)
        {
            enemy = null;
            var atk = Atk;
            if (atk != null) atk.focusTar = null;
            HideMarker();
        }
        player = null;
        var menu = Menu;
        if (menu != null)
        {
            menu.HideTankCtrlPanel();
            menu.skillDesPanel?.SetActive(false);
        }
    }

    private void HideMarker()
    {
        var marker = focusTar.Alive();
        if (marker == null) return;
        marker.isActive = false;
        marker.GameObject.SetActive(false);
        // Detached from the enemy so that the hidden marker no longer hangs on that enemy's object
        // and can be placed on another.
        marker.Transform.SetParent(null, true);
    }
}
