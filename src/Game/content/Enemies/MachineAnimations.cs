using System.Numerics;
using IronColumn.Engine.Animation;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// The machines' controller: "UnitState" for the shared poses and "Move" for driving; the body
/// rocks while it drives or runs (the state tagged "Move") and flyers bob as they hover.
/// </summary>
public static class MachineAnimations
{
    private static AnimatorController? ground;
    private static AnimatorController? air;

    public static AnimatorController Ground => ground ??= Build("Machine", 0.025f, 0.3f);
    public static AnimatorController Air => air ??= Build("Flyer", 0.06f, 1.2f);

    private static AnimatorController Build(string name, float bob, float period)
    {
        var still = new AnimationClip("Still", period * 2f, loop: true).Position("Body",
            (0f, Vector3.Zero), (period, new Vector3(0f, name == "Flyer" ? bob : 0f, 0f)), (period * 2f, Vector3.Zero));
        var drive = new AnimationClip("Drive", period, loop: true).Position("Body",
            (0f, Vector3.Zero), (period / 2f, new Vector3(0f, bob, 0f)), (period, Vector3.Zero));
        return new AnimatorController(name)
            .Int("UnitState")
            .Bool("Move")
            .State("Idle", still)
            .State("Drive", drive, tag: "Move")
            .Transition(AnimatorController.AnyState, "Drive", null, false, AnimatorCondition.If("Move"))
            .Transition(AnimatorController.AnyState, "Drive", null, false, AnimatorCondition.Equal("UnitState", 1))
            .Transition("Drive", "Idle", null, false, AnimatorCondition.IfNot("Move"), AnimatorCondition.NotEqual("UnitState", 1));
    }
}
