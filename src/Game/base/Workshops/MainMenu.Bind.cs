/*
 * Connects the menu's fields to the scene once, so that the drawing and click methods of the class
 * have widgets to work with. BindWorkshops fills the shared fields and then calls one Bind method
 * per workshop or panel, each searching below the right panel, the bottom panel or the menu root.
 * SetWorkshopCaptions comes last because it writes into buttons that those methods find. Fields
 * filled with ??= keep a reference set beforehand. The path strings must match the scene's object
 * names, so renaming an object means changing its path here.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

// Finds the workshop widgets under the menu's edge panels by name and binds their buttons.
// Widgets the scene lacks stay empty; every drawing step skips them.
public sealed partial class MainMenu
{
    /// <summary>
    /// Set on the first call, because a second pass would add listeners again and one click would
    /// act twice.
    /// </summary>
    private bool workshopsBound;

    public void BindWorkshops()
    {
        if (workshopsBound) return;
        workshopsBound = true;
        var root = Transform;
        var right = root.Find("RightPanel");
        var bottom = root.Find("BottomPanel1");
        var left = root.Find("LeftPanel");
        // The local Transforms are used for the child lookups below even if the panel fields were
        // set beforehand, so the search starts from the named objects and not from those fields.
        leftPanel ??= left?.GameObject;
        topPanel ??= Ui.Obj(root, "TopPanel");
        rightPanel ??= right?.GameObject;
        bottomPanel1 ??= bottom?.GameObject;
        bottomPanelMask ??= Ui.Obj(root, "BottomPanelMask");
        leftPanelList ??= Ui.Obj(left, "ListPanel/List/Grid");
        menuTitle ??= Ui.Find<Text>(root, "TopPanel/TitleBar/Text");
        cashTxt ??= Ui.Find<Text>(root, "TopPanel/CashBar/Text");
        bottom1Title ??= Ui.Find<Text>(bottom, "Title");
        tips ??= Ui.Obj(root, "Tips");
        // Searches inactive children too, as the tips box may be hidden at this moment; tips has
        // to be found first.
        tipsTxt ??= tips?.GetComponentInChildren<Text>(true);
        infoTip ??= Ui.Obj(root, "InfoTip");
        iMGResources ??= GetComponentInChildren<IMGResources>(true);
        rightPanelBuyBtn ??= Ui.Find<Button>(right, "BuyBtn");
        // The listener is added even if the button was set beforehand, unlike with Bound; it is
        // the workshopsBound check that keeps it single.
        rightPanelBuyBtn.Alive()?.OnClick.AddListener(OnRightPanelBuyBtnClick);
        occTabPanel ??= Ui.Obj(left, "OCCTabs");
        // Index 0 is OCC1 and index 3 is OCC4. The listeners below and the caption keys in
        // SetWorkshopCaptions follow the same order, so moving one class means moving all three.
        for (int i = 0; i < 4; i++) occTabs[i] ??= Ui.Find<Toggle>(left, "OCCTabs/OCC" + (i + 1));
        occTabs[0].Alive()?.OnValueChanged.AddListener(OnPanelLFightTabClick);
        occTabs[1].Alive()?.OnValueChanged.AddListener(OnPanelLShootTabClick);
        occTabs[2].Alive()?.OnValueChanged.AddListener(OnPanelLBombTabClick);
        occTabs[3].Alive()?.OnValueChanged.AddListener(OnPanelLSupportTabClick);
        BindTank(right, bottom);
        BindGun(right, bottom);
        BindTankSet(bottom);
        BindTroop(right, bottom);
        BindTankMan(right, bottom);
        BindAbility(bottom);
        BindMixer(bottom);
        BindBuy(root);
        // Needs the buttons, tabs and up panels from the calls above; run earlier, it would miss
        // those not yet found.
        SetWorkshopCaptions();
    }

    /// <summary>
    /// Writes to the child named Text, so a button whose label has another name stays unchanged; a
    /// null component passes a null Transform on.
    /// </summary>
    private static void Caption(Component? c, string key) => Ui.Set(Ui.Find<Text>(c?.Transform, "Text"), Texts.Get(key));

    /// <summary>The fixed captions, in the language chosen at start-up.</summary>
    private void SetWorkshopCaptions()
    {
        // The texts are read once here, so a later change of language would not reach them without
        // another call.
        Caption(tankEquipBtn, "TankEquipBtn");
        Caption(tankSetBtn, "TankSetBtn");
        Caption(tankUpgradeBtn, "UpgradeBtn");
        Caption(tankUnlockBtn, "Unlock");
        Caption(tankAbilityViewBtn, "UpgradeBtn");
        Caption(gunUpgradeBtn, "UpgradeBtn");
        Caption(gunUnlockBtn, "Unlock");
        Caption(gunAbilityViewBtn, "UpgradeBtn");
        Caption(rightPanelBuyBtn, "Buy");
        Caption(buyPanelTrialBtn, "TrialCt");
        foreach (var b in new[] { troopEquipBtn, tankManEquipBtn }) Caption(b, "TankEquipBtn");
        foreach (var b in new[] { troopUpgradeBtn, troopAbilityViewBtn, tankManUpgradeBtn, tankManAbilityViewBtn }) Caption(b, "UpgradeBtn");
        foreach (var b in new[] { troopUnlockBtn, tankManUnlockBtn, abilityPanelUnlockBtn }) Caption(b, "Unlock");
        // Each of the four up panels carries its own requirement label and a MAX label under its
        // button.
        foreach (var p in new[] { tankUp, gunUp, troopUp, tankManUp })
        {
            Ui.Set(Ui.Find<Text>(p.panel?.Transform, "NeedTxt"), Texts.Get("Require"));
            Ui.Set(Ui.Find<Text>(p.button?.Transform, "MAX"), Texts.Get("MaxLv"));
        }
        string[] tabKeys = ["TankTypeDefence", "TankTypeShoot", "TankTypeBomb", "TankTypeSupport"];
        for (int i = 0; i < 4; i++) Caption(occTabs[i], tabKeys[i]);
    }

    /// <summary>
    /// Finds a button and adds its click handler in one step. On the right of ??= it runs only
    /// while the field is empty, so a button set beforehand gets no listener from here. When the
    /// path leads nowhere, the handler is dropped and the field stays empty.
    /// </summary>
    private static Button? Bound(Transform? t, string path, Action a)
    {
        var b = Ui.Find<Button>(t, path);
        b.Alive()?.OnClick.AddListener(a);
        return b;
    }

    /// <summary>
    /// The info widgets hang under the right panel and the upgrade widgets under the bottom one. If
    /// one of the two panels is missing, p or u is null and the other half is still bound.
    /// </summary>
    private void BindTank(Transform? right, Transform? bottom)
    {
        var p = right?.Find("TankInfoPanel");
        tankInfoPanel ??= p?.GameObject;
        tankNameTxt ??= Ui.Find<Text>(p, "Name");
        tankLevelTxt ??= Ui.Find<Text>(p, "Level");
        tankStarList ??= p?.Find("StarList");
        tankInfoImg ??= p?.Find("Info/Img");
        tankInfo ??= Ui.Find<Text>(p, "Info/Text");
        tankHP ??= Ui.Find<Text>(p, "Attribute/HP");
        tankMOB ??= Ui.Find<Text>(p, "Attribute/MOB");
        tankAMR ??= Ui.Find<Text>(p, "Attribute/AMR");
        tankSIZE ??= Ui.Find<Text>(p, "Attribute/SIZE");
        tankATK ??= Ui.Find<Text>(p, "Attribute/ATK");
        tankENType ??= Ui.Find<Text>(p, "Attribute/ENType");
        tankEquipBtn ??= Bound(p, "SelectBtn", OnTankEquipBtnClick);
        tankSetBtn ??= Bound(p, "SetBtn", OntankSetBtnClick);
        tankUpgradeBtn ??= Bound(p, "UpgradeBtn", OnTankUpgradeBtnClick);
        tankUnlockBtn ??= Bound(p, "GetBtn", OnTankUnlockBtnClick);
        // This wrapper opens the ability panel with kind 0; the gun, troop and tank man buttons
        // have their own for kinds 1 to 3.
        tankAbilityViewBtn ??= Bound(p, "AbilityBtn", ShowTankAbilityPanel);
        tankUpNewIcon ??= Ui.Obj(p, "UpgradeBtn/NewIcon");
        tankTrialTxt ??= Ui.Find<Text>(p, "TrialIcon/TrialTxt");
        guardInfoTxt ??= Ui.Find<Text>(p, "TurretInfo/GuardTurret/Text");
        shootInfoTxt ??= Ui.Find<Text>(p, "TurretInfo/ShootTurret/Text");
        bombInfoTxt ??= Ui.Find<Text>(p, "TurretInfo/BombTurret/Text");
        supportInfoTxt ??= Ui.Find<Text>(p, "TurretInfo/SupportTurret/Text");
        var u = bottom?.Find("TankUpgradePanel");
        tankUpPanel ??= u?.GameObject;
        // Assigned with a plain =, so it replaces whatever UpPanel the field held. It has to stand
        // after tankUpPanel is found and before the ability list and the upgrade button are taken
        // from it.
        tankUp = UpPanel.Bind(tankUpPanel);
        tankUpHP ??= Ui.Find<Text>(u, "HP");
        tankUpMOB ??= Ui.Find<Text>(u, "MOB");
        tankUpAMR ??= Ui.Find<Text>(u, "AMR");
        tankUpHPNx ??= Ui.Find<Text>(u, "HPNext");
        tankUpMOBNx ??= Ui.Find<Text>(u, "MOBNext");
        tankUpAMRNx ??= Ui.Find<Text>(u, "AMRNext");
        tankAbilityList ??= tankUp.abilityList;
        tankUp.button.Alive()?.OnClick.AddListener(OnTankUpBtnClick);
    }

    /// <summary>
    /// Follows the pattern of BindTank, but attack is the only stat bound in the upgrade panel, so
    /// there is one present and one next text.
    /// </summary>
    private void BindGun(Transform? right, Transform? bottom)
    {
        var p = right?.Find("GunInfoPanel");
        gunInfoPanel ??= p?.GameObject;
        gunNameTxt ??= Ui.Find<Text>(p, "Name");
        gunLevelTxt ??= Ui.Find<Text>(p, "Level");
        gunIcon ??= Ui.Find<Image>(p, "Info/GunIcon");
        gunStarList ??= p?.Find("StarList");
        gunInfo ??= Ui.Find<Text>(p, "Info/Text");
        gunATK ??= Ui.Find<Text>(p, "Attribute/ATK");
        gunENType ??= Ui.Find<Text>(p, "Attribute/ENType");
        gunSize ??= Ui.Find<Text>(p, "Attribute/SIZE");
        gunUpgradeBtn ??= Bound(p, "UpgradeBtn", OnWeaponUpgradeBtnClick);
        gunUnlockBtn ??= Bound(p, "GetBtn", OnWeaponUnlockBtnClick);
        gunAbilityViewBtn ??= Bound(p, "AbilityBtn", ShowGunAbilityPanel);
        gunUpNewIcon ??= Ui.Obj(p, "UpgradeBtn/NewIcon");
        gunTrialTxt ??= Ui.Find<Text>(p, "TrialIcon/TrialTxt");
        var u = bottom?.Find("GunUpgradePanel");
        gunUpPanel ??= u?.GameObject;
        gunUp = UpPanel.Bind(gunUpPanel);
        gunUpATK ??= Ui.Find<Text>(u, "ATK");
        gunUpATKNx ??= Ui.Find<Text>(u, "ATKNext");
        gunAbilityList ??= gunUp.abilityList;
        gunUp.button.Alive()?.OnClick.AddListener(OnWeaponUpBtnClick);
    }

    /// <summary>
    /// Everything here lies in the bottom panel, and no listener is added. The eight slots are
    /// TankSetBtn components, found as SelectIcon1 to SelectIcon8 for indexes 0 to 7.
    /// </summary>
    private void BindTankSet(Transform? bottom)
    {
        var p = bottom?.Find("TankSetPanel");
        tankSetPanel ??= p?.GameObject;
        for (int i = 0; i < 8; i++) tankSetIcons[i] ??= Ui.Find<TankSetBtn>(p, "SelectIcon" + (i + 1));
        tankSetListTitle ??= Ui.Find<Text>(p, "ListTitle");
        tankSetHP ??= Ui.Find<Text>(p, "Attribute/HP");
        tankSetMOB ??= Ui.Find<Text>(p, "Attribute/MOB");
        tankSetAMR ??= Ui.Find<Text>(p, "Attribute/AMR");
        tankSetATK ??= Ui.Find<Text>(p, "Attribute/ATK");
        tankSetList ??= p?.Find("SelectList/Grid");
        tankShowPanel ??= p?.Find("TankShow");
    }

    /// <summary>
    /// The upgrade stats come in pairs, such as HP and HPNext; RefreshTroopUpPanel puts the present
    /// value in the first and the preview in the second. Size, type and suppression have a text in
    /// the info panel alone.
    /// </summary>
    private void BindTroop(Transform? right, Transform? bottom)
    {
        var p = right?.Find("TroopInfoPanel");
        troopInfoPanel ??= p?.GameObject;
        troopNameTxt ??= Ui.Find<Text>(p, "Name");
        troopLevelTxt ??= Ui.Find<Text>(p, "Level");
        troopStarList ??= p?.Find("StarList");
        // Holds the troop's picture: RefreshTroopInfoPanel destroys its first child before adding
        // a new one, so nothing lasting should be placed there.
        troopInfoImg ??= p?.Find("Info/Img");
        troopInfo ??= Ui.Find<Text>(p, "Info/Text");
        troopHP ??= Ui.Find<Text>(p, "Attribute/HP");
        troopMOB ??= Ui.Find<Text>(p, "Attribute/MOB");
        troopAMR ??= Ui.Find<Text>(p, "Attribute/AMR");
        troopSIZE ??= Ui.Find<Text>(p, "Attribute/SIZE");
        troopATK ??= Ui.Find<Text>(p, "Attribute/ATK");
        troopType ??= Ui.Find<Text>(p, "Attribute/Type");
        troopSuppress ??= Ui.Find<Text>(p, "Attribute/SUP");
        troopEquipBtn ??= Bound(p, "SelectBtn", OnTroopEquipBtnClick);
        troopUpgradeBtn ??= Bound(p, "UpgradeBtn", OnTroopUpgradeBtnClick);
        troopUnlockBtn ??= Bound(p, "GetBtn", OnTroopUnlockBtnClick);
        troopAbilityViewBtn ??= Bound(p, "AbilityBtn", ShowTroopAbilityPanel);
        troopUpNewIcon ??= Ui.Obj(p, "UpgradeBtn/NewIcon");
        troopTrialTxt ??= Ui.Find<Text>(p, "TrialIcon/TrialTxt");
        var u = bottom?.Find("TroopUpgradePanel");
        troopUpPanel ??= u?.GameObject;
        troopUp = UpPanel.Bind(troopUpPanel);
        troopUpHP ??= Ui.Find<Text>(u, "HP");
        troopUpMOB ??= Ui.Find<Text>(u, "MOB");
        troopUpAMR ??= Ui.Find<Text>(u, "AMR");
        troopUpATK ??= Ui.Find<Text>(u, "ATK");
        troopUpHPNx ??= Ui.Find<Text>(u, "HPNext");
        troopUpMOBNx ??= Ui.Find<Text>(u, "MOBNext");
        troopUpAMRNx ??= Ui.Find<Text>(u, "AMRNext");
        troopUpATKNx ??= Ui.Find<Text>(u, "ATKNext");
        troopAbilityList ??= troopUp.abilityList;
        troopUp.button.Alive()?.OnClick.AddListener(OnTroopUpBtnClick);
    }

    private void BindTankMan(Transform? right, Transform? bottom)
    {
        var p = right?.Find("TankManInfoPanel");
        tankManInfoPanel ??= p?.GameObject;
        tankManNameTxt ??= Ui.Find<Text>(p, "Name");
        tankManLevelTxt ??= Ui.Find<Text>(p, "Level");
        tankManStarList ??= p?.Find("StarList");
        tankManBanerImg ??= Ui.Find<Image>(p, "Banner/TankManImg");
        tankManInfo ??= Ui.Find<Text>(p, "Banner/Info");
        tankManInfoBg ??= Ui.Find<Text>(p, "Banner/InfoShadow");
        skillTxt ??= Ui.Find<Text>(p, "SkillInfo/Text");
        skillDes ??= Ui.Find<Text>(p, "SkillInfo/SkillDes/Text");
        tankManEquipBtn ??= Bound(p, "SelectBtn", OnTankManEquipBtnClick);
        tankManUpgradeBtn ??= Bound(p, "UpgradeBtn", OnTankManUpgradeBtnClick);
        tankManUnlockBtn ??= Bound(p, "GetBtn", OnTankManUnlockBtnClick);
        tankManAbilityViewBtn ??= Bound(p, "AbilityBtn", ShowTankmanAbilityPanel);
        tankManUpNewIcon ??= Ui.Obj(p, "UpgradeBtn/NewIcon");
        tankManTrialTxt ??= Ui.Find<Text>(p, "TrialIcon/TrialTxt");
        tankManBanerBg ??= Ui.Find<Image>(p, "Banner");
        tankManBanerLight ??= Ui.Find<Image>(p, "Banner/BannerBgLight");
        var u = bottom?.Find("TankManUpgradePanel");
        tankManUpPanel ??= u?.GameObject;
        skillUpDes ??= Ui.Find<Text>(u, "SkillInfo/SkillDes");
        // Both arrays are in tab order, so index 0 belongs to Skill1 and index 4 to Skill5, the
        // special skill. The two rows use the same path, and the start, p or u, tells them apart.
        Action<bool>[] info = [OnSkill1TabClick, OnSkill2TabClick, OnSkill3TabClick, OnSkill4TabClick, OnSkill5TabClick];
        Action<bool>[] up = [OnSkill1UpTabClick, OnSkill2UpTabClick, OnSkill3UpTabClick, OnSkill4UpTabClick, OnSkill5UpTabClick];
        for (int i = 0; i < 5; i++)
        {
            skillTabs[i] ??= Ui.Find<Toggle>(p, "SkillInfo/Skill" + (i + 1));
            skillTabs[i].Alive()?.OnValueChanged.AddListener(info[i]);
            skillUpTabs[i] ??= Ui.Find<Toggle>(u, "SkillInfo/Skill" + (i + 1));
            skillUpTabs[i].Alive()?.OnValueChanged.AddListener(up[i]);
        }
        tankManUp = UpPanel.Bind(tankManUpPanel);
        tankManAbilityList ??= tankManUp.abilityList;
        tankManUp.button.Alive()?.OnClick.AddListener(OnTankManUpBtnClick);
    }

    private void BindAbility(Transform? bottom)
    {
        var p = bottom?.Find("AbilityInfoPanel");
        abilityPanel ??= p?.GameObject;
        abilityPanelSelectIcon ??= Ui.Obj(p, "SelectIcon");
        abilityPanelTitle ??= Ui.Find<Text>(p, "TitleText");
        abilityPanelPtList ??= p?.Find("PTList/Grid");
        abilityPanelStarLvTxt ??= Ui.Find<Text>(p, "Star/Text");
        abilityPanelDesTxt ??= Ui.Find<Text>(p, "AbilityDes");
        abilityPanelTrailTxt ??= Ui.Find<Text>(p, "TrailTxt");
        abilityPanelList ??= p?.Find("AbilityList");
        // Found without a listener, because RefreshAbilityPanel removes the old one and adds the
        // one for the kind being shown.
        abilityPanelUnlockBtn ??= Ui.Find<Button>(p, "GetBtn");
    }

    private void BindMixer(Transform? bottom)
    {
        var p = bottom?.Find("FacilityPanel");
        matMixerPanel ??= p?.GameObject;
        // These names count from 0, MatBtn0 to MatBtn3, where the other numbered widgets here
        // count from 1.
        for (int i = 0; i < 4; i++) matIcons[i] ??= Ui.Find<MixMatIcon>(p, "MatBtn" + i);
        matList ??= p?.Find("List/Grid");
        matListTitle ??= Ui.Find<Text>(p, "ListTitle");
        matFixBtn ??= Bound(p, "Button", OnMixBtnClick);
        matFixSciencePt ??= Ui.Find<Text>(p, "SciencePT/Num");
        Ui.Set(matListTitle, Texts.Get("SelectMixMat"));
        Caption(matFixBtn, "MatMix");
    }

    private void BindBuy(Transform root)
    {
        var p = root.Find("BuyPanel");
        buyPanel ??= p?.GameObject;
        buyPanelDes ??= Ui.Find<Text>(p, "MainInfo");
        buyPanelTip ??= Ui.Find<Text>(p, "Tip");
        buyPanelTrialBtn ??= Bound(p, "TrialBtn", OnBuyPanelTrialClick);
        // Gets no listener here, while the trial and close buttons get theirs at once.
        buyPanelBuyBtn ??= Ui.Find<Button>(p, "BuyBtn");
        buyPanelCloseBtn ??= Bound(p, "CloseBtn", OnBuyPanelCloseBtnClick);
        // Looked up from the menu root, since its path does not lead through BuyPanel.
        unlockPanel ??= Ui.Find<UnlockPanel>(root, "UnlockPanel");
    }
}
