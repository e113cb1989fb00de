/*
 * Turns a buff's type and numbers into changes on a unit. Rent fills a pooled context, whose
 * onStart, onCall and onFinish match the hooks that Buff invokes. OnStart applies what lasts for
 * the whole buff, Call does the repeated work, and OnFinish reverses the start changes through
 * Finish and puts the context back in the pool. Stuns and sprints work partly by applying further
 * buffs by ID, which Finish removes again. A type that changes a stat in OnStart needs its mirror
 * in Finish, or the change outlives the buff.
 */
using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Battle;

/// <summary>
/// The context one application of a buff shares between its callbacks: the unit, the definition,
/// the buff and, for the damage sprint, its box. Contexts are pooled and their three callbacks are
/// bound once per context, so applying a buff allocates nothing in the steady state.
/// </summary>
internal sealed class BuffEffect
{
    private static readonly Stack<BuffEffect> pool = new(64);

    /// <summary>
    /// The references are valid from Rent until OnFinish, which clears them so that an idle context
    /// holds on to no unit.
    /// </summary>
    public BuffManager mgr = null!;
    public Unit unit = null!;
    public BuffData data = null!;
    public Buff? buff;
    public GameObject? sprintBox;

    public readonly Action onCall;
    public readonly Action onStart;
    public readonly Action onFinish;

    private BuffEffect()
    {
        onCall = Call;
        onStart = OnStart;
        onFinish = OnFinish;
    }

    /// <summary>
    /// Leaves buff null for the caller to fill in. It should be set before onStart runs, since an
    /// endless GodMode marks the buff itself as persistent.
    /// </summary>
    public static BuffEffect Rent(BuffManager mgr, Unit unit, BuffData data)
    {
        var e = pool.Count > 0 ? pool.Pop() : new BuffEffect();
        e.mgr = mgr;
        e.unit = unit;
        e.data = data;
        e.buff = null;
        e.sprintBox = null;
        return e;
    }

    private BattleManager? Battle => mgr.battleMgr.Alive() ?? BattleManager._instance.Alive();
    /// <summary>
    /// False when there is no battle manager, so effects then run as in a battle still going on.
    /// </summary>
    private bool GameOver => Battle is { gameOver: true };
    private float Num => data.Num;

    // ---- each callback call ----

    private void Call()
    {
        // Buff.OnTick calls this at each CallFrequency interval and once more when the duration
        // ends: 3 s with an interval of 1 s gives three calls, and a duration of 0 gives one on
        // the first tick. Types without a case here do their work in OnStart.
        if (unit == null) return;
        switch (data.BuffType)
        {
            case BuffType.ChangeHp: ChangeHpCall(); break;
            case BuffType.ChangeHpByRate:
                // Num is a share of the original maximum: 0.1 on a unit with 200 passes 20.
                unit.SetUnitHP(unit.maxHPOrigin * Num, true);
                HealVisuals();
                break;
            case BuffType.ChangeMaxHp:
                // Runs on every call unless BuffCalculate is Once, and Finish has no case for it,
                // so the change stays after the buff ends.
                unit.SetMaxHP(Num, true);
                unit.SetUnitHP(Num, true);
                break;
            case BuffType.AddVertigo: StunCall(1800120); break;
            case BuffType.BlackHole: StunCall(1800180); break;
            case BuffType.AddSprint:
            case BuffType.AddDamageSprint: SprintStep(); break;
        }
    }

    private void ChangeHpCall()
    {
        unit.SetUnitHP(Num, true);
        int id = data.BuffID;
        // Falls back to the definition's limit while no buff is attached.
        int max = buff != null ? buff.MaxLimit : data.MaxLimit;
        switch (id)
        {
            case 1800090:
                // A limit below 1 switches the roll off, and no random number is drawn then.
                // Otherwise about 30 calls in 100 also apply buff 1800110 and repeat the HP
                // change.
                if (max >= 1 && Rng.Range(0, 100) < 30)
                {
                    unit.DoBuff(1800110);
                    unit.SetUnitHP(Num, true);
                }
                break;
            case 1800100:
            case 1800140:
            case 1800170:
            case 1800250:
                Battle?.MultyEffects("Buff", "FireBurnning", unit, data.Num2);
                break;
            case 1800190:
                BattleLog.Line("BurnningBody");
                Battle?.MultyEffects("Buff", "FireBurnning", unit, data.Num2);
                if (max >= 1 && Rng.Range(0, 100) < 30) unit.DoBuff(1800110);
                break;
        }
        // Reached for every ID, but HealVisuals returns at once unless Num is positive, so damage
        // shows no heal mark.
        HealVisuals();
    }

