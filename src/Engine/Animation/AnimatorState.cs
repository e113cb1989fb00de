namespace IronColumn.Engine.Animation;

/// <summary>A state of a controller: its clip (none holds still), a tag ("Move") and a playback speed.</summary>
public sealed class AnimatorState
{
    internal readonly List<AnimatorTransition> transitions = new();

    public string Name { get; }
    public AnimationClip? Clip { get; }
    public string Tag { get; }
    public float Speed { get; }
    internal int Index { get; }

    internal AnimatorState(string name, AnimationClip? clip, string tag, float speed, int index)
    {
        Name = name;
        Clip = clip;
        Tag = tag;
        Speed = speed;
        Index = index;
    }

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;
}
