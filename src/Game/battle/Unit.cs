/*
 * Fills a fighter's stats from the catalogue record its ID names and carries it from creation into
 * the battle. Awake fetches the managers and works by tag: a friend loads, goes active and
 * registers at once, while an enemy only gets its size. An enemy's stats come when one of the
 * ActiveEnemy overloads with an enhancement runs InitEnemy and then Enhance; the overload without
 * arguments wakes it later, or straight away in HOLD mode. InitPlayer loads the tank, building on
 * the menu that Awake stored. Both friends and enemies reach the battle manager through
 * SetUnitBorn, and OnDestroy takes the unit out of the lists again.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Randomness;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Battle;

/// <summary>
/// The component every fighter carries (the tank "Player", troops and NPCs "Friend", enemies
/// "Enemy"): identity, stats with their starting values and shortfalls, side, targets, movement
/// flags, running buffs and three callbacks. Behaviours, the tank, weapons and bullets read and
/// write its public fields directly.
/// </summary>
public sealed partial class Unit : Component, IFixedUpdatable, IHashState
{
    public delegate void BeforeDeadAction();
    public delegate void AfterDeadAction();
    public delegate void SetHPAction(float value);

    public BattleManager? battleMgr;
    private BattleMenu? battleMenu;

    public int ID;
    public UnitType type;
    public float maxHp;
    public float armor;
    public float shield;
    public float hp;
    public float mobility;
    public float moveSpd;
    public float hpRecoverVolume;
    public float atkSpd;
    public int quality;
    public int level;
    public int energyPT;
    public int goldPT;
    public int sciencePT;
    public int killSkillID;
    public GroundType groundType;
    public GroundType atkType;
    public SizeType atkSizeType;
    public SizeType sizeType;
    public float moveRange;
    public float atk;
    public float atkRange;
    public Vector2 aoeRange;
    public int bulletNum;
    public Transform? moveTarget;
    public Transform? guardTar;
    public float randomBackDis;
    public bool killSkillHold;
    public bool cantMove;
    public bool cantAttack;
    public int forceDir;
    public bool escape;
    public ActionMode actionMode;
    public Transform? atkTarget;
    public Animator? unitAnim;
    public HPBar? hpBar;
    public bool godMode;
    public bool cantHeal;
    public bool isDead;
    public bool activeUnit;
    private bool initedUnit;
    public List<Buff> buffs = new(4);
    /// <summary>
    /// What floors have cut off, 0 or less, as ReversibleStat.Change keeps it. subMoveRange has a
    /// second use: it holds a dormant enemy's real moveRange, a positive number, until the enemy
    /// wakes.
    /// </summary>
    public float subArmor, subShield, subSpd, subMoveRange, subHPRecover, subAtkRange, subAtk, subAtkSpd;
    /// <summary>
    /// Starting values written at load. Enhance and EnhanceUnit move maxHPOrigin and atkOrigin
    /// along, so an enhanced unit's start includes its enhancement.
    /// </summary>
    public float maxHPOrigin, shieldOrigin, armorOrigin, mobilityOrigin, spdOrigin, atkOrigin, atkSpdOrigin;
    public BeforeDeadAction? beforeDeadAction;
    public AfterDeadAction? afterDeadAction;
    public SetHPAction? setHPAction;
    public ModuleData?[] modules = new ModuleData?[5];
    public Transform[]? effectPts;
    /// <summary>
    /// Lowest and highest random size factor; an X of 1 or more turns the draw off and leaves the
    /// factor at 1.
    /// </summary>
    public Vector2 randomScale = new(0.9f, 1f);
    public Vector3 unitScale = Vector3.One;
    /// <summary>
    /// A friend registers from within Awake, so this has to be set before then to keep it out of
    /// the manager.
    /// </summary>
    public bool dontSetBorn;
    public Vector2 moveLimit;
    public float enhanceValue;
    public bool dieExp;
    private HitFlash? hitFlash;

    internal bool InitedUnit => initedUnit;

    public void AddToHash(ref StateHash hash)
    {
        hash.Add(hp);
        hash.Add(maxHp);
        hash.Add(armor);
        hash.Add(shield);
        hash.Add(atk);
        hash.Add(activeUnit);
        hash.Add(isDead);
        // The count goes in ahead of the entries, so an empty list still contributes a value.
        hash.Add(buffs.Count);
        foreach (var b in buffs)
        {
            hash.Add(b.buffID);
            hash.Add(b.GetCurTime);
        }
    }

    protected override void Awake()
    {
        battleMgr = BattleManager._instance;
        battleMenu = BattleMenu._instance;
        hitFlash = GetComponent<HitFlash>() ?? GameObject.AddComponent<HitFlash>();
        if (Tag == Tags.Player) hitFlash.strength = 0.5f;
        // An animator assigned beforehand is kept; the unit's own is looked up only when there is
        // none.
        if (unitAnim == null) unitAnim = GetComponent<Animator>();
        var bar = Transform.Find("HPBar");
        if (bar != null && Tag != Tags.Player)
        {
            BattleLog.Line("SetHpBar1:", ID);
            hpBar = bar.GameObject.GetComponent<HPBar>();
            if (hpBar != null)
            {
                hpBar.unit = Transform;
                BattleLog.Line("SetHpBar3:", ID);
            }
        }
        if (Tag == Tags.Friend)
        {
            // InitFriend draws its ranges before RandomSize draws the size; swapping the two would
            // hand the random numbers to different uses.
            InitFriend();
            RandomSize();
        }
        else if (Tag == Tags.Enemy)
        {
            RandomSize();
        }
    }

    protected override void OnDestroy()
    {
        // A unit destroyed without dying (a teleport, a scene change) must not linger in the lists.
        var mgr = battleMgr;
        // On a scene change the manager may be destroyed before the unit, hence the check.
        if (mgr != null && !mgr.IsDestroyed) mgr.LeaveLists(GameObject);
    }

    private void RandomSize()
    {
        float s = randomScale.X < 1f ? Rng.Range(randomScale.X, randomScale.Y) : 1f;
        var scale = Transform.LocalScale;
        // unitScale keeps X positive, and the facing sign goes back on the transform alone. With a
        // scale of (-2, 2) and s = 0.95, unitScale is (1.9, 1.9, 1) and the local scale (-1.9,
        // 1.9, 1).
        unitScale = new Vector3(s * MathF.Abs(scale.X), s * scale.Y, 1f);
        Transform.LocalScale = new Vector3(scale.X < 0f ? -unitScale.X : unitScale.X, unitScale.Y, unitScale.Z);
    }

    /// <summary>Loads a troop's stats from its catalogue record and registers it.</summary>
    public void InitFriend()
    {
        var data = GameLink.troopMgr?.GetPlayerTroopDataByID(ID);
        // Without a record the troop stays inactive and unregistered, though Awake still sizes it.
        if (data == null) return;
        BattleLog.Line("FRUnitStart");
        type = data.type;
        groundType = data.groundType;
        sizeType = data.sizeType;
        atkSizeType = data.atkSizeType;
        quality = data.quality;
        level = data.level;
        var attr = GameLink.troopMgr!.CallTroopAttr(data, 0);
        TakeAttributes(attr);
        atk = atkOrigin = attr[4];
        hpRecoverVolume = data.hpRecoverVolume;
        atkType = data.atkType;
        atkSpd = atkSpdOrigin = data.atkSpd;
        bulletNum = data.bulletNum;
        aoeRange = data.aoeRange;
        moveSpd = spdOrigin = data.moveSpd;
        energyPT = data.energyPT;
        if (type is UnitType.DEFENCE or UnitType.BALANCE)
        {
            // A small spread for these two types: a catalogue range of 6 gives 5.7 to 6.2, against
            // 5 to 8 in the other branch. Either way moveRange ends below atkRange.
            atkRange = data.atkRange + Rng.Range(-0.3f, 0.2f);
            moveRange = atkRange - 0.1f;
        }
        else
        {
            atkRange = data.atkRange + Rng.Range(-1f, 2f);
            moveRange = atkRange - 0.5f;
        }
        randomBackDis = Rng.Range(-1.5f, 1.5f);
        for (int i = 0; i < modules.Length; i++)
        {
            // Slots beyond the record's list, or with an ID of 0 or less, become null.
            int id = i < data.moduleIDs.Length ? data.moduleIDs[i] : 0;
            modules[i] = id > 0 ? GameLink.moduleMgr?.GetModuleDataByID(id) : null;
        }
        // Set before the modules start and the manager hears of the unit, so both find it active
        // with its stats filled in.
        activeUnit = true;
        Module.Attach(this).InitModule();
        SetUnitBorn();
    }

    /// <summary>HP, armour, shield and mobility from a catalogue's attribute row, with their starting values.</summary>
    private void TakeAttributes(float[] attr)
    {
        // Current, maximum and starting HP all begin equal. The row needs at least four entries
        // here; friends also read index 4, and enemies 4 and 5.
        maxHp = hp = maxHPOrigin = attr[0];
        armor = armorOrigin = attr[1];
        shield = shieldOrigin = attr[2];
        mobility = mobilityOrigin = attr[3];
    }

    /// <summary>Loads the tank's stats, builds its turrets and the HUD parts.</summary>
    public void InitPlayer()
    {
        var data = GameLink.vehicleMgr?.GetPlayerVehicleDataByID(ID);
        if (data == null) return;
        TakeAttributes(GameLink.vehicleMgr!.CallVehicleAttr(data, 0));
        hpRecoverVolume = data.hpRecoverVolume;
        killSkillID = data.killSkillID;
        type = data.type;
        groundType = data.groundType;
        sizeType = data.sizeType;
        moveSpd = spdOrigin = data.moveSpd;
        quality = data.quality;
        level = data.level;
        // The turrets are built after the tank's stats are in place, since they are handed this
        // unit.
        GetComponent<TowerTank>()?.InitTowerTank(data, this);
        if (battleMenu != null)
        {
            battleMenu.InitHpBar(quality);
            battleMenu.InitTankBuildPanel(data);
        }
        activeUnit = true;
    }

    /// <summary>Loads an enemy's stats at the battle level and leaves it dormant.</summary>
    public void InitEnemy()
    {
        var unitMgr = UnitManager._instance;
        var data = unitMgr?.GetUnitDataByID(ID);
        if (data == null) return;
        groundType = data.groundType;
        type = data.type;
        sizeType = data.sizeType;
        atkSizeType = data.atkSizeType;
        atkType = data.atkType;
        level = data.level;
        var attr = unitMgr!.CallUnitAttr(data);
        TakeAttributes(attr);
        atk = atkOrigin = attr[4];
        hpRecoverVolume = data.hpRecoverVolume;
        bulletNum = data.bulletNum;
        atkSpd = atkSpdOrigin = data.atkSpd;
        aoeRange = data.aoeRange;
        moveSpd = spdOrigin = data.moveSpd;
        energyPT = data.energyPT;
        sciencePT = data.sciencePT;
        // The cast drops the fraction: a supply of 7 times 1.5 is 10.5 and gives 10.
        goldPT = (int)(data.supply * attr[5]);
        bool steady = type is UnitType.DEFENCE or UnitType.BALANCE;
        atkRange = data.atkRange + (steady ? Rng.Range(-1f, 0.3f) : Rng.Range(-1f, 2f));
        // The walking range is parked here while moveRange stays 0. A steady enemy with atkRange 5
        // parks 4.9, which waking moves back.
        subMoveRange = atkRange - (steady ? 0.1f : 0.5f);
        moveRange = 0f;
        randomBackDis = Rng.Range(-1.5f, 1.5f);
        cantAttack = true;
        // While dormant, Change ignores a lowering of a stat unless the caller passes ignorGodMod
        // as true.
        godMode = true;
        // Until it wakes, the enemy heads for the main camera; with no camera it targets its own
        // transform.
        var cam = battleMgr != null ? battleMgr.mainCamera : null;
        moveTarget = cam != null ? cam.Transform : Transform;
        initedUnit = true;
    }

    /// <summary>Spawns an enemy: loads, enhances, sets its mode, then wakes it (HOLD) or lets it walk in.</summary>
    public void ActiveEnemy(float enhanceValue, ActionMode actMode)
    {
        if (battleMgr != null && battleMgr.gameOver) return;
        InitEnemy();
        // Set after loading and before the HOLD test below. An enemy in another mode may now walk,
        // but stays in god mode and unable to attack until the overload without arguments runs.
        actionMode = actMode;
        Enhance(enhanceValue == 0f ? 1f : enhanceValue);
        if (actMode == ActionMode.HOLD) ActiveEnemy();
        else cantMove = false;
    }

    /// <summary>Scene enemies: the square root of the enhancement, and the template's mode holds.</summary>
    public void ActiveEnemy(float enhanceValue)
    {
        if (battleMgr != null && battleMgr.gameOver) return;
        InitEnemy();
        // An enhancement of 4 doubles HP and attack; 0 counts as 1 and changes nothing.
        Enhance(enhanceValue == 0f ? 1f : MathF.Sqrt(enhanceValue));
        if (actionMode == ActionMode.HOLD) ActiveEnemy();
        else cantMove = false;
    }

    private void Enhance(float e)
    {
        // Taken before SetMaxHP changes maxHp, so both calls get the same gain. The setters take a
        // difference, not a total: 100 HP at e = 1.5 passes 50 to each.
        float m = maxHp;
        SetMaxHP(e * m - m);
        maxHPOrigin = maxHp;
        SetUnitHP(e * m - m);
        atk = atkOrigin = e * atk;
    }

    /// <summary>Wakes a dormant enemy: it registers, can attack and be hurt.</summary>
    public void ActiveEnemy()
    {
        // A second call must stop here: subMoveRange has been cleared by then, so running on would
        // overwrite moveRange and register the unit again.
        if (activeUnit || (battleMgr != null && battleMgr.gameOver)) return;
        var attackMgr = AttackManager._instance;
        moveTarget = attackMgr != null ? attackMgr.SetEnmeyUnitTargetSelf(this) : null;
        moveRange = subMoveRange;
        // Cleared so that it serves as a shortfall again; a leftover positive value would swallow
        // part of a later cut.
        subMoveRange = 0f;
        cantMove = false;
        cantAttack = false;
        godMode = false;
        activeUnit = true;
        SetUnitBorn();
    }

    /// <summary>Troops landing from a drop: scaled by the square root of the enhancement.</summary>
    public void EnhanceUnit(float enhanceValue)
    {
        float a = enhanceValue == 0f ? 1f : MathF.Sqrt(enhanceValue);
        SetMaxHP(maxHp * (a - 1f));
        // Unlike Enhance, the gain comes from current hp, so with a = 1.5 a troop at 60 HP is
        // passed 30.
        SetUnitHP((a - 1f) * hp);
        maxHPOrigin = maxHp;
        atk = atkOrigin = a * atk;
    }

    public void SetUnitBorn()
    {
        // The unit keeps its stats and active flag; only the registration is skipped.
        if (dontSetBorn) return;
        BattleLog.Line("SetUnitBorn:", ID);
        battleMgr.Alive()?.AddUnit(this);
    }
}