    private void HealVisuals()
    {
        if (Num <= 0f || unit == null) return;
        // A heal with a duration gets an effect lasting that long; an instant one gets a single
        // mark at the unit's feet.
        if (data.Time > 0f)
        {
            Battle?.MultyEffects("Buff", "AddHPTimely", unit, data.Time);
            return;
        }
        var pos = BattleVisuals.FeetOf(unit);
        var fx = Templates.Instantiate("Buff/AddHP", pos, 0f);
        if (fx == null) return;
        // Parented before scaling, so that the sizes below are relative to the unit.
        fx.Transform.SetParent(unit.Transform, true);
        if (unit.sizeType == SizeType.SMALL) fx.Transform.LocalScale = Vector3.One;
        else if (unit.sizeType is SizeType.LARGE or SizeType.MILLDE) fx.Transform.LocalScale = new Vector3(2f, 2f, 1f);
    }

    private void StunCall(int markedID)
    {
        // Both buffs are requested again on each call, and Finish removes them when the stun ends.
        // Only the ID given by Call also gets the mark over the unit.
        unit.DoBuff(1800050);
        unit.DoBuff(1800051);
        if (data.BuffID == markedID) Battle?.HPBarEffect("Buff", "Vertigo", unit, data.Time);
    }

    private void SprintStep()
    {
        if (unit.killSkillHold || GameOver) return;
        var t = unit.Transform;
        var p = t.Position;
        // The step covers one fixed step, so the speed is 7 units per second only if the buff
        // calls back on every tick, which a CallFrequency of 0 or less does.
        float step = 7f * Time.FixedDeltaTime;
        // The sign of the X scale is the direction. The limit is tested before moving, so a unit
        // can end up to one step past it, 0.14 units at a 0.02 s fixed step.
        if (t.LocalScale.X > 0f && p.X < unit.moveLimit.Y) t.Position = p with { X = p.X + step };
        else if (t.LocalScale.X < 0f && p.X > unit.moveLimit.X) t.Position = p with { X = p.X - step };
        float a = t.Angle;
        // Keeps the tilt within 60 degrees of upright, reading angles as 0 to 360: 90 becomes 60
        // and 200 becomes 300.
        if (a > 60f && a < 180f) t.Angle = 60f;
        else if (a >= 180f && a < 300f) t.Angle = 300f;
    }

    // ---- start ----

