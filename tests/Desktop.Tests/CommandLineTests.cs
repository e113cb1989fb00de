/*
 * Checks that CommandLine.Parse reads the headless options, turns a running time into a frame
 * limit and reports bad input through Errors.
 */
using IronColumn.Desktop;

namespace IronColumn.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void ParsesTheHeadlessOptionsAndRejectsUnknownOnes()
    {
        var cl = CommandLine.Parse(new[] { "--headless", "--scene", "Demo", "--seconds", "2.5", "--seed", "7", "--data", "/tmp/x", "--log" });
        Assert.Empty(cl.Errors);
        Assert.True(cl.Headless && cl.LogToConsole);
        Assert.Equal(("Demo", 7, "/tmp/x"), (cl.Scene, cl.Seed, cl.DataDir));
        // 2.5 seconds become 150 frames, which is 60 per second.
        Assert.Equal(150, cl.FrameLimit);

        // An explicit frame count wins over the 540 frames that 9 seconds would give, though
        // --seconds comes later.
        Assert.Equal(12, CommandLine.Parse(new[] { "--frames", "12", "--seconds", "9" }).FrameLimit);
        Assert.NotEmpty(CommandLine.Parse(new[] { "--bogus" }).Errors);
        // An option that lacks its value is an error too.
        Assert.NotEmpty(CommandLine.Parse(new[] { "--seconds" }).Errors);
        Assert.NotEmpty(CommandLine.Parse(new[] { "--frames", "-3" }).Errors);
    }
}
