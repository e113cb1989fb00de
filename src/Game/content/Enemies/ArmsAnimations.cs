using System.Numerics;
using IronColumn.Engine.Animation;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// The soldier's animator controller, built once and shared: "UnitState" picks the state, and the
/// body bobs in the walking state (the one tagged "Move") so a glance tells who is on the move.
/// </summary>
public static class ArmsAnimations
{
    public const float StepBob = 0.035f;

    private static AnimatorController? soldier;

    public static AnimatorController Soldier => soldier ??= BuildSoldier();

    private static AnimatorController BuildSoldier()
    {
        var still = new AnimationClip("Stand", 1f, loop: true).Position("Body", (0f, Vector3.Zero));
        var walk = new AnimationClip("Walk", 0.45f, loop: true).Position("Body",
            (0f, Vector3.Zero), (0.11f, new Vector3(0f, StepBob, 0f)), (0.22f, Vector3.Zero),
            (0.34f, new Vector3(0f, StepBob, 0f)), (0.45f, Vector3.Zero));
        // The jet-pack module flags a troop that flies; its poses stay those of the ground.
        return new AnimatorController("Soldier")
            .Int("UnitState")
            .Bool("UnitFly")
            .State("Idle", still)
            .State("Move", walk, tag: "Move")
            .State("Aim", still)
            .Transition(AnimatorController.AnyState, "Move", null, false, AnimatorCondition.Equal("UnitState", 1))
            .Transition(AnimatorController.AnyState, "Idle", null, false, AnimatorCondition.Equal("UnitState", 0))
            .Transition(AnimatorController.AnyState, "Aim", null, false, AnimatorCondition.Greater("UnitState", 1));
    }
}
