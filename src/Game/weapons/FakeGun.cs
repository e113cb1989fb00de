/*
 * Counts changeTimer down in Update and calls ChangeGun when it runs out. ChangeGun spawns a
 * random cannon, loads it with that cannon's catalog figures but the mimic's attack, and has
 * Replace put it into the turret slot. This component stays on its own object throughout, so oldID
 * and gunBody must keep pointing at the cannon now in use for the next change to find and remove
 * it.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The mimic: a second into the battle and every 20 s after, it becomes a randomly picked real
/// cannon with its own attack, taking its own place in the turret's gun list.
/// </summary>
public sealed class FakeGun : Component, IUpdatable
{
    /// <summary>
    /// An ID listed here needs a weapon template, or the change ends after the smoke. The draw does
    /// not exclude the current cannon, so the same one can come up twice running.
    /// </summary>
    public int[] randomGunIDs =
    {
        112001, 112002, 112004, 112006, 112007, 112008, 112009, 112010, 112011,
        113001, 113002, 113004, 113005, 113009, 113011, 113013,
    };
    public float changeTimer = 1f;
    public Weapon? weapon;
    public WeaponData? wpData;
    public int copyID;
    /// <summary>
    /// ID that Replace searches the turrets for: the mimic's own at first, then that of the latest
    /// copy placed.
    /// </summary>
    public int oldID;
    public float atk;
    public GameObject? gunBody;
    public GameManager? gameMgr;

    protected override void Awake() => weapon ??= GetComponent<Weapon>();

    protected override void Start()
    {
        gameMgr = GameManager._instance;
        if (weapon != null)
        {
            oldID = weapon.ID;
            var wm = GameLink.weaponMgr;
            wpData = wm?.GetPlayerWeaponDataByID(weapon.ID);
            // Worked out once and left without the turret bonus, so every copy starts from the
            // same figure. Without a catalog entry the weapon's present attack is used.
            atk = wpData != null && wm != null ? Weapon.FloatRound(wm.CallWeaponAttr(wpData, 0), 2) : weapon.atk;
        }
        gunBody = Transform.Find("GunBody")?.GameObject;
    }

    public void Update()
    {
        changeTimer -= Time.DeltaTime;
        if (changeTimer > 0f) return;
        ChangeGun();
        // The timer is set, not added to, so time overrun in the last frame is dropped.
        changeTimer = 20f;
    }

    public void ChangeGun()
    {
        var fx = Templates.Instantiate("Effect/Generation", Transform.Position, 0f, Transform);
        if (fx != null) foreach (var sr in fx.GetComponentsInChildren<SpriteRenderer>(true)) sr.SortingOrder = 30;
        Sound.Play("Smoke");
        if (randomGunIDs.Length == 0 || weapon == null) return;
        copyID = randomGunIDs[Rng.Range(0, randomGunIDs.Length)];
        var data = GameLink.weaponMgr?.GetPlayerWeaponDataByID(copyID);
        var go = Templates.Instantiate(TemplatePath.OfWeapon(copyID), Transform.Position, Transform.Angle);
        var copy = go != null ? go.GetComponent<Weapon>() : null;
        if (go == null || copy == null) return;
        copy.unit = weapon.unit;
        // Runs before the assignments below, so level and catalog figures override whatever it
        // sets for them.
        copy.InitWeapon(false);
        copy.level = weapon.level;
        if (data != null)
        {
            copy.groundType = data.groundType;
            copy.weaponType = data.wpType;
            copy.eNType = data.enType;
            copy.atkSizeType = data.sizeType;
            copy.bulletNum = data.bulletNum;
            copy.atkSpd = data.atkSpd;
            copy.atkRange = data.atkRange;
            copy.aoeRange = data.aoeRange;
        }
        // Both values are replaced, because the bonus below scales them together.
        copy.atk = copy.atkOrigin = atk;

        // The old body is removed, the bonus given and the ID remembered only if a slot was found;
        // otherwise the next change searches for the same oldID again.
        if (Replace(copy, out int turLevel))
        {
            var old = gunBody.Alive();
            if (old != null) EngineObject.Destroy(old);
            // A copy's base attack takes its turret's level bonus once: 1.5 at level 2, 2 in all at 3.
            float bonus = turLevel >= 3 ? 2f : turLevel == 2 ? 1.5f : 1f;
            // An attack of 30 becomes 45 at turret level 2 and 60 at level 3. The atk field stays
            // at 30, so the bonus does not pile up from one change to the next.
            copy.atk *= bonus;
            copy.atkOrigin *= bonus;
            gunBody = go;
            oldID = copy.ID;
        }
        go.Transform.SetParent(Transform.Parent, false);
        // Position and scale are set after parenting, as changing the parent could otherwise shift
        // them.
        go.Transform.Position = Transform.Position;
        go.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
    }

    private bool Replace(Weapon copy, out int turLevel)
    {
        // Level 1 stands for no bonus and is what the caller gets when no slot matches.
        turLevel = 1;
        var tank = BattleManager._instance.Alive()?.towerTank.Alive()?.GetComponent<TowerTank>();
        if (tank == null) return false;
        foreach (var t in tank.turrets)
        {
            if (t == null) continue;
            for (int k = 0; k < t.guns.Length; k++)
            {
                var g = t.guns[k];
                // Slots are matched by ID and not by reference; the first match in turret order is
                // taken.
                if (g == null || g.ID != oldID) continue;
                t.guns[k] = copy;
                turLevel = t.turLevel;
                return true;
            }
        }
        return false;
    }
}
