namespace IronColumn.Desktop.Host;

/// <summary>The 16:9 game view inside a window of any shape: as large as fits, centred, bars around it.</summary>
public static class GameView
{
    public const int AspectW = 16, AspectH = 9;

    public static (int X, int Y, int Width, int Height) Fit(int windowWidth, int windowHeight)
    {
        int w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        int vw = w, vh = (int)((long)w * AspectH / AspectW);
        if (vh > h)
        {
            vh = h;
            vw = (int)((long)h * AspectW / AspectH);
        }
        vw = Math.Max(1, vw);
        vh = Math.Max(1, vh);
        return ((w - vw) / 2, (h - vh) / 2, vw, vh);
    }

    /// <summary>A window pixel (top-left origin) as a game-view screen point (bottom-left origin), the engine's convention.</summary>
    public static System.Numerics.Vector2 ToScreen((int X, int Y, int Width, int Height) view, float windowX, float windowY) =>
        new(windowX - view.X, view.Height - (windowY - view.Y));
}
