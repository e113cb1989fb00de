using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;

namespace IronColumn.Engine.Tests.Core;

public class DelayedDestroyTwiceTests
{
    // A delayed destroy whose target is already gone must still be recognised as a destroy call.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    public void A_delayed_destroy_of_an_object_destroyed_meanwhile_is_dropped_quietly(float secondDelay)
    {
        using var env = TestEnvironment.Start();
        var go = new GameObject("Twice");
        go.AddComponent<Killer>();
        EngineObject.Destroy(go, 0.1f);
        EngineObject.Destroy(go, secondDelay);
        env.StepSeconds(0.3);
        Assert.True(go == null);
        Assert.False(env.Log.Contains("Exception"));
    }
}
