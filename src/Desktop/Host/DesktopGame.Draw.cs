using System.Diagnostics;
using IronColumn.Desktop.Capture;
using IronColumn.Desktop.Drawing;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace IronColumn.Desktop.Host;

public sealed partial class DesktopGame
{
    protected override void Draw(GameTime gameTime)
    {
        var device = GraphicsDevice;
        var pp = device.PresentationParameters;
        if (view.Width != pp.BackBufferWidth || view.Height != pp.BackBufferHeight)
        {
            // Bars around the game view; a 16:9 window has none and saves a full-screen clear.
            device.Viewport = new Viewport(0, 0, pp.BackBufferWidth, pp.BackBufferHeight);
            device.Clear(Microsoft.Xna.Framework.Color.Black);
        }
        device.Viewport = new Viewport(view.X, view.Y, view.Width, view.Height);

        part.Restart();
        Guard("drawing", DrawScene);

        drawTimes.Add(part.Elapsed.TotalMilliseconds);
        // Scripted shots go beside the run's screenshot (or into the data folder without one).
        foreach (var name in pendingShots)
        {
            string file = name + ".png";
            SaveScreenshot(options.Screenshot is { } s ? Path.Combine(Path.GetDirectoryName(Path.GetFullPath(s))!, file) : Engine.Storage.DataFolder.PathOf(file));
        }
        pendingShots.Clear();
        if (!firstFrameDrawn)
        {
            firstFrameDrawn = true;
            StartUpTimes.Mark("drawn");
            Log.Line($"Host: first frame drawn {StartUpTimes.Now:F3} s after process start");
            Log.Line($"Host: start-up steps (s after process start): {StartUpTimes.Line()}");
        }
        if (exitAfterDraw)
        {
            if (options.Screenshot != null) SaveScreenshot(options.Screenshot);
            Log.Line($"Host: drew {world!.SpritesDrawn} sprites, {world.LinesDrawn} lines, {batch!.QuadsDrawn} quads in {batch.DrawCalls} draw calls");
        }
        base.Draw(gameTime);
        if (exitAfterDraw) Exit();
    }

    private void DrawScene()
    {
        if (sceneJustLoaded)
        {
            // A new scene needs most of its pictures at once: a first pass only notes them, they are
            // made on every core, and the real pass below places them as it would have anyway.
            sceneJustLoaded = false;
            pictures!.BeginNoting();
            batch!.Discarding = true;
            try { DrawPass(noting: true); }
            finally
            {
                batch.Discarding = false;
                if (!firstFrameDrawn) StartUpTimes.Mark("noted");
                pictures.MakeNoted();
                if (!firstFrameDrawn) StartUpTimes.Mark("pictures");
            }
        }
        DrawPass(noting: false);
    }

    private void DrawPass(bool noting)
    {
        var cam = Camera.Main;
        if (!noting) GraphicsDevice.Clear(cam != null ? Drawing.Colors.Opaque(cam.BackgroundColor) : new Microsoft.Xna.Framework.Color(24, 26, 30));
        batch!.Begin(view.Width, view.Height);
        if (cam != null)
        {
            lastWasPeer = !noting && PeerFrame;
            if (lastWasPeer)
            {
                plain ??= new PlainSpriteDrawer(GraphicsDevice, pictures!);
                plain.Draw(cam, view.Width, view.Height, world!);
            }
            else world!.Draw(cam, view.Width, view.Height);
        }
        DrawUi();
        DrawNotices();
        batch.Flush();
    }

    private PlainSpriteDrawer? plain;
    private bool sceneJustLoaded;

    // With --bench-peer the odd frames are the plain SpriteBatch's; the last frame is always ours.
    private bool PeerFrame => options.BenchPeer && frames % 2 == 1 && !exitAfterDraw;

    private void SaveScreenshot(string path)
    {
        try
        {
            var data = new Microsoft.Xna.Framework.Color[view.Width * view.Height];
            GraphicsDevice.GetBackBufferData(new Rectangle(view.X, view.Y, view.Width, view.Height), data, 0, data.Length);
            var rgba = new byte[data.Length * 4];
            for (int i = 0; i < data.Length; i++)
            {
                var c = data[i];
                rgba[4 * i] = c.R;
                rgba[4 * i + 1] = c.G;
                rgba[4 * i + 2] = c.B;
                rgba[4 * i + 3] = 255;   // the frame is opaque; stray alpha from blending is not part of the picture
            }
            PngFile.Write(path, view.Width, view.Height, rgba);
            Log.Line($"Host: screenshot {view.Width}x{view.Height} saved to {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or InvalidOperationException)
        {
            Log.Line($"Host: cannot save screenshot {path}: {e.Message}");
            ExitCode = 1;
        }
    }
}
