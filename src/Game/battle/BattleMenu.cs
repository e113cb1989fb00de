using IronColumn.Engine.Core;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Battle;

/// <summary>
/// STAND-IN for the battle HUD, with the operations the battle core calls into it. It links itself
/// to the battle manager and has it spawn the tank when it is created, keeps the energy counter's
/// value and the tank's HP fraction, and records what the tank laid out. The HUD engineer replaces
/// it with the real one.
/// </summary>
public sealed class BattleMenu : Component
{
    public static BattleMenu? _instance;

    private BattleManager? battleMgr;
    public Transform? tankCtrlPanel;
    public List<TroopBtn> troopBtns = new(4);
    public int shownENPT;
    public float hpBarFill = 1f;
    public float hpBarSplit;
    public int hpBarQuality;
    public int killSkillID;
    public int buildButtons;
    public int skillsShown;

    protected override void Awake()
    {
        if (_instance != null && _instance != this)
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
        battleMgr = BattleManager._instance;
        if (battleMgr == null) return;
        battleMgr.battleMenu = this;
        shownENPT = battleMgr.totalENPT;
        battleMgr.TowerTankBorn();
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Whether the tank's control panel is shown; energy changes then leave the build light alone.</summary>
    public bool TankCtrlPanelOpen => tankCtrlPanel != null && tankCtrlPanel.GameObject.ActiveSelf;

    public void SetENPTText(int value)
    {
        var mgr = battleMgr.Alive() ?? BattleManager._instance.Alive();
        if (mgr == null) return;
        mgr.SetENPTNum(value);
        shownENPT = mgr.totalENPT;
    }

    public void InitHpBar(int quality) => hpBarQuality = quality;

    public void SetHPBarSplit(float maxHp) => hpBarSplit = maxHp;

    public void SetHpBar(Unit unit) => hpBarFill = unit.maxHp > 0f ? unit.hp / unit.maxHp : 0f;

    public void InitTankBuildPanel(VehicleData data)
    {
        var layout = TowerTank.Layout(data);
        buildButtons = 0;
        if (layout == null) return;
        for (int j = 0; j < layout.GetLength(0); j++)
            if (layout[j, 0] > 0) buildButtons++;
    }

    public void InitTroopBtnPanel(Turret?[] turrets)
    {
        while (troopBtns.Count < turrets.Length)
        {
            var go = new GameObject("TroopBtn" + troopBtns.Count);
            go.Transform.SetParent(Transform, false);
            troopBtns.Add(go.AddComponent<TroopBtn>());
        }
    }

    public void InitSkillBtnPanel() { }

    public void InitKillSkillBtn(int skillID) => killSkillID = skillID;

    public void ShowAllSkills() => skillsShown++;

    public void OpenTankCtrlPanel()
    {
        if (tankCtrlPanel != null) tankCtrlPanel.GameObject.SetActive(true);
        var tank = battleMgr.Alive()?.towerTankComp;
        if (tank != null)
        {
            tank.canBuild = false;
            if (tank.buildLight != null) tank.buildLight.SetActive(false);
        }
    }

    public void CloseTankCtrlPanel()
    {
        if (tankCtrlPanel != null) tankCtrlPanel.GameObject.SetActive(false);
    }
}
