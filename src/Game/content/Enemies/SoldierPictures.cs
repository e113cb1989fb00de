/*
 * Builds the pictures of foot soldiers for both sides and all kinds of gear, as separate body,
 * front arm and back arm. Register pairs each side's palette with each gear and hands
 * PictureRegistry the paths and lambdas, while SoldierTemplate asks for the same paths and hangs
 * both arms on the body. Gear alters the body through a run of independent tests and the front arm
 * through a single switch. Shapes are painted from back to front on fixed canvases whose y grows
 * downward, so the order of the calls decides what is hidden.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Enemies;

/// <summary>What a soldier carries; it changes the silhouette so kinds read apart at a glance.</summary>
public enum SoldierGear
{
    /// <summary>
    /// The member names become part of the picture paths, so renaming one renames its pictures.
    /// Register walks the whole enum, so a new member gets pictures without further work: the plain
    /// body and the default rifle, until cases are added for it.
    /// </summary>
    Rifle, Shield, Bazooka, Medic, HeavyGun, Saw, ChainSaw, Flamer,
    Sniper, TwinGuns, ShoulderGun, Coil, Grenadier, TwinLauncher, DualLauncher, QuadLauncher, RocketPod, Carbine,
}

/// <summary>
/// Foot soldiers in three parts facing right: the body (feet at the bottom centre) and two arms
/// that turn about the shoulder. The player's troops wear olive, the enemy's rust and dark red.
/// </summary>
public static class SoldierPictures
{
    /// <summary>
    /// An enemy with a bazooka gives "Arms/Soldier/EN/Bazooka/Body". The back arm's path has no
    /// gear in it because one picture serves a whole side.
    /// </summary>
    public static string Body(bool enemy, SoldierGear gear) => $"Arms/Soldier/{Side(enemy)}/{gear}/Body";
    public static string Arm(bool enemy, SoldierGear gear) => $"Arms/Soldier/{Side(enemy)}/{gear}/Arm";
    public static string BackArm(bool enemy) => $"Arms/Soldier/{Side(enemy)}/BackArm";

    private static string Side(bool enemy) => enemy ? "EN" : "FR";

    private static bool registered;

    /// <summary>Registers once: the soldiers and the workshops' troop pictures both ask.</summary>
    public static void Register()
    {
        // The flag is static and nothing here resets it, so later calls return at once and leave
        // the registered pictures as they are.
        if (registered) return;
        registered = true;
        foreach (bool enemy in new[] { false, true })
        {
            var p = enemy ? Palette.Enemy : Palette.Player;
            foreach (var gear in Enum.GetValues<SoldierGear>())
            {
                var g = gear;
                PictureRegistry.Register(Body(enemy, g), () => BodyPicture(p, g, enemy));
                PictureRegistry.Register(Arm(enemy, g), () => ArmPicture(p, g));
            }
            PictureRegistry.Register(BackArm(enemy), () => BackArmPicture(p));
        }
    }

    /// <summary>
    /// The sleeve takes p.Dark where the front arm takes p.Main, which keeps the two arms apart.
    /// SoldierTemplate repeats this pivot for its sprite, so change both together.
    /// </summary>
    public static PictureRecipe BackArmPicture(Palette p) => new PictureRecipe(48, 16).WithPivot(0.1f, 0.5f)
        .RoundedBox(2, 3, 34, 10, 5, p.Dark, Palette.Thin)
        .Circle(38, 8, 5, p.Skin, Palette.Thin);

    /// <summary>
    /// The flag picks only the helmet; the colours come from the palette. A caller has to pass a
    /// matching pair, as Register does.
    /// </summary>
    public static PictureRecipe BodyPicture(Palette p, SoldierGear gear, bool enemy)
    {
        // SoldierTemplate shows this at 0.6 by 0.9, the same ratio as 64 by 96, so the figure
        // isn't stretched. Its shoulder at height 0.58 comes to about y 34 here, the top of the
        // torso; moving the torso means moving the shoulder.
        var r = new PictureRecipe(64, 96).WithPivot(0.5f, 0f);
        // Legs and boots.
        r.Rect(20, 62, 10, 28, p.Dark, Palette.Thin);
        r.Rect(34, 62, 10, 28, p.Dark, Palette.Thin);
        // The boots cover the ends of the legs, which stop at y 90, and reach y 94, two pixels
        // above the bottom edge.
        r.RoundedBox(17, 86, 15, 8, 3, Palette.Ink);
        r.RoundedBox(33, 86, 15, 8, 3, Palette.Ink);
        // Torso with a webbing belt.
        r.RoundedBox(16, 34, 32, 32, 6, p.Main, Palette.Line);
        r.Rect(16, 56, 32, 5, p.Dark);
        // The figure faces right, so its back is on the left: this pack spans x 6 to 20 and
        // overlaps the torso, which starts at x 16. The other packs below are placed the same way.
        if (gear is SoldierGear.Bazooka or SoldierGear.TwinLauncher or SoldierGear.QuadLauncher)
            r.RoundedBox(6, 30, 14, 24, 4, p.Metal, Palette.Thin);
        if (gear == SoldierGear.Grenadier)
            for (int i = 0; i < 3; i++) r.Circle(22 + i * 10, 52, 4, p.Accent, Palette.Thin);
        if (gear == SoldierGear.Coil)
        {
            // A battery on the back with a glowing cell.
            r.RoundedBox(4, 30, 14, 30, 4, p.MetalDark, Palette.Thin);
            r.Rect(7, 36, 8, 16, Palette.Plasma);
        }
        if (gear == SoldierGear.RocketPod)
            r.RoundedBox(2, 26, 18, 30, 4, p.Dark, Palette.Thin);
        if (gear is SoldierGear.ShoulderGun)
            r.RoundedBox(8, 30, 12, 18, 3, p.MetalDark, Palette.Thin);
        if (gear == SoldierGear.Sniper)
        {
            // A ghillie hood over the helmet line.
            r.Rect(16, 34, 32, 6, p.Dark);
        }
        if (gear == SoldierGear.Flamer)
        {
            // Fuel tanks on the back.
            r.RoundedBox(6, 30, 10, 28, 4, p.Accent, Palette.Thin);
            r.RoundedBox(2, 32, 8, 24, 3, p.Accent, Palette.Thin);
        }
        if (gear == SoldierGear.Medic)
        {
            // The two bars share the centre (32, 42), in line with the middle of the torso, and so
            // form an even cross.
            r.Rect(26, 40, 12, 4, Rgba.White);
            r.Rect(30, 36, 4, 12, Rgba.White);
        }
        if (gear is SoldierGear.Shield or SoldierGear.HeavyGun)
            r.RoundedBox(14, 32, 36, 18, 5, p.Metal, Palette.Line);
        // Head: face, then a helmet whose shape marks the side.
        r.Circle(32, 22, 11, p.Skin, Palette.Thin);
        if (enemy)
        {
            r.Polygon(p.Dark, Palette.Line, new Vector2(18, 20), new Vector2(22, 8), new Vector2(42, 8), new Vector2(46, 20));
            r.Rect(36, 20, 8, 3, p.Accent);
        }
        else
        {
            // The radii of 15 and 9 put the helmet at x 17 to 47, and the brim below it has just
            // that width.
            r.Ellipse(32, 16, 15, 9, p.Main, Palette.Line);
            r.Rect(17, 16, 30, 4, p.Dark);
        }
        // Has to follow the helmet: the player's reaches down to about y 24 at this spot and would
        // cover part of the eye.
        r.Circle(38, 24, 1.8f, Palette.Ink);
        if (gear == SoldierGear.Shield)
        {
            // Painted last so that it hides the torso and the front leg. The gradient runs between
            // x 40 and 58, the shield's own edges.
            r.RoundedBox(40, 34, 18, 46, 5, Paint.Linear(new Vector2(40, 0), new Vector2(58, 0), p.Metal, p.MetalDark), Palette.Line);
            r.Rect(45, 50, 8, 3, Palette.Ink);
        }
        return r;
    }

    public static PictureRecipe ArmPicture(Palette p, SoldierGear gear)
    {
        // SoldierTemplate puts the gun point 0.9 of the arm's length beyond this pivot, at 0.98 of
        // the width or about x 94. The bazooka, heavy gun and sniper rifle end there; a shorter
        // weapon leaves a gap before its muzzle flash.
        var r = new PictureRecipe(96, 32).WithPivot(0.08f, 0.5f);
        r.RoundedBox(2, 11, 30, 10, 5, p.Main, Palette.Thin);
        switch (gear)
        {
            case SoldierGear.Bazooka:
                r.RoundedBox(14, 6, 78, 14, 4, Paint.Linear(new Vector2(0, 6), new Vector2(0, 20), p.Metal, p.MetalDark), Palette.Line);
                r.Rect(86, 4, 8, 18, p.Dark, Palette.Thin);
                break;
            case SoldierGear.HeavyGun:
                r.RoundedBox(18, 8, 56, 14, 4, p.MetalDark, Palette.Line);
                r.Rect(70, 10, 24, 4, p.Metal, Palette.Thin);
                r.Rect(70, 16, 24, 4, p.Metal, Palette.Thin);
                r.Rect(30, 20, 14, 10, p.Dark, Palette.Thin);
                break;
            case SoldierGear.Shield:
                r.RoundedBox(20, 10, 36, 10, 3, p.MetalDark, Palette.Thin);
                r.Rect(54, 12, 12, 5, p.Metal, Palette.Thin);
                break;
            case SoldierGear.ChainSaw:
                // Motor block and a long toothed bar.
                r.RoundedBox(16, 6, 24, 20, 4, p.Accent, Palette.Thin);
                break;
            case SoldierGear.Flamer:
                r.RoundedBox(18, 9, 40, 12, 4, p.MetalDark, Palette.Line);
                r.Rect(56, 11, 30, 6, p.Metal, Palette.Thin);
                r.Rect(84, 9, 8, 10, Palette.Ink);
                break;
            // Adds no weapon, leaving a bare sleeve and hand. Without this case the default would
            // put a rifle there.
            case SoldierGear.Saw:
                break;
            case SoldierGear.Sniper:
                // A long anti-tank rifle with a scope and a muzzle brake.
                r.RoundedBox(16, 11, 40, 8, 3, p.MetalDark, Palette.Thin);
                r.Rect(54, 13, 36, 4, p.Metal, Palette.Thin);
                r.Rect(86, 11, 8, 8, Palette.Ink);
                r.RoundedBox(30, 4, 20, 6, 3, Palette.Ink);
                break;
            case SoldierGear.TwinGuns:
            case SoldierGear.Carbine:
                r.RoundedBox(20, 10, 40, 10, 3, p.MetalDark, Palette.Thin);
                // The carbine's barrel ends at x 88 and that of the twin guns at x 76; the body
                // and grip are shared.
                r.Rect(58, 12, gear == SoldierGear.Carbine ? 30 : 18, 5, p.Metal, Palette.Thin);
                r.Rect(36, 19, 6, 9, p.Dark, Palette.Thin);
                if (gear == SoldierGear.Carbine) r.Rect(40, 6, 12, 4, p.Accent);
                break;
            case SoldierGear.Coil:
                r.RoundedBox(18, 9, 44, 12, 4, p.MetalDark, Palette.Line);
                // Each ring is 6 wide and they stand 7 apart, from x 64 to 85, which leaves a
                // pixel between them.
                for (int i = 0; i < 4; i++) r.Ellipse(64 + i * 7, 15, 3, 8, Palette.Plasma, Palette.Thin);
                break;
            case SoldierGear.TwinLauncher:
                r.RoundedBox(14, 4, 76, 11, 4, p.Metal, Palette.Line);
                r.RoundedBox(14, 16, 76, 11, 4, p.MetalDark, Palette.Line);
                break;
            case SoldierGear.DualLauncher:
            case SoldierGear.QuadLauncher:
                r.RoundedBox(16, 7, 62, 16, 4, p.Metal, Palette.Line);
                r.Rect(74, 5, 10, 20, p.Dark, Palette.Thin);
                // The stripe at y 14 to 17 splits the single box, y 7 to 23, into an upper and a
                // lower row.
                if (gear == SoldierGear.QuadLauncher) r.Rect(16, 14, 62, 3, Palette.Ink);
                break;
            case SoldierGear.Grenadier:
                r.RoundedBox(20, 9, 36, 12, 4, p.MetalDark, Palette.Thin);
                r.Circle(64, 15, 8, p.Metal, Palette.Thin);
                break;
            // Rifle, Medic, ShoulderGun and RocketPod end up here with the plain rifle; the last
            // three differ from the first only in the body.
            default:
                r.RoundedBox(20, 10, 50, 9, 3, p.MetalDark, Palette.Thin);
                r.Rect(68, 12, 22, 4, p.Metal, Palette.Thin);
                r.Rect(34, 18, 7, 10, p.Dark, Palette.Thin);
                break;
        }
        // Comes after the switch so that the hand lies over the weapon and seems to grip it; it
        // also covers most of the sleeve's end.
        r.Circle(28, 16, 5, p.Skin, Palette.Thin);
        return r;
    }
}