    private void OnStart()
    {
        if (unit == null) return;
        var battle = Battle;
        switch (data.BuffType)
        {
            case BuffType.AddSprint:
            case BuffType.AddDamageSprint:
                // Finish removes this buff and sets UnitState back to 0.
                unit.DoBuff(1800050);
                UnitAnimation.SetInteger(unit.GameObject, "UnitState", 1);
                break;
            case BuffType.GodMode:
                unit.godMode = true;
                // Num of -1 means no time limit: the flag makes OnTick return before it counts
                // time, so the buff ends only when something closes it.
                if (Num == -1f && buff != null) buff._persistAllLevel = true;
                mgr.Cleanse(unit);
                break;
            case BuffType.ChangeArmorShield:
                unit.SetArmor(Num, true);
                unit.SetShield(Num, true);
                battle?.HPBarEffect("Buff", Num > 0f ? "AmrUpShine" : "AmrDownShine", unit, data.Time);
                break;
            case BuffType.ChangeHPRecover: unit.SetHPRecover(Num, true); break;
            case BuffType.ChangeSPD:
                if (Log.Enabled)
                    Log.Line("SpdDown:" + Num.ToString(CultureInfo.InvariantCulture) + ":" + unit.spdOrigin.ToString(CultureInfo.InvariantCulture)
                        + ":" + (unit.spdOrigin * Num).ToString(CultureInfo.InvariantCulture));
                // Num is a share of the original speed: -0.5 on a speed of 2 passes -1, and Finish
                // passes +1. The two cancel only if spdOrigin stays the same while the buff runs;
                // the other types based on an origin value rely on this too.
                unit.SetSpeed(unit.spdOrigin * Num, true);
                battle?.HPBarEffect("Buff", Num > 0f ? "SpdUpShine" : "SpdDownShine", unit, data.Time);
                break;
            case BuffType.AtkUAV: LaunchAttackDrones(battle); break;
            case BuffType.ShieldUAV: mgr.StartShieldUAV(); break;
            case BuffType.RailGun: LaunchRailShells(battle); break;
            case BuffType.CantMove: unit.cantMove = true; break;
            case BuffType.CantHeal:
                unit.cantHeal = true;
                battle?.HPBarEffect("Buff", "CantHealShine", unit, data.Time);
                break;
            case BuffType.CantAttack: unit.cantAttack = true; break;
            case BuffType.ChangeArmorShieldByRate:
                unit.SetArmor(unit.armorOrigin * Num, true);
                unit.SetShield(unit.shieldOrigin * Num, true);
                StatePopUp(battle);
                break;
            // The sign is the reverse of the other types: an original value of 1.5 with Num 0.2
            // passes -0.3 here and +0.3 in Finish.
            case BuffType.ChangeAtkSpd: unit.SetAtkSpeed(-unit.atkSpdOrigin * Num, true); break;
            case BuffType.DieExplode:
                unit.dieExp = true;
                battle?.HPBarEffect("Buff", "DieExpShine", unit, data.Time);
                break;
            case BuffType.SuperBurst:
                // Finish undoes the armour, shield and attack parts of this type but leaves HP
                // alone.
                unit.SetUnitHP(unit.maxHPOrigin * Num);
                unit.SetArmor(unit.armorOrigin * Num, true);
                unit.SetShield(unit.shieldOrigin * Num, true);
                AttackBoost(Num);
                battle?.HPBarEffect("Buff", "AllUpShine", unit, data.Time);
                break;
            case BuffType.WeaponBurst:
                AttackBoost(Num);
                battle?.HPBarEffect("Buff", "AtkUpShine", unit, data.Time);
                break;
            case BuffType.RemoveBadBuff: mgr.Cleanse(unit); break;
        }
    }

    private void AttackBoost(float rate)
    {
        // A unit tagged as the player passes the rate to its TowerTank and never reaches SetAtk.
        // Finish calls this with the negated rate, so both routes must accept negative values.
        if (unit.Tag == Tags.Player)
        {
            unit.GetComponent<TowerTank>()?.TankWeaponBurst(rate);
            return;
        }
        unit.SetAtk(unit.atkOrigin * rate, true);
    }

    private void LaunchAttackDrones(BattleManager? battle)
    {
        var tank = battle?.towerTank;
        var pos = tank != null ? tank.Transform.Position : unit.Transform.Position;
        // Num2 is a float, so a fractional count rounds up: 2.5 launches three.
        for (int i = 0; i < data.Num2; i++)
        {
            var go = Templates.Instantiate("PlayerUnit/SkillUAV", pos, 0f);
            // Num is divided by 3 and by the count: 90 with three drones gives 10 each. A count of
            // 0 skips the loop and with it the division.
            go?.GetComponent<SkillUAV>()?.InitUAV(Num / 3f / data.Num2, 3, UAVMode.ATTACK, 5f);
        }
    }

