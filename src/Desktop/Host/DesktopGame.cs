using System.Diagnostics;
using IronColumn.Desktop.Audio;
using IronColumn.Desktop.Drawing;
using IronColumn.Desktop.Text;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Input;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace IronColumn.Desktop.Host;

/// <summary>
/// The window: owns the MonoGame loop, steps the engine one frame per update and draws it.
/// With a frame budget (screenshots, smoke runs, benchmarks) every frame is exactly 1/60 s of
/// game time, whatever the machine's speed, so such runs are repeatable; otherwise the loop is
/// MonoGame's fixed 60 Hz step.
/// </summary>
public sealed partial class DesktopGame : Microsoft.Xna.Framework.Game
{
    public const float FrameTime = 1f / 60f;

    private readonly GraphicsDeviceManager graphics;
    private readonly string scene;
    private readonly CommandLine options;
    private readonly int? frameLimit;
    private readonly InputScript? script;
    private readonly List<string> pendingShots = new();
    private readonly Stopwatch frameClock = new();
    private readonly FrameTimes frameTimes = new();
    private readonly FrameTimes engineTimes = new();
    private readonly FrameTimes drawTimes = new();
    private readonly FrameTimes peerTimes = new();
    private bool lastWasPeer;
    private readonly Stopwatch part = new();
    private DesktopAudio? audio;
    private QuadBatch? batch;
    private PictureTextures? pictures;
    private TextRenderer? text;
    private WorldDrawer? world;
    private int frames;
    private bool firstFrameDrawn;
    private bool exitAfterDraw;
    private (int X, int Y, int Width, int Height) view;

    public int ExitCode { get; private set; }

    public DesktopGame(string scene, CommandLine options, InputScript? script)
    {
        this.scene = scene;
        this.options = options;
        this.script = script;
        if (script != null) script.ShotRequested += name => pendingShots.Add(name);
        // A screenshot with no budget is taken after one second, so the command still ends.
        frameLimit = options.FrameLimit ?? (options.Screenshot != null ? 60 : null);
        var size = options.Windowed ?? (1280, 720);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Item1,
            PreferredBackBufferHeight = size.Item2,
            // Timed runs measure the machine, not the display's refresh.
            SynchronizeWithVerticalRetrace = frameLimit == null && !options.Bench,
            HardwareModeSwitch = false,
            IsFullScreen = options.Fullscreen,
            GraphicsProfile = GraphicsProfile.HiDef,
            // 2D in painter's order never tests depth; without the buffer each clear writes half as much.
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        IsFixedTimeStep = frameLimit == null;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
        IsMouseVisible = true;
        Window.Title = "Iron Column";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnResize;
    }

    protected override void Initialize()
    {
        base.Initialize();
        StartUpTimes.Mark("window");
        audio = new DesktopAudio();
        AudioPlayer.Backend = audio;
        StartUpTimes.Mark("audio");
        batch = new QuadBatch(GraphicsDevice);
        StartUpTimes.Mark("batch");
        pictures = new PictureTextures(GraphicsDevice);
        StartUpTimes.Mark("atlas");
        text = new TextRenderer(pictures.GlyphTexture, pictures.GlyphUsedSpace);
        world = new WorldDrawer(batch, pictures);
        StartUpTimes.Mark("text");
        SceneRegistry.SceneLoaded += _ => sceneJustLoaded = true;
        InitUi();
        UpdateView();
        Log.Line($"Host: window {GraphicsDevice.PresentationParameters.BackBufferWidth}x{GraphicsDevice.PresentationParameters.BackBufferHeight}, {GraphicsDevice.Adapter.Description}");
        if (!SceneRegistry.LoadNow(scene))
        {
            Log.Line($"Host: cannot load scene {scene}");
            ExitCode = 2;
            Exit();
        }
        StartUpTimes.Mark("scene");
        script?.Start();
    }

