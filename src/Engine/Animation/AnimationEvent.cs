namespace IronColumn.Engine.Animation;

/// <summary>At <c>Time</c> seconds into the clip, the public method <c>Method</c> of the animator's object's components is called (with <c>Argument</c> when it takes one).</summary>
public sealed record AnimationEvent(float Time, string Method, object? Argument = null);
