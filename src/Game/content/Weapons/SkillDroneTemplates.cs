/*
 * Builds a drone that fires downward and its bullet in code, and registers both builders under the
 * paths by which they are asked for. BuildDrone gives the root one animator for the halo under
 * Look, and the muzzle flash a second one of its own. The two run apart: the bool Shine drives the
 * halo, the trigger SetFire the flash. Clips reach the halo by child name, so the object tree and
 * the clip paths must change together.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Weapons;
using static IronColumn.Game.Content.ContentKit;

namespace IronColumn.Game.Content.Weapons;

/// <summary>The skill drone "PlayerUnit/SkillUAV" with its shine and muzzle flash, and its bullet "Bullet/BLUAV1".</summary>
public static class SkillDroneTemplates
{
    /// <summary>
    /// Filled by the first drone built and handed to each later one, so drones share these objects
    /// and a change to one reaches them all.
    /// </summary>
    private static AnimatorController? droneController, flashController;

    public static void Register()
    {
        Templates.Register("PlayerUnit/SkillUAV", BuildDrone);
        Templates.Register("Bullet/BLUAV1", BuildBullet);
    }

    private static GameObject BuildDrone()
    {
        var root = new GameObject("SkillUAV");
        var group = root.AddComponent<SortingGroup>();
        group.SortingLayerName = EffectLayer;
        group.SortingOrder = 60;
        // The pictures hang on a child of their own, which the ground clearance lifts over the ground line.
        var look = root.CreateChild("Look", Vector3.Zero);
        Sprite(look, DevicesPictures.SkillDrone, new Vector2(0.6f, 0.38f), new Vector2(0.5f, 0.5f), 1);
        var glow = look.CreateChild("Shine", Vector3.Zero);
        var halo = Sprite(glow, DevicesPictures.Bubble, new Vector2(0.8f, 0.8f), new Vector2(0.5f, 0.5f), 0);
        halo.Alpha = 0f;
        root.AddComponent<Animator>().Controller = droneController ??= BuildDroneController();
        // The drone picture is 0.38 high and centred, so its lower edge lies at -0.19 and the fire
        // point sits 0.03 below it.
        var fire = root.CreateChild("FirePoint", new Vector3(0f, -0.22f, 0f));
        var flash = fire.CreateChild("ENShinningFire", Vector3.Zero);
        // The pivot on the top edge makes the flash hang down from the fire point; it stays clear
        // until its clip raises the alpha.
        Sprite(flash, EffectPictures.MuzzleFlash, new Vector2(0.2f, 0.3f), new Vector2(0.5f, 1f), 2).Alpha = 0f;
        flash.AddComponent<Animator>().Controller = flashController ??= BuildFlashController();
        root.AddComponent<SkillUAV>();
        // Only Look is handed over, so the root keeps its place. The halo is 0.8 square, so its
        // half-diagonal is about 0.566, just inside the 0.58 used here; a larger halo needs a
        // larger clearance.
        var clear = root.AddComponent<GroundClearance>();
        clear.look = look.Transform;
        // The halo's half-diagonal: at any turn none of its picture sinks.
        clear.clearance = 0.58f;
        return root;
    }

    /// <summary>"Shine" pulses a halo around shield drones.</summary>
    private static AnimatorController BuildDroneController()
    {
        var plain = new AnimationClip("Plain", 1f, loop: true).Alpha("Look/Shine", (0f, 0f));
        // Begins and ends at 0.2, so the loop repeats without a jump.
        var shine = new AnimationClip("Shine", 0.6f, loop: true).Alpha("Look/Shine", (0f, 0.2f), (0.3f, 0.8f), (0.6f, 0.2f));
        return new AnimatorController("SkillUAV")
            .Bool("Shine")
            .State("Plain", plain)
            .State("Shine", shine)
            .Transition("Plain", "Shine", AnimatorCondition.If("Shine"))
            .Transition("Shine", "Plain", AnimatorCondition.IfNot("Shine"));
    }

    private static AnimatorController BuildFlashController()
    {
        var off = new AnimationClip("Off", 1f, loop: true).Alpha("", (0f, 0f));
        var flash = new AnimationClip("Flash", 0.08f).Alpha("", (0f, 1f), (0.08f, 0f));
        // A shot can start the flash from any state, while the way back to Off waits for no
        // parameter.
        return new AnimatorController("DroneFlash")
            .Trigger("SetFire")
            .State("Off", off)
            .State("Flash", flash)
            .Transition(AnimatorController.AnyState, "Flash", AnimatorCondition.If("SetFire"))
            .Transition("Flash", "Off", 1f);
    }

    private static GameObject BuildBullet()
    {
        var root = new GameObject("BLUAV1");
        var size = new Vector2(0.1f, 0.28f);
        Sprite(root, DevicesPictures.DroneShot, size, new Vector2(0.5f, 0.5f), OrderBullet);
        ShotBody(root, size);
        root.AddComponent<BLUAV>();
        return root;
    }
}
