/*
 * Registers the demo's pictures, click sound and scene under string keys, then builds the scene
 * when the registry calls Build. Sprites and the button refer to pictures and sound by key alone,
 * so Register has to run before the scene is loaded. Build sets up the sorting layers and camera,
 * places the sprites through the Sprite helper, adds a line, and leaves the overlay to
 * SpriteDemoUi. Recipes count y downwards from the top of the picture, while the scene counts it
 * upwards.
 */
using System.Numerics;
using IronColumn.Engine.Audio.Synthesis;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// A small scene that shows the host drawing the world: flat pictures with dark outlines in the
/// sides' palettes, sorting layers, flips, a nine-slice panel, lines and a turning sprite.
/// </summary>
public static class SpriteDemoScene
{
    public const string Name = "SpriteDemo";
    /// <summary>
    /// SpriteDemoUi plays the sound by this key, so the clip must be registered under the same
    /// constant.
    /// </summary>
    public const string ClickSound = "Demo/Fire";

    /// <summary>
    /// Shares its name with the Outline type: in new Outline(Outline, 4) the first is the type and
    /// the second this colour.
    /// </summary>
    private static readonly Rgba Outline = Palette.Ink;
    private static readonly Rgba Steel = Rgba.Hex("#7D8A96");
    private static readonly Rgba Rust = Rgba.Hex("#A5512B");
    private static readonly Rgba DarkRed = Rgba.Hex("#6E1E1E");

    public static void Register()
    {
        PictureRegistry.Register("Demo/Sky", () => new PictureRecipe(16, 256)
            .Rect(0, 0, 16, 256, Paint.Linear(new Vector2(0, 0), new Vector2(0, 256), Rgba.Hex("#2E4A66"), Rgba.Hex("#C9B78F"))));
        // The green strip is drawn second, so it lies over the top six rows of the earth gradient.
        PictureRegistry.Register("Demo/Ground", () => new PictureRecipe(256, 64)
            .Rect(0, 0, 256, 64, Paint.Linear(new Vector2(0, 0), new Vector2(0, 64), Rgba.Hex("#5C4B32"), Rgba.Hex("#3A2F20")))
            .Rect(0, 0, 256, 6, Rgba.Hex("#6E7D3A")));
        PictureRegistry.Register("Demo/Tank", () => TankRecipe(Olive, Steel));
        PictureRegistry.Register("Demo/EnemyTank", () => TankRecipe(Rust, DarkRed));
        // The short spoke from y 8 to 20 is what makes the turning visible, since the two circles
        // look the same at any angle.
        PictureRegistry.Register("Demo/Wheel", () => new PictureRecipe(64, 64)
            .Circle(32, 32, 28, Steel.Darker(0.3f), new Outline(Outline, 4))
            .Circle(32, 32, 10, Steel.Lighter(0.2f), new Outline(Outline, 3))
            .Polyline(new Outline(Outline, 4), false, new Vector2(32, 8), new Vector2(32, 20)));
        PictureRegistry.Register("Demo/Star", () => StarRecipe());

        SynthesizedClips.Register(ClickSound, () => new SoundRecipe { Volume = 0.8f }
            .Noise(0.35f, 0.8f, lowPassHz: 1800)
            .Tone(Waveform.Square, 180, 50, 0.25f, 0.5f));

        SceneRegistry.Register(Name, Build);
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the order matters: the turret, which ends at x 170,
    /// hides the barrel's first 20 pixels from x 150, and the wheels come last to lie on the track.
    /// The barrel points right.
    /// </summary>
    private static PictureRecipe TankRecipe(Rgba body, Rgba trim)
    {
        var o = new Outline(Outline, 4);
        return new PictureRecipe(256, 160)
            .Rect(150, 38, 96, 14, trim, o)                                        // barrel
            .RoundedBox(70, 20, 100, 50, 14, body.Lighter(0.1f), o)                 // turret
            .Polygon(body, o, new Vector2(12, 70), new Vector2(244, 70), new Vector2(226, 118), new Vector2(30, 118))
            .RoundedBox(16, 112, 224, 40, 20, trim.Darker(0.35f), o)                // track
            .Circle(44, 132, 14, trim, o).Circle(96, 132, 14, trim, o).Circle(148, 132, 14, trim, o).Circle(200, 132, 14, trim, o);
    }

    private static PictureRecipe StarRecipe()
    {
        var pts = new Vector2[10];
        // Ten points, 36 degrees apart, alternate between radius 60 and 26, starting straight up.
        // Point 0 falls at (64, 6), the top tip, and point 1 at about (79.3, 45), the first notch.
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? 60 : 26;
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            pts[i] = new Vector2(64 + r * MathF.Cos(a), 66 + r * MathF.Sin(a));
        }
        return new PictureRecipe(128, 128).Polygon(
            Paint.Linear(new Vector2(64, 4), new Vector2(64, 124), Rgba.Hex("#FFE27A"), Rgba.Hex("#E39B1B")), new Outline(Outline, 4), pts);
    }

