using IronColumn.Engine.Core;

namespace IronColumn.Game.Base;

/// <summary>The base view's input; while <see cref="stopControl"/> is set it ignores drags and taps.</summary>
public sealed class BaseControl : Component
{
    public bool stopControl;
}
