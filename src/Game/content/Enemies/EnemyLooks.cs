using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// Every kind's own pictures, registered under its ID: the body of its gear or frame in its livery
/// with its rank mark, and its arms or turning part. Kinds of one family share a silhouette and
/// differ in coat, mark or gear.
/// </summary>
public static class EnemyLooks
{
    public static string Body(int id) => $"Enemies/EN{id}/Body";
    public static string Gun(int id) => $"Enemies/EN{id}/Gun";
    public static string Arm(int id) => $"Enemies/EN{id}/Arm";
    public static string BackArm(int id) => $"Enemies/EN{id}/BackArm";

    /// <summary>The size the rocket pod on a soldier's back is drawn at.</summary>
    public static readonly Vector2 PodSize = new(0.34f, 0.42f);

    public static GunStyle Style(EnemyKind k) => k.Archetype switch
    {
        EnemyArchetype.Beam => GunStyle.Lens,
        EnemyArchetype.Salvo or EnemyArchetype.Mixed or EnemyArchetype.RocketBattery or EnemyArchetype.PodGunner or EnemyArchetype.MountedRocket => GunStyle.Rack,
        EnemyArchetype.Magic or EnemyArchetype.Medic => GunStyle.Orb,
        EnemyArchetype.Lightning => GunStyle.Coil,
        EnemyArchetype.BladeRobot or EnemyArchetype.Charger => GunStyle.Blade,
        EnemyArchetype.FistRobot => GunStyle.Fist,
        _ => k.Barrels >= 2 ? GunStyle.TwinBarrel : GunStyle.Barrel,
    };

    /// <summary>Soldiers whose second hand holds a weapon too: the back arm shows it.</summary>
    public static bool TwoHanded(EnemyKind k) => k.Archetype is EnemyArchetype.TwinGunner or EnemyArchetype.DualRocketeer or EnemyArchetype.QuadRocketeer;

    /// <summary>What makes a look: no two kinds may share it.</summary>
    public static string Key(EnemyKind k) =>
        $"{(k.IsMachine ? k.Look.ToString() : k.Gear.ToString())}/{Style(k)}/{k.Livery}/{k.Mark}/{k.Barrels}";

    /// <summary>The pictures a kind's template draws with; the own-template kinds draw the bosses' and buildings'.</summary>
    public static IEnumerable<string> Pictures(EnemyKind k)
    {
        if (k.OwnTemplate) yield break;
        yield return Body(k.ID);
        if (k.IsMachine)
        {
            if (MachinePictures.Mount(k.Look) != Vector2.Zero) yield return Gun(k.ID);
            yield break;
        }
        yield return Arm(k.ID);
        yield return BackArm(k.ID);
        if (k.Archetype == EnemyArchetype.PodGunner) yield return Gun(k.ID);
    }

    public static void Register()
    {
        foreach (var kind in EnemyKinds.All)
        {
            if (kind.OwnTemplate) continue;
            var k = kind;
            var p = EnemyLiveries.Of(k.Livery);
            if (k.IsMachine)
            {
                PictureRegistry.Register(Body(k.ID), () => MachineBody(k, p));
                PictureRegistry.Register(Gun(k.ID), () => MachinePictures.GunPicture(k.Look, Style(k), p, k.Barrels));
                continue;
            }
            PictureRegistry.Register(Body(k.ID), () => SoldierBody(k, p));
            PictureRegistry.Register(Arm(k.ID), () => SoldierPictures.ArmPicture(p, k.Gear));
            PictureRegistry.Register(BackArm(k.ID), () => TwoHanded(k) ? SoldierPictures.ArmPicture(p, k.Gear) : SoldierPictures.BackArmPicture(p));
            if (k.Archetype != EnemyArchetype.PodGunner) continue;
            var pod = PodSize * 64f;
            PictureRegistry.Register(Gun(k.ID), () => FramePictures.Gun(GunStyle.Rack, p, (int)pod.X, (int)pod.Y, k.Barrels));
        }
    }

    private static PictureRecipe SoldierBody(EnemyKind k, Palette p)
    {
        var r = SoldierPictures.BodyPicture(p, k.Gear, enemy: true);
        FramePictures.Mark(r, p, 25, 40, 10, k.Mark);
        return r;
    }

    private static PictureRecipe MachineBody(EnemyKind k, Palette p)
    {
        var r = MachinePictures.BodyPicture(k.Look, p);
        var s = MachinePictures.Size(k.Look) * 64f;
        float size = Math.Clamp(s.Y * 0.16f, 8f, 20f);
        // The mark sits on the plates behind the middle, clear of guns, glass and wheels.
        FramePictures.Mark(r, p, s.X * 0.3f, s.Y * 0.42f, size, k.Mark);
        return r;
    }
}
