namespace IronColumn.Engine.Animation;

/// <summary>The state an animator plays: its name and tag, and how far along (1 per pass of the clip; it keeps growing).</summary>
public readonly record struct AnimatorStateInfo(string Name, string Tag, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => Name == name;
    public bool IsTag(string tag) => Tag == tag;
}
