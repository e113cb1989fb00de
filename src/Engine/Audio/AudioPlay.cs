namespace IronColumn.Engine.Audio;

/// <summary>One recorded sound event: what, how loud (after clamping and mute), when (unscaled seconds).</summary>
public readonly record struct AudioPlay(AudioPlayKind Kind, string ClipName, float Volume, bool Loop, float Time, AudioSource? Source);
