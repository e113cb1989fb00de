namespace IronColumn.Game.Battle;

/// <summary>The static definition of one buff kind, shared by every running buff of its ID.</summary>
public sealed class BuffData
{
    public int BuffID;
    public BuffType BuffType = BuffType.ChangeHp;
    public BuffCalculateType BuffCalculate = BuffCalculateType.Loop;
    public BuffOverlap BuffOverlap = BuffOverlap.StackedLayer;
    public BuffShutDownType BuffShutDownType = BuffShutDownType.All;
    /// <summary>Greatest layer count; also the cap in seconds of a duration grown by StackedTime.</summary>
    public int MaxLimit;
    public float Time;
    /// <summary>Seconds between callback calls; 0 or less calls on every tick.</summary>
    public float CallFrequency = 1f;
    public float Num;
    public float Num2;
    public bool isBadBuff;
}