    private void OnResize(object? sender, EventArgs e)
    {
        var b = Window.ClientBounds;
        if (b.Width <= 0 || b.Height <= 0) return;
        if (graphics.PreferredBackBufferWidth == b.Width && graphics.PreferredBackBufferHeight == b.Height) return;
        graphics.PreferredBackBufferWidth = b.Width;
        graphics.PreferredBackBufferHeight = b.Height;
        graphics.ApplyChanges();
        UpdateView();
    }

    private void UpdateView()
    {
        var pp = GraphicsDevice.PresentationParameters;
        view = GameView.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
        Screen.SetSize(view.Width, view.Height);
    }

    private void ToggleFullscreen()
    {
        if (!graphics.IsFullScreen)
        {
            windowedSize = (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
        }
        else
        {
            graphics.PreferredBackBufferWidth = windowedSize.Width;
            graphics.PreferredBackBufferHeight = windowedSize.Height;
        }
        graphics.IsFullScreen = !graphics.IsFullScreen;
        graphics.ApplyChanges();
        UpdateView();
    }

    private (int Width, int Height) windowedSize = (1280, 720);

    protected override void Update(GameTime gameTime)
    {
        if (exitAfterDraw) return;
        // From one update to the next: the whole frame, the buffer swap (where software GL does its work) included.
        if (frameClock.IsRunning) (lastWasPeer ? peerTimes : frameTimes).Add(frameClock.Elapsed.TotalMilliseconds);
        frameClock.Restart();
        UpdateView();
        if (script == null) ReadDeviceInput();   // a scripted run is fed by its script alone, so it repeats exactly
        script?.Feed();
        float dt = frameLimit != null ? FrameTime : (float)gameTime.ElapsedGameTime.TotalSeconds;
        part.Restart();
        Guard("frame", () => HostFrame.Run(dt));
        engineTimes.Add(part.Elapsed.TotalMilliseconds);
        audio?.Update();
        frames++;
        if (frameLimit is int limit && frames >= limit) exitAfterDraw = true;
        if (Engine.Hosting.Application.QuitRequested) exitAfterDraw = true;
        base.Update(gameTime);
        if (frames == 1) StartUpTimes.Mark("update");
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        Shutdown();
        base.OnExiting(sender, args);
    }

    private readonly HashSet<string> reportedFaults = new();

    // A fault that escapes the engine or the drawing is logged once and the game goes on, rather
    // than closing the window on the player; the same fault every frame is not logged again.
    private void Guard(string what, Action step)
    {
        try { step(); }
        catch (Exception e)
        {
            if (reportedFaults.Add(what + e.GetType().Name + e.Message)) Log.Line($"Host: {what} failed: {e}");
        }
    }

    private bool shutDown;

    private void Shutdown()
    {
        if (shutDown) return;
        shutDown = true;
        Log.Line($"Host: {frames} frames, scene {SceneRegistry.ActiveSceneName}, {Runtime.ObjectCount} objects");
        if (text != null) Log.Line($"Text: drew {text.Drawn}");
        if (audio != null) Log.Line($"Audio: {audio.Requested} sounds played{(audio.Silent ? " (silent)" : "")}");
        if (options.Bench)
        {
            Log.Line($"Bench: {frameTimes.Summary()}");
            Log.Line($"Bench: engine frame {engineTimes.Percentiles()}; drawing submitted {drawTimes.Percentiles()}");
            if (options.BenchPeer && peerTimes.Count > 0 && frameTimes.Count > 0)
                Log.Line($"Bench: plain SpriteBatch peer {peerTimes.Summary()}; frame rate ratio (ours / plain) {peerTimes.Mean / frameTimes.Mean:F3}");
        }
        AudioPlayer.Backend = SilentAudioBackend.Instance;
        audio?.Dispose();
        pictures?.Dispose();
        text?.Dispose();
        batch?.Dispose();
        plain?.Dispose();
    }
}
