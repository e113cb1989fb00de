namespace IronColumn.Engine.Rendering;

/// <summary>
/// The window's drawable size in pixels, set by the host when it opens or resizes the window
/// (1920 x 1080 headless). Screen coordinates have their origin at the bottom-left corner, y up.
/// </summary>
public static class Screen
{
    private static int width = 1920, height = 1080;

    static Screen()
    {
        Core.Runtime.ResetSystems += Reset;
    }

    public static int Width => width;
    public static int Height => height;

    public static void SetSize(int w, int h)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
    }

    internal static void Reset() => SetSize(1920, 1080);
}
