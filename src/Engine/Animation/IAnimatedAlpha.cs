namespace IronColumn.Engine.Animation;

/// <summary>A component whose transparency an alpha track may drive (sprites, UI images and texts).</summary>
public interface IAnimatedAlpha
{
    float Alpha { get; set; }
}
