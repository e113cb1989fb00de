/*
 * Draws one perk button for a tank, gun, troop or tank man and answers its click. MainMenu
 * instantiates the icon and calls SetAbilityIcon, which binds the child widgets, reads the current
 * record through PerkRecord and chooses picture, label and mask. The stored kind, quality and
 * full-upgrade flag are what a later click hands back to the menu, either to fill the ability
 * panel or to show a tip.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>One perk: gained at a quality, or ("S") at the full upgrade; masked while still ahead.</summary>
public sealed class AbilityIcon : Component
{
    public int quality;
    public bool max;
    public int iconType;
    public Image? icon, starIcon;
    public Outline? outline;
    public Text? qualityTxt;
    public GameObject? mask;
    public MainMenu? mainMenu;

    public static readonly Color ReachedStar = Color.FromBytes(255, 247, 210);
    public static readonly Color ReachedText = Color.FromBytes(192, 103, 0);
    public static readonly Color AheadGrey = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Runs on every SetAbilityIcon call; ??= keeps what is already set, and bound keeps the
    /// listener from being added twice, which would make one click act twice.
    /// </summary>
    private void Bind()
    {
        mainMenu ??= MainMenu._instance;
        icon ??= Ui.Find<Image>(Transform, "Icon");
        starIcon ??= Ui.Find<Image>(Transform, "StarIcon");
        outline ??= starIcon?.GameObject.GetComponent<Outline>();
        qualityTxt ??= Ui.Find<Text>(Transform, "StarIcon/Text");
        mask ??= Ui.Obj(Transform, "Mask");
        if (GetComponent<Button>() is { } b && !bound)
        {
            bound = true;
            b.OnClick.AddListener(OnBtnClick);
        }
    }

    private bool bound;

    public void SetAbilityIcon(int type, int quality, bool fullUp)
    {
        Bind();
        this.quality = quality;
        iconType = type;
        max = fullUp;
        var menu = mainMenu.Alive() ?? MainMenu._instance.Alive();
        if (menu == null || type is < 0 or > 3)
        {
            icon.Alive()?.SetNativeSize();
            return;
        }
        // The perk of quality q lives in entry q - 1; entry 0 serves the full-upgrade perk, since
        // the strips start at quality 2.
        var (recQuality, recLevel, perkIcon) = menu.PerkRecord(type, fullUp ? 0 : quality - 1);
        Ui.Picture(icon, IMGResources.Pick(menu.iMGResources.Alive()?.alibityIcons ?? [], perkIcon));
        Ui.Set(qualityTxt, fullUp ? "S" : Ui.Num(quality));
        if (menu.curUIPanel == MainMenu.UIPanel.ABILITYINFO) Ui.Show(mask, false);
        else
        {
            // A quality 5 perk is ahead of a quality 4 record; the S perk needs quality 10 and the
            // full level as well.
            bool ahead = recQuality < quality || (fullUp && quality == 10 && recLevel < Catalog.LevelScale.MaxLevel);
            Ui.Show(mask, ahead);
            if (starIcon.Alive() is { } s) s.Color = ahead ? Color.Black : ReachedStar;
            if (outline.Alive() is { } o) o.EffectColor = ahead ? AheadGrey : ReachedText;
            if (qualityTxt.Alive() is { } q) q.Color = ahead ? AheadGrey : ReachedText;
        }
        icon.Alive()?.SetNativeSize();
    }

    public void OnBtnClick()
    {
        var menu = mainMenu.Alive() ?? MainMenu._instance.Alive();
        if (menu == null) return;
        if (menu.curUIPanel == MainMenu.UIPanel.ABILITYINFO)
        {
            Sound.Play("BtnClick");
            RefreshAbilityPanelDes();
        }
        else menu.ShowInfoTip(iconType, quality, max);
    }

    /// <summary>Writes this perk's text and moves the panel's selection frame onto it.</summary>
    public void RefreshAbilityPanelDes()
    {
        var menu = mainMenu.Alive() ?? MainMenu._instance.Alive();
        if (menu == null) return;
        menu.ShowAbilityPanelDes(iconType, quality, max);
        if (menu.abilityPanelSelectIcon.Alive() is not { } frame) return;
        // The frame becomes a child of this icon and keeps its local offset, so the positions are
        // zeroed to bring it onto the icon.
        frame.Transform.SetParent(Transform, false);
        frame.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (frame.GetComponent<RectTransform>() is { } rt) rt.AnchoredPosition = System.Numerics.Vector2.Zero;
    }
}
