/*
 * Registers the pictures and object templates of the friendly characters, the prison and the
 * sabotage target, and builds them on demand. Register only stores functions; when a template is
 * created, Character, BuildPrison or BuildTarget assembles the object tree from the registered
 * pictures. The characters share one builder, in which a flag picks the tool, the animation
 * controller and the behaviour component. The controllers are built once and kept in static
 * fields, while each character gets its own Animator and Unit. Clips find body parts by child
 * name, so the names in the tree and in the clips must agree.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Hud;
using IronColumn.Game.Units;

namespace IronColumn.Game.Content.Troops;

/// <summary>
/// The battle's friendly characters, in civilian blue so that they never read as troops:
/// "NPC/Escort1" (follows the tank and must be kept alive), "NPC/Saboteur1" (walks to an enemy
/// building and works on it until it blows), "NPC/Captive1" (let out of a prison, then escorted),
/// the prison "NPC/Prison1" that lets three captives out when it falls, and the sabotage target
/// "NPC/SabotageTarget1".
/// </summary>
public static class NpcTemplates
{
    public const string EscortName = "Escort1";
    /// <summary>
    /// Missions write this name as plain text in NpcDescription.names, so renaming it means
    /// changing them too.
    /// </summary>
    public const string SaboteurName = "Saboteur1";
    public const string CaptiveName = "Captive1";
    public const string PrisonPath = "NPC/Prison1";
    public const string TargetPath = "NPC/SabotageTarget1";

    public const string Body = "Troops/Npc/Body";
    public const string CaptiveBody = "Troops/Npc/CaptiveBody";
    public const string Arm = "Troops/Npc/Arm";
    public const string Tool = "Troops/Npc/Tool";
    public const string Prison = "Troops/Npc/Prison";
    public const string Depot = "Troops/Npc/Depot";

    public static readonly Vector2 PrisonSize = new(3f, 2.2f);
    /// <summary>
    /// Sets the sprite size, the picture's pixel size and the work point together: the saboteur
    /// stands at 2.6 / 2 + 0.3 = 1.6 left of the depot's centre.
    /// </summary>
    public static readonly Vector2 DepotSize = new(2.6f, 2.4f);
    public static readonly Vector3 Shoulder = new(0.04f, 0.58f, 0f);

    /// <summary>A blow of the work clip: the saboteur strikes once each time round.</summary>
    public const float WorkLength = 0.8f;
    /// <summary>
    /// Seconds into the work clip, not a fraction; it must stay above 0.05, since a key lies that
    /// far before it, and below WorkLength.
    /// </summary>
    public const float BlowAt = 0.5f;

    /// <summary>
    /// Filled on first use and then shared by escorts and captives alike.
    /// </summary>
    private static AnimatorController? escort;
    private static AnimatorController? saboteur;

    public static readonly Rgba Jacket = Rgba.Hex("#3F6FA8");
    public static readonly Rgba JacketDark = Rgba.Hex("#2B4C75");
    public static readonly Rgba Skin = Rgba.Hex("#E2B48C");

    public static void Register()
    {
        PictureRegistry.Register(Body, () => BodyPicture(Jacket, JacketDark, hat: true));
        PictureRegistry.Register(CaptiveBody, () => BodyPicture(Rgba.Hex("#C9B68A"), Rgba.Hex("#8C7A52"), hat: false));
        // The pivot lies near the shoulder end, a tenth of the way along, and the hand sits at the
        // other, so turning the arm swings the hand. Character passes the same pivot to its
        // sprites.
        PictureRegistry.Register(Arm, () => new PictureRecipe(40, 14).WithPivot(0.1f, 0.5f)
            .RoundedBox(2, 2, 28, 10, 5, JacketDark, Palette.Thin).Circle(32, 7, 5, Skin, Palette.Thin));
        PictureRegistry.Register(Tool, () => new PictureRecipe(16, 40).WithPivot(0.5f, 0f)
            .Rect(6, 10, 4, 30, Rgba.Hex("#7A5A3A"), Palette.Thin).Rect(1, 2, 14, 10, Palette.Steel, Palette.Thin));
        PictureRegistry.Register(Prison, PrisonPicture);
        PictureRegistry.Register(Depot, DepotPicture);
        // The bare name becomes the object's name, and the path adds the folder in front.
        Templates.Register("NPC/" + EscortName, () => Character(EscortName, Body, saboteurClip: false));
        Templates.Register("NPC/" + CaptiveName, () => Character(CaptiveName, CaptiveBody, saboteurClip: false));
        Templates.Register("NPC/" + SaboteurName, () => Character(SaboteurName, Body, saboteurClip: true));
        Templates.Register(PrisonPath, BuildPrison);
        Templates.Register(TargetPath, BuildTarget);
    }

    private static GameObject Character(string name, string body, bool saboteurClip)
    {
        var root = new GameObject(name) { Tag = Tags.Friend };
        ContentKit.WalkerBody(root, new Vector2(0.45f, 0.85f));
        // The clips address this child and its arms as "Body", "Body/ArmL" and "Body/ArmR"; a
        // renamed child would no longer be moved by them.
        var look = root.CreateChild("Body", Vector3.Zero);
        ContentKit.Sprite(look, body, new Vector2(0.6f, 0.9f), new Vector2(0.5f, 0f), ContentKit.OrderBody);
        var armR = look.CreateChild("ArmR", Shoulder + new Vector3(-0.06f, 0.01f, 0f));
        ContentKit.Sprite(armR, Arm, new Vector2(0.3f, 0.1f), new Vector2(0.1f, 0.5f), ContentKit.OrderBackArm);
        var armL = look.CreateChild("ArmL", Shoulder);
        ContentKit.Sprite(armL, Arm, new Vector2(0.3f, 0.1f), new Vector2(0.1f, 0.5f), ContentKit.OrderArm);
        armL.Transform.LocalAngle = -70f;
        armR.Transform.LocalAngle = -80f;
        if (saboteurClip)
        {
            // Hung on the arm near the hand, 0.28 along its 0.3 length, so the tool follows each
            // swing without keys of its own.
            var tool = armL.CreateChild("Tool", new Vector3(0.28f, 0f, 0f));
            ContentKit.Sprite(tool, Tool, new Vector2(0.16f, 0.4f), new Vector2(0.5f, 0f), ContentKit.OrderArm + 1);
            tool.Transform.LocalAngle = -90f;
        }
        var aim = root.CreateChild("AimPoint", new Vector3(0f, 0.5f, 0f));
        HPBarTemplate.Attach(root, new Vector3(0f, 1.05f, 0f), enemy: false);
        var anim = root.AddComponent<Animator>();
        // The first character of a kind builds the controller, and later ones reuse it.
        anim.Controller = saboteurClip ? saboteur ??= BuildController(true) : escort ??= BuildController(false);
        var unit = root.AddComponent<Unit>();
        unit.effectPts = new[] { aim.Transform };
        unit.actionMode = ActionMode.HOLD;
        unit.randomScale = new Vector2(1f, 1f);
        unit.unitAnim = anim;
        // The work clip raises an event named after NPC2.CheckAttack, so the component and the
        // clip must be chosen by the same flag.
        if (saboteurClip) root.AddComponent<NPC2>().unit = unit;
        else root.AddComponent<FRNPC1>().unit = unit;
        return root;
    }

    // The escort stands with its hands raised (state 2); the saboteur's state 2 is its work, one blow a round.
    private static AnimatorController BuildController(bool work)
    {
        var idle = new AnimationClip("Idle", 1f, loop: true).Position("Body", (0f, Vector3.Zero));
        // The arms swing in opposite phase, and each track ends on its first value, so the loop
        // closes without a jump.
        var walk = new AnimationClip("Walk", 0.45f, loop: true)
            .Position("Body", (0f, Vector3.Zero), (0.11f, new Vector3(0f, 0.04f, 0f)), (0.22f, Vector3.Zero), (0.34f, new Vector3(0f, 0.04f, 0f)), (0.45f, Vector3.Zero))
            .Rotation("Body/ArmL", (0f, -50f), (0.22f, -100f), (0.45f, -50f))
            .Rotation("Body/ArmR", (0f, -100f), (0.22f, -50f), (0.45f, -100f));
        AnimationClip second;
        if (work)
        {
            // The arm rises to 70 degrees by 0.45 s and drops to -40 at 0.5 s, where the event
            // fires, so the hit lands as the tool comes down. It then has 0.3 s to return to 60,
            // the clip's first value.
            second = new AnimationClip("Work", WorkLength, loop: true)
                .Rotation("Body/ArmL", (0f, 60f), (BlowAt - 0.05f, 70f), (BlowAt, -40f), (WorkLength, 60f))
                .Event(BlowAt, nameof(NPC2.CheckAttack));
        }
        else second = new AnimationClip("Wave", 0.6f, loop: true)
            .Rotation("Body/ArmL", (0f, 70f), (0.3f, 100f), (0.6f, 70f))
            .Rotation("Body/ArmR", (0f, 100f), (0.3f, 70f), (0.6f, 100f));
        var c = new AnimatorController(work ? "Saboteur" : "Escort").Int("UnitState")
            .State("Idle", idle).State("Walk", walk, tag: "Move").State(work ? "Work" : "Wave", second);
        // The position in this array is the UnitState value that selects the state: 0 stands, 1
        // walks, 2 works or waves. Reordering it would change what the numbers mean.
        string[] byState = { "Idle", "Walk", work ? "Work" : "Wave" };
        for (int i = 0; i < byState.Length; i++)
            c.Transition(AnimatorController.AnyState, byState[i], null, false, AnimatorCondition.Equal("UnitState", i));
        return c;
    }

    /// <summary>A prison that the tank breaks open: it wakes in view and lets three captives out when it falls.</summary>
    private static GameObject BuildPrison()
    {
        var root = new GameObject("Prison1");
        var body = root.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Static;
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = PrisonSize * 0.9f;
        // Half the box height, 0.45 of 2.2 against a box of 0.9, so the collider's lower edge
        // rests on the ground line.
        box.Offset = new Vector2(0f, PrisonSize.Y * 0.45f);
        var look = root.CreateChild("Body", Vector3.Zero);
        ContentKit.Sprite(look, Prison, PrisonSize, new Vector2(0.5f, 0f), ContentKit.OrderBody - 4);
        var aim = root.CreateChild("AimPoint", new Vector3(0f, PrisonSize.Y * 0.5f, 0f));
        HPBarTemplate.Attach(root, new Vector3(0f, PrisonSize.Y + 0.3f, 0f), enemy: true);
        var unit = root.AddComponent<Unit>();
        unit.effectPts = new[] { aim.Transform };
        unit.actionMode = ActionMode.HOLD;
        unit.randomScale = new Vector2(1f, 1f);
        unit.godMode = true;
        var b = root.AddComponent<NPCBuilding>();
        b.unit = unit;
        // One entry for each captive let out, as a bare name without the "NPC/" folder.
        b.genNames = new[] { CaptiveName, CaptiveName, CaptiveName };
        // The tank's fire must find it: it stands among the enemies until it falls.
        b.unitTag = Tags.Enemy;
        b.maxHP = 800f;
        return root;
    }

    /// <summary>The fuel depot a saboteur blows up; its explosion points run along the tanks.</summary>
    private static GameObject BuildTarget()
    {
        var root = new GameObject("SabotageTarget1") { Tag = "ENBuilding" };
        var look = root.CreateChild("Body", Vector3.Zero);
        ContentKit.Sprite(look, Depot, DepotSize, new Vector2(0.5f, 0f), ContentKit.OrderBody - 4);
        var pts = new Transform[4];
        // Gives x of -0.9, -0.3, 0.3 and 0.9 with heights alternating between 0.6 and 1.4, so the
        // blasts zigzag over the depot.
        for (int i = 0; i < pts.Length; i++)
            pts[i] = root.CreateChild("ExpPt" + i, new Vector3(-0.9f + i * 0.6f, 0.6f + (i % 2) * 0.8f, 0f)).Transform;
        // The saboteur comes from the tank's side and works at the depot's near wall.
        root.CreateChild(EnemyBuilding2.WorkPointName, new Vector3(-(DepotSize.X * 0.5f + 0.3f), 0f, 0f));
        root.AddComponent<EnemyBuilding2>().effectPts = pts;
        return root;
    }

    /// <summary>
    /// Painted from the legs up: the jacket covers the tops of the legs, which start at 66 while it
    /// ends at 70, and the head and hat come last.
    /// </summary>
    private static PictureRecipe BodyPicture(Rgba main, Rgba dark, bool hat)
    {
        var r = new PictureRecipe(64, 96).WithPivot(0.5f, 0f);
        r.Rect(22, 66, 8, 28, Palette.Ink);
        r.Rect(34, 66, 8, 28, Palette.Ink);
        r.RoundedBox(16, 30, 32, 40, 8, Paint.Linear(new Vector2(0, 30), new Vector2(0, 70), main, dark), Palette.Line);
        r.Circle(32, 18, 12, Skin, Palette.Line);
        if (hat) r.Rect(18, 4, 28, 8, dark, Palette.Thin);
        return r;
    }

    private static PictureRecipe PrisonPicture()
    {
        var p = Palette.Enemy;
        // 64 pixels to a unit, cut to whole pixels: 3 by 2.2 gives 192 by 140.
        int w = (int)(PrisonSize.X * 64), h = (int)(PrisonSize.Y * 64);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0f);
        r.Rect(6, 24, w - 12, h - 26, Paint.Linear(new Vector2(0, 24), new Vector2(0, h), p.MetalDark, p.Dark), Palette.Line);
        r.Rect(2, 14, w - 4, 14, p.Dark, Palette.Thin);
        r.Rect(w / 2f - 44, 50, 88, h - 52, Palette.Ink, Palette.Thin);
        // Seven bars, 13 apart, start at 56 and end at 138, inside the dark doorway that spans 52
        // to 140. They must be drawn after it to show.
        for (int i = 0; i < 7; i++) r.Rect(w / 2f - 40 + i * 13, 52, 4, h - 56, p.Metal, null);
        r.Circle(24, 40, 6, p.Accent);
        r.Circle(w - 24, 40, 6, p.Accent);
        return r;
    }

    private static PictureRecipe DepotPicture()
    {
        var p = Palette.Enemy;
        int w = (int)(DepotSize.X * 64), h = (int)(DepotSize.Y * 64);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0f);
        // At a width of 166, this tank spans 10 to 79 and the next 87 to 156, leaving equal
        // margins and a gap of 8.
        r.RoundedBox(10, 30, w / 2f - 14, h - 32, 18, Paint.Linear(new Vector2(0, 30), new Vector2(0, h), p.Main, p.Dark), Palette.Line);
        r.RoundedBox(w / 2f + 4, 50, w / 2f - 14, h - 52, 18, Paint.Linear(new Vector2(0, 50), new Vector2(0, h), p.Main, p.Dark), Palette.Line);
        r.Rect(18, 70, w / 2f - 30, 10, Palette.FireMid, Palette.Thin);
        r.Rect(w / 2f + 12, 90, w / 2f - 30, 10, Palette.FireMid, Palette.Thin);
        // Drawn last so that the base strip, from 145 down, covers the rounded bottoms of both
        // tanks, which end at 151.
        r.Rect(0, h - 8, w, 8, p.MetalDark);
        return r;
    }
}
