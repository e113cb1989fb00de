/*
 * Fills buffDatas, the list that GetBuffDataByID searches and DoBuff applies from, with one
 * BuffData per buff ID. Start calls InitBuffs while the list is empty, and each row method hands
 * its values to Def, which appends them. Values are literals or are read from the game's managers
 * at that moment, so a later upgrade does not change a row already built. Choice and SlowOr go
 * through ChoiceModuleID, which turns a weapon's or troop's quality into a module ID. A missing
 * manager or record yields blank data or a default value.
 */
using IronColumn.Game.Catalog;
using static IronColumn.Game.Battle.BuffCalculateType;
using static IronColumn.Game.Battle.BuffOverlap;
using static IronColumn.Game.Battle.BuffType;

namespace IronColumn.Game.Battle;

// The 35 buff definitions, one row each, built from the catalogues as they are when the battle starts.
public sealed partial class BuffManager
{
    private const bool Bad = true;
    private const bool Good = false;

    /// <summary>
    /// Appends without checking for duplicates, so a second call would double the list. A row
    /// method left out here makes its ID unknown, and DoBuff then returns without doing anything.
    /// </summary>
    public void InitBuffs()
    {
        InitBuff1800000(); InitBuff1800010(); InitBuff1800020(); InitBuff1800030(); InitBuff1800040();
        InitBuff1800041(); InitBuff1800050(); InitBuff1800051(); InitBuff1800060(); InitBuff1800070();
        InitBuff1800071(); InitBuff1800072(); InitBuff1800080(); InitBuff1800090(); InitBuff1800100();
        InitBuff1800110(); InitBuff1800120(); InitBuff1800130(); InitBuff1800140(); InitBuff1800150();
        InitBuff1800160(); InitBuff1800170(); InitBuff1800171(); InitBuff1800180(); InitBuff1800190();
        InitBuff1800200(); InitBuff1800201(); InitBuff1800210(); InitBuff1800211(); InitBuff1800220();
        InitBuff1800221(); InitBuff1800222(); InitBuff1800230(); InitBuff1800240(); InitBuff1800250();
    }

