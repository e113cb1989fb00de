using IronColumn.Engine.Core;

namespace IronColumn.Game.Core;

/// <summary>
/// The desktop's Escape. The screen that is open takes it as its own back step (the base's back
/// button, the battle's pause); only a scene without such a screen leaves the game on it.
/// </summary>
public static class BackKey
{
    /// <summary>The open screen's back step; true when it took the key.</summary>
    public static Func<bool>? Screen;

    static BackKey() => Runtime.ResetSystems += () => Screen = null;

    /// <summary>Gives the key to the open screen; false when no screen took it.</summary>
    public static bool Dispatch() => Screen?.Invoke() ?? false;
}
