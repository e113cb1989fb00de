using IronColumn.Engine.Core;

namespace IronColumn.Game.Battle;

/// <summary>Wakes the enemy placed in the scene that carries it once it is strictly inside the view, then removes itself.</summary>
public sealed class ActiveByCamera : Component, IUpdatable
{
    private Transform? camera;
    private BattleManager? battleMgr;
    public float unitUpGrade;

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        camera = battleMgr.Alive()?.mainCamera.Alive()?.Transform;
    }

    public void Update()
    {
        var mgr = battleMgr.Alive();
        if (mgr == null || camera == null) return;
        float x = Transform.Position.X;
        float c = camera.Position.X;
        float h = mgr.halfCamSize.X;
        float d = x < c ? (c - h) - x : x - c - h;
        if (d >= 0f) return;
        var unit = GetComponent<Unit>();
        if (unit != null)
        {
            unit.ActiveEnemy(unitUpGrade);
            EventSpawn.Count(mgr, unit);
        }
        Destroy(this);
    }
}
