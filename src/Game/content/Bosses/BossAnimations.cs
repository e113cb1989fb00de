/*
 * Builds the war machine's animator controller in code: a set of clips, a state for each, and
 * jumps that pick the state from a number. The clips address parts by child path, so the object
 * made in BossTemplates.WarMachine has to carry the same child names. The mount points are
 * constants here because both sides need them: the template places the parts there and the
 * position tracks start from them. The controller is built on first use and the same one is handed
 * out afterwards.
 */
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

    /// <summary>
    /// Launches run from 0.4 to 0.4 + 5 * 0.12 = 1.0 seconds. The pod starts down at 1.6, so more
    /// than eleven would fire from a sinking pod.
    /// </summary>
    public const int MissileEvents = 6;
    /// <summary>
    /// Bombs leave at 0.5, 0.85 and 1.2 seconds, while the mortar is held tilted until 1.6.
    /// </summary>
    public const int BombEvents = 3;

    // Position tracks set local positions, so every key is the part's mount plus its offset.
    public static readonly Vector3 BodyAt = new(0f, 2.2f, 0f);
    public static readonly Vector3 GatlingAt = new(1.2f, -0.55f, 0f);
    public static readonly Vector3 CannonAt = new(0.3f, 0.85f, 0f);
    public static readonly Vector3 PodAt = new(-0.55f, 0.75f, 0f);

    /// <summary>
    /// Makes a key from a mount and an offset: K(0.6f, CannonAt, -0.15f) gives (0.15, 0.85, 0) at
    /// 0.6 seconds.
    /// </summary>
    private static (float, Vector3) K(float t, Vector3 at, float dx = 0f, float dy = 0f) => (t, at + new Vector3(dx, dy, 0f));

    private static AnimatorController BuildWarMachine()
    {
        var idle = new AnimationClip("Idle", 1.2f, loop: true).Position("Body",
            K(0f, BodyAt), K(0.6f, BodyAt, dy: -0.04f), K(1.2f, BodyAt));
        // The legs swing in opposite phase, and the body dips at 0.2 and 0.6, between the leg
        // extremes, where the step sounds play.
        var walk = new AnimationClip("Walk", 0.8f, loop: true)
            .Position("Body", K(0f, BodyAt), K(0.2f, BodyAt, dy: -0.1f), K(0.4f, BodyAt), K(0.6f, BodyAt, dy: -0.1f), K(0.8f, BodyAt))
            .Rotation("Body/LegFront", (0f, 12f), (0.4f, -12f), (0.8f, 12f))
            .Rotation("Body/LegBack", (0f, -12f), (0.4f, 12f), (0.8f, -12f))
            .Event(0.2f, "StepSound").Event(0.6f, "StepSound");
        // The barrel is back on its mount at 0.9, just as the second shot leaves, so both shots
        // start from the same place.
        var cannon = new AnimationClip("Cannon", 1.6f)
            .Position("Body/Cannon", K(0f, CannonAt), K(0.5f, CannonAt), K(0.6f, CannonAt, -0.15f), K(0.9f, CannonAt), K(1f, CannonAt, -0.15f), K(1.3f, CannonAt))
            .Event(0.5f, "LaunchCannonBLPt1").Event(0.9f, "LaunchCannonBLPt2").Event(1.6f, "FinishAction");
        // Two bursts: the window opens and closes twice.
        var gatling = new AnimationClip("Gatling", 2.4f)
            .Position("Body/Gatling", K(0f, GatlingAt), K(0.3f, GatlingAt, -0.05f), K(2.1f, GatlingAt, -0.05f), K(2.4f, GatlingAt))
            .Event(0.3f, "OpenFire").Event(1.1f, "StopFire").Event(1.4f, "OpenFire").Event(2.1f, "StopFire").Event(2.4f, "FinishAction");
        // The direction event comes at 0.2, ahead of the first launch at 0.4.
        var missile = new AnimationClip("Missile", 2f)
            .Position("Body/MissilePod", K(0f, PodAt), K(0.2f, PodAt, dy: 0.12f), K(1.6f, PodAt, dy: 0.12f), K(2f, PodAt))
            .Event(0.2f, "CalMissileDir");
        for (int i = 0; i < MissileEvents; i++) missile.Event(0.4f + i * 0.12f, "AnimLaunchMissile");
        missile.Event(2f, "FinishAction");
        var bomb = new AnimationClip("Mortar", 2f)
            .Rotation("Body/Mortar", (0f, 0f), (0.3f, 20f), (1.6f, 20f), (2f, 0f));
        for (int i = 0; i < BombEvents; i++) bomb.Event(0.5f + i * 0.35f, "LaunchBomb");
        bomb.Event(2f, "FinishAction");
        // The hit list is reset at 0.2, before the box turns on at 0.4, and the box goes off at
        // 0.8 as the leg starts back.
        var kick = new AnimationClip("Kick", 1.2f)
            .Rotation("Body/LegFront", (0f, 0f), (0.3f, -20f), (0.5f, 70f), (0.8f, 70f), (1.2f, 0f))
            .CollidersEnabled("Body/LegFront/Kick", (0f, false), (0.4f, true), (0.8f, false))
            .Event(0.2f, "ResetKickColHit").Event(0.45f, "PlayKickSound").Event(1.2f, "FinishAction");
        // Both boxes stay on from 0.3 to 1.3 over two sweeps. The reset at 0.9 falls where the
        // second sweep begins.
        var saw = new AnimationClip("Saw", 1.6f)
            .Rotation("Body/SawArm", (0f, 0f), (0.3f, 50f), (0.6f, -40f), (0.9f, 50f), (1.2f, -40f), (1.6f, 0f))
            .CollidersEnabled("Body/SawArm/Saw1", (0f, false), (0.3f, true), (1.3f, false))
            .CollidersEnabled("Body/SawArm/Saw2", (0f, false), (0.3f, true), (1.3f, false))
            .Event(0.3f, "ResetSaw1ColHit").Event(0.3f, "ResetSaw2ColHit").Event(0.9f, "ResetColliderHit").Event(1.6f, "FinishAction");

        var c = new AnimatorController("WarMachine").Int("UnitState")
            .State("Idle", idle).State("Walk", walk, tag: "Move").State("Cannon", cannon, tag: "Attack")
            .State("Gatling", gatling, tag: "Attack").State("Missile", missile, tag: "Attack").State("Mortar", bomb, tag: "Attack")
            .State("Kick", kick, tag: "Attack").State("Saw", saw, tag: "Attack");
        // The index is the UnitState value, so the order matters: 5 plays Mortar. Moving a name
        // changes which attack a number starts.
        string[] byState = { "Idle", "Walk", "Cannon", "Gatling", "Missile", "Mortar", "Kick", "Saw" };
        for (int i = 0; i < byState.Length; i++)
            c.Transition(AnimatorController.AnyState, byState[i], null, false, AnimatorCondition.Equal("UnitState", i));
        return c;
    }
}
