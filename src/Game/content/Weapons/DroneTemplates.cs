/*
 * Builds the drone launcher, the drone it sends out and the bomb, and registers a builder for each
 * by template name. The launcher's UAVGun holds only the drone's name, which ties it to the drone
 * template. The drone's flight is driven by an animator: its integer "State" picks the clip, and
 * events inside the launch and dock clips call back into UAV to release it and take it in. Clips
 * find the rotor by its child path, so the names in BuildDrone and the Rotor constant must agree.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;
using static IronColumn.Game.Content.ContentKit;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Weapons;

/// <summary>"Weapon/113002", its drone "Weapon/UAV1" with the clips that release and dock it, and the bomb.</summary>
public static class DroneTemplates
{
    public const string DroneName = "UAV1";
    /// <summary>When the launch clip lets the drone go, and when the docking clip ends the sortie.</summary>
    public const float ReleaseAt = 0.2f, DockAt = 0.25f;

    /// <summary>
    /// Built on the first read of DroneController; after that each drone is given this same
    /// instance.
    /// </summary>
    private static AnimatorController? droneController;

    public static AnimatorController DroneController => droneController ??= BuildDroneController();

    public static void Register()
    {
        Templates.Register("Weapon/113002", BuildLauncher);
        Templates.Register(TemplatePath.Weapon + DroneName, BuildDrone);
        Templates.Register("Bullet/UAVBomb", BuildBomb);
    }

    private static GameObject BuildLauncher()
    {
        var root = new GameObject("Weapon113002");
        root.AddComponent<Weapon>().ID = 113002;
        Sprite(root, DevicesPictures.LauncherBase, new Vector2(0.9f, 0.6f), new Vector2(0.5f, 0.2f), OrderCannon);
        // The factor only shifts the caps and does not mirror them. At x 0.22 and -0.22 with a
        // width of 0.44, they cover 0 to 0.44 and -0.44 to 0, and so meet in the middle.
        foreach (var (name, y, flip) in new[] { ("CapUp", 0.3f, 1f), ("CapDown", 0.3f, -1f) })
        {
            var cap = root.CreateChild(name, new Vector3(0.22f * flip, y, 0f));
            Sprite(cap, DevicesPictures.CapHalf, new Vector2(0.44f, 0.22f), new Vector2(0.5f, 0f), OrderCannon + 1);
        }
        var gun = root.AddComponent<UAVGun>();
        gun.uavName = DroneName;
        return root;
    }

    private static GameObject BuildDrone()
    {
        var root = new GameObject(DroneName);
        // The pictures hang on a child of their own, which the ground clearance lifts over the ground line.
        var look = root.CreateChild("Look", Vector3.Zero);
        Sprite(look, DevicesPictures.Drone, new Vector2(0.6f, 0.3f), new Vector2(0.5f, 0.5f), OrderBullet + 2);
        // The attack clip writes this same position as its rest point, so a change here must be
        // repeated there or the rotor jumps when firing starts.
        var rotor = look.CreateChild("Rotor", new Vector3(-0.05f, 0.17f, 0f));
        Sprite(rotor, DevicesPictures.Rotor, new Vector2(0.45f, 0.08f), new Vector2(0.5f, 0.5f), OrderBullet + 3);
        // The fire points hang on the root, not on Look, so lifting the picture does not move
        // them.
        root.CreateChild("FirePoint", new Vector3(0.32f, 0f, 0f));
        root.CreateChild("FirePoint1", new Vector3(0.1f, 0f, 0f));
        root.AddComponent<Animator>().Controller = DroneController;
        var uav = root.AddComponent<UAV>();
        uav.bulletName = "BLMachineGun";
        // The hull's corners lie about 0.34 from the middle, and the rotor's far corner about 0.36
        // at the top of its attack bob, both within the 0.42 set below.
        var clear = root.AddComponent<GroundClearance>();
        clear.look = look.Transform;
        // The reach of hull and rotor from the middle: at any turn none of the picture sinks.
        clear.clearance = 0.42f;
        return root;
    }

    /// <summary>
    /// "State": 1 flying, 2 docking, 3 attacking. Only the first flight runs the launch clip, so a
    /// drone turning home is never released again.
    /// </summary>
    private const string Rotor = "Look/Rotor";

    private static AnimatorController BuildDroneController()
    {
        var spin = (float len) => new AnimationClip("Spin", len, loop: true)
            .Scale(Rotor, (0f, Vector3.One), (len / 2f, new Vector3(0.2f, 1f, 1f)), (len, Vector3.One));
        var launch = new AnimationClip("Launch", 0.3f).Scale(Rotor, (0f, new Vector3(0.2f, 1f, 1f)), (0.3f, Vector3.One))
            .Event(ReleaseAt, nameof(UAV.ReleaseUAV));
        var dock = new AnimationClip("Dock", 0.35f).Scale(Rotor, (0f, Vector3.One), (0.35f, new Vector3(0.1f, 1f, 1f)))
            .Event(DockAt, nameof(UAV.RecieveUAV));
        var attack = new AnimationClip("Attack", 0.2f, loop: true)
            .Position(Rotor, (0f, new Vector3(-0.05f, 0.17f, 0f)), (0.1f, new Vector3(-0.05f, 0.19f, 0f)), (0.2f, new Vector3(-0.05f, 0.17f, 0f)));
        // Idle leaves on 1 only, and Launch goes on to Fly by time, not by State. A 2 set during
        // the launch therefore takes effect from Fly, after the release event. A sortie of 1, 3, 2
        // runs Idle, Launch, Fly, Attack, Dock; nothing leads out of Dock.
        return new AnimatorController("UAV")
            .Int("State")
            .State("Idle", spin(0.3f))
            .State("Launch", launch)
            .State("Fly", spin(0.12f))
            .State("Attack", attack)
            .State("Dock", dock)
            .Transition("Idle", "Launch", AnimatorCondition.Equal("State", 1))
            .Transition("Launch", "Fly", 1f)
            .Transition("Fly", "Attack", AnimatorCondition.Equal("State", 3))
            .Transition("Attack", "Fly", AnimatorCondition.Equal("State", 1))
            .Transition("Fly", "Dock", AnimatorCondition.Equal("State", 2))
            .Transition("Attack", "Dock", AnimatorCondition.Equal("State", 2));
    }

    private static GameObject BuildBomb()
    {
        var root = new GameObject("UAVBomb");
        Sprite(root, DevicesPictures.Bomb, new Vector2(0.16f, 0.26f), new Vector2(0.5f, 0.5f), OrderBullet);
        var body = root.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.14f, 0.22f);
        // As a trigger the bomb reports what it touches without being stopped or pushed by it.
        box.IsTrigger = true;
        root.AddComponent<UAVBomb>();
        return root;
    }
}
