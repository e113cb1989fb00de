/*
 * Runs one skill slot through its stages: covered, opening, pulsing to invite a choice, then
 * usable with a cooldown. An InitSkillBtn overload comes first, and only the one given data lets
 * ShowSkill and CloseCover act. Those two merely set flags, and Update moves the covers frame by
 * frame until actived is set, after which it only counts the cooldown. What a tap does depends on
 * the stage, through the tap delegate: first the description panel, later OnBtnClick. A targeted
 * skill waits in state shared with the menu (waitingSkill) and TouchManager (setSkillPos), and
 * ActiveSkill fires it and clears both.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Battle;

/// <summary>
/// A skill slot of the tank man (or the tank's kill skill): covered until a turret build opens it,
/// chosen through the description panel, then fired by a tap (at once, or at a tapped point for a
/// targeted skill) with a cooldown.
/// </summary>
public sealed class SkillBtn : Component, IUpdatable
{
    public SkillData? skillData;
    public Image? skillIcon;
    private Image? mask;
    private GameObject? selectTip;
    private Transform? coverUp, coverDown;
    /// <summary>
    /// openCover and shutCover are mutually exclusive: ShowSkill and CloseCover each set one and
    /// clear the other, so a reversal takes effect in the next Update.
    /// </summary>
    private bool openCover, shutCover, shinning;
    public int skillBtnIndex;
    /// <summary>
    /// Splits Update in two: false runs the covers and the pulse, true runs only the cooldown.
    /// Nothing in this class sets it back to false.
    /// </summary>
    public bool actived;
    private bool skillUnlocked;
    private float alphaDelta = 1f;
    /// <summary>
    /// Direction of the pulse: true while the icon's alpha is rising.
    /// </summary>
    private bool display;
    public float skillCD;
    private float cdTimer;
    private bool cding;
    public bool isKillSkill;
    private BattleMenu? battleMenu;
    private Unit? towerTank;
    private Button? button;
    /// <summary>
    /// The current meaning of a tap. The button's one listener calls through this field, so a
    /// change of stage replaces the delegate and leaves the listener alone.
    /// </summary>
    private Action? tap;

    public bool Cooling => cding;
    public float CdTimer => cdTimer;
    public bool Unlocked => skillUnlocked;
    public bool Open => button is { Interactable: true } && tap != null;
    public bool SelectTipShown => selectTip != null && selectTip.ActiveSelf;

    protected override void Awake() => FindChildren();

    private void FindChildren()
    {
        // InitSkillBtn also calls this and may run before Awake. A found button means the listener
        // is already attached; attaching it twice would run each tap twice, and a targeted skill
        // would be armed and cancelled at once.
        if (button != null) return;
        skillIcon = Transform.Find("Icon")?.GameObject.GetComponent<Image>();
        mask = Transform.Find("Mask")?.GameObject.GetComponent<Image>();
        coverUp = Transform.Find("CoverUp");
        coverDown = Transform.Find("CoverDown");
        selectTip = Transform.Find("SelectTip")?.GameObject;
        button = GetComponent<Button>();
        button?.OnClick.AddListener(() => tap?.Invoke());
    }

    protected override void Start()
    {
        var menu = Menu;
        var img = selectTip?.GetComponent<Image>();
        if (img != null && menu?.iMGResources != null && Texts.Language == LaunguageType.English)
            img.Picture = IMGResources.Pick(menu.iMGResources.generalIcons, 0) ?? img.Picture;
        selectTip?.SetActive(false);
    }

    private BattleMenu? Menu => battleMenu.Alive() ?? (battleMenu = BattleMenu._instance);

    public void InitSkillBtn(SkillData data)
    {
        battleMenu = BattleMenu._instance;
        towerTank = BattleManager._instance.Alive()?.towerTank;
        FindChildren();
        skillData = data;
        var bank = battleMenu?.iMGResources;
        if (skillIcon != null)
        {
            // An index that yields no picture keeps the one already on the icon.
            if (bank != null) skillIcon.Picture = IMGResources.Pick(bank.skillIcons, data.iconIndex) ?? skillIcon.Picture;
            skillIcon.SetNativeSize();
        }
        skillCD = data.cdTime;
        Covered();
        skillUnlocked = true;
    }

    /// <summary>
    /// A slot without a skill: skillUnlocked stays false, so ShowSkill and CloseCover return at
    /// once and the cover remains.
    /// </summary>
    public void InitSkillBtn()
    {
        battleMenu = BattleMenu._instance;
        FindChildren();
        Covered();
        skillUnlocked = false;
    }

    private void Covered()
    {
        if (mask != null) mask.FillAmount = 0f;
        skillIcon?.GameObject.SetActive(false);
        coverUp?.GameObject.SetActive(true);
        coverDown?.GameObject.SetActive(true);
        if (button != null) button.Interactable = false;
    }

    /// <summary>
    /// Only starts the opening. The icon is switched on now so that it shows as the covers shrink;
    /// the button becomes tappable when Update has finished with them.
    /// </summary>
    public void ShowSkill()
    {
        if (!skillUnlocked) return;
        Sound.Play("PanelIn");
        openCover = true;
        shutCover = false;
        skillIcon?.GameObject.SetActive(true);
    }

    public void CloseCover()
    {
        if (!skillUnlocked) return;
        Sound.Play("PanelOut");
        openCover = false;
        shutCover = true;
        shinning = false;
        // Opening ended by deactivating the covers, so they are switched on again at zero height
        // for Update to grow back to 1.
        foreach (var c in new[] { coverUp, coverDown })
        {
            if (c == null) continue;
            c.GameObject.SetActive(true);
            c.LocalScale = c.LocalScale with { Y = 0f };
        }
        if (button != null) button.Interactable = false;
    }

    public void Update()
    {
        float dt = Time.DeltaTime;
        if (!actived)
        {
            if (openCover)
            {
                // At 3 units a second a cover goes from full height to none in about a third of a
                // second.
                Scale(coverUp, -3f * dt);
                Scale(coverDown, -3f * dt);
                // The lower cover alone decides when the movement is over; if it is missing, the
                // opening ends on the first frame.
                if (coverDown == null || coverDown.LocalScale.Y <= 0f)
                {
                    openCover = false;
                    coverUp?.GameObject.SetActive(false);
                    coverDown?.GameObject.SetActive(false);
                    // Until ActiveSkillBtn is called, a tap only describes the skill and cannot
                    // fire it.
                    tap = OnShowBtnClick;
                    if (button != null) button.Interactable = true;
                    shinning = true;
                    alphaDelta = 1f;
                }
            }
            else
            {
                if (shutCover)
                {
                    Scale(coverUp, 3f * dt);
                    Scale(coverDown, 3f * dt);
                    if (coverDown == null || coverDown.LocalScale.Y >= 1f)
                    {
                        shutCover = false;
                        skillIcon?.GameObject.SetActive(false);
                    }
                }
                if (shinning && skillIcon != null)
                {
                    // Alpha moves by 2 a second between 100/255 (about 0.39) and 1, so each way
                    // takes about 0.3 s. The value may overshoot a bound by one frame's step
                    // before the direction turns, hence the clamp on the colour.
                    alphaDelta += (display ? 2f : -2f) * dt;
                    if (alphaDelta > 1f) display = false;
                    else if (alphaDelta < 100f / 255f) display = true;
                    skillIcon.Color = Color.White.WithAlpha(Math.Clamp(alphaDelta, 0f, 1f));
                }
            }
        }
        else if (cding)
        {
            if (cdTimer > 0f)
            {
                cdTimer -= dt;
                // The mask shows the share of cooldown left: 4 s of 10 gives 0.4. A zero skillCD
                // would divide by zero, so it gives an empty mask.
                if (mask != null) mask.FillAmount = skillCD > 0f ? Math.Max(0f, cdTimer) / skillCD : 0f;
            }
            else
            {
                // Reached on the update after the timer ran out, so the slot still refuses taps
                // for that one extra frame.
                if (mask != null) mask.FillAmount = 0f;
                cding = false;
                Sound.Play("CDOver");
            }
        }
    }

    private static void Scale(Transform? t, float dy)
    {
        if (t == null) return;
        // The clamp makes the height land exactly on 0 or 1, the values Update tests to end a
        // movement.
        float y = Math.Clamp(t.LocalScale.Y + dy, 0f, 1f);
        t.LocalScale = t.LocalScale with { Y = y };
    }

    public void OnShowBtnClick()
    {
        Sound.Play("BtnClick");
        if (skillData != null) Menu?.SetSkillDesPanel(skillBtnIndex, skillData);
    }

    /// <summary>
    /// Call it once the covers have opened: it does not make the button interactable, and with
    /// actived set Update no longer moves the covers. The colour is reset because the pulse may
    /// have left the icon half transparent.
    /// </summary>
    public void ActiveSkillBtn()
    {
        if (skillIcon != null) skillIcon.Color = Color.White;
        shinning = false;
        actived = true;
        tap = OnBtnClick;
    }

    /// <summary>
    /// Skips the covers and the choosing stage, and starts with a full cooldown, so the first use
    /// must be waited for. InitSkillBtn with data has to come earlier, since skillCD is read here
    /// and OnBtnClick ignores a slot without skillData.
    /// </summary>
    public void ActiveKillSkillBtn()
    {
        if (skillIcon != null)
        {
            skillIcon.Color = Color.White;
            skillIcon.GameObject.SetActive(true);
        }
        coverUp?.GameObject.SetActive(false);
        coverDown?.GameObject.SetActive(false);
        actived = true;
        tap = OnBtnClick;
        if (button != null) button.Interactable = true;
        cding = true;
        cdTimer = skillCD;
    }

    public void OnBtnClick()
    {
        var menu = Menu;
        if (menu == null || skillData == null) return;
        if (cding)
        {
            menu.Refuse("CDing");
        }
        else
        {
            Sound.Play("BtnClick");
            var touch = TouchManager._instance.Alive();
            var waiting = menu.waitingSkill.Alive();
            // True only when a live button is waiting and the touch manager expects a point. The
            // branches that rely on it can therefore use waiting and touch without further null
            // tests.
            bool pending = touch != null && touch.setSkillPos && waiting != null;
            if (skillData.setTarSkill)
            {
                // Three cases for a targeted skill: nothing pending arms this slot, a second tap
                // on the same slot cancels, and a tap on another slot moves the wait there with
                // setSkillPos left on.
                if (!pending)
                {
                    menu.curSkillBtnIndex = skillBtnIndex;
                    menu.waitingSkill = this;
                    selectTip?.SetActive(true);
                    if (touch != null) touch.setSkillPos = true;
                }
                else if (waiting == this)
                {
                    selectTip?.SetActive(false);
                    menu.waitingSkill = null;
                    touch!.setSkillPos = false;
                }
                else
                {
                    waiting!.selectTip?.SetActive(false);
                    menu.curSkillBtnIndex = skillBtnIndex;
                    menu.waitingSkill = this;
                    selectTip?.SetActive(true);
                }
            }
            else
            {
                // A skill that needs no point drops whatever was waiting for one, so the next tap
                // on the field does not launch the older skill.
                if (pending)
                {
                    waiting!.selectTip?.SetActive(false);
                    menu.waitingSkill = null;
                    touch!.setSkillPos = false;
                }
                Fire();
            }
        }
        // Also reached after a refusal during cooldown, so the description closes either way.
        menu.skillDesPanel?.SetActive(false);
    }

    private void Fire()
    {
        var tank = towerTank.Alive() ?? BattleManager._instance.Alive()?.towerTank.Alive();
        // Without a live tank or data nothing happens and no cooldown is spent.
        if (tank == null || skillData == null) return;
        if (isKillSkill) BattleManager._instance.Alive()?.towerTankComp.Alive()?.DoKillSkill();
        else tank.DoBuff(skillData.buffID);
        cding = true;
        cdTimer = skillCD;
    }

    /// <summary>
    /// Ends the wait of a targeted skill. The cooldown is not tested here, because OnBtnClick arms
    /// a slot only while it is not cooling. The tip, the menu's entry and the touch flag are
    /// cleared even when no tank is left to fire.
    /// </summary>
    public void ActiveSkill()
    {
        if ((towerTank.Alive() ?? BattleManager._instance.Alive()?.towerTank.Alive()) != null) Fire();
        selectTip?.SetActive(false);
        var menu = Menu;
        if (menu != null && menu.waitingSkill == this) menu.waitingSkill = null;
        var touch = TouchManager._instance.Alive();
        if (touch != null) touch.setSkillPos = false;
    }
}
