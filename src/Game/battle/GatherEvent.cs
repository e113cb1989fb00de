/*
 * Polls GatherTest until the troops and then the tank are inside the area, and on the following
 * update flips enableObj and finishes the point, whose Finished flag keeps that from running
 * twice.
 */
using IronColumn.Engine.Core;

namespace IronColumn.Game.Battle;

/// <summary>Ends its event point once the ground troops and the tank have gathered at the point's guard target.</summary>
public sealed class GatherEvent : Component, IUpdatable
{
    private BattleManager? battleMgr;
    public bool troopsGather;
    public bool allGather;
    public EventPoint? eventPt;
    public float areaWidth = 8f;
    public bool accuracyPoint;
    public GameObject? enableObj;

    protected override void Awake() => battleMgr = BattleManager._instance;

    public void Update()
    {
        var ep = eventPt.Alive();
        var mgr = battleMgr.Alive();
        if (ep == null || ep.Finished || mgr == null) return;
        if (allGather)
        {
            GatherTest.Flip(enableObj);
            ep.FinishEventPoint();
            return;
        }
        float g = (ep.tankGuardTar ?? ep.Transform).Position.X;
        // Narrows the area by 0.5 per side: the default width of 8 gives 3.5, which troops may
        // just touch but the tank must be within.
        float w = areaWidth / 2f - 0.5f;
        GatherTest.Troops(mgr, g, w, accuracyPoint, ref troopsGather);
        if (troopsGather && GatherTest.Tank(mgr, g, w))
        {
            allGather = true;
            if (accuracyPoint) GatherTest.ReleaseGuardPoints(mgr);
        }
    }
}