    private void InitBuff1800000() => Def(1800000, SuperBurst, Once, None, 0, Skill(160005).lastTime, 0f, Skill(160005).value, 0f, Good);
    /// <summary>
    /// Time is 0 because DoBuff overwrites it with Num * 0.125 for sprints: a range of 8 gives 1.
    /// Num2 becomes the damage of the sprint box.
    /// </summary>
    private void InitBuff1800010() => Def(1800010, AddDamageSprint, Loop, None, 0, 0f, 0f, Skill(160001).range, Skill(160001).value * R, Good);
    private void InitBuff1800020() => Def(1800020, AtkUAV, Once, None, 0, 0f, 0f, Skill(160002).value * R, Skill(160002).range, Good);
    private void InitBuff1800030() => Def(1800030, RailGun, Once, None, 0, 0f, 0f, Skill(160003).value * R, Skill(160003).range, Good);
    private void InitBuff1800040() => Def(1800040, ShieldUAV, Once, None, 0, 0f, 0f, 0f, 0f, Good);
    /// <summary>
    /// DoBuff also applies this ID by number alongside 1800010 and 1800040, so the two places must
    /// agree. The duration comes from the skill's range field, not lastTime.
    /// </summary>
    private void InitBuff1800041() => Def(1800041, ChangeArmorShield, Once, ResetTime, 0, Skill(160004).range, 0f, Skill(160004).value * R, 0f, Good);
    /// <summary>
    /// IsGuarded leaves out CantMove and CantAttack, so god mode does not refuse these two when
    /// new; IsAdd still ignores a repeat in god mode.
    /// </summary>
    private void InitBuff1800050() => Def(1800050, CantMove, Once, ResetTime, 15, 10f, 0f, 0f, 0f, Bad);
    private void InitBuff1800051() => Def(1800051, CantAttack, Once, ResetTime, 15, 10f, 0f, 0f, 0f, Bad);
    private void InitBuff1800060() => Def(1800060, ChangeArmorShieldByRate, Once, ResetTime, 1, 1f, 0f, -0.5f, 0f, Bad);
    private void InitBuff1800070() => Def(1800070, ChangeAtkSpd, Once, ResetTime, 1, 3f, 0f, -0.5f, 0f, Bad);
    private void InitBuff1800071() => Def(1800071, ChangeSPD, Once, ResetTime, 1, 3f, 0f, -0.5f, 0f, Bad);
    /// <summary>
    /// The module holds a percentage: a num1 of 30 becomes -0.3.
    /// </summary>
    private void InitBuff1800072() => Def(1800072, ChangeArmorShieldByRate, Once, ResetTime, 1, 3f, 0f, -Choice('A').num1 / 100f, 0f, Bad);
    private void InitBuff1800080() => Def(1800080, ChangeSPD, Once, ResetTime, 0, 3f, 0f, 1.5f, 0f, Good);
    /// <summary>
    /// Here the module's num1 is the duration and num2 the amount, negated. The C, D, F and G rows
    /// read num2 and num3 instead, and pass the duration again as Num2.
    /// </summary>
    private void InitBuff1800090() => Def(1800090, ChangeHp, Loop, ResetTime, TopBurnLimit, Choice('B').num1, 0.5f, -Choice('B').num2, 0f, Bad);
    private void InitBuff1800100() => Def(1800100, ChangeHp, Loop, ResetTime, 0, Choice('C').num2, 0.5f, -Choice('C').num3, Choice('C').num2, Bad);
    private void InitBuff1800110() => Def(1800110, DieExplode, Once, ResetTime, 0, 1f, 0f, 0f, 0f, Bad);
    private void InitBuff1800120() => Def(1800120, AddVertigo, Loop, ResetTime, 0, Module(1400070).num2, 0.1f, 0f, 0f, Bad);
    private void InitBuff1800130() => Def(1800130, CantHeal, Once, ResetTime, 0, 2f, 0f, 0f, 0f, Bad);
    private void InitBuff1800140() => Def(1800140, ChangeHp, Loop, ResetTime, 0, Choice('D').num2, 0.5f, -Choice('D').num3, Choice('D').num2, Bad);
    private void InitBuff1800150() => Def(1800150, ChangeArmorShieldByRate, Once, ResetTime, 1, 3f, 0f, -Choice('E').num1 / 100f, 0f, Bad);
    private void InitBuff1800160() => Def(1800160, ChangeHp, Loop, ResetTime, 0, 3f, 0.5f, -25f, 0f, Bad);
    private void InitBuff1800170() => Def(1800170, ChangeHp, Loop, ResetTime, 0, Choice('F').num2, 0.5f, -Choice('F').num3, Choice('F').num2, Bad);
    private void InitBuff1800171() => Def(1800171, ChangeHp, Loop, ResetTime, 0, 3f, 0.5f, -16.88f, 0f, Bad);
    private void InitBuff1800180() => Def(1800180, BuffType.BlackHole, Loop, ResetTime, 0, 2f, 0.1f, 0f, 0f, Bad);
    private void InitBuff1800190() => Def(1800190, ChangeHp, Loop, ResetTime, TopBurnLimit, Choice('G').num2, 0.5f, -Choice('G').num3, Choice('G').num2, Bad);
    private void InitBuff1800200() => Def(1800200, ChangeSPD, Once, ResetTime, 1, 3f, 0f, SlowOr('H', -0.1f), 0f, Bad);
    private void InitBuff1800201() => Def(1800201, ChangeAtkSpd, Once, ResetTime, 1, 3f, 0f, SlowOr('H', -0.1f), 0f, Bad);
    private void InitBuff1800210() => Def(1800210, ChangeSPD, Once, ResetTime, 1, 3f, 0f, SlowOr('J', -0.2f), 0f, Bad);
    private void InitBuff1800211() => Def(1800211, ChangeAtkSpd, Once, ResetTime, 1, 3f, 0f, SlowOr('J', -0.2f), 0f, Bad);
    private void InitBuff1800220() => Def(1800220, WeaponBurst, Once, None, 0, 5f, 0f, 0.2f, 0f, Good);
    private void InitBuff1800221() => Def(1800221, ChangeHpByRate, Once, None, 0, 0f, 0f, 0.3f, 0f, Good);
    private void InitBuff1800222() => Def(1800222, ChangeHpByRate, Once, None, 0, 0f, 0f, 0.035f, 0f, Good);
    /// <summary>
    /// The one row with StackedLayer and a Layer shutdown: a repeat adds a layer rather than
    /// resetting the time, and an expiry ends one layer.
    /// </summary>
    private void InitBuff1800230() => Def(1800230, GodMode, Once, StackedLayer, 10, 1f, 0f, -1f, 0f, Good, BuffShutDownType.Layer);
    private void InitBuff1800240() => Def(1800240, ChangeSPD, Once, ResetTime, 1, 3f, 0f, -0.9f, 0f, Bad);
    private void InitBuff1800250() => Def(1800250, ChangeHp, Loop, ResetTime, 0, 10f, 0.5f, KillSkillBurn(), 10f, Bad);

    private void Def(int id, BuffType type, BuffCalculateType calc, BuffOverlap overlap, int max, float time, float freq,
        float num, float num2, bool bad, BuffShutDownType shut = BuffShutDownType.All)
    {
        // DoBuff works on this same object for every unit and writes Time into it for sprints, so
        // a change to a row during battle reaches later uses.
        buffDatas.Add(new BuffData
        {
            BuffID = id, BuffType = type, BuffCalculate = calc, BuffOverlap = overlap, BuffShutDownType = shut,
            MaxLimit = max, Time = time, CallFrequency = freq, Num = num, Num2 = num2, isBadBuff = bad,
        });
    }

