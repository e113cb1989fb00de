/*
 * Fills one list entry from an item ID, whose number range decides which manager is asked: below
 * 110000 vehicles, then weapons, troops and tankmen in blocks of 10000. SetGuideItem sets name,
 * picture, stars and button caption and stores the ID and type, which OnBtnClick reads later to
 * open the buy panel. Vehicles and troops are drawn as a template placed under the icon, weapons
 * and tankmen on the icon itself.
 */
using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>One entry of the reactivation panel: an expired item and its button to the buy panel.</summary>
public sealed class GuideItem : Component
{
    public int id;
    public GuideItemType itemType;
    public Text? itemName;
    public Image? itemIcon;
    public GameObject? starList;
    public Button? button;
    public MainMenu? mainMenu;
    public GameManager? gameMgr;

    private bool bound;

    protected override void Awake() => Bind();

    /// <summary>Binds the parts; also on the first set-up, as an entry made under a hidden list has not woken yet.</summary>
    private void Bind()
    {
        // The guard also keeps the click listener from being added twice, which would handle one
        // click two times.
        if (bound) return;
        bound = true;
        itemName = Transform.Find("Title")?.GameObject.GetComponent<Text>();
        itemIcon = Transform.Find("ItemIcon")?.GameObject.GetComponent<Image>();
        starList = Transform.Find("StarList")?.GameObject;
        button = Transform.Find("Button")?.GameObject.GetComponent<Button>();
        button?.OnClick.AddListener(OnBtnClick);
        mainMenu = MainMenu._instance.Alive();
        gameMgr = GameManager._instance.Alive();
    }

    /// <summary>The picture of a tank stage: stages 1 to 4 for qualities 1 to 4, then one stage per two qualities.</summary>
    public static int TankPictureNumber(int id, int quality) =>
        quality <= 4 ? id + quality - 1 : quality <= 9 ? id + quality - 2 : id + quality - 3;

    /// <summary>
    /// May be called again on the same entry, so the old picture goes first. ID and type are stored
    /// even when no game manager exists, but name, picture and stars then stay unset.
    /// </summary>
    public void SetGuideItem(int itemID, GuideItemType itemType)
    {
        Bind();
        Log.Line("SetGuideItem:" + itemID);
        // Bind may have run before the manager existed, so the static instance is tried when the
        // stored one is gone.
        var gm = gameMgr.Alive() ?? GameManager._instance.Alive();
        var bank = (mainMenu.Alive() ?? MainMenu._instance.Alive())?.iMGResources;
        if (itemIcon != null)
        {
            // Switched off because vehicles and troops show a child template instead; Icon
            // switches it on again for weapons and tankmen. The old template sits at child 0 and
            // is destroyed, or it would show through the new one.
            itemIcon.Enabled = false;
            if (itemIcon.Transform.ChildCount > 0) Destroy(itemIcon.Transform.GetChild(0).GameObject);
        }
        id = itemID;
        this.itemType = itemType;
        if (gm == null) return;
        // An ID without a record fails this pattern and the later ranges too, so the entry keeps
        // its previous name and stars.
        if (itemID < 110000 && gm.vehicleMgr.GetPlayerVehicleDataByID(itemID) is { } v)
        {
            SetName(v.name);
            // The number climbs with quality but pauses twice: qualities 4 and 5 both give ID + 3,
            // 6 gives ID + 4, and 9 and 10 both give ID + 7.
            var pic = Picture("UI/TankEuipeIMG/Tank" + TankPictureNumber(itemID, v.quality).ToString(CultureInfo.InvariantCulture), Vector3.One);
            pic?.Transform.Find("Line")?.GameObject.SetActive(false);
            SetStars(v.quality);
        }
        else if (itemID is >= 110000 and < 120000 && gm.weaponMgr.GetPlayerWeaponDataByID(itemID) is { } w)
        {
            SetName(w.name);
            Icon(IMGResources.Pick(bank?.weaponIcons ?? [], w.iconIndex));
            SetStars(w.quality);
        }
        else if (itemID is >= 120000 and < 130000 && gm.troopMgr.GetPlayerTroopDataByID(itemID) is { } t)
        {
            SetName(t.name);
            Picture("UI/TroopEuipeIMG/Troop" + itemID.ToString(CultureInfo.InvariantCulture), new Vector3(1.5f, 1.5f, 1f));
            SetStars(t.quality);
        }
        else if (itemID is >= 130000 and < 140000 && gm.tankManMgr.GetTankManDataByID(itemID) is { } m)
        {
            SetName(m.name);
            Icon(IMGResources.Pick(bank?.tankManIcons ?? [], m.iconIndex));
            // Tankmen show no stars, so a list left visible by the template or an earlier item is
            // hidden.
            starList.Alive()?.SetActive(false);
        }
        // An UPGRADE entry keeps the caption from its template, and its click does no more than
        // play the sound.
        if (itemType == GuideItemType.UNLOCK && button?.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } caption)
            caption.Value = Texts.Get("Unlock");
    }

    private void SetName(string? n)
    {
        if (itemName != null) itemName.Value = n ?? "";
    }

    /// <summary>
    /// A null picture leaves the one already set. The native size is taken after the picture
    /// changes, since it depends on it, and the scale then doubles it.
    /// </summary>
    private void Icon(string? picture)
    {
        if (itemIcon == null) return;
        itemIcon.Enabled = true;
        if (picture != null) itemIcon.Picture = picture;
        itemIcon.SetNativeSize();
        itemIcon.Transform.LocalScale = new Vector3(2f, 2f, 1f);
    }

    /// <summary>
    /// Returns null when the icon or the template is missing, so callers must allow for that.
    /// Position and scale are set after parenting, as both are relative to the icon.
    /// </summary>
    private GameObject? Picture(string template, Vector3 scale)
    {
        if (itemIcon == null) return null;
        var go = Templates.Instantiate(template, itemIcon.Transform.Position, 0f, itemIcon.Transform);
        if (go == null) return null;
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.LocalScale = scale;
        return go;
    }

    /// <summary>
    /// Clears the row first, so repeated calls do not add up. Quality 3 gives three stars; 0 or
    /// less leaves the row visible but empty.
    /// </summary>
    public void SetStars(int quality)
    {
        if (starList.Alive() == null) return;
        starList!.SetActive(true);
        MainMenu.ClearGrid(starList);
        for (int i = 0; i < quality; i++)
        {
            var star = Templates.Instantiate(QualityStars.StarTemplate, Vector3.Zero, 0f, starList.Transform);
            if (star != null) star.Transform.LocalScale = Vector3.One;
        }
    }

    public void OnBtnClick()
    {
        Sound.Play("BtnClick");
        if (itemType == GuideItemType.UNLOCK) (mainMenu.Alive() ?? MainMenu._instance.Alive())?.ShowBuyPanel(id, true);
    }
}
