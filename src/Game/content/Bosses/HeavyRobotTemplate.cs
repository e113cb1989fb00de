/*
 * Builds the heavy robot: its object tree, the points it fires from, the kick's contact box and
 * the animator that times its attacks. Build assembles the body and legs, calls Arm for each arm
 * and Contact for the kick, then gives the collected points to the HeavyRobot component.
 * BuildController makes one clip for each state, and their events call HeavyRobot's methods by
 * name at the moment of a shot, step or blow. Clips address parts by path and key their full
 * positions, so part names and the rest positions below are shared by both halves.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Hud;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Bosses;

/// <summary>
/// The heavy robot: a torso on two legs with the arm tree its loadout opens
/// ("Body/ArmL/CannonL/CoverLUp", "CoverLDown", "GunBase" with "Gatling" and "Cannon", and the same
/// under "Body/ArmR"), missile tubes on the back and the kick's contact box on the front leg.
/// </summary>
public static class HeavyRobotTemplate
{
    public const int ID = 221016;
    /// <summary>
    /// Number of missile tubes, and of launch events in the Missile clip. The launches start at 0.3
    /// s and are 0.15 apart, so nine would still fit before the clip ends at 1.6 (the ninth at
    /// 1.5); a tenth would fall at 1.65. The pods' picture has six holes.
    /// </summary>
    public const int MissileEvents = 6;
    /// <summary>
    /// How far the body moves forward in the Kick clip, in local units; the contact box hangs from
    /// the front leg and is carried along.
    /// </summary>
    public const float KickLunge = 2.6f;

    /// <summary>
    /// Hips 0.5 below this and legs 1.2 long put the feet 1.85 - 0.5 - 1.2 = 0.15 above the root.
    /// </summary>
    public static readonly Vector3 BodyAt = new(0f, 1.85f, 0f);
    public static readonly Vector3 ArmLAt = new(0.45f, -0.1f, 0f);
    public static readonly Vector3 ArmRAt = new(0.05f, 0.05f, 0f);
    public static readonly Vector3 PodsAt = new(-0.45f, 0.55f, 0f);

    private static AnimatorController? controller;

    /// <summary>
    /// Built on first use and then shared by later robots.
    /// </summary>
    public static AnimatorController Controller => controller ??= BuildController();

    public static GameObject Build(int id)
    {
        var root = new GameObject("EN" + id) { Tag = Tags.Enemy };
        ContentKit.WalkerBody(root, new Vector2(1.3f, 2.5f));
        root.AddComponent<SortingGroup>().SortingLayerName = ContentKit.UnitLayer;
        var body = root.CreateChild("Body", BodyAt);
        ContentKit.Sprite(body, HeavyRobotPictures.Torso, HeavyRobotPictures.TorsoSize, new Vector2(0.5f, 0.5f), ContentKit.OrderBody);
        // Unit is added before the legs because Contact needs a reference to it; its fields are
        // filled in further down.
        var unit = root.AddComponent<Unit>();
        var legBack = body.CreateChild("LegBack", new Vector3(-0.35f, -0.5f, 0f));
        ContentKit.Sprite(legBack, HeavyRobotPictures.Leg, HeavyRobotPictures.LegSize, new Vector2(0.5f, 1f), ContentKit.OrderBackArm);
        var legFront = body.CreateChild("LegFront", new Vector3(0.3f, -0.5f, 0f));
        ContentKit.Sprite(legFront, HeavyRobotPictures.Leg, HeavyRobotPictures.LegSize, new Vector2(0.5f, 1f), ContentKit.OrderArm);
        var kick = Contact(legFront, unit);

        // The order is fixed by index: 0 and 1 are the gatling muzzles of ArmL and ArmR, 2 and 3
        // their cannon muzzles, and 4 onward the missile tubes. HeavyRobot receives the array as
        // firePts, so changing the order here changes which point an index means there.
        var pts = new Transform?[4 + MissileEvents];
        var armL = Arm(body, "ArmL", ArmLAt, ContentKit.OrderArm + 1, out pts[0], out pts[2]);
        var armR = Arm(body, "ArmR", ArmRAt, ContentKit.OrderBackArm - 1, out pts[1], out pts[3]);
        var pods = body.CreateChild("Pods", PodsAt);
        ContentKit.Sprite(pods, HeavyRobotPictures.Pods, HeavyRobotPictures.PodsSize, new Vector2(0.5f, 0f), ContentKit.OrderBody - 1);
        // The tubes form two rows of three: i = 4 gives x -0.22 + 1 * 0.22 = 0 and y 0.3, and is
        // stored at index 8.
        for (int i = 0; i < MissileEvents; i++)
            pts[4 + i] = pods.CreateChild("Tube" + i, new Vector3(-0.22f + (i % 3) * 0.22f, i < 3 ? 0.5f : 0.3f, 0f)).Transform;

        var aim = root.CreateChild("AimPoint", new Vector3(0f, 1.8f, 0f));
        HPBarTemplate.Attach(root, new Vector3(0f, 3f, 0f), enemy: true);
        var anim = root.AddComponent<Animator>();
        anim.Controller = Controller;
        unit.ID = id;
        unit.effectPts = new[] { aim.Transform };
        unit.actionMode = ActionMode.TRAIL;
        unit.randomScale = new Vector2(1f, 1f);
        var robot = root.AddComponent<HeavyRobot>();
        robot.unit = unit;
        robot.anim = anim;
        robot.firePts = pts;
        robot.colliderHit = kick;
        GC.KeepAlive(armL);
        GC.KeepAlive(armR);
        return root;
    }

    /// <summary>An arm pod with its two covers and the hidden gun base holding both barrels.</summary>
    private static GameObject Arm(GameObject body, string name, Vector3 at, int order, out Transform? gatlingMuzzle, out Transform? cannonMuzzle)
    {
        var arm = body.CreateChild(name, at);
        ContentKit.Sprite(arm, HeavyRobotPictures.ArmPod, HeavyRobotPictures.ArmPodSize, new Vector2(0.15f, 0.5f), order);
        // The children keep the name CannonL and the CoverL prefix on both arms; only the arm's
        // own name tells the two apart, as in "Body/ArmR/CannonL/CoverLUp".
        var pod = arm.CreateChild("CannonL", new Vector3(0.5f, 0f, 0f));
        var up = pod.CreateChild("CoverLUp", new Vector3(-0.2f, 0.1f, 0f));
        // Covers sort at order + 2, above the gun base and barrels at order + 1 and the pod at
        // order, so closed covers lie over the gun.
        ContentKit.Sprite(up, HeavyRobotPictures.Cover, HeavyRobotPictures.CoverSize, new Vector2(0.05f, 0.5f), order + 2);
        var down = pod.CreateChild("CoverLDown", new Vector3(-0.2f, -0.1f, 0f));
        ContentKit.Sprite(down, HeavyRobotPictures.Cover, HeavyRobotPictures.CoverSize, new Vector2(0.05f, 0.5f), order + 2);
        var gunBase = pod.CreateChild("GunBase", new Vector3(0.1f, 0f, 0f));
        ContentKit.Sprite(gunBase, HeavyRobotPictures.GunBase, new Vector2(0.3f, 0.3f), new Vector2(0.5f, 0.5f), order + 1);
        gatlingMuzzle = Barrel(gunBase, "Gatling", HeavyRobotPictures.Gatling, order + 1);
        cannonMuzzle = Barrel(gunBase, "Cannon", HeavyRobotPictures.Cannon, order + 1);
        // The base is switched off here and each barrel inside Barrel, so showing a gun takes two
        // steps: activate the base, then the barrel wanted.
        gunBase.SetActive(false);
        return arm;
    }

    private static Transform Barrel(GameObject gunBase, string name, string picture, int order)
    {
        var barrel = gunBase.CreateChild(name, Vector3.Zero);
        ContentKit.Sprite(barrel, picture, HeavyRobotPictures.BarrelSize, new Vector2(0f, 0.5f), order);
        // The sprite's pivot is at its rear end, so a full barrel length ahead is the tip. The
        // muzzle is a child of the barrel and follows it as it turns.
        var muzzle = barrel.CreateChild("Muzzle", new Vector3(HeavyRobotPictures.BarrelSize.X, 0f, 0f));
        barrel.SetActive(false);
        return muzzle.Transform;
    }

    /// <summary>The kick's box under the front foot; off until the clip opens the hit window.</summary>
    private static ColliderHit Contact(GameObject leg, Unit unit)
    {
        var go = leg.CreateChild("Kick", new Vector3(0.1f, -1.05f, 0f));
        go.Tag = Tags.Enemy;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1.6f, 0.6f);
        box.IsTrigger = true;
        // The Kick clip turns the box on at 0.35 s and off at 0.7, and calls ResetKickColHit at
        // 0.3, just before the window opens. The clip finds it by the path "Body/LegFront/Kick".
        box.Enabled = false;
        var hit = go.AddComponent<ColliderHit>();
        hit.unit = unit;
        hit.atkSpd = 2f;
        hit.bulletNum = 1;
        return hit;
    }

    /// <summary>
    /// Adds an offset to the part's rest position, since clip keys hold full local positions:
    /// K(0.25f, BodyAt, -0.2f) gives x -0.2 with y still 1.85.
    /// </summary>
    private static (float, Vector3) K(float t, Vector3 at, float dx = 0f, float dy = 0f) => (t, at + new Vector3(dx, dy, 0f));

    private static AnimatorController BuildController()
    {
        var idle = new AnimationClip("Idle", 1.4f, loop: true).Position("Body", K(0f, BodyAt), K(0.7f, BodyAt, dy: -0.03f), K(1.4f, BodyAt));
        // The step sounds fall at 0.175 and 0.525 s, when the body is lowest and the legs pass
        // each other.
        var walk = new AnimationClip("Walk", 0.7f, loop: true)
            .Position("Body", K(0f, BodyAt), K(0.175f, BodyAt, dy: -0.08f), K(0.35f, BodyAt), K(0.525f, BodyAt, dy: -0.08f), K(0.7f, BodyAt))
            .Rotation("Body/LegFront", (0f, 14f), (0.35f, -14f), (0.7f, 14f))
            .Rotation("Body/LegBack", (0f, -14f), (0.35f, 14f), (0.7f, -14f))
            .Event(0.175f, nameof(HeavyRobot.StepSound)).Event(0.525f, nameof(HeavyRobot.StepSound));
        // The kick lunges: the robot fights at a reach of a few units, so the body springs forward with it.
        var kick = new AnimationClip("Kick", 1f)
            .Position("Body", K(0f, BodyAt), K(0.25f, BodyAt, -0.2f), K(0.45f, BodyAt, KickLunge), K(0.7f, BodyAt, KickLunge), K(1f, BodyAt))
            .Rotation("Body/LegFront", (0f, 0f), (0.25f, -25f), (0.45f, 40f), (0.7f, 40f), (1f, 0f))
            .CollidersEnabled("Body/LegFront/Kick", (0f, false), (0.35f, true), (0.7f, false))
            .Event(0.3f, nameof(HeavyRobot.ResetKickColHit)).Event(0.4f, nameof(HeavyRobot.PlayKickSound)).Event(1f, nameof(HeavyRobot.FinishAction));
        // The arm is held back by 0.04 from 0.2 to 1.3 s, exactly while the bullets run between
        // the start and stop events. FinishAction comes at the clip's last moment, as in the other
        // attacks.
        var gatling = new AnimationClip("Gatling", 1.6f)
            .Position("Body/ArmL", K(0f, ArmLAt), K(0.2f, ArmLAt, -0.04f), K(1.3f, ArmLAt, -0.04f), K(1.6f, ArmLAt))
            .Event(0.2f, nameof(HeavyRobot.StartLaunchBullet)).Event(1.3f, nameof(HeavyRobot.StopLaunchBullet)).Event(1.6f, nameof(HeavyRobot.FinishAction));
        // The arms fire in turn: ArmL at 0.35 s and ArmR at 0.7, each kicking back 0.15 within
        // 0.07 s. ArmL is at rest again by 0.65, before the second shot.
        var cannon = new AnimationClip("Cannon", 1.2f)
            .Position("Body/ArmL", K(0f, ArmLAt), K(0.35f, ArmLAt), K(0.42f, ArmLAt, -0.15f), K(0.65f, ArmLAt), K(1.2f, ArmLAt))
            .Position("Body/ArmR", K(0f, ArmRAt), K(0.7f, ArmRAt), K(0.77f, ArmRAt, -0.15f), K(1f, ArmRAt), K(1.2f, ArmRAt))
            .Event(0.35f, nameof(HeavyRobot.LaunchCannonBLPt1)).Event(0.7f, nameof(HeavyRobot.LaunchCannonBLPt2)).Event(1.2f, nameof(HeavyRobot.FinishAction));
        // CalMissileDir runs at 0.15 s, ahead of the first launch at 0.3.
        var missile = new AnimationClip("Missile", 1.6f)
            .Position("Body/Pods", K(0f, PodsAt), K(0.2f, PodsAt, dy: 0.1f), K(1.3f, PodsAt, dy: 0.1f), K(1.6f, PodsAt))
            .Event(0.15f, nameof(HeavyRobot.CalMissileDir));
        // With six events the launches run from 0.3 to 1.05 s, all while the pods are raised; they
        // start to sink at 1.3.
        for (int i = 0; i < MissileEvents; i++) missile.Event(0.3f + i * 0.15f, nameof(HeavyRobot.AnimLaunchMissile));
        missile.Event(1.6f, nameof(HeavyRobot.FinishAction));

        var c = new AnimatorController("HeavyRobot").Int("UnitState")
            .State("Idle", idle).State("Walk", walk, tag: "Move").State("Kick", kick, tag: "Attack")
            .State("Gatling", gatling, tag: "Attack").State("Cannon", cannon, tag: "Attack").State("Missile", missile, tag: "Attack");
        // A state's place in this array is the UnitState value that plays it: Idle 0, Walk 1, Kick
        // 2, Gatling 3, Cannon 4, Missile 5. Reordering the names would make the same number play
        // another clip.
        string[] byState = { "Idle", "Walk", "Kick", "Gatling", "Cannon", "Missile" };
        // Each state can be entered straight from any other, without passing through Idle. No link
        // depends on a clip having ended, so an attack's state is left only when UnitState
        // changes.
        for (int i = 0; i < byState.Length; i++)
            c.Transition(AnimatorController.AnyState, byState[i], null, false, AnimatorCondition.Equal("UnitState", i));
        return c;
    }
}