    private static void Build()
    {
        // Comes before the sprites, which name these layers. Within one layer the sorting order
        // decides, so the ground with 1 covers the sky with 0.
        SortingLayers.Define("Background", SortingLayers.Default, "Unit", "Effect");
        var cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        cam.OrthographicSize = 5f;
        cam.BackgroundColor = new Color(0.1f, 0.12f, 0.14f);

        Sprite("Sky", "Demo/Sky", new Vector2(0, 0), new Vector2(18, 10), "Background", 0);
        Sprite("Ground", "Demo/Ground", new Vector2(0, -4f), new Vector2(18, 2.2f), "Background", 1);

        Sprite("Tank", "Demo/Tank", new Vector2(-4.5f, -2.1f), new Vector2(4f, 2.5f), "Unit", 0);
        var enemy = Sprite("EnemyTank", "Demo/EnemyTank", new Vector2(4.5f, -2.1f), new Vector2(4f, 2.5f), "Unit", 0);
        // Both tank recipes point right, so the flip turns this one to face the other tank.
        enemy.FlipX = true;
        var wheel = Sprite("Wheel", "Demo/Wheel", new Vector2(0, -1.2f), new Vector2(1.2f, 1.2f), "Unit", 1);
        wheel.GameObject.AddComponent<DemoSpinner>();
        Sprite("Star", "Demo/Star", new Vector2(0, 2.6f), new Vector2(1.6f, 1.6f), "Effect", 0);

        // A stretched panel keeps its rounded corners: nine-slice.
        var panel = Sprite("Panel", BasicPictures.Panel, new Vector2(-4.5f, 0.6f), new Vector2(3.4f, 1.1f), "Effect", 0);
        panel.Color = new Color(0.85f, 0.88f, 0.8f, 0.9f);
        panel.DrawMode = SpriteDrawMode.Sliced;
        panel.Border = new Vector4(0.28f, 0.28f, 0.28f, 0.28f);
        var ring = Sprite("Ring", BasicPictures.Ring, new Vector2(5.5f, 3f), new Vector2(1.8f, 1.8f), "Effect", 0);
        ring.Color = new Color(0.9f, 0.3f, 0.2f);

        var shot = new GameObject("Shot").AddComponent<LineRenderer>();
        // Set first, because the indexes 0 to 2 used below have to lie within the count.
        shot.PositionCount = 3;
        shot.SetPosition(0, new Vector3(-2.2f, -1.6f, 0));
        shot.SetPosition(1, new Vector3(0.5f, 0.2f, 0));
        shot.SetPosition(2, new Vector3(2.6f, -1.4f, 0));
        shot.StartWidth = 0.12f;
        shot.EndWidth = 0.03f;
        shot.StartColor = new Color(1f, 0.85f, 0.3f);
        shot.EndColor = new Color(1f, 0.3f, 0.1f, 0.4f);
        shot.SortingLayerName = "Effect";

        SpriteDemoUi.Build();
    }

    /// <summary>
    /// Size is in scene units and does not follow the picture's pixels, so the caller keeps the
    /// proportions: the tank's 256 by 160 picture and its 4 by 2.5 size both have a ratio of 1.6.
    /// The renderer is returned so that callers can add a flip, colour or slicing.
    /// </summary>
    private static SpriteRenderer Sprite(string name, string picture, Vector2 at, Vector2 size, string layer, int order)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(at, 0);
        var s = go.AddComponent<SpriteRenderer>();
        s.Picture = picture;
        s.Size = size;
        s.SortingLayerName = layer;
        s.SortingOrder = order;
        return s;
    }
}
