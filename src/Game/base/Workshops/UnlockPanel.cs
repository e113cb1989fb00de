/*
 * Fills and shows the celebration panel, and animates its rays and glow while it is up. The four
 * Unlock methods differ only in their data: each passes Show a title key, a perk from PerkOf and a
 * callback that draws the item. Show runs that callback only when the item is not rising in
 * quality; a rise shows the perk's icon and text instead. Both routes reuse the same widgets, so
 * each must set the visibility that the other may have changed.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>
/// The celebration shown when an item is bought, put on trial, or rises a quality. It stays up
/// until the advisor's message closes. Its parts are found on first use, so it works even when it
/// was never shown before.
/// </summary>
public sealed class UnlockPanel : Component, IUpdatable
{
    public Text? unlockTitle, unlockDes;
    public Image? starIcon, itemIcon, starUpItemIcon;
    public float alphaSpd1 = 0.1f;
    public Transform? rotateTrans;
    public Image? shinningImg1, shinningImg2;
    public GameObject? wingObj, starAnim, itemIconObj, starUpItemIconObj;
    public Transform? showImgParent;
    public MainMenu? mainMenu;
    private bool bound;

    /// <summary>The name of the title text key last written, for the screens' own checks.</summary>
    public string shownTitleKey = "";

    protected override void Start() => Bind();

    /// <summary>
    /// Runs from both Start and Show, whichever comes first, and does its work once. Parts assigned
    /// beforehand are kept; one that is not found on this single pass stays null, and later calls
    /// do not look again.
    /// </summary>
    private void Bind()
    {
        if (bound) return;
        bound = true;
        mainMenu ??= MainMenu._instance;
        var t = Transform;
        unlockTitle ??= Ui.Find<Text>(t, "Title");
        unlockDes ??= Ui.Find<Text>(t, "Des");
        rotateTrans ??= t.Find("RotateImg");
        shinningImg1 ??= Ui.Find<Image>(t, "ShinningImg1");
        shinningImg2 ??= Ui.Find<Image>(t, "ShinningImg2");
        wingObj ??= Ui.Obj(t, "StarUpIcon");
        starAnim ??= Ui.Obj(t, "StarUpIcon/Icon/RewardBody/StarAnim");
        itemIconObj ??= Ui.Obj(t, "StarUpIcon/Icon/RewardBody/ItemIcon");
        itemIcon ??= itemIconObj?.GetComponent<Image>();
        starIcon ??= Ui.Find<Image>(t, "StarUpIcon/Icon/RewardBody/Star");
        starUpItemIconObj ??= Ui.Obj(t, "StarUpItemIcon");
        starUpItemIcon ??= starUpItemIconObj?.GetComponent<Image>();
        showImgParent ??= t.Find("ShowImgParent");
    }

    public void Update()
    {
        // The turn follows the horizontal scale, so a mirrored image with a negative scale rotates
        // the other way.
        if (rotateTrans != null) rotateTrans.Angle += -0.2f * rotateTrans.LocalScale.X;
        if (shinningImg1.Alive() is not { } s1) return;
        // Between the two limits the direction is left alone, which makes the glow swing back and
        // forth. Once a limit has been met, each update moves alpha by two thirds of 1/255, so
        // going from 250 down to 150 takes about 150 updates. The pace depends on the update rate,
        // not on elapsed time.
        if (s1.Color.A >= 250f / 255f) alphaSpd1 = -1f / 255f;
        else if (s1.Color.A <= 150f / 255f) alphaSpd1 = 1f / 255f;
        float step = alphaSpd1 * 2f / 3f;
        s1.Color = s1.Color with { A = Math.Clamp(s1.Color.A + step, 0f, 1f) };
        // The second image moves by the opposite step, so it fades while the first brightens.
        if (shinningImg2.Alive() is { } s2) s2.Color = s2.Color with { A = Math.Clamp(s2.Color.A - step, 0f, 1f) };
    }

    public void UnlockTank(VehicleData data, bool starUp) =>
        Show(starUp, data.level, data.possess, data.name, "TankQualityUp", PerkOf(data.tankUpInfos, data), () =>
        {
            Ui.Show(wingObj, false);
            // A tank of quality 5 gets offset 3, so its picture is number ID + 3.
            int n = data.ID + TankPictureOffset(data.quality);
            var pic = Templates.Instantiate("UI/TankEuipeIMG/Tank" + n, Vector3.Zero, 0f, showImgParent);
            if (pic == null) return;
            Ui.Show(Ui.Obj(pic.Transform, "Line"), false);
            Place(pic, 0.6f);
        });

    public void UnlockWeapon(WeaponData data, bool starUp) =>
        Show(starUp, data.level, data.possess, data.name, "GunQualityUp", PerkOf(data.wpUpInfos, data), () =>
            IconView(IMGResources.Pick(Bank?.weaponIcons ?? [], data.iconIndex)));

    public void UnlockTroop(TroopData data, bool starUp) =>
        Show(starUp, data.level, data.possess, data.name, "TroopQualityUp", PerkOf(data.troopUpInfos, data), () =>
        {
            Ui.Show(wingObj, false);
            var pic = Templates.Instantiate("UI/TroopEuipeIMG/Troop" + data.ID, Vector3.Zero, 0f, showImgParent);
            if (pic != null) Place(pic, 0.9f);
        });

    public void UnlockTankMan(TankManData data, bool starUp) =>
        Show(starUp, data.level, data.possess, data.name, "TankManQualityUp", PerkOf(data.tankManUpInfos, data), () =>
            IconView(IMGResources.Pick(Bank?.tankManIcons ?? [], data.iconIndex)));

    /// <summary>Picture number offset of the tank by quality: stars 4 and 5 share a picture, so do 9 and 10.</summary>
    public static int TankPictureOffset(int quality) => quality switch
    {
        <= 4 => quality - 1,
        <= 9 => quality - 2,
        _ => quality - 3,
    };

    /// <summary>
    /// Looked up on each use; null when the menu or its resources are gone, in which case callers
    /// pick from an empty list.
    /// </summary>
    private IMGResources? Bank => (mainMenu.Alive() ?? MainMenu._instance.Alive())?.iMGResources.Alive();

    /// <summary>
    /// Picks the perk to announce: entry 0 at the top level, otherwise the entry of the current
    /// quality, so quality 3 reads infos[2]. An index outside the array, such as -1 from quality 0,
    /// gives icon -1 and no text. Callers evaluate this even for a plain unlock, where the result
    /// goes unused.
    /// </summary>
    private static (int icon, string? des) PerkOf<T>(T[] infos, object record)
    {
        int level = record switch { VehicleData v => v.level, WeaponData w => w.level, TroopData t => t.level, TankManData m => m.level, _ => 0 };
        int quality = record switch { VehicleData v => v.quality, WeaponData w => w.quality, TroopData t => t.quality, TankManData m => m.quality, _ => 0 };
        int i = level >= LevelScale.MaxLevel ? 0 : quality - 1;
        if (i < 0 || i >= infos.Length) return (-1, null);
        return infos[i] switch
        {
            TankUpInfo u => (u.iconIndex, u.upDes),
            WeaponUpInfo u => (u.iconIndex, u.upDes),
            TroopUpInfo u => (u.iconIndex, u.upDes),
            TankManUpInfo u => (u.iconIndex, u.upDes),
            _ => (-1, null),
        };
    }

    private void Show(bool starUp, int level, int possess, string? name, string qualityUpKey, (int icon, string? des) perk, Action unlockView)
    {
        Bind();
        // Clears the tank or troop picture left by an earlier showing, before the callback can add
        // another. It runs for a quality rise too, or the old picture would stay behind the perk.
        if (showImgParent != null && showImgParent.ChildCount > 0) Ui.DestroyNow(showImgParent.GetChild(0).GameObject);
        if (starUp)
        {
            Ui.Show(wingObj, true);
            // IconView switches the star and its animation off, so they have to be switched on
            // again here.
            if (starIcon.Alive() is { } s) s.Enabled = true;
            Ui.Show(starAnim, true);
            Ui.Show(itemIconObj, false);
            // The top level overrides the title of the item's kind.
            SetTitle(level >= LevelScale.MaxLevel ? "FullUpgrade" : qualityUpKey);
            var sprite = IMGResources.Pick(Bank?.alibityIcons ?? [], perk.icon);
            // Without a picture name the perk's text is dropped as well, even if it has one.
            if (sprite is { Length: > 0 })
            {
                Ui.Show(starUpItemIconObj, true);
                Ui.Picture(starUpItemIcon, sprite);
                Ui.Set(unlockDes, perk.des ?? "");
            }
            else
            {
                Ui.Show(starUpItemIconObj, false);
                Ui.Set(unlockDes, "");
            }
        }
        else
        {
            // Only a possess value of 2 counts as unlocked; any other is announced as a trial.
            SetTitle(possess == 2 ? "UnlockPanelTitle" : "TrialOK");
            Ui.Set(unlockDes, name ?? "");
            Ui.Show(starUpItemIconObj, false);
            unlockView();
        }
        // Activated last, once title, text and pictures are in place.
        GameObject.SetActive(true);
    }

    private void SetTitle(string key)
    {
        shownTitleKey = key;
        Ui.Set(unlockTitle, Texts.Get(key));
    }

    /// <summary>
    /// Shows a cannon or crew member inside the winged frame, reusing the star-up widgets with the
    /// star parts turned off.
    /// </summary>
    private void IconView(string? sprite)
    {
        Ui.Show(wingObj, true);
        Ui.Show(itemIconObj, true);
        if (starIcon.Alive() is { } s) s.Enabled = false;
        Ui.Show(starAnim, false);
        Ui.Picture(itemIcon, sprite);
    }

    private void Place(GameObject pic, float scale)
    {
        pic.Transform.SetParent(showImgParent, false);
        pic.Transform.LocalPosition = Vector3.Zero;
        pic.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>
    /// Leaves the content as it is; a picture under showImgParent stays until the next Show removes
    /// it.
    /// </summary>
    public void Hide() => GameObject.SetActive(false);
}
