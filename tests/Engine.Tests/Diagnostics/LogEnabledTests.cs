/*
 * Checks that Log.Enabled is false with console, file and capture all off, and true once a capture
 * or the console takes lines; the console switch is static, so its earlier value is put back in a
 * finally block.
 */
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.Tests.Diagnostics;

public class LogEnabledTests
{
    [Fact]
    public void TheLogIsEnabledOnlyWhileSomeSinkTakesLines()
    {
        bool console = Log.ToConsole;
        Log.ToConsole = false;
        try
        {
            Log.CloseFile();
            Assert.False(Log.Enabled);
            using (var capture = Log.Capture())
            {
                Assert.True(Log.Enabled);
                Log.Line("seen");
                Assert.True(capture.Contains("seen"));
            }
            Assert.False(Log.Enabled);
            Log.ToConsole = true;
            Assert.True(Log.Enabled);
        }
        finally
        {
            Log.ToConsole = console;
        }
    }
}
