/*
 * Draws the pictures and assembles the object templates for several combat effects. Registration
 * stores picture recipes and template builders under string keys; a builder later creates a fresh
 * object and refers to its picture by key. The teleport ring is driven by an animation clip whose
 * events call methods on a component of the same object, and its controller is built once and
 * shared by all rings. The laser's ground end is the most involved, joining a line, a flicker, a
 * trigger box and a looping sound.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Effects;

/// <summary>
/// The effects of the energy casters and heavy robots: the teleport ring "Effect/Transport" (its
/// clip calls the caster back halfway through), the blue glint "Effect/EnergyShine1Blue", the
/// cannon flash "Effect/RocketLaunch1" and the ground end of a unit's laser "Effect/ENStrafeSplash".
/// </summary>
public static class CasterEffects
{
    public const string Ring = "Effects/Caster/Ring";
    public const string Glint = "Effects/Caster/Glint";
    public const string Flare = "Effects/Caster/Flare";
    public const string Burn = "Effects/Caster/Burn";
    public static readonly Rgba Violet = Rgba.Hex("#B46CFF");
    public static readonly Rgba Blue = Rgba.Hex("#5FC8FF");
    public static readonly Color EnemyBeam = Color.FromBytes(255, 70, 110);
    /// <summary>
    /// The same colour as EnemyBeam in the type picture recipes take: hex 46 is 70 and 6E is 110.
    /// Change both together, along with the Burn picture, which spells the value out.
    /// </summary>
    public static readonly Rgba EnemyBeamRgba = Rgba.Hex("#FF466E");

    /// <summary>When the ring's clip calls the caster back: the caster vanishes or appears at its brightest.</summary>
    public const float TransportCallAt = 0.25f;
    /// <summary>
    /// Must stay above TransportCallAt, since the clip's middle keys and its first event sit at
    /// that time.
    /// </summary>
    public const float TransportLife = 0.5f;

    private static AnimatorController? transport;

    public static void Register()
    {
        // Radius 58 leaves 6 pixels to the edge of the 128 pixel picture, room for the outline of
        // width 6.
        PictureRegistry.Register(Ring, () => new PictureRecipe(128, 128)
            .Circle(64, 64, 58, Violet.WithAlpha(60), new Outline(Violet, 6f))
            .Circle(64, 64, 40, null, new Outline(Rgba.Hex("#E6CCFF"), 4f))
            .Polygon(Rgba.Hex("#F4E8FF").WithAlpha(200), null, EffectPictures.Star(64, 64, 30, 8, 4, 45f)));
        PictureRegistry.Register(Glint, () => new PictureRecipe(64, 64)
            .Polygon(Blue.WithAlpha(200), null, EffectPictures.Star(32, 32, 30, 6, 4, 0f))
            .Circle(32, 32, 8, Rgba.Hex("#E8FBFF")));
        // The pivot near the bottom matches the one passed to the RocketLaunch1 template below, so
        // the flash is placed by its base; keep the two equal.
        PictureRegistry.Register(Flare, () => new PictureRecipe(48, 64).WithPivot(0.5f, 0.1f)
            .Polygon(Palette.FireOuter, null, EffectPictures.Star(24, 30, 30, 12, 6, -90f))
            .Polygon(Palette.FireMid, null, EffectPictures.Star(24, 36, 18, 7, 6, -90f))
            .Circle(24, 44, 8, Palette.FireCore));
        PictureRegistry.Register(Burn, () => new PictureRecipe(64, 64)
            .Polygon(Rgba.Hex("#FF466E"), null, EffectPictures.Star(32, 32, 30, 14, 7, -90f))
            .Circle(32, 32, 11, Rgba.Hex("#FFE0E8")));
        Templates.Register("Effect/Transport", BuildTransport);
        Templates.Register("Effect/EnergyShine1Blue", BuildShine);
        Templates.Register("Effect/RocketLaunch1", () => ContentKit.Fading("RocketLaunch1", Flare, new Vector2(0.7f, 0.9f), new Vector2(0.5f, 0.1f), 0.15f, 0.8f, 1.2f));
        Templates.Register("Effect/ENStrafeSplash", BuildStrafeSplash);
    }

    /// <summary>
    /// Created on first use and then reused. The tracks find their target by the child name "Ring",
    /// and the events find their methods by name, so the root needs the Transport component. At
    /// 0.25 the 2.4 unit ring peaks at scale 1.1, or 2.64 units, just as DoFonctions is called; at
    /// 0.5 it has faded out and DestroySelf is called.
    /// </summary>
    private static AnimatorController Transport => transport ??= new AnimatorController("Transport")
        .State("Play", new AnimationClip("Transport", TransportLife)
            .Scale("Ring", (0f, new Vector3(0.2f, 0.2f, 1f)), (TransportCallAt, new Vector3(1.1f, 1.1f, 1f)), (TransportLife, new Vector3(0.3f, 0.3f, 1f)))
            .Rotation("Ring", (0f, 0f), (TransportLife, 240f))
            .Alpha("Ring", (0f, 0.4f), (TransportCallAt, 1f), (TransportLife, 0f))
            .Event(TransportCallAt, nameof(Game.Weapons.Transport.DoFonctions))
            .Event(TransportLife, nameof(Game.Weapons.Transport.DestroySelf)));

    private static GameObject BuildTransport()
    {
        var root = new GameObject("Transport");
        var ring = root.CreateChild("Ring", Vector3.Zero);
        ContentKit.Sprite(ring, Ring, new Vector2(2.4f, 2.4f), new Vector2(0.5f, 0.5f), ContentKit.OrderEffect);
        // Written with its namespace because the plain name means the controller property in this
        // class.
        root.AddComponent<Game.Weapons.Transport>();
        root.AddComponent<Animator>().Controller = Transport;
        return root;
    }

    private static GameObject BuildShine()
    {
        var root = new GameObject("EnergyShine1Blue");
        ContentKit.Sprite(root, Glint, new Vector2(0.6f, 0.6f), new Vector2(0.5f, 0.5f), ContentKit.OrderEffect);
        root.AddComponent<FlashAnimator>().showTime = 0.3f;
        // Slightly longer than the flash's 0.3, so the object outlasts it.
        root.AddComponent<SelfDestroy>().lifeTimer = 0.35f;
        return root;
    }

    private static GameObject BuildStrafeSplash()
    {
        var root = new GameObject("ENStrafeSplash");
        var line = root.AddComponent<LineRenderer>();
        line.Width = 0.12f;
        line.Color = EnemyBeam;
        line.SortingLayerName = ContentKit.EffectLayer;
        line.SortingOrder = ContentKit.OrderBullet;
        // Starts off. While the line is disabled, the flicker treats it as having no points and
        // keeps the glow empty as well.
        line.Enabled = false;
        // Has to follow the line's set-up, because it copies the width, colour and sorting as they
        // are now. From 0.12 the core then wavers between 0.078 and 0.162, with the glow drawn one
        // order below it.
        ArcFlicker.Add(root, line);
        var glow = root.CreateChild("Glow", Vector3.Zero);
        ContentKit.Sprite(glow, Burn, new Vector2(0.8f, 0.8f), new Vector2(0.5f, 0.5f), ContentKit.OrderEffect);
        root.AddComponent<FireSwitch>();
        var body = root.AddComponent<Rigidbody2D>();
        // Kinematic with a trigger box: the splash is moved by code and reports overlaps without
        // pushing anything.
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0f;
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.6f, 0.6f);
        box.IsTrigger = true;
        var src = root.AddComponent<AudioSource>();
        src.ClipName = "LazerFire";
        src.Loop = true;
        src.Volume = 0.3f;
        // Added last, when the line, body, box and sound are already on the object.
        root.AddComponent<UnitStrafeSplash>();
        return root;
    }
}
