namespace IronColumn.Game.Battle;

// Reversible stat changes: a rise and a fall by the same amount cancel, however deep a floor cut.
public sealed partial class Unit
{
    public void SetHPRecover(float value, bool ignorGodMod) => Change(ref hpRecoverVolume, ref subHPRecover, 1f, value, ignorGodMod);
    public void SetArmor(float value, bool ignorGodMod) => Change(ref armor, ref subArmor, 1f, value, ignorGodMod);
    public void SetShield(float value, bool ignorGodMod) => Change(ref shield, ref subShield, 1f, value, ignorGodMod);
    public void SetSpeed(float value, bool ignorGodMode) => Change(ref moveSpd, ref subSpd, 0.3f, value, ignorGodMode);
    public void SetMoveRange(float value, bool ignorGodMod) => Change(ref moveRange, ref subMoveRange, 0f, value, ignorGodMod);
    public void SetAtkRange(float value, bool ignorGodMod) => Change(ref atkRange, ref subAtkRange, 0f, value, ignorGodMod);
    public void SetAtkSpeed(float value, bool ignorGodMode) => Change(ref atkSpd, ref subAtkSpd, 0.01f, value, ignorGodMode);
    public void SetAtk(float value, bool ignorGodMod) => Change(ref atk, ref subAtk, 0f, value, ignorGodMod);

    private void Change(ref float stat, ref float shortfall, float floor, float value, bool ignorGodMod)
    {
        if (value < 0f && godMode && !ignorGodMod) return;
        ReversibleStat.Change(ref stat, ref shortfall, floor, value);
    }
}

/// <summary>The shared rule of the units' and weapons' reversible stat setters.</summary>
public static class ReversibleStat
{
    /// <summary>
    /// Lowering stops at the floor, or at the value before the change when that already lay below
    /// the floor (a lowering never raises), and the cut-off part becomes a shortfall (0 or less);
    /// a later rise pays the shortfall off first. A change of 0 does nothing.
    /// </summary>
    public static void Change(ref float stat, ref float shortfall, float floor, float value)
    {
        if (value == 0f) return;
        if (value < 0f)
        {
            float stop = MathF.Min(floor, stat);
            stat += value;
            if (stat < stop)
            {
                shortfall += stat - stop;
                stat = stop;
            }
        }
        else if (shortfall < 0f)
        {
            if (shortfall + value <= 0f)
            {
                shortfall += value;
            }
            else
            {
                stat += shortfall + value;
                shortfall = 0f;
            }
        }
        else
        {
            stat += value;
        }
        stat = Unit.Round2(stat);
    }
}
