/*
 * Drives one stage through two methods that write to the shared camera and tank: DoActive imposes
 * the stage's limits and targets, FinishEventPoint lifts them. Awake either activates at once or
 * sets startCheck, which lets Update compare a view edge with cameraActivePt each frame. A script
 * such as GatherEvent then watches the fight and calls FinishEventPoint, whose Finished flag
 * closes both paths for good. A missing camera, tank or half of a limit pair just skips its own
 * step, so a stage may set only some of them.
 */
using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Game.Battle;

/// <summary>
/// A stage of a battle map. Dormant until the camera reaches <see cref="cameraActivePt"/>; then it
/// narrows the camera and the tank, points the tank at its guard target and switches on
/// <see cref="eventScripts"/>. A script ends it through <see cref="FinishEventPoint"/>, which frees the
/// camera and tank, switches on the next points and removes this one (or wins the mission).
/// </summary>
public sealed class EventPoint : Component, IUpdatable
{
    public Transform? cameraActivePt;
    public bool cameraLeftBorder;
    public bool keepMove;
    public Transform? tankGuardTar;
    public int cameraState;
    public Transform? cameraLimitPtL, cameraLimitPtR;
    public Transform? tankLimitPtL, tankLimitPtR;
    public Transform? sceneLimitPtL, sceneLimitPtR;
    public Transform? genPtL, genPtR;
    public GameObject[] activePtsInFinish = Array.Empty<GameObject>();
    public Transform? tankNewGuardTar;
    public bool quiteOnFinish;
    public GameObject? eventScripts;

    private bool startCheck;
    public BattleManager? battleMgr;

    /// <summary>Set once the point has finished, so a second finish in the same frame does nothing.</summary>
    public bool Finished { get; private set; }

    protected override void Awake()
    {
        // Must come before the activation below, since DoActive reaches the camera and the tank
        // only through it.
        battleMgr = BattleManager._instance;
        ActiveEventPoint();
    }

    public void ActiveEventPoint()
    {
        if (cameraActivePt == null) DoActive();
        else startCheck = true;
    }

    public void Update()
    {
        if (!startCheck || Finished || cameraActivePt == null) return;
        var mgr = battleMgr.Alive();
        var cam = mgr?.mainCamera.Alive();
        if (mgr == null || cam == null) return;
        float c = cam.Transform.Position.X;
        float h = mgr.halfCamSize.X;
        float x = cameraActivePt.Position.X;
        // With the camera at 10 and a half-width of 8, the right edge activates a point at 18 or
        // less; with cameraLeftBorder the left edge activates one at 2 or more. DoActive leaves
        // startCheck set, so the stage's values are written again on each frame this holds, until
        // the finish.
        if (!cameraLeftBorder ? x <= c + h : x >= c - h) DoActive();
    }

    public void DoActive()
    {
        if (Finished) return;
        var mgr = battleMgr.Alive();
        var cam = mgr?.mainCamera.Alive();
        // These bounds outlast the stage: the finish copies sceneLimt into the move limits of
        // camera and tank and restores no earlier value.
        if (sceneLimitPtL != null && sceneLimitPtR != null && cam != null)
            cam.sceneLimt = new Vector2(sceneLimitPtL.Position.X, sceneLimitPtR.Position.X);
        if (cameraLimitPtL != null && cameraLimitPtR != null && cam != null)
            cam.moveLimit = new Vector2(cameraLimitPtL.Position.X, cameraLimitPtR.Position.X);
        var tank = mgr?.towerTank.Alive();
        if (tank != null)
        {
            if (keepMove)
            {
                var tt = mgr!.towerTankComp.Alive();
                if (tt != null) tt.keepMoveTar = tankGuardTar;
                tank.moveTarget = tankGuardTar;
            }
            tank.guardTar = tankGuardTar;
            if (tankLimitPtL != null && tankLimitPtR != null)
                tank.moveLimit = new Vector2(tankLimitPtL.Position.X, tankLimitPtR.Position.X);
        }
        cam?.SetOffsetState(cameraState);
        if (eventScripts != null && !eventScripts.ActiveSelf) eventScripts.SetActive(true);
    }

    public void FinishEventPoint()
    {
        if (Finished) return;
        Finished = true;
        startCheck = false;
        var mgr = battleMgr.Alive();
        var cam = mgr?.mainCamera.Alive();
        cam?.ResetMoveLimit();
        var tank = mgr?.towerTank.Alive();
        if (tank != null)
        {
            if (keepMove)
            {
                var tt = mgr!.towerTankComp.Alive();
                if (tt != null) tt.keepMoveTar = null;
                tank.moveTarget = null;
            }
            tank.guardTar = tankNewGuardTar;
            if (cam != null) tank.moveLimit = cam.sceneLimt;
        }
        // Comes after the release above because a next point without a cameraActivePt applies its
        // own limits and targets as soon as it wakes, and a later release would wipe them out.
        foreach (var next in activePtsInFinish)
            if (next != null) next.SetActive(true);
        if (quiteOnFinish)
        {
            Log.Line("GameTime:" + (mgr?.battleTimer ?? 0f).ToString(CultureInfo.InvariantCulture));
            mgr?.LevelComplete(true);
        }
        else
        {
            Log.Line("EventPtSetLimitState0");
            if (cam != null) cam.limitState = 0;
            var tt = mgr?.towerTankComp.Alive();
            if (tt != null) tt.limitState = 0;
        }
        GameObject.SetActive(false);
        Destroy(GameObject);
    }
}
