/*
 * Gives an enemy machine its proportions and draws its pictures from a MachineLook and a Palette.
 * Size, Class, GunSize and Mount are lookups in world units or fractions of them, and
 * MachineTemplate.Build uses Size and Mount to lay out colliders, gun, muzzle and health bar.
 * BodyPicture turns Size into pixels and draws the hull, while GunPicture draws the turning part
 * separately so that it can rotate on its own. Both hand the looks they don't draw themselves to
 * FramePictures. The class holds no state, but the tables and the drawing coordinates depend on
 * one another, so a changed size usually means changed shapes too.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Content.Enemies;

/// <summary>The shape of an enemy machine; each reads apart at a glance.</summary>
public enum MachineLook
{
    /// <summary>
    /// The nine looks in this row have a case of their own in BodyPicture; the rest reach its
    /// default branch. A new look compiles without entries in the tables and then takes the
    /// fallbacks: 2.1 by 1.1 units, driving, middle size class, and a zero Mount, which makes
    /// MachineTemplate.Build leave out the gun.
    /// </summary>
    Drone, Gunship, Jet, Buggy, LightTank, BombDrone, BombBot, LaserWalker, Artillery,
    Robot, Scout, Mech, Titan, Bike, RocketTruck, Halftrack, HeavyTank, Launcher, Crawler, Emplacement, Bastion, Eye,
    Bomber, HeavyBomber, Saucer, Mothership,
    /// <summary>Bodies drawn by a template of their own (the boss, the buildings and the submarine).</summary>
    Building, WarMachine, Submarine,
}

/// <summary>How a machine frame gets about: its movement component follows from it.</summary>
public enum FrameMobility { Walks, Drives, Flies, Stands }

/// <summary>
/// Enemy machines in the rust and dark-red palette, drawn facing right: a body, and a gun barrel
/// drawn pointing up (it turns like every aimed sprite). Flyers pivot at their centre, ground
/// machines at the middle of their base.
/// </summary>
public static class MachinePictures
{
    /// <summary>Drawn size in world units at scale 1.</summary>
    public static Vector2 Size(MachineLook look) => look switch
    {
        MachineLook.Drone => new(1f, 0.6f),
        MachineLook.Gunship => new(1.9f, 0.95f),
        MachineLook.Jet => new(1.9f, 0.65f),
        MachineLook.Buggy => new(1.6f, 0.9f),
        MachineLook.LightTank => new(2f, 1f),
        MachineLook.BombDrone => new(0.8f, 0.6f),
        MachineLook.BombBot => new(0.8f, 0.8f),
        MachineLook.LaserWalker => new(1.1f, 1.4f),
        MachineLook.Robot => new(1.3f, 1.7f),
        MachineLook.Scout => new(0.8f, 1.1f),
        MachineLook.Mech => new(2.6f, 2.8f),
        MachineLook.Titan => new(3.2f, 3.6f),
        MachineLook.Bike => new(1.7f, 1.1f),
        MachineLook.RocketTruck => new(2.1f, 1.2f),
        MachineLook.Halftrack => new(2f, 1.1f),
        MachineLook.HeavyTank => new(3f, 1.5f),
        MachineLook.Launcher => new(3f, 1.6f),
        MachineLook.Crawler => new(3.4f, 1.8f),
        MachineLook.Emplacement => new(2.4f, 1.7f),
        MachineLook.Bastion => new(4.2f, 3.6f),
        MachineLook.Eye => new(2.2f, 2.4f),
        MachineLook.Bomber => new(2.2f, 0.9f),
        MachineLook.HeavyBomber => new(3.4f, 1.3f),
        MachineLook.Saucer => new(1.8f, 0.9f),
        MachineLook.Mothership => new(3.8f, 1.7f),
        MachineLook.Submarine => SignaturePictures.SubmarineSize,
        _ => new(2.1f, 1.1f),
    };

    /// <summary>
    /// Derived from Mobility so that the picture's pivot and the physics body chosen in
    /// MachineTemplate.Build can't disagree. The submarine counts as flying here.
    /// </summary>
    public static bool Flies(MachineLook look) => Mobility(look) == FrameMobility.Flies;

    /// <summary>
    /// Looks not named here drive, among them Buggy, LightTank, BombBot and Artillery. A new flyer
    /// has to be listed, or it is pivoted at its base and built with a walker's body instead of one
    /// free of gravity.
    /// </summary>
    public static FrameMobility Mobility(MachineLook look) => look switch
    {
        MachineLook.Drone or MachineLook.Gunship or MachineLook.Jet or MachineLook.BombDrone or MachineLook.Bomber
            or MachineLook.HeavyBomber or MachineLook.Saucer or MachineLook.Mothership => FrameMobility.Flies,
        // It rides its own line above the field, an AIR kind: only what reaches up hits it.
        MachineLook.Submarine => FrameMobility.Flies,
        MachineLook.LaserWalker or MachineLook.Robot or MachineLook.Scout or MachineLook.Mech or MachineLook.Titan => FrameMobility.Walks,
        MachineLook.Emplacement or MachineLook.Bastion or MachineLook.Eye or MachineLook.Building => FrameMobility.Stands,
        _ => FrameMobility.Drives,
    };

    /// <summary>The size class a frame's body is drawn for.</summary>
    public static SizeType Class(MachineLook look) => look switch
    {
        MachineLook.Drone or MachineLook.BombDrone or MachineLook.BombBot or MachineLook.Scout => SizeType.SMALL,
        MachineLook.Mech or MachineLook.Titan or MachineLook.HeavyTank or MachineLook.Launcher or MachineLook.Crawler or MachineLook.Emplacement
            or MachineLook.Bastion or MachineLook.Eye or MachineLook.HeavyBomber or MachineLook.Mothership or MachineLook.Building
            or MachineLook.WarMachine or MachineLook.Submarine => SizeType.LARGE,
        _ => SizeType.MILLDE,
    };

    /// <summary>The drawn size of the turning part.</summary>
    public static Vector2 GunSize(MachineLook look, GunStyle style) => (look, style) switch
    {
        (_, GunStyle.Rack) => Class(look) == SizeType.LARGE ? new(0.9f, 1.1f) : new(0.5f, 0.6f),
        (MachineLook.Robot, _) => new(0.36f, 0.9f),
        (MachineLook.Scout, _) => new(0.24f, 0.55f),
        (MachineLook.Mech, _) => new(0.45f, 1.3f),
        (MachineLook.Titan, _) => new(0.6f, 1.6f),
        (MachineLook.Bastion, _) => new(0.6f, 1.8f),
        (MachineLook.Emplacement or MachineLook.HeavyTank or MachineLook.Crawler, _) => new(0.4f, 1.4f),
        (MachineLook.Eye, _) => new(0.4f, 0.5f),
        (MachineLook.Artillery, _) => new(0.3f, 1f),
        (MachineLook.LightTank or MachineLook.RocketTruck or MachineLook.Halftrack or MachineLook.Bike, _) => new(0.25f, 0.8f),
        (MachineLook.LaserWalker, _) => new(0.25f, 0.5f),
        (MachineLook.Gunship or MachineLook.Jet or MachineLook.Bomber or MachineLook.Saucer, _) => new(0.2f, 0.45f),
        (MachineLook.HeavyBomber or MachineLook.Mothership, _) => new(0.3f, 0.6f),
        _ => new(0.18f, 0.36f),
    };

    /// <summary>Where the gun turns, as a fraction of the drawn size from the pivot.</summary>
    public static Vector2 Mount(MachineLook look) => look switch
    {
        MachineLook.Drone => new(0.1f, -0.35f),
        MachineLook.Gunship => new(0.3f, -0.3f),
        MachineLook.Jet => new(0.3f, -0.1f),
        MachineLook.Buggy => new(-0.05f, 0.85f),
        MachineLook.LightTank => new(0.05f, 0.8f),
        MachineLook.LaserWalker => new(0.15f, 0.72f),
        MachineLook.Artillery => new(0f, 0.75f),
        MachineLook.Robot => new(0.22f, 0.62f),
        MachineLook.Scout => new(0.18f, 0.6f),
        MachineLook.Mech => new(0.3f, 0.62f),
        MachineLook.Titan => new(0.32f, 0.6f),
        MachineLook.Bike => new(0.3f, 0.62f),
        MachineLook.RocketTruck => new(-0.15f, 0.75f),
        MachineLook.Halftrack => new(-0.12f, 0.72f),
        MachineLook.HeavyTank => new(0.05f, 0.78f),
        MachineLook.Launcher => new(-0.12f, 0.62f),
        MachineLook.Crawler => new(0.05f, 0.8f),
        MachineLook.Emplacement => new(0f, 0.68f),
        MachineLook.Bastion => new(0.05f, 0.9f),
        MachineLook.Eye => new(0f, 0.55f),
        MachineLook.Bomber => new(0f, -0.4f),
        MachineLook.HeavyBomber => new(0.05f, -0.4f),
        MachineLook.Saucer => new(0f, -0.35f),
        MachineLook.Mothership => new(0f, -0.38f),
        _ => Vector2.Zero,
    };

    /// <summary>
    /// Shades from the main colour at the top to the dark one at the bottom, in picture pixels with
    /// y growing downward. Callers mostly pass the shape's own top and bottom: the drone's pod is
    /// centred at 24 with a half-height of 12, so it passes 12 and 36.
    /// </summary>
    private static Paint Plate(Palette p, float top, float bottom) =>
        Paint.Linear(new Vector2(0, top), new Vector2(0, bottom), p.Main, p.Dark);

    /// <summary>A frame's body in a palette; every kind registers its own (see <see cref="EnemyLooks"/>).</summary>
    public static PictureRecipe BodyPicture(MachineLook look, Palette p)
    {
        var s = Size(look);
        // Drawn at 64 pixels to the world unit, and the cast drops the fraction: a drone of 1 by
        // 0.6 becomes 64 by 38, not 38.4.
        int w = (int)(s.X * 64), h = (int)(s.Y * 64);
        // Pivot height counts from the bottom, unlike the drawing coordinates. It has to match the
        // pivot MachineTemplate.Build gives the body sprite, or the hull shifts against its
        // collider and gun mount.
        var r = new PictureRecipe(w, h).WithPivot(0.5f, Flies(look) ? 0.5f : 0f);
        // Later shapes cover earlier ones, so the order of calls within a case is part of the
        // picture. Many coordinates are plain pixels fitted to the present Size, and only those
        // written with w or h follow a change to it.
        switch (look)
        {
            case MachineLook.Drone:
                // Two rotors on arms over a round pod with a red eye.
                r.Rect(6, 10, w - 12, 5, p.MetalDark, Palette.Thin);
                // At a width of 64 the rotors span 1 to 23 and 41 to 63, just inside the picture.
                r.Ellipse(12, 8, 11, 3, p.Metal.WithAlpha(170), Palette.Thin);
                r.Ellipse(w - 12, 8, 11, 3, p.Metal.WithAlpha(170), Palette.Thin);
                r.Ellipse(w / 2f, 24, 20, 12, Plate(p, 12, 36), Palette.Line);
                // Set 10 pixels right of centre, because machines are drawn facing right.
                r.Circle(w / 2f + 10, 24, 4, p.Accent, Palette.Thin);
                break;
            // A round bomb under a single rotor. The lowest point, at 38, is exactly the picture's
            // height, so a smaller Size would cut it off. Mount has no entry for this look, so it
            // carries no gun.
            case MachineLook.BombDrone:
                r.Rect(6, 8, w - 12, 4, p.MetalDark, Palette.Thin);
                r.Ellipse(w / 2f, 6, 18, 3, p.Metal.WithAlpha(170), Palette.Thin);
                r.Circle(w / 2f, 24, 13, p.Dark, Palette.Line);
                r.Rect(w / 2f - 9, 20, 18, 5, p.Accent);
                r.Polygon(p.Accent, Palette.Thin, new Vector2(w / 2f - 4, 36), new Vector2(w / 2f + 4, 36), new Vector2(w / 2f, 38));
                break;
            case MachineLook.Gunship:
                // Rotor, cabin with a glass nose, a long tail and skids.
                r.Rect(8, 4, w - 30, 4, p.MetalDark, Palette.Thin);
                r.Rect(w / 2f - 6, 6, 6, 10, p.MetalDark, Palette.Thin);
                r.Polygon(Plate(p, 14, 46), Palette.Line, new Vector2(4, 22), new Vector2(48, 18), new Vector2(48, 28), new Vector2(4, 26));
                // The cabin starts at 40 while the tail runs on to 48, so drawing it after the
                // tail hides the joint.
                r.RoundedBox(40, 14, 70, 34, 14, Plate(p, 14, 48), Palette.Line);
                r.Polygon(Rgba.Hex("#F0B090"), Palette.Thin, new Vector2(92, 18), new Vector2(108, 28), new Vector2(92, 34));
                r.Rect(4, 14, 8, 14, p.Dark, Palette.Thin);
                r.Rect(48, 52, 54, 4, p.MetalDark, Palette.Thin);
                r.Rect(78, 28, 10, 6, p.Accent);
                break;
            case MachineLook.Jet:
                r.Polygon(Plate(p, 8, 36), Palette.Line, new Vector2(6, 14), new Vector2(90, 16), new Vector2(w - 4, 24), new Vector2(90, 32), new Vector2(6, 30));
                r.Polygon(p.Dark, Palette.Thin, new Vector2(40, 24), new Vector2(70, 24), new Vector2(46, 40));
                r.Polygon(p.Dark, Palette.Thin, new Vector2(6, 14), new Vector2(20, 14), new Vector2(10, 2));
                r.Polygon(Rgba.Hex("#F0B090"), Palette.Thin, new Vector2(86, 16), new Vector2(104, 20), new Vector2(90, 22));
                // The exhaust sits at the left end, behind a jet that faces right, and overlaps
                // the hull's edge at 6 to leave no gap.
                r.Rect(2, 20, 6, 6, Palette.FireOuter);
                break;
            case MachineLook.Buggy:
                // With a height of 57 the wheels reach down to 56, next to the bottom edge where
                // the pivot lies, so the buggy appears to stand on the ground. The hull comes
                // later and covers their tops.
                r.Circle(24, h - 12, 11, Palette.Ink);
                r.Circle(w - 24, h - 12, 11, Palette.Ink);
                r.Circle(24, h - 12, 5, p.Metal);
                r.Circle(w - 24, h - 12, 5, p.Metal);
                r.Polygon(Plate(p, 18, 46), Palette.Line, new Vector2(6, h - 16), new Vector2(12, 24), new Vector2(70, 20), new Vector2(w - 4, 34), new Vector2(w - 4, h - 16));
                r.Rect(56, 26, 16, 10, Rgba.Hex("#F0B090"), Palette.Thin);
                r.Rect(14, 34, 30, 5, p.Accent);
                break;
            case MachineLook.LightTank:
                r.RoundedBox(6, h - 24, w - 12, 22, 11, Palette.Ink);
                // Spreads five wheels evenly between 20 and w - 20: at a width of 128 the step is
                // 22, giving 20, 42, 64, 86 and 108.
                for (int i = 0; i < 5; i++) r.Circle(20 + i * (w - 40) / 4f, h - 13, 6, p.MetalDark, Palette.Thin);
                r.Polygon(Plate(p, 22, 44), Palette.Line, new Vector2(4, h - 24), new Vector2(14, 26), new Vector2(w - 14, 26), new Vector2(w - 2, h - 24));
                // The turret has to stay under the gun's Mount. For this look, 0.05 and 0.8 of a
                // 128 by 64 picture put the gun's pivot near x 70, y 13, inside this box.
                r.RoundedBox(38, 8, 50, 22, 8, Plate(p, 8, 30), Palette.Line);
                r.Rect(20, 32, 40, 5, p.Accent);
                break;
            case MachineLook.BombBot:
                // A rolling bomb on a wheel with a lit fuse.
                r.Circle(w / 2f, h - 8, 8, Palette.Ink);
                r.Circle(w / 2f, 28, 20, Plate(p, 8, 48), Palette.Line);
                r.Rect(w / 2f - 14, 26, 28, 5, p.Accent);
                r.Rect(w / 2f + 6, 2, 4, 10, p.MetalDark, Palette.Thin);
                r.Circle(w / 2f + 8, 3, 3, Palette.FireMid);
                break;
            case MachineLook.LaserWalker:
                // Two legs under a boxy hull with a glowing lens.
                r.Polygon(p.MetalDark, Palette.Thin, new Vector2(16, 50), new Vector2(24, 50), new Vector2(18, h - 4), new Vector2(8, h - 4));
                r.Polygon(p.MetalDark, Palette.Thin, new Vector2(44, 50), new Vector2(52, 50), new Vector2(62, h - 4), new Vector2(52, h - 4));
                // Reaches down to 54, past the tops of the legs at 50, so the legs seem to come
                // out from under the hull.
                r.RoundedBox(6, 4, w - 12, 50, 10, Plate(p, 4, 54), Palette.Line);
                r.Circle(w - 22, 24, 7, Palette.Plasma, Palette.Thin);
                r.Circle(w - 22, 24, 3, Palette.PlasmaCore);
                r.Rect(14, 40, 30, 5, p.Accent);
                break;
            // Size has no entry for this look, so it takes the fallback of 2.1 by 1.1, which makes
            // 134 by 70 pixels. Changing that fallback resizes this picture as well.
            case MachineLook.Artillery:
                r.RoundedBox(4, h - 26, w - 8, 24, 12, Palette.Ink);
                // Six wheels need five gaps, hence the division by 5: at a width of 134 they run
                // from 18 to 116 in steps of 19.6.
                for (int i = 0; i < 6; i++) r.Circle(18 + i * (w - 36) / 5f, h - 14, 6, p.MetalDark, Palette.Thin);
                r.Rect(10, 22, w - 20, 30, Plate(p, 22, 52), Palette.Line);
                r.RoundedBox(40, 6, 60, 22, 6, p.Dark, Palette.Line);
                r.Rect(16, 34, 22, 10, p.Accent, Palette.Thin);
                break;
            default:
                // Draws into the recipe made above, which already has its size and pivot; nothing
                // is returned from the call.
                FramePictures.Body(r, look, p, w, h);
                break;
        }
        return r;
    }

    /// <summary>A frame's turning part in a palette; racks carry one tube per muzzle.</summary>
    public static PictureRecipe GunPicture(MachineLook look, GunStyle style, Palette p, int tubes)
    {
        // Looks whose plain barrel is drawn below. Any other style on them, such as a rack, still
        // goes to FramePictures.
        bool first = look is MachineLook.Artillery or MachineLook.LightTank or MachineLook.LaserWalker or MachineLook.Gunship
            or MachineLook.Drone or MachineLook.Jet or MachineLook.Buggy;
        if (!first || style != GunStyle.Barrel)
        {
            // Uses the same 64 pixels to the unit as the bodies: a rack on a large frame, 0.9 by
            // 1.1, becomes 57 by 70. The tube count matters only on this path.
            var size = GunSize(look, style) * 64f;
            return FramePictures.Gun(style, p, (int)size.X, (int)size.Y, tubes);
        }
        // A barrel pointing up from a round mount at the bottom.
        var (w, h, barrel) = look switch
        {
            MachineLook.Artillery => (24, 80, 10),
            MachineLook.LightTank => (20, 64, 8),
            MachineLook.LaserWalker => (20, 40, 10),
            MachineLook.Gunship => (16, 36, 6),
            _ => (16, 32, 5),
        };
        // The pivot sits a tenth of the height above the bottom, as in the gun sprite of
        // MachineTemplate.Build. For Artillery that is 8 pixels up, close to the centre of the
        // round mount at 7, so the barrel turns about its mount.
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0.1f);
        // Shaded from side to side rather than top to bottom, which makes the barrel look round.
        var metal = Paint.Linear(new Vector2(0, 0), new Vector2(w, 0), p.Metal, p.MetalDark);
        // Centred in the picture: a barrel of 10 in a width of 24 starts at 7. Its top end at 2 is
        // the muzzle, which the template's fire point, at 0.95 of the gun's height, nearly meets.
        r.Rect((w - barrel) / 2f, 2, barrel, h - 10, metal, Palette.Thin);
        if (look == MachineLook.LaserWalker) r.Rect((w - barrel) / 2f + 2, 2, barrel - 4, 6, Palette.Plasma);
        // Drawn last to cover the barrel's lower end, which stops one pixel above this circle's
        // centre.
        r.Circle(w / 2f, h - 7, w / 2f - 2, p.Dark, Palette.Thin);
        return r;
    }
}