    /// <summary>
    /// Shared blanks for failed lookups. They must stay unmodified, since a write would show up in
    /// each later miss.
    /// </summary>
    private static readonly SkillData NoSkill = new();
    private static readonly ModuleData NoModule = new();

    private static SkillData Skill(int id) => GameLink.skillMgr?.GetSkillDataByID(id) ?? NoSkill;

    private static ModuleData Module(int id) => GameLink.moduleMgr?.GetModuleDataByID(id) ?? NoModule;

    /// <summary>The attack factor of the equipped tank man at his level.</summary>
    private static float R
    {
        get
        {
            var mgr = GameLink.tankManMgr;
            var man = mgr?.equipedTankman;
            return man != null ? mgr!.CalTankManATKLvUpRate(man, 0) : 1f;
        }
    }

    /// <summary>The top-level burning grounds stack up to 10 only for cannon 113013 fully upgraded.</summary>
    private static int TopBurnLimit
    {
        get
        {
            var w = GameLink.weaponMgr?.GetPlayerWeaponDataByID(113013);
            // Both conditions are exact: quality 10 at level 339 still gives 0. The result is the
            // MaxLimit of rows 1800090 and 1800190.
            return w != null && w.quality == 10 && w.level == 340 ? 10 : 0;
        }
    }

    private static float SlowOr(char choice, float fallback)
    {
        int id = ChoiceModuleID(choice);
        // The fallback carries its own minus sign, whereas num3 is negated here. The fallback
        // serves only when no grade applies; a graded ID without a module record reads num3 from
        // NoModule.
        return id == 0 ? fallback : -Module(id).num3;
    }

    private static ModuleData Choice(char choice)
    {
        int id = ChoiceModuleID(choice);
        return id == 0 ? NoModule : Module(id);
    }

    /// <summary>The module a weapon's (or troop's) current quality selects for a buff, or 0 for none.</summary>
    internal static int ChoiceModuleID(char choice)
    {
        (int owner, bool troop, int firstModule, char pattern) = choice switch
        {
            'A' => (111007, false, 1400111, 'S'),
            'B' => (113013, false, 1400571, 'S'),
            'C' => (111002, false, 1400021, 'P'),
            'D' => (112009, false, 1400341, 'S'),
            'E' => (112011, false, 1400381, 'E'),
            'F' => (113004, false, 1400471, 'S'),
            'G' => (113013, false, 1400561, 'E'),
            'H' => (114002, false, 1400611, 'P'),
            'J' => (124001, true, 1500061, 'P'),
            _ => (0, false, 0, ' '),
        };
        // A missing manager or record counts as quality 0, which Grade maps to 0 for each pattern.
        int quality = troop
            ? GameLink.troopMgr?.GetPlayerTroopDataByID(owner)?.quality ?? 0
            : GameLink.weaponMgr?.GetPlayerWeaponDataByID(owner)?.quality ?? 0;
        int grade = Grade(pattern, quality);
        // Modules of one choice have consecutive IDs by grade. Choice C at quality 7: pattern P
        // gives 7 / 2 = 3, so 1400021 + 3 - 1 = 1400023.
        return grade == 0 ? 0 : firstModule + grade - 1;
    }

    /// <summary>Grade 1 to 5 by quality: S from quality 6 one by one; P in pairs from 2; E at 2, 3, 4, 5–9, 10.</summary>
    internal static int Grade(char pattern, int q) => pattern switch
    {
        'S' => q >= 6 && q <= 10 ? q - 5 : 0,
        'P' => q >= 2 && q <= 10 ? (q == 10 ? 5 : q / 2) : 0,
        'E' => q switch { 2 => 1, 3 => 2, 4 => 3, >= 5 and <= 9 => 4, 10 => 5, _ => 0 },
        _ => 0,
    };

    /// <summary>The kill-skill burn per call, from the tank's HP and armour at its level against the catalogue's.</summary>
    private static float KillSkillBurn()
    {
        var mgr = GameLink.vehicleMgr;
        var tank = mgr?.equipedVehicleData;
        // Both maxima are divisors below, so a zero in either gives no burn instead of infinity or
        // NaN.
        if (tank == null || tank.maxHp == 0f || tank.maxArmor == 0f) return 0f;
        var attr = mgr!.CallVehicleAttr(tank, 0);
        // Dividing by -20 makes the result negative. With HP and armour equal to the catalogue's
        // it is 13 / -20 = -0.65; doubled HP and 1.5 times the armour give -1.95.
        return attr[0] / tank.maxHp * 13f * (attr[1] / tank.maxArmor) / -20f;
    }
}