    private void LaunchRailShells(BattleManager? battle)
    {
        var touch = TouchManager._instance.Alive();
        // The shells fall around the player's touch point, or around the unit when there is no
        // touch manager.
        float tx = touch != null ? touch.touchPos.X : unit.Transform.Position.X;
        var cam = battle?.mainCamera;
        float camY = cam != null ? cam.Transform.Position.Y : unit.Transform.Position.Y;
        float hy = battle != null ? battle.halfCamSize.Y : 5f;
        for (int i = 0; i < data.Num2; i++)
        {
            float x = tx + Rng.Range(-1.5f, 1.5f);
            // Starts 1.5 to 5 units above the top of the view, so the shells enter from off
            // screen. With the camera at 0 and a half height of 5, that is between 6.5 and 10.
            float y = camY + hy + 3f + Rng.Range(-1.5f, 2f);
            var go = Templates.Instantiate("Bullet/RailGunBullet", new Vector3(x, y, 0f), 180f);
            go?.GetComponent<BLRailGun>()?.InitBLRailGun(unit, Num, 1.4f, 0.3f);
        }
    }

    private void StatePopUp(BattleManager? battle)
    {
        var popup = Templates.Instantiate("UI/UnitState");
        // Zero shows neither shine, though the popup is still placed.
        if (Num > 0f) battle?.HPBarEffect("Buff", "AmrUpShine", unit, data.Time);
        else if (Num < 0f) battle?.HPBarEffect("Buff", "AmrDownShine", unit, data.Time);
        if (popup != null) UnitStateText.PlaceOverUnit(popup, unit);
    }

    // ---- finish ----

    private void OnFinish()
    {
        // Finish needs the unit and the definition, so it runs before they are cleared. The sprint
        // box is destroyed separately because Finish is skipped when the unit is gone.
        if (unit != null) Finish();
        if (sprintBox != null) EngineObject.Destroy(sprintBox);
        mgr = null!;
        unit = null!;
        data = null!;
        buff = null;
        sprintBox = null;
        // Must happen once per Rent and come last: a context pushed twice would be shared by two
        // later buffs.
        pool.Push(this);
    }

    private void Finish()
    {
        // The end of a battle freezes every unit for good: no finishing buff lifts that.
        bool frozen = GameOver;
        switch (data.BuffType)
        {
            case BuffType.AddVertigo:
            case BuffType.BlackHole:
                unit.RemoveBuffByBuffID(1800050);
                unit.RemoveBuffByBuffID(1800051);
                break;
            case BuffType.AddSprint:
            case BuffType.AddDamageSprint:
                if (sprintBox != null) EngineObject.Destroy(sprintBox);
                // Cleared so that OnFinish does not destroy the box a second time.
                sprintBox = null;
                unit.RemoveBuffByBuffID(1800050);
                UnitAnimation.SetInteger(unit.GameObject, "UnitState", 0);
                break;
            case BuffType.GodMode:
                // An endless GodMode leaves the unit protected even after the buff closes, except
                // for buff 1800230, which lifts it.
                if (Num != -1f || data.BuffID == 1800230) unit.godMode = false;
                break;
            case BuffType.ChangeArmorShield:
                // Passes the negated amount to cancel what OnStart added, instead of restoring a
                // saved value, so changes made by other buffs in the meantime survive.
                unit.SetArmor(-Num, true);
                unit.SetShield(-Num, true);
                break;
            case BuffType.ChangeHPRecover: unit.SetHPRecover(-Num, true); break;
            case BuffType.ChangeSPD: unit.SetSpeed(-unit.spdOrigin * Num, true); break;
            case BuffType.CantMove: if (!frozen) unit.cantMove = false; break;
            case BuffType.CantHeal: unit.cantHeal = false; break;
            case BuffType.CantAttack: if (!frozen) unit.cantAttack = false; break;
            case BuffType.ChangeArmorShieldByRate:
                unit.SetArmor(-unit.armorOrigin * Num, true);
                unit.SetShield(-unit.shieldOrigin * Num, true);
                break;
            case BuffType.ChangeAtkSpd: unit.SetAtkSpeed(unit.atkSpdOrigin * Num, true); break;
            case BuffType.DieExplode: unit.dieExp = false; break;
            case BuffType.SuperBurst:
                unit.SetArmor(-unit.armorOrigin * Num, true);
                unit.SetShield(-unit.shieldOrigin * Num, true);
                AttackBoost(-Num);
                break;
            case BuffType.WeaponBurst: AttackBoost(-Num); break;
        }
    }
}
