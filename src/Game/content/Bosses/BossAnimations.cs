using System.Numerics;
using IronColumn.Engine.Animation;

namespace IronColumn.Game.Content.Bosses;

/// <summary>
/// The war machine's controller: one state per "UnitState" value. Each attack clip places the
/// shots, hit windows and sounds as events and ends with "FinishAction"; idle and walk loop.
/// </summary>
public static class BossAnimations
{
    private static AnimatorController? warMachine;

    public static AnimatorController WarMachine => warMachine ??= BuildWarMachine();

    public const int MissileEvents = 6;
    public const int BombEvents = 3;

    private static AnimatorController BuildWarMachine()
    {
        var idle = new AnimationClip("Idle", 1.2f, loop: true).Position("Body",
            (0f, Vector3.Zero), (0.6f, new Vector3(0f, -0.04f, 0f)), (1.2f, Vector3.Zero));
        var walk = new AnimationClip("Walk", 0.8f, loop: true)
            .Position("Body", (0f, Vector3.Zero), (0.2f, new Vector3(0f, -0.1f, 0f)), (0.4f, Vector3.Zero), (0.6f, new Vector3(0f, -0.1f, 0f)), (0.8f, Vector3.Zero))
            .Rotation("Body/LegFront", (0f, 12f), (0.4f, -12f), (0.8f, 12f))
            .Rotation("Body/LegBack", (0f, -12f), (0.4f, 12f), (0.8f, -12f))
            .Event(0.2f, "StepSound").Event(0.6f, "StepSound");
        var cannon = new AnimationClip("Cannon", 1.6f)
            .Position("Body/Cannon", (0f, Vector3.Zero), (0.5f, Vector3.Zero), (0.6f, new Vector3(-0.15f, 0f, 0f)), (0.9f, Vector3.Zero), (1f, new Vector3(-0.15f, 0f, 0f)), (1.3f, Vector3.Zero))
            .Event(0.5f, "LaunchCannonBLPt1").Event(0.9f, "LaunchCannonBLPt2").Event(1.6f, "FinishAction");
        // Two bursts: the window opens and closes twice.
        var gatling = new AnimationClip("Gatling", 2.4f)
            .Position("Body/Gatling", (0f, Vector3.Zero), (0.3f, new Vector3(-0.05f, 0f, 0f)), (2.1f, new Vector3(-0.05f, 0f, 0f)), (2.4f, Vector3.Zero))
            .Event(0.3f, "OpenFire").Event(1.1f, "StopFire").Event(1.4f, "OpenFire").Event(2.1f, "StopFire").Event(2.4f, "FinishAction");
        var missile = new AnimationClip("Missile", 2f)
            .Position("Body/MissilePod", (0f, Vector3.Zero), (0.2f, new Vector3(0f, 0.12f, 0f)), (1.6f, new Vector3(0f, 0.12f, 0f)), (2f, Vector3.Zero))
            .Event(0.2f, "CalMissileDir");
        for (int i = 0; i < MissileEvents; i++) missile.Event(0.4f + i * 0.12f, "AnimLaunchMissile");
        missile.Event(2f, "FinishAction");
        var bomb = new AnimationClip("Mortar", 2f)
            .Rotation("Body/Mortar", (0f, 0f), (0.3f, 20f), (1.6f, 20f), (2f, 0f));
        for (int i = 0; i < BombEvents; i++) bomb.Event(0.5f + i * 0.35f, "LaunchBomb");
        bomb.Event(2f, "FinishAction");
        var kick = new AnimationClip("Kick", 1.2f)
            .Rotation("Body/LegFront", (0f, 0f), (0.3f, -20f), (0.5f, 70f), (0.8f, 70f), (1.2f, 0f))
            .CollidersEnabled("Body/LegFront/Kick", (0f, false), (0.4f, true), (0.8f, false))
            .Event(0.2f, "ResetKickColHit").Event(0.45f, "PlayKickSound").Event(1.2f, "FinishAction");
        var saw = new AnimationClip("Saw", 1.6f)
            .Rotation("Body/SawArm", (0f, 0f), (0.3f, 50f), (0.6f, -40f), (0.9f, 50f), (1.2f, -40f), (1.6f, 0f))
            .CollidersEnabled("Body/SawArm/Saw1", (0f, false), (0.3f, true), (1.3f, false))
            .CollidersEnabled("Body/SawArm/Saw2", (0f, false), (0.3f, true), (1.3f, false))
            .Event(0.3f, "ResetSaw1ColHit").Event(0.3f, "ResetSaw2ColHit").Event(0.9f, "ResetColliderHit").Event(1.6f, "FinishAction");

        var c = new AnimatorController("WarMachine").Int("UnitState")
            .State("Idle", idle).State("Walk", walk, tag: "Move").State("Cannon", cannon, tag: "Attack")
            .State("Gatling", gatling, tag: "Attack").State("Missile", missile, tag: "Attack").State("Mortar", bomb, tag: "Attack")
            .State("Kick", kick, tag: "Attack").State("Saw", saw, tag: "Attack");
        string[] byState = { "Idle", "Walk", "Cannon", "Gatling", "Missile", "Mortar", "Kick", "Saw" };
        for (int i = 0; i < byState.Length; i++)
            c.Transition(AnimatorController.AnyState, byState[i], null, false, AnimatorCondition.Equal("UnitState", i));
        return c;
    }
}
