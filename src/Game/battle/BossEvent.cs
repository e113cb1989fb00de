using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Battle;

/// <summary>
/// Brings a boss in through a portal after a delay and, when asked to, ends the event point once
/// the boss is gone. Waves of a <see cref="CombatEvent"/> beside it loop until then.
/// </summary>
public sealed class BossEvent : Component
{
    public EventPoint? eventPt;
    public int bossID;
    public Transform? bornPos;
    public float enhanceValue;
    public ActionMode actionMode;
    public float genDelayTimer;
    public bool bossDieFinish;
    public bool lockRigidZ;

    /// <summary>The boss, set by the portal when it spawns it.</summary>
    public GameObject? boss;

    protected override void Start()
    {
        Log.Line("StartBossEventPt");
        Invoke(nameof(GenBlackHole), genDelayTimer);
    }

    public void GenBlackHole()
    {
        var pos = bornPos != null ? bornPos.Position : Transform.Position;
        var hole = Templates.Instantiate("Effect/BlackHole", pos, 0f)?.GetComponent<BlackHole>();
        if (hole != null)
        {
            hole.InitBlackHole(bossID, enhanceValue, actionMode, lockRigidZ);
            hole.bossEvent = this;
        }
        if (bossDieFinish) InvokeRepeating(nameof(CheckBossDie), 3f, 1f);
    }

    public void CheckBossDie()
    {
        if (boss != null) return;
        CancelInvoke(nameof(CheckBossDie));
        var random = GetComponent<RandomCombatEvent>();
        if (random != null) random.EndWaveAndEventPoint();
        else eventPt.Alive()?.FinishEventPoint();
    }
}
