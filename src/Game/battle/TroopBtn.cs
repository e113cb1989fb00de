/*
 * Lets the player call troops from a limited stock. InitTroopBtn loads stock, cost and cooldown
 * from the troop record and leaves the button covered; ActiveTroopBtn, called when the matching
 * turret is built, starts opening the covers. Update shrinks them and only then binds the click. A
 * click pays energy, creates a drop pod, takes one from the stock and starts the refill, which
 * Update runs until the stock is full.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Battle;

/// <summary>A troop call button: a stock of troops that refills one at a time; a call drops a pod.</summary>
public sealed class TroopBtn : Component, IUpdatable
{
    public TroopData? troopData;
    public Image? troopIcon;
    private Image? mask;
    private Text? leftNumTxt;
    public int maxBuildNum;
    public int leftNum;
    public float buildCD;
    private float cdTimer;
    private bool buildCDing;
    private Text? enPTTxt;
    public int enPt;
    private Transform? coverUp, coverDown;
    private bool openCover;
    private BattleMenu? battleMenu;
    public bool show;
    private Button? button;
    private bool bound;

    public bool Refilling => buildCDing;
    public float CdTimer => cdTimer;
    /// <summary>
    /// The button itself is enabled as soon as the covers start to open, but clicks do nothing
    /// until Bind, so both are required.
    /// </summary>
    public bool Interactable => button is { Interactable: true } && bound;

    private void FindChildren()
    {
        // The button is found last and marks the search as done, so repeated calls are cheap.
        if (button != null) return;
        troopIcon = Transform.Find("Icon")?.GameObject.GetComponent<Image>();
        mask = Transform.Find("Mask")?.GameObject.GetComponent<Image>();
        leftNumTxt = Transform.Find("Num")?.GameObject.GetComponent<Text>();
        enPTTxt = Transform.Find("PTBg/PT/PTNum")?.GameObject.GetComponent<Text>();
        coverUp = Transform.Find("CoverUp");
        coverDown = Transform.Find("CoverDown");
        button = GetComponent<Button>();
    }

    /// <summary>
    /// Two levels up from the number is PTBg, so hiding it hides the whole cost tag.
    /// </summary>
    private GameObject? CostTag => enPTTxt?.Transform.Parent?.Parent?.GameObject;

    /// <summary>
    /// A null record or an ID of 0 or less loads nothing, yet the button is still covered and
    /// disabled.
    /// </summary>
    public void InitTroopBtn(TroopData? data)
    {
        battleMenu = BattleMenu._instance;
        FindChildren();
        if (data != null && data.ID > 0)
        {
            troopData = data;
            var bank = battleMenu?.iMGResources;
            if (troopIcon != null && bank != null) troopIcon.Picture = IMGResources.Pick(bank.troopIcons, data.iconIndex) ?? troopIcon.Picture;
            leftNum = maxBuildNum = data.maxBuildNum;
            ShowLeft();
            buildCD = data.buildCD;
            enPt = data.needEnPt;
            if (enPTTxt != null) enPTTxt.Value = enPt.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        // Sized after the picture is chosen, since the native size follows the picture.
        troopIcon?.SetNativeSize();
        if (mask != null) mask.FillAmount = 0f;
        troopIcon?.GameObject.SetActive(false);
        leftNumTxt?.GameObject.SetActive(false);
        CostTag?.SetActive(false);
        coverUp?.GameObject.SetActive(true);
        coverDown?.GameObject.SetActive(true);
        if (button != null) button.Interactable = false;
    }

    private void ShowLeft()
    {
        if (leftNumTxt != null) leftNumTxt.Value = leftNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ActiveTroopBtn()
    {
        // Without a troop the covers stay shut, even though the turret is built.
        if (troopData == null) return;
        FindChildren();
        troopIcon?.GameObject.SetActive(true);
        leftNumTxt?.GameObject.SetActive(true);
        CostTag?.SetActive(true);
        openCover = true;
        if (button != null) button.Interactable = true;
    }

    public void Update()
    {
        float dt = Time.DeltaTime;
        // The covers lose 3 of Y scale a second, so from a scale of 1 they are gone in about a
        // third of a second. The lower cover alone decides when they are open.
        if (openCover && coverUp != null && coverDown != null)
        {
            coverUp.LocalScale = coverUp.LocalScale with { Y = coverUp.LocalScale.Y - 3f * dt };
            coverDown.LocalScale = coverDown.LocalScale with { Y = coverDown.LocalScale.Y - 3f * dt };
            if (coverDown.LocalScale.Y <= 0f)
            {
                openCover = false;
                coverUp.GameObject.SetActive(false);
                coverDown.GameObject.SetActive(false);
                Bind();
            }
        }
        else if (openCover)
        {
            // With a cover missing there is nothing to animate, so the click is bound at once.
            openCover = false;
            Bind();
        }
        if (!buildCDing) return;
        if (leftNum < maxBuildNum)
        {
            if (cdTimer > 0f)
            {
                cdTimer -= dt;
                if (mask != null) mask.FillAmount = buildCD > 0f ? cdTimer / buildCD : 0f;
            }
            else
            {
                // One troop returns per full cooldown. With a maximum of 3, one left and a buildCD
                // of 10, the stock is 2 after about 10 s and 3 after about 20 s; the next frame
                // sees it full and ends the refill.
                leftNum++;
                ShowLeft();
                cdTimer = buildCD;
            }
        }
        else
        {
            buildCDing = false;
            if (mask != null) mask.FillAmount = 0f;
        }
    }

    private void Bind()
    {
        // The bound flag keeps a second opening from adding the listener twice, which would spend
        // two troops per click.
        if (bound || button == null) return;
        bound = true;
        button.OnClick.AddListener(OnBtnClick);
    }

    public void OnBtnClick()
    {
        var menu = battleMenu.Alive() ?? BattleMenu._instance.Alive();
        var mgr = BattleManager._instance.Alive();
        if (menu == null || mgr == null || troopData == null) return;
        // Stock is tested before energy, so an empty stock is the reason shown when both are
        // lacking.
        if (leftNum <= 0)
        {
            menu.Refuse("BuildLimt");
            return;
        }
        if (mgr.totalENPT < troopData.needEnPt)
        {
            menu.Refuse("NeedEN");
            return;
        }
        Sound.Play("BtnClick");
        menu.SetENPTText(-troopData.needEnPt);
        // The position does not matter: the pod moves itself to its starting point when it is
        // placed.
        var pod = Templates.Instantiate("PlayerUnit/TroopDrop", Vector3.Zero, 0f)?.GetComponent<TroopDrop>();
        if (pod != null) pod.unitIDs = new[] { troopData.ID };
        leftNum--;
        ShowLeft();
        // Each call restarts the cooldown, even one that was nearly over.
        cdTimer = buildCD;
        buildCDing = true;
    }
}
