/*
 * Builds the trooper boss, the titan boss and the plain titan as object trees with their sprites,
 * behaviour components and animators. A builder creates the root and its named parts, calls Unit
 * for the shared unit set-up, then links the behaviour to the parts it needs. BuildTrooper and
 * BuildTitan make the clips and state machines; each controller is built on first use and kept in
 * a static field for later units of that kind. Clips find parts by path, such as "Body/LegF", and
 * call behaviour methods by name at set times, so part names, clip paths and method names must
 * stay in step.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Content.Hud;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Bosses;

/// <summary>
/// The charging bosses and the titan: the trooper boss with two arm guns ("Body/GunL", "Body/GunR",
/// each with its muzzle "Fire"), the titan boss with its fist and blade, and the plain titan that
/// walks up and pounds. Their clips place the landings and blows.
/// </summary>
public static class ChargerTemplates
{
    public const int TrooperBossID = 222009;
    public const int TitanBossID = 221007;
    public const int TitanID = 221015;

    /// <summary>
    /// Rest position of the body, used both to place it and as the base of its clip keys. Hips at
    /// 0.05 and legs 0.9 long put the feet at 0.9 + 0.05 - 0.9 = 0.05 above the root.
    /// </summary>
    public static readonly Vector3 TrooperBodyAt = new(0f, 0.9f, 0f);
    /// <summary>
    /// The titan's hips are 0.75 below this and its legs 1.3 long, so its feet also end 0.05 above
    /// the root, before the root's scale.
    /// </summary>
    public static readonly Vector3 TitanBodyAt = new(0f, 2.1f, 0f);

    public const float JumpLength = 1f;
    /// <summary>
    /// Time in seconds at which the Jump clip brings the body down and calls DoJumpDamage. The body
    /// peaks at 0.9 + 2.4 = 3.3 at 0.45 s, is 0.2 below rest here and is back at rest at
    /// JumpLength, so this must lie between 0.45 and JumpLength to keep the keys in order.
    /// </summary>
    public const float JumpLandsAt = 0.8f;

    /// <summary>
    /// Null until the first unit of the kind is built; the plain titan and the boss need separate
    /// fields because their state machines differ.
    /// </summary>
    private static AnimatorController? trooper;
    private static AnimatorController? titanBoss;
    private static AnimatorController? titan;

    public static GameObject TrooperBoss(int id)
    {
        var root = new GameObject("EN" + id) { Tag = Tags.Enemy };
        ContentKit.WalkerBody(root, new Vector2(0.9f, 2.3f));
        var body = root.CreateChild("Body", TrooperBodyAt);
        ContentKit.Sprite(body, ChargerPictures.Trooper, ChargerPictures.TrooperSize, new Vector2(0.5f, 0f), ContentKit.OrderBody);
        foreach (var (name, x, order) in new[] { ("LegF", 0.22f, ContentKit.OrderArm), ("LegB", -0.22f, ContentKit.OrderBackArm) })
        {
            var leg = body.CreateChild(name, new Vector3(x, 0.05f, 0f));
            ContentKit.Sprite(leg, ChargerPictures.TrooperLeg, ChargerPictures.TrooperLegSize, new Vector2(0.5f, 1f), order);
        }
        // The guns are sorted one step beyond the legs on either side: the front gun above the
        // front leg's order, the back gun below the back leg's.
        var gunL = Gun(body, "GunL", new Vector3(0.42f, 0.95f, 0f), ContentKit.OrderArm + 1);
        var gunR = Gun(body, "GunR", new Vector3(-0.3f, 1f, 0f), ContentKit.OrderBackArm - 1);
        var unit = Unit(root, id, 2.7f, new Vector3(0f, 1.6f, 0f));
        // A man in armour, not a machine: he falls as soldiers do.
        root.AddComponent<DeathLook>().kind = DeathKind.Fall;
        var anim = root.AddComponent<Animator>();
        anim.Controller = trooper ??= BuildTrooper();
        var boss = root.AddComponent<HumanBoss1>();
        boss.unit = unit;
        boss.anim = anim;
        boss.gunL = gunL.Transform;
        boss.gunR = gunR.Transform;
        // The lookup relies on Gun having made a child named "Fire" with a FlashAnimator; the null
        // check is waived, so renaming that child would make this line throw.
        boss.fireAnim1 = gunL.Transform.Find("Fire")!.GameObject.GetComponent<FlashAnimator>();
        boss.fireAnim2 = gunR.Transform.Find("Fire")!.GameObject.GetComponent<FlashAnimator>();
        boss.jumpDmgRange = 3.5f;
        return root;
    }

    private static GameObject Gun(GameObject body, string name, Vector3 at, int order)
    {
        var gun = body.CreateChild(name, at);
        ContentKit.Sprite(gun, ChargerPictures.TrooperGun, ChargerPictures.TrooperGunSize, new Vector2(0.1f, 0.5f), order);
        // The sprite's pivot is a tenth of the way along the gun, so the tip of the barrel lies
        // 0.9 of the width ahead of it: 0.9 units for a gun 1 unit long.
        var fire = EffectTemplates.MuzzleFlash(gun, "Fire", new Vector3(ChargerPictures.TrooperGunSize.X * 0.9f, 0f, 0f), new Vector2(0.3f, 0.4f));
        fire.Transform.LocalAngle = -90f;
        // The flash starts inactive, so a newly built gun does not show one.
        fire.SetActive(false);
        return gun;
    }

    public static GameObject TitanBoss(int id) => Titan(id, boss: true);

    public static GameObject PlainTitan(int id) => Titan(id, boss: false);

    /// <summary>
    /// Both titans share one body. The flag sets the scale and decides whether there is a blade,
    /// which controller is used and which behaviour drives it; the plain titan also gets a
    /// GroundMove.
    /// </summary>
    private static GameObject Titan(int id, bool boss)
    {
        var root = new GameObject("EN" + id) { Tag = Tags.Enemy };
        float size = boss ? 1f : 0.75f;
        // Scaling the root shrinks the child offsets too: on the plain titan BombPos, 2.6 ahead in
        // local terms, lies 2.6 * 0.75 = 1.95 units ahead.
        root.Transform.LocalScale = new Vector3(size, size, 1f);
        ContentKit.WalkerBody(root, new Vector2(1.5f, 3.1f));
        var body = root.CreateChild("Body", TitanBodyAt);
        ContentKit.Sprite(body, ChargerPictures.Titan, ChargerPictures.TitanSize, new Vector2(0.5f, 0.5f), ContentKit.OrderBody);
        foreach (var (name, x, order) in new[] { ("LegF", 0.4f, ContentKit.OrderArm), ("LegB", -0.4f, ContentKit.OrderBackArm) })
        {
            var leg = body.CreateChild(name, new Vector3(x, -0.75f, 0f));
            ContentKit.Sprite(leg, ChargerPictures.TitanLeg, ChargerPictures.TitanLegSize, new Vector2(0.5f, 1f), order);
        }
        var fist = body.CreateChild("Fist", new Vector3(0.85f, 0.45f, 0f));
        ContentKit.Sprite(fist, ChargerPictures.Fist, ChargerPictures.FistSize, new Vector2(0.5f, 1f), ContentKit.OrderArm + 1);
        if (boss)
        {
            var blade = body.CreateChild("Blade", new Vector3(-0.6f, 0.3f, 0f));
            ContentKit.Sprite(blade, ChargerPictures.Blade, ChargerPictures.BladeSize, new Vector2(0.5f, 0f), ContentKit.OrderBackArm - 1);
            // The Chop clip starts and ends at this same angle, so the blade does not jump when
            // the blow begins or finishes.
            blade.Transform.LocalAngle = 30f;
        }
        // The pound's blast lands ahead of the fist, where a foe at the titan's reach stands.
        var bombPos = root.CreateChild("BombPos", new Vector3(2.6f, 0.1f, 0f));
        var unit = Unit(root, id, 3.6f, new Vector3(0f, 2.1f, 0f));
        var anim = root.AddComponent<Animator>();
        // Both names are given for either titan, which works because BuildTitan declares both
        // triggers whether or not there is a Chop state.
        root.AddComponent<ClipTriggers>().names = new[] { "Bomb", "Chop" };
        if (boss)
        {
            anim.Controller = titanBoss ??= BuildTitan(boss: true);
            var b = root.AddComponent<TitanRobBoss1>();
            b.unit = unit;
            b.anim = anim;
            b.bombPos = bombPos.Transform;
            b.bladeDmgRange = 3.2f;
        }
        else
        {
            anim.Controller = titan ??= BuildTitan(boss: false);
            root.AddComponent<GroundMove>().unit = unit;
            var t = root.AddComponent<TitanRob>();
            t.unit = unit;
            t.anim = anim;
            t.bombPos = bombPos.Transform;
        }
        return root;
    }

    /// <summary>
    /// Shared last part of each build: it adds the aim point and health bar, then the Unit
    /// component that the caller hands to its behaviour. Heights are local to the root, so they
    /// follow the root's scale.
    /// </summary>
    private static Unit Unit(GameObject root, int id, float barY, Vector3 aimAt)
    {
        var aim = root.CreateChild("AimPoint", aimAt);
        HPBarTemplate.Attach(root, new Vector3(0f, barY, 0f), enemy: true);
        var unit = root.AddComponent<Unit>();
        unit.ID = id;
        unit.effectPts = new[] { aim.Transform };
        unit.actionMode = ActionMode.TRAIL;
        unit.randomScale = new Vector2(1f, 1f);
        return unit;
    }

    /// <summary>
    /// Makes a position key as an offset from the rest position. Keys hold full local positions, so
    /// a bare offset would pull the part to its parent's origin; K(0.12f, b, dy: -0.25f) with the
    /// trooper's body gives y 0.9 - 0.25 = 0.65.
    /// </summary>
    private static (float, Vector3) K(float t, Vector3 at, float dx = 0f, float dy = 0f) => (t, at + new Vector3(dx, dy, 0f));

    private static AnimatorController BuildTrooper()
    {
        var b = TrooperBodyAt;
        var idle = new AnimationClip("Idle", 1.2f, loop: true).Position("Body", K(0f, b), K(0.6f, b, dy: -0.03f), K(1.2f, b));
        // The legs swing in opposite phase, and the body is highest at 0.125 and 0.375 s, when
        // they pass each other. First and last keys match so that the loop has no jump.
        var run = new AnimationClip("Run", 0.5f, loop: true)
            .Position("Body", K(0f, b), K(0.125f, b, dy: 0.06f), K(0.25f, b), K(0.375f, b, dy: 0.06f), K(0.5f, b))
            .Rotation("Body/LegF", (0f, 25f), (0.25f, -25f), (0.5f, 25f))
            .Rotation("Body/LegB", (0f, -25f), (0.25f, 25f), (0.5f, -25f))
            .Event(0.125f, nameof(HumanBoss1.StepSound));
        // Two equal rotation keys hold the forward lean through the whole loop; the legs swing
        // wider and faster than in Run.
        var rush = new AnimationClip("Rush", 0.3f, loop: true)
            .Position("Body", K(0f, b, dy: -0.1f), K(0.15f, b, dy: -0.05f), K(0.3f, b, dy: -0.1f))
            .Rotation("Body", (0f, -12f), (0.3f, -12f))
            .Rotation("Body/LegF", (0f, 40f), (0.15f, -30f), (0.3f, 40f))
            .Rotation("Body/LegB", (0f, -30f), (0.15f, 40f), (0.3f, -30f));
        var shoot = new AnimationClip("Shoot", 0.2f, loop: true).Position("Body", K(0f, b), K(0.1f, b, -0.03f), K(0.2f, b));
        // Crouch, leap, and the blast as the feet meet the ground.
        var jump = new AnimationClip("Jump", JumpLength)
            .Position("Body", K(0f, b), K(0.12f, b, dy: -0.25f), K(0.45f, b, dy: 2.4f), K(JumpLandsAt, b, dy: -0.2f), K(JumpLength, b))
            .Event(0.12f, nameof(HumanBoss1.JumpStSound)).Event(JumpLandsAt, nameof(HumanBoss1.DoJumpDamage));
        // UnitState picks the loop: 1 Run, 2 Shoot, 3 Rush, and other values rest in Idle. These
        // loops have no direct links to one another, so a change from 1 to 2 leaves Run for Idle
        // and then enters Shoot. Jump is a trigger that can interrupt any state, and it returns to
        // Idle once its clip has played through.
        return new AnimatorController("TrooperBoss").Int("UnitState").Trigger("Jump")
            .State("Idle", idle).State("Run", run, tag: "Move").State("Shoot", shoot, tag: "Attack").State("Rush", rush, tag: "Move")
            .State("Jump", jump, tag: "Attack")
            .Transition(AnimatorController.AnyState, "Jump", null, false, AnimatorCondition.If("Jump"))
            .Transition("Jump", "Idle", exitTime: 1f)
            .Transition("Idle", "Run", AnimatorCondition.Equal("UnitState", 1))
            .Transition("Idle", "Shoot", AnimatorCondition.Equal("UnitState", 2))
            .Transition("Idle", "Rush", AnimatorCondition.Equal("UnitState", 3))
            .Transition("Run", "Idle", AnimatorCondition.NotEqual("UnitState", 1))
            .Transition("Shoot", "Idle", AnimatorCondition.NotEqual("UnitState", 2))
            .Transition("Rush", "Idle", AnimatorCondition.NotEqual("UnitState", 3));
    }

    /// <summary>
    /// Idle, Walk and Bomb are common to both titans; Rush and Chop are added for the boss alone.
    /// </summary>
    private static AnimatorController BuildTitan(bool boss)
    {
        var b = TitanBodyAt;
        var idle = new AnimationClip("Idle", 1.6f, loop: true).Position("Body", K(0f, b), K(0.8f, b, dy: -0.05f), K(1.6f, b));
        // The steps sound at 0.225 and 0.675 s, when the body is lowest. The event names here and
        // in Bomb are plain strings because the clips run with either TitanRob or TitanRobBoss1,
        // so the compiler will not catch a method renamed in one of them.
        var walk = new AnimationClip("Walk", 0.9f, loop: true)
            .Position("Body", K(0f, b), K(0.225f, b, dy: -0.1f), K(0.45f, b), K(0.675f, b, dy: -0.1f), K(0.9f, b))
            .Rotation("Body/LegF", (0f, 14f), (0.45f, -14f), (0.9f, 14f))
            .Rotation("Body/LegB", (0f, -14f), (0.45f, 14f), (0.9f, -14f))
            .Event(0.225f, "StepSound").Event(0.675f, "StepSound");
        // The fist rises to 150 degrees by 0.45 s and comes down by 0.7, where DoBomb fires as the
        // body dips. Clearing the triggers at 1.1, the clip's end, matters because Bomb can be
        // entered from any state: a trigger still set would start it again.
        var bomb = new AnimationClip("Bomb", 1.1f)
            .Rotation("Body/Fist", (0f, 0f), (0.45f, 150f), (0.7f, -10f), (1.1f, 0f))
            .Position("Body", K(0f, b), K(0.45f, b, dy: 0.15f), K(0.7f, b, dy: -0.2f), K(1.1f, b))
            .Event(0.2f, "BombAttackSound").Event(0.7f, "DoBomb").Event(1.1f, nameof(ClipTriggers.ClearTriggers));
        var c = new AnimatorController(boss ? "TitanBoss" : "Titan").Int("UnitState").Trigger("Bomb").Trigger("Chop")
            .State("Idle", idle).State("Walk", walk, tag: "Move").State("Bomb", bomb, tag: "Attack");
        if (boss)
        {
            var rush = new AnimationClip("Rush", 0.4f, loop: true)
                .Position("Body", K(0f, b, dy: -0.15f), K(0.2f, b, dy: -0.05f), K(0.4f, b, dy: -0.15f))
                .Rotation("Body/LegF", (0f, 35f), (0.2f, -25f), (0.4f, 35f))
                .Rotation("Body/LegB", (0f, -25f), (0.2f, 35f), (0.4f, -25f));
            // The blade draws back to 80 degrees, then sweeps 200 degrees to -120 in 0.15 s; the
            // damage call falls at the end of that sweep, and the blade stays down until 0.8 s.
            var chop = new AnimationClip("Chop", 1f)
                .Rotation("Body/Blade", (0f, 30f), (0.4f, 80f), (0.55f, -120f), (0.8f, -120f), (1f, 30f))
                .Event(0.55f, nameof(TitanRobBoss1.DoChopDamage)).Event(1f, nameof(ClipTriggers.ClearTriggers));
            c.State("Rush", rush, tag: "Move").State("Chop", chop, tag: "Attack")
                .Transition(AnimatorController.AnyState, "Chop", null, false, AnimatorCondition.If("Chop"))
                .Transition("Chop", "Idle", exitTime: 1f)
                .Transition("Idle", "Rush", AnimatorCondition.Equal("UnitState", 3))
                .Transition("Rush", "Idle", AnimatorCondition.NotEqual("UnitState", 3));
        }
        // These links are added for both titans. The plain one has no link for UnitState 3, so
        // with that value it rests in Idle.
        c.Transition(AnimatorController.AnyState, "Bomb", null, false, AnimatorCondition.If("Bomb"))
            .Transition("Bomb", "Idle", exitTime: 1f)
            .Transition("Idle", "Walk", AnimatorCondition.Equal("UnitState", 1))
            .Transition("Walk", "Idle", AnimatorCondition.NotEqual("UnitState", 1));
        return c;
    }
}
