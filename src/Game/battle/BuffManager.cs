using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Battle;

/// <summary>
/// The battle's buff service: builds the 35 definitions when the scene starts, and applies a
/// definition to a unit by its repeat rule, its god-mode rule and the effect of its type.
/// </summary>
public sealed partial class BuffManager : Component
{
    public static BuffManager? _instance;

    public BattleManager? battleMgr;
    public List<BuffData> buffDatas = new(40);

    // Reused by the god-mode cleanse: the IDs are collected before any buff is removed.
    private readonly List<int> cleanseScratch = new(8);

    protected override void Awake()
    {
        if (_instance != null && _instance != this)
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
        battleMgr = BattleManager._instance;
    }

    protected override void Start()
    {
        if (buffDatas.Count == 0) InitBuffs();
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    private BattleManager? Mgr => battleMgr.Alive() ?? (battleMgr = BattleManager._instance.Alive());

    public BuffData? GetBuffDataByID(int buffID)
    {
        foreach (var d in buffDatas)
            if (d.BuffID == buffID) return d;
        return null;
    }

    public void DoBuff(Unit unit, int buffID) => DoBuff(unit, GetBuffDataByID(buffID));

    public void DoBuff(Unit? unit, BuffData? data)
    {
        if (data == null || unit == null) return;
        BattleLog.Line("DoBuff:", data.BuffID);
        if (IsAdd(unit, data)) return;
        var type = data.BuffType;
        if (type is BuffType.AddFloated or BuffType.AddRepel) return;
        if (IsGuarded(type) && data.isBadBuff && unit.godMode) return;

        var effect = BuffEffect.Rent(this, unit, data);
        if (type is BuffType.AddSprint or BuffType.AddDamageSprint) data.Time = data.Num * 0.125f;
        if (type == BuffType.AddDamageSprint)
        {
            var box = Templates.Instantiate("Buff/SprintBox", unit.Transform);
            if (box != null)
            {
                box.Transform.LocalPosition = Vector3.Zero;
                box.Transform.LocalScale = Vector3.One;
                box.Transform.Angle = unit.Transform.Angle;
                var sb = box.GetComponent<SprintBox>();
                if (sb != null)
                {
                    sb.unit = unit;
                    sb.damage = data.Num2;
                }
            }
            effect.sprintBox = box;
        }
        var buff = Buff.Create(data, effect.onCall);
        effect.buff = buff;
        if (type is BuffType.AddDamageSprint or BuffType.ShieldUAV) DoBuff(unit, 1800041);
        buff.OnStart = effect.onStart;
        buff.OnFinsh = effect.onFinish;
        unit.AddBuff(buff);
    }

    /// <summary>Types whose debuffs a unit in god mode refuses; immobilise, disarm and stun pass.</summary>
    public static bool IsGuarded(BuffType type) => type is BuffType.ChangeHp or BuffType.ChangeHpByRate
        or BuffType.ChangeMaxHp or BuffType.ChangeArmorShield or BuffType.ChangeHPRecover or BuffType.ChangeSPD
        or BuffType.CantHeal or BuffType.ChangeArmorShieldByRate or BuffType.ChangeAtkSpd or BuffType.DieExplode;

    /// <summary>The repeat rule: true when the unit already carries the buff (nothing new is made).</summary>
    public bool IsAdd(Unit unit, BuffData data)
    {
        var running = unit.GetBuffByBuffID(data.BuffID);
        if (running == null) return false;
        if (unit.godMode && data.isBadBuff) return true;
        switch (data.BuffOverlap)
        {
            case BuffOverlap.StackedTime: running.ChangePersistentTime(running.GetPersistentTime + data.Time); break;
            case BuffOverlap.StackedLayer: running.AddLayer(); break;
            case BuffOverlap.ResetTime: running.ResetCurTime(); break;
        }
        return true;
    }

    /// <summary>Removes every bad buff of the unit; the IDs are taken first, then removed one by one.</summary>
    internal void Cleanse(Unit unit)
    {
        cleanseScratch.Clear();
        foreach (var b in unit.buffs)
        {
            var d = GetBuffDataByID(b.buffID);
            if (d != null && d.isBadBuff && !cleanseScratch.Contains(b.buffID)) cleanseScratch.Add(b.buffID);
        }
        // A nested cleanse (a finish effect applying god mode) would reuse the scratch list: copy out.
        int n = cleanseScratch.Count;
        Span<int> ids = n <= 16 ? stackalloc int[n] : new int[n];
        for (int i = 0; i < n; i++) ids[i] = cleanseScratch[i];
        cleanseScratch.Clear();
        foreach (int id in ids) unit.RemoveBuffByBuffID(id);
    }

    // ---- the shield-drone sequence, run as delayed calls on the manager ----

    internal void StartShieldUAV()
    {
        SetShieldUAV();
        Invoke(nameof(SetShieldUAV), 0.4f);
        Invoke(nameof(SetShieldUAV), 0.8f);
        Invoke(nameof(SetShieldUAVShield), 1f);
        Invoke(nameof(DestroyUAVShield), 3.4f);
    }

    public void SetShieldUAV()
    {
        var tank = Mgr?.towerTank;
        if (tank == null) return;
        var go = Templates.Instantiate("PlayerUnit/SkillUAV", tank.Transform.Position, 0f);
        go?.GetComponent<SkillUAV>()?.InitUAV(2.7f);
    }

    public void SetShieldUAVShield()
    {
        var tank = Mgr?.towerTank;
        if (tank == null) return;
        var go = Templates.Instantiate("Effect/Shield1", tank.Transform.Position + new Vector3(0f, 0.5f, 0f), 0f);
        if (go == null) return;
        go.Transform.SetParent(tank.Transform, true);
        go.Transform.LocalScale = new Vector3(1.75f, 1.75f, 1f);
        go.Name = "Shield1";
    }

    public void DestroyUAVShield()
    {
        var tank = Mgr?.towerTank;
        if (tank == null) return;
        var shield = tank.Transform.Find("Shield1");
        if (shield != null) Destroy(shield.GameObject);
    }
}
