using System.Numerics;
using IronColumn.Engine.Animation;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// The controllers of the roster's machines beyond the shared ones: robots that swing their arm
/// on "UnitAttack" (the fist opens its contact box for the swing and re-arms it first), mounted
/// guns that need "SetFire" on the unit's animator, and the rocket battery whose clip fires it.
/// </summary>
public static class EnemyAnimations
{
    /// <summary>Seconds between two volleys of a rocket battery: its clip, not its timer, fires it.</summary>
    public const float BatteryPeriod = 2f;
    public const float BatteryLaunchAt = 0.3f;
    public const float StrikeLength = 0.36f;

    private static AnimatorController? blade, fist, gatling, rocket, battery;

    public static AnimatorController BladeRobot => blade ??= Robot("BladeRobot", withContact: false);
    public static AnimatorController FistRobot => fist ??= Robot("FistRobot", withContact: true);

    /// <summary>A ground machine whose mounted gatling spins up while the bool "SetFire" holds.</summary>
    public static AnimatorController Gatling => gatling ??= Ground("Gatling").Bool("SetFire");

    /// <summary>A ground machine whose mounted tube kicks on the trigger "SetFire".</summary>
    public static AnimatorController MountedRocket => rocket ??= Ground("MountedRocket").Trigger("SetFire")
        // The barrel recoils by shortening: the mount itself stays where the template put it.
        .State("Kick", new AnimationClip("Kick", 0.2f).Scale("Canon/Gun", (0f, new Vector3(1f, 0.8f, 1f)), (0.2f, Vector3.One)))
        .Transition(AnimatorController.AnyState, "Kick", null, true, AnimatorCondition.If("SetFire"))
        .Transition("Kick", "Idle", 1f);

    /// <summary>
    /// Drives, and while it aims and stands it loops a volley clip that calls LaunchBullet; the
    /// launch finds no target and fires nothing when the aim was lost.
    /// </summary>
    public static AnimatorController Battery => battery ??= Ground("Battery")
        .State("Fire", new AnimationClip("Fire", BatteryPeriod, loop: true)
            .Position("Body", (0f, Vector3.Zero), (BatteryLaunchAt, new Vector3(-0.04f, 0f, 0f)), (BatteryLaunchAt + 0.2f, Vector3.Zero))
            .Event(BatteryLaunchAt, "LaunchBullet"))
        .Transition("Idle", "Fire", null, false, AnimatorCondition.Greater("UnitState", 1.5f), AnimatorCondition.IfNot("Move"))
        .Transition("Fire", "Idle", null, false, AnimatorCondition.Less("UnitState", 1.5f))
        .Transition("Fire", "Drive", null, false, AnimatorCondition.If("Move"));

    private static AnimatorController Ground(string name)
    {
        var still = new AnimationClip("Still", 0.6f, loop: true).Position("Body", (0f, Vector3.Zero));
        var drive = new AnimationClip("Drive", 0.3f, loop: true).Position("Body",
            (0f, Vector3.Zero), (0.15f, new Vector3(0f, 0.025f, 0f)), (0.3f, Vector3.Zero));
        return new AnimatorController(name)
            .Int("UnitState")
            .Bool("Move")
            .State("Idle", still)
            .State("Drive", drive, tag: "Move")
            .Transition(AnimatorController.AnyState, "Drive", null, false, AnimatorCondition.If("Move"))
            .Transition(AnimatorController.AnyState, "Drive", null, false, AnimatorCondition.Equal("UnitState", 1))
            .Transition("Drive", "Idle", null, false, AnimatorCondition.IfNot("Move"), AnimatorCondition.NotEqual("UnitState", 1));
    }

    private static AnimatorController Robot(string name, bool withContact)
    {
        var still = new AnimationClip("Stand", 1f, loop: true).Position("Body", (0f, Vector3.Zero));
        var walk = new AnimationClip("Walk", 0.5f, loop: true).Position("Body",
            (0f, Vector3.Zero), (0.12f, new Vector3(0f, 0.05f, 0f)), (0.25f, Vector3.Zero), (0.37f, new Vector3(0f, 0.05f, 0f)), (0.5f, Vector3.Zero));
        // Raised, brought down across the front, and back to level: the arm's rest is -90 (pointing forward).
        var strike = new AnimationClip("Strike", StrikeLength)
            .Rotation("Body/Gun", (0f, -90f), (0.1f, -20f), (0.22f, -160f), (StrikeLength, -90f));
        if (withContact)
        {
            strike.CollidersEnabled("Body/Gun/Hit", (0f, false), (0.1f, true), (0.3f, false))
                .Event(0f, "ResetColHit")
                .Event(0.12f, "PlaySound");
        }
        return new AnimatorController(name)
            .Int("UnitState")
            .Bool("Move")
            .Trigger("UnitAttack")
            .State("Idle", still)
            .State("Walk", walk, tag: "Move")
            .State("Strike", strike)
            .Transition(AnimatorController.AnyState, "Strike", null, false, AnimatorCondition.If("UnitAttack"))
            .Transition("Strike", "Idle", 1f)
            .Transition("Idle", "Walk", null, false, AnimatorCondition.Equal("UnitState", 1))
            .Transition("Walk", "Idle", null, false, AnimatorCondition.NotEqual("UnitState", 1));
    }
}
