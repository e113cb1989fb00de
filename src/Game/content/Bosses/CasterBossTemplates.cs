/*
 * Assembles two hovering casters from one shared routine and a fixed stone eye from another, along
 * with their animator controllers. The clips move the "Body" child while the root keeps the
 * collider and unit, and their events call the attack methods by name at set times. The boss
 * differs from the caster by its beam and ray children, two extra attack states and its behaviour
 * component. Controllers are made on first use and kept in static fields, so later units of the
 * same sort share them.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Hud;
using IronColumn.Game.Units;

namespace IronColumn.Game.Content.Bosses;

/// <summary>
/// The teleporting energy boss and caster and the stone eye. The teleporters carry the children
/// their behaviour looks up ("Body", "Body/BombPt", "HPBar", "TransportPos") and clips that place
/// each blow; the boss's laser and strafe show as a beam and a burst of rays.
/// </summary>
public static class CasterBossTemplates
{
    public const int BossID = 223004;
    public const int CasterID = 223035;
    public const int StoneEyeID = 200009;

    /// <summary>
    /// Seconds into the clip. The launch event and the matching pose key both use this value, so
    /// they move together; it must stay between 0.4 and 1 to keep the scale keys in order.
    /// </summary>
    public const float BallAt = 0.6f;
    public const float FunnelAt = 0.4f;
    /// <summary>
    /// Also places the beam's switch times, 0.2 before and 0.3 after, so it has to stay above 0.2
    /// and at most 1.1 in a clip of 1.4.
    /// </summary>
    public const float LazerAt = 0.7f;
    /// <summary>
    /// The rays show from 0.15 before to 0.3 after this moment, which limits it to between 0.15 and
    /// 0.9 in a clip of 1.2.
    /// </summary>
    public const float StrafeAt = 0.6f;

    /// <summary>
    /// Kept apart from the caster's controller because the boss has states and triggers the caster
    /// lacks.
    /// </summary>
    private static AnimatorController? boss;
    private static AnimatorController? caster;
    private static AnimatorController? eye;

    public static GameObject Boss(int id) => Teleporter(id, CasterPictures.Boss, CasterPictures.BossSize, isBoss: true);

    public static GameObject Caster(int id) => Teleporter(id, CasterPictures.Caster, CasterPictures.CasterSize, isBoss: false);

    private static GameObject Teleporter(int id, string picture, Vector2 size, bool isBoss)
    {
        var root = new GameObject("EN" + id) { Tag = Tags.Enemy };
        var rb = root.AddComponent<Rigidbody2D>();
        // Kinematic with no gravity, so the figure hangs where its behaviour puts it instead of
        // falling.
        rb.BodyType = RigidbodyType2D.Kinematic;
        rb.GravityScale = 0f;
        rb.FreezeRotation = true;
        // On the root and not on Body, so the hover and the attack poses do not move or resize the
        // hit box.
        root.AddComponent<BoxCollider2D>().Size = size * 0.75f;
        var body = root.CreateChild("Body", Vector3.Zero);
        ContentKit.Sprite(body, picture, size, new Vector2(0.5f, 0.5f), ContentKit.OrderBody);
        // Under Body, so the launch point rises and scales with the pose.
        body.CreateChild("BombPt", new Vector3(size.X * 0.35f, size.Y * 0.05f, 0f));
        root.CreateChild("TransportPos", Vector3.Zero);
        if (isBoss)
        {
            // The name gives the path "Body/Lazer" used by the clip. The pivot on the left edge
            // makes the 17 unit beam start at this mount and extend to one side, and scaling its
            // height leaves the start in place.
            var lazer = body.CreateChild("Lazer", new Vector3(size.X * 0.3f, -size.Y * 0.1f, 0f));
            ContentKit.Sprite(lazer, CasterPictures.Beam, new Vector2(17f, 0.6f), new Vector2(0f, 0.5f), ContentKit.OrderBullet);
            // Hidden from the start because the idle, bomb and funnel clips have no track that
            // would switch it off.
            lazer.SetActive(false);
            var rays = body.CreateChild("Strafe", Vector3.Zero);
            ContentKit.Sprite(rays, CasterPictures.Rays, new Vector2(5f, 5f), new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
            rays.SetActive(false);
        }
        var aim = root.CreateChild("AimPoint", Vector3.Zero);
        HPBarTemplate.Attach(root, new Vector3(0f, size.Y * 0.6f, 0f), enemy: true);
        // Robed figures, not flying machines: they fall as soldiers do.
        root.AddComponent<DeathLook>().kind = DeathKind.Fall;
        var anim = root.AddComponent<Animator>();
        // Only the controller for this sort is built, and just the first time; later units take
        // the stored one.
        anim.Controller = isBoss ? boss ??= BuildTeleporter(true) : caster ??= BuildTeleporter(false);
        var unit = root.AddComponent<Unit>();
        unit.ID = id;
        unit.effectPts = new[] { aim.Transform };
        unit.actionMode = ActionMode.TRAIL;
        unit.randomScale = new Vector2(1f, 1f);
        // The shared clips take their event names from ETBoss1, so the names LaunchBomb and
        // LaunchFunnel have to suit MagicET as well.
        if (isBoss) root.AddComponent<ETBoss1>().unit = unit;
        else root.AddComponent<MagicET>().unit = unit;
        return root;
    }

    /// <summary>A stone eye set into the ground; the eye itself turns toward its foe.</summary>
    public static GameObject StoneEye(int id)
    {
        var root = new GameObject("EN" + id) { Tag = Tags.Enemy };
        var rb = root.AddComponent<Rigidbody2D>();
        rb.BodyType = RigidbodyType2D.Static;
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = CasterPictures.StoneSize * 0.8f;
        // Half of the box's 0.8 height, so the box stands on the ground like the sprite, whose
        // pivot is at the bottom.
        box.Offset = new Vector2(0f, CasterPictures.StoneSize.Y * 0.4f);
        var body = root.CreateChild("Body", Vector3.Zero);
        ContentKit.Sprite(body, CasterPictures.Stone, CasterPictures.StoneSize, new Vector2(0.5f, 0f), ContentKit.OrderBody);
        var eyeObj = root.CreateChild("Eye", new Vector3(0f, CasterPictures.StoneSize.Y * 0.55f, 0f));
        ContentKit.Sprite(eyeObj, CasterPictures.Eye, CasterPictures.EyeSize, new Vector2(0.5f, 0.5f), ContentKit.OrderBody + 1);
        // The animator sits on the eye itself, which is why its clips use an empty path and leave
        // the stone and health bar unscaled.
        var anim = eyeObj.AddComponent<Animator>();
        anim.Controller = eye ??= BuildEye();
        // Same place as the eye but a child of the root, so it does not grow or turn with it.
        var aim = root.CreateChild("AimPoint", eyeObj.Transform.LocalPosition);
        HPBarTemplate.Attach(root, new Vector3(0f, CasterPictures.StoneSize.Y + 0.2f, 0f), enemy: true);
        var unit = root.AddComponent<Unit>();
        unit.ID = id;
        unit.effectPts = new[] { aim.Transform };
        unit.actionMode = ActionMode.HOLD;
        unit.randomScale = new Vector2(1f, 1f);
        var stone = eyeObj.AddComponent<Units.StoneEye>();
        stone.unit = unit;
        stone.anim = anim;
        return root;
    }

    /// <summary>
    /// The bomb and funnel parts are common to both; the flag adds the laser and strafe clips,
    /// states and triggers.
    /// </summary>
    private static AnimatorController BuildTeleporter(bool isBoss)
    {
        var idle = new AnimationClip("Hover", 1.6f, loop: true)
            .Position("Body", (0f, Vector3.Zero), (0.8f, new Vector3(0f, 0.12f, 0f)), (1.6f, Vector3.Zero));
        // The body swells to 1.1, then snaps in to 0.95 at the moment the ball leaves.
        var bomb = new AnimationClip("Bomb", 1f)
            .Scale("Body", (0f, Vector3.One), (0.4f, new Vector3(1.1f, 1.1f, 1f)), (BallAt, new Vector3(0.95f, 0.95f, 1f)), (1f, Vector3.One))
            .Event(BallAt, nameof(ETBoss1.LaunchBomb));
        // The launch comes at the top of a 0.3 unit rise.
        var funnel = new AnimationClip("Funnel", 1.2f)
            .Position("Body", (0f, Vector3.Zero), (FunnelAt, new Vector3(0f, 0.3f, 0f)), (1.2f, Vector3.Zero))
            .Event(FunnelAt, nameof(ETBoss1.LaunchFunnel));
        // States and triggers are matched by their exact strings. The state is "Funel" although
        // its clip is "Funnel", and the transitions must use the state's spelling.
        var c = new AnimatorController(isBoss ? "ETBoss" : "Caster").Trigger("DoBomb").Trigger("DoFunel")
            .State("Idle", idle).State("Bomb", bomb, tag: "Attack").State("Funel", funnel, tag: "Attack");
        if (isBoss)
        {
            // The beam shows from 0.5 to 1.0. Its height scale peaks at 1.2 at 0.7, when the
            // damage event fires, making it 0.6 * 1.2 = 0.72 units thick at that moment.
            var lazer = new AnimationClip("Lazer", 1.4f)
                .Active("Body/Lazer", (0f, false), (LazerAt - 0.2f, true), (LazerAt + 0.3f, false))
                .Scale("Body/Lazer", (0f, new Vector3(1f, 0.2f, 1f)), (LazerAt, new Vector3(1f, 1.2f, 1f)), (LazerAt + 0.3f, new Vector3(1f, 0.2f, 1f)))
                .Event(0.3f, nameof(ETBoss1.PlayLazerSound)).Event(LazerAt, nameof(ETBoss1.DoLazerDamage));
            // The rays are visible from 0.45 to 0.9 and the damage falls at 0.6, halfway through
            // the clip and its half turn.
            var strafe = new AnimationClip("Strafe", 1.2f)
                .Active("Body/Strafe", (0f, false), (StrafeAt - 0.15f, true), (StrafeAt + 0.3f, false))
                .Rotation("Body/Strafe", (0f, 0f), (1.2f, 180f))
                .Event(0.2f, nameof(ETBoss1.PlayStrafleSound)).Event(StrafeAt, nameof(ETBoss1.DoStrafeDamage));
            c.Trigger("DoStrafe").Trigger("DoLazer").State("Lazer", lazer, tag: "Attack").State("Strafe", strafe, tag: "Attack")
                .Transition(AnimatorController.AnyState, "Lazer", null, false, AnimatorCondition.If("DoLazer"))
                .Transition(AnimatorController.AnyState, "Strafe", null, false, AnimatorCondition.If("DoStrafe"))
                .Transition("Lazer", "Idle", exitTime: 1f)
                .Transition("Strafe", "Idle", exitTime: 1f);
        }
        // A trigger can start an attack from any state, while the way back to Idle needs no
        // trigger, just the exit time.
        return c.Transition(AnimatorController.AnyState, "Bomb", null, false, AnimatorCondition.If("DoBomb"))
            .Transition(AnimatorController.AnyState, "Funel", null, false, AnimatorCondition.If("DoFunel"))
            .Transition("Bomb", "Idle", exitTime: 1f)
            .Transition("Funel", "Idle", exitTime: 1f);
    }

    private static AnimatorController BuildEye()
    {
        // The single key holds the eye at its normal scale between glares.
        var still = new AnimationClip("Still", 1f, loop: true).Scale("", (0f, Vector3.One));
        // A quick swell to 1.25 by 0.15 seconds and a slower return by 0.5. There is no event, so
        // this clip calls nothing on the behaviour.
        var glare = new AnimationClip("Glare", 0.5f)
            .Scale("", (0f, Vector3.One), (0.15f, new Vector3(1.25f, 1.25f, 1f)), (0.5f, Vector3.One));
        return new AnimatorController("StoneEye").Trigger("SetFire")
            .State("Still", still).State("Glare", glare, tag: "Attack")
            .Transition(AnimatorController.AnyState, "Glare", null, false, AnimatorCondition.If("SetFire"))
            .Transition("Glare", "Still", exitTime: 1f);
    }
}
