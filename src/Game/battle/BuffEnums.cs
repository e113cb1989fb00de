namespace IronColumn.Game.Battle;

// Stored as 32-bit integers; the numbers are part of the buff table and must not shift.

public enum BuffType
{
    ChangeHp = 0,
    ChangeHpByRate = 1,
    ChangeMaxHp = 2,
    AddVertigo = 3,
    AddFloated = 4,
    AddRepel = 5,
    AddSprint = 6,
    AddDamageSprint = 7,
    GodMode = 8,
    ChangeArmorShield = 9,
    ChangeHPRecover = 10,
    ChangeSPD = 11,
    AtkUAV = 12,
    ShieldUAV = 13,
    RailGun = 14,
    CantMove = 15,
    CantHeal = 16,
    CantAttack = 17,
    ChangeArmorShieldByRate = 18,
    ChangeAtkSpd = 19,
    DieExplode = 20,
    BlackHole = 21,
    SuperBurst = 22,
    WeaponBurst = 23,
    RemoveBadBuff = 24,
}

/// <summary>What a repeated application of a buff ID does to the running buff.</summary>
public enum BuffOverlap
{
    None = 0,
    StackedTime = 1,
    StackedLayer = 2,
    ResetTime = 3,
}

/// <summary>What the expiry of a duration ends: the whole buff, or one layer.</summary>
public enum BuffShutDownType
{
    All = 0,
    Layer = 1,
}

/// <summary>Whether only the first callback call runs the effect, or every call.</summary>
public enum BuffCalculateType
{
    Once = 0,
    Loop = 1,
}
