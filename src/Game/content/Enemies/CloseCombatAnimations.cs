using System.Numerics;
using IronColumn.Engine.Animation;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// The chainsaw's bar shakes while "SetFire" holds; a flame burst shows the flame and opens its
/// collider for most of the burst, so whatever the flame reaches is touched once per burst.
/// </summary>
public static class CloseCombatAnimations
{
    public const float BurstLength = 0.8f;
    public const float BurnWindow = 0.6f;

    private static AnimatorController? chainSaw;
    private static AnimatorController? flame;

    public static AnimatorController ChainSaw => chainSaw ??= new AnimatorController("ChainSaw")
        .Bool("SetFire")
        .State("Still", new AnimationClip("Still", 1f, loop: true).Position("Bar", (0f, Vector3.Zero)))
        .State("Run", new AnimationClip("Run", 0.08f, loop: true).Position("Bar",
            (0f, Vector3.Zero), (0.04f, new Vector3(0.015f, 0.012f, 0f)), (0.08f, Vector3.Zero)))
        .Transition("Still", "Run", AnimatorCondition.If("SetFire"))
        .Transition("Run", "Still", AnimatorCondition.IfNot("SetFire"));

    public static AnimatorController Flame => flame ??= new AnimatorController("Flame")
        .Trigger("SetFire")
        .State("Off", new AnimationClip("Off", 1f, loop: true).Alpha("Fire", (0f, 0f)).CollidersEnabled("", (0f, false)))
        .State("Burst", new AnimationClip("Burst", BurstLength)
            .CollidersEnabled("", (0f, true), (BurnWindow, false))
            .Alpha("Fire", (0f, 1f), (BurnWindow, 1f), (BurstLength, 0f))
            .Scale("Fire", (0f, new Vector3(0.4f, 0.7f, 1f)), (0.15f, Vector3.One), (BurstLength, new Vector3(1.1f, 1.1f, 1f))))
        .Transition(AnimatorController.AnyState, "Burst", null, true, AnimatorCondition.If("SetFire"))
        .Transition("Burst", "Off", 1f);
}
