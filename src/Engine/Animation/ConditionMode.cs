namespace IronColumn.Engine.Animation;

/// <summary>If/IfNot test a bool or a trigger; the others compare an int or a float with the threshold.</summary>
public enum ConditionMode
{
    If,
    IfNot,
    Equals,
    NotEqual,
    Greater,
    Less,
}
