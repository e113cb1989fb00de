using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Battle;

/// <summary>
/// A tutorial message of the first battles: pauses and shows one advisor text when it starts, or
/// (mode 1, after the build lesson) waits for the first built turret to explain upgrades.
/// </summary>
public sealed class BattleTutorial : Component, IUpdatable
{
    public int guideMode;
    public BattleManager? battleMgr;
    public Guide? guide;

    protected override void Start()
    {
        battleMgr ??= BattleManager._instance;
        Sound.Play("CDOver");
        switch (guideMode)
        {
            case 0:
                Show("GuideTutorialBuildTur");
                BattleMenu._instance.Alive()?.OpenTankCtrlPanel();
                guideMode = 1;
                break;
            case 2: Show("GuideTutorialCallTroop"); break;
            case 3: Show("GuideTutorialSkill"); break;
            case 4: Show("GuideTutorialSetTar"); break;
            default:
                // Without a message there is no OK button to end the pause, so do not pause.
                return;
        }
        Time.TimeScale = 0f;
    }

    private void Show(string key)
    {
        string text = Texts.Get(key);
        guide.Alive()?.SetGuide(text, Guide.GuideType.OKTOCLOSEL);
    }

    public void Update()
    {
        if (guideMode != 1) return;
        var mgr = battleMgr.Alive();
        var tt = mgr?.towerTankComp.Alive();
        if (mgr == null || tt == null || mgr.towerTank.Alive() == null || mgr.totalENPT < 40 || tt.turrets == null) return;
        foreach (var tur in tt.turrets)
        {
            if (tur == null || !tur.build) continue;
            BattleMenu._instance.Alive()?.OpenTankCtrlPanel();
            Show("GuideTutorialUpgradeTur");
            guideMode = -1;
            Time.TimeScale = 0f;
            Sound.Play("CDOver");
            return;
        }
    }
}
