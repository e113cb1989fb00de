/*
 * Checks recolouring at two levels: a recipe passed through Recoloured, and a variant that
 * PictureRegistry makes by applying a registered rule to a registered picture. Plate draws the
 * sample, Swap turns the two reds into sands and leaves other colours alone, and Colours collects
 * what a recipe uses so the tests can look for either set.
 */
using System.Numerics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Engine.Tests.Rendering;

public class PictureVariantTests
{
    private static readonly Rgba Red = Rgba.Hex("#A0522D"), DarkRed = Rgba.Hex("#7A1F1F"), Ink = Rgba.Hex("#1E2226");
    private static readonly Rgba Sand = Rgba.Hex("#B8975A"), DarkSand = Rgba.Hex("#7D6234");

    private static Rgba Swap(Rgba c) => c == Red ? Sand : c == DarkRed ? DarkSand : c;

    /// <summary>
    /// The drawing holds a colour in each place the tests look at: gradient stops, a plain fill and
    /// outlines. Each call builds a new recipe, which lets the method serve as a factory for the
    /// registry.
    /// </summary>
    private static PictureRecipe Plate() => new PictureRecipe(40, 20) { PixelsPerUnit = 64f }.WithPivot(0.5f, 0f)
        .RoundedBox(2, 2, 36, 16, 4, Paint.Linear(new Vector2(0, 2), new Vector2(0, 18), Red, DarkRed), new Outline(Ink, 2f))
        .Circle(10, 10, 3, Red, new Outline(DarkRed, 1f))
        .Polyline(new Outline(Ink, 1f), false, new Vector2(1, 1), new Vector2(5, 5));

    /// <summary>
    /// A fill yields its stops and also its own colour, so a red left in either is found; a shape
    /// without fill or stroke adds nothing.
    /// </summary>
    private static IEnumerable<Rgba> Colours(PictureRecipe r) => r.Shapes.SelectMany(s =>
        (s.Fill is { } f ? f.Stops.Select(x => x.Color).Append(f.Color) : Enumerable.Empty<Rgba>())
        .Concat(s.Stroke is { } o ? new[] { o.Color } : Array.Empty<Rgba>()));

    [Fact]
    public void A_recoloured_recipe_swaps_fills_gradient_stops_and_strokes_and_keeps_the_drawing()
    {
        var plain = Plate();
        var coat = plain.Recoloured(Swap);
        Assert.Equal((plain.Width, plain.Height, plain.PixelsPerUnit, plain.Pivot), (coat.Width, coat.Height, coat.PixelsPerUnit, coat.Pivot));
        Assert.Equal(plain.Shapes.Select(s => (s.Kind, s.Position, s.Size, s.Radius, s.Points.Count)),
            coat.Shapes.Select(s => (s.Kind, s.Position, s.Size, s.Radius, s.Points.Count)));
        Assert.DoesNotContain(Red, Colours(coat));
        Assert.DoesNotContain(DarkRed, Colours(coat));
        // The stops must keep their order as well: Red, DarkRed becomes Sand, DarkSand.
        Assert.Equal(new[] { Sand, DarkSand }, coat.Shapes[0].Fill!.Stops.Select(x => x.Color));
        Assert.Equal(DarkSand, coat.Shapes[1].Stroke!.Value.Color);
        // Swap returns Ink unchanged, so the outline has to come through as it was.
        Assert.Equal(Ink, coat.Shapes[0].Stroke!.Value.Color);
        // The source is left as it was.
        Assert.Contains(Red, Colours(plain));
    }

    [Fact]
    public void A_variant_is_drawn_from_its_picture_whichever_registered_first_and_an_unknown_one_is_missing()
    {
        using var env = TestEnvironment.Start();
        string key = "Test/Variant" + Guid.NewGuid().ToString("N")[..8];
        // The rule comes before the picture it will be used on.
        PictureRegistry.RegisterVariant(key, r => r.Recoloured(Swap));
        PictureRegistry.Register(key + "/Plate", Plate);

        // Variant only makes a name. It can be called for a rule or picture that is not
        // registered, as below, and the miss then shows as false from Exists and null from Get.
        string name = PictureRegistry.Variant(key + "/Plate", key);
        Assert.True(PictureRegistry.Exists(name));
        var coat = PictureRegistry.Get(name)!;
        Assert.Contains(Sand, Colours(coat));
        // A second Get must hand back the same recipe, not recolour the plate again.
        Assert.Same(coat, PictureRegistry.Get(name));

        Assert.False(PictureRegistry.Exists(PictureRegistry.Variant(key + "/Plate", key + "x")));
        Assert.Null(PictureRegistry.Get(PictureRegistry.Variant(key + "/Plate", key + "x")));
        Assert.False(PictureRegistry.Exists(PictureRegistry.Variant(key + "/None", key)));
        Assert.Null(PictureRegistry.Get(PictureRegistry.Variant(key + "/None", key)));
        Assert.True(env.Log.Contains("no recipe named " + key + "/None"));
    }
}
