using IronColumn.Engine.Core;

namespace IronColumn.Engine.Hosting;

/// <summary>
/// The app's own lifetime: a quit request that the host honours after the current frame, and the
/// setting that lets the back key (Escape) leave the app.
/// </summary>
public static class Application
{
    static Application() => Runtime.ResetSystems += Reset;

    public static bool QuitRequested { get; private set; }

    /// <summary>When set, the back key asks to quit; whoever reads the key calls <see cref="Quit"/>.</summary>
    public static bool BackKeyQuits { get; set; }

    /// <summary>Set by a host that runs without a window, for scenes that play differently with nobody watching.</summary>
    public static bool Headless { get; set; }

    public static event Action? Quitting;

    public static void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Quitting?.Invoke();
    }

    private static void Reset()
    {
        QuitRequested = false;
        BackKeyQuits = false;
    }
}
