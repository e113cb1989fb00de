using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Weapons;

/// <summary>
/// STAND-IN for the weapons subsystem's cannon component: the fields and operations the battle
/// core uses, plus the least gun pattern that lets a mounted cannon fight (pick a target through
/// the attack service, hit it once per interval). The weapons engineer replaces it.
/// </summary>
public sealed class Weapon : Component, IUpdatable
{
    public int ID;
    public Unit? unit;
    public Transform? atkTarget;
    public float atk;
    public float bulletNum;
    public float atkSpd;
    public float atkRange;
    public Vector2 aoeRange;
    public GroundType groundType;
    public WeaponENType eNType;
    public SizeType atkSizeType = SizeType.ALL;
    public float atkOrigin;
    public int level;
    public UnitType weaponType;
    public ModuleData?[] modules = new ModuleData?[5];
    public float subAtk;

    private float atkTimer;

    public void InitWeapon(bool activeModule)
    {
        var mgr = GameLink.weaponMgr;
        var data = mgr?.GetPlayerWeaponDataByID(ID);
        if (data == null) return;
        level = data.level;
        groundType = data.groundType;
        weaponType = data.wpType;
        eNType = data.enType;
        atkSizeType = data.sizeType;
        bulletNum = data.bulletNum;
        atkSpd = data.atkSpd;
        atkRange = data.atkRange;
        aoeRange = data.aoeRange;
        atk = atkOrigin = Unit.Round2(mgr!.CallWeaponAttr(data, 0));
        for (int i = 0; i < modules.Length; i++)
        {
            int id = i < data.moduleIDs.Length ? data.moduleIDs[i] : 0;
            modules[i] = id > 0 ? GameLink.moduleMgr?.GetModuleDataByID(id) : null;
        }
        if (activeModule) GetComponent<Module>()?.InitModule();
    }

    public void SetWeaponSoringOrder(int order) { }

    public void SetAtk(float value, bool ignorGodMod)
    {
        BattleLog.Line("SetAttack:", value);
        if (value < 0f && unit != null && unit.godMode && !ignorGodMod) return;
        ReversibleStat.Change(ref atk, ref subAtk, 0f, value);
    }

    public void Update()
    {
        if (atkTimer > 0f) atkTimer -= Time.DeltaTime;
        var owner = unit;
        var attack = AttackManager._instance.Alive();
        if (owner == null || attack == null || owner.cantAttack) return;
        var tar = atkTarget.Live();
        if (tar == null || !AttackManager.InReach(owner.Transform.Position, tar.Position, atkRange))
            tar = attack.SetGunTarget(this);
        if (tar == null || atkTimer > 0f) return;
        var target = tar.GameObject.GetComponentInParent<Unit>();
        if (target == null || !target.activeUnit) return;
        atkTimer = atkSpd;
        attack.FaceTarget(Transform, tar);
        target.SetUnitHP(-attack.CalDamage(this, target));
    }
}
