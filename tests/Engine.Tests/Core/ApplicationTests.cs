/*
 * Checks that two quit requests raise Application.Quitting once and that Runtime.Reset clears both
 * the request and the back-key setting; the handler is taken off the static event in a finally
 * block so that it does not outlive the test.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;

namespace IronColumn.Engine.Tests.Core;

public class ApplicationTests
{
    [Fact]
    public void AQuitRequestIsRaisedOnceAndClearedWithTheRuntime()
    {
        using var env = TestEnvironment.Start();
        int raised = 0;
        Application.Quitting += Count;
        try
        {
            Application.BackKeyQuits = true;
            Application.Quit();
            Application.Quit();
            Assert.True(Application.QuitRequested);
            Assert.Equal(1, raised);
            Runtime.Reset();
            Assert.False(Application.QuitRequested);
            Assert.False(Application.BackKeyQuits);
        }
        finally
        {
            Application.Quitting -= Count;
        }

        void Count() => raised++;
    }
}
