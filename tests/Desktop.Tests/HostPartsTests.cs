/*
 * Checks the desktop host's separate helpers: view fitting, command line, PNG files, export names,
 * input scripts, font collections and glyph coverage. The tests share no state of their own and
 * can run in any order. Those that read the log or step frames start a TestEnvironment first and
 * dispose of it at the end.
 */
using System.Numerics;
using IronColumn.Desktop.Capture;
using IronColumn.Desktop.Host;
using IronColumn.Desktop.Input;
using IronColumn.Desktop.Text;
using IronColumn.Engine.Input;

namespace IronColumn.Desktop.Tests;

public class HostPartsTests
{
    [Fact]
    public void TheLoadingWarmUpCompilesAndRunsItsCopier() => Assert.True(IronColumn.Desktop.Host.Warmup.Run());

    /// <summary>
    /// For 1000 x 400 the height limits the view: 400 * 16 / 9 is 711 after rounding down, and half
    /// of the remaining 289 pixels gives the left offset of 144.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1200, 0, 60, 1920, 1080)]   // taller: bars above and below
    [InlineData(1000, 400, 144, 0, 711, 400)]     // wider: bars at the sides
    [InlineData(0, 0, 0, 0, 1, 1)]                // a minimised window never gives a zero view
    public void GameViewIsTheLargestCentred16By9(int w, int h, int x, int y, int vw, int vh)
    {
        Assert.Equal((x, y, vw, vh), GameView.Fit(w, h));
    }

    [Fact]
    public void WindowPixelsBecomeBottomLeftViewPoints()
    {
        var view = GameView.Fit(1920, 1200);
        // Window y counts down from the top and view y counts up from the bottom. The view starts
        // 60 pixels down and is 1080 high, so window y 60 becomes 1080 and window y 600 becomes
        // 540.
        Assert.Equal(new Vector2(0, 1080), GameView.ToScreen(view, 0, 60));
        Assert.Equal(new Vector2(960, 540), GameView.ToScreen(view, 960, 600));
    }

    [Fact]
    public void WindowOptionsParseAndBadSizesAreRejected()
    {
        var cl = CommandLine.Parse(new[] { "--windowed", "1920x1080", "--screenshot", "a.png", "--script", "s.txt", "--frames", "5", "--bench" });
        Assert.Empty(cl.Errors);
        Assert.Equal((1920, 1080), cl.Windowed);
        Assert.Equal(("a.png", "s.txt", true), (cl.Screenshot, cl.Script, cl.Bench));
        // A size needs exactly two numbers; a missing, non-numeric, too small, negative or extra
        // part must produce an error entry, not an exception.
        foreach (var bad in new[] { "1920", "axb", "10x10", "-1280x720", "1280x720x3" })
            Assert.NotEmpty(CommandLine.Parse(new[] { "--windowed", bad }).Errors);
    }

    [Fact]
    public void PngRoundTripsPixels()
    {
        var path = Path.Combine(Path.GetTempPath(), "ic-png-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            var rgba = new byte[3 * 2 * 4];
            // The largest value is 23 * 11 = 253, so no byte wraps and all 24 differ. A swapped
            // channel, row or column would therefore show up.
            for (int i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 11);
            PngFile.Write(path, 3, 2, rgba);
            var (w, h, back) = PngFile.Read(path);
            Assert.Equal((3, 2), (w, h));
            Assert.Equal(rgba, back);
        }
        finally { File.Delete(path); }
    }

    /// <summary>
    /// Separators, dots and non-ASCII characters each become one underscore, so the six characters
    /// of "../../" give six underscores. An empty name still yields a usable file name.
    /// </summary>
    [Theory]
    [InlineData("Tank/Tank100001", "Tank_Tank100001.png")]
    [InlineData("../../etc/passwd", "______etc_passwd.png")]
    [InlineData("", "_.png")]
    [InlineData("图标/1", "___1.png")]
    public void PictureFileNamesStayInsideTheFolder(string name, string file)
    {
        Assert.Equal(file, Capture.PictureExport.FileName(name));
    }

    [Fact]
    public void ScriptFileAddsDragsToTheEngineScript()
    {
        using var env = Engine.Hosting.TestEnvironment.Start();
        // The bogus entry is the third line of the text, counting the comment line, and must be
        // logged without stopping the lines after it from being parsed.
        var script = ScriptFile.Parse("# comment\n0 drag 100 100 400 100 3\n2 bogus\n9 key Back\n");
        Assert.True(env.Log.Contains("line 3"));
        script.Start();
        var seen = new List<(PointerPhase, float)>();
        // The drag goes from x 100 to 400 over 3 frames, in steps of 100, which is why a move at
        // exactly 200 is expected below. Six steps are enough to see its end.
        for (int i = 0; i < 6; i++)
        {
            env.Step();
            if (InputSystem.Primary is { } p) seen.Add((p.Phase, p.Position.X));
        }
        Assert.Equal(PointerPhase.Began, seen[0].Item1);
        Assert.Equal((PointerPhase.Ended, 400f), seen[^1]);
        Assert.Contains((PointerPhase.Moved, 200f), seen);
        env.Step(4);
        Assert.True(InputSystem.GetKeyDown(Key.Back) || InputSystem.GetKeyUp(Key.Back) || script.Finished);
        script.Stop();
    }

    [Fact]
    public void FaceIsCopiedOutOfACollectionWithItsTablesReaddressed()
    {
        // A collection of two tiny faces, each with one table whose bytes name the face.
        byte[] Face(string body) => System.Text.Encoding.ASCII.GetBytes(body);
        var faceA = Face("AAAA-face-one");
        var faceB = Face("BBBB-face-two!!");
        var ttc = new List<byte>();
        void U32(uint v) { ttc.Add((byte)(v >> 24)); ttc.Add((byte)(v >> 16)); ttc.Add((byte)(v >> 8)); ttc.Add((byte)v); }
        void U16(int v) { ttc.Add((byte)(v >> 8)); ttc.Add((byte)v); }
        // The header takes 20 bytes: tag, version, face count and two face offsets. Each face
        // directory takes 12 + 16 = 28 bytes, so the faces start at 20 and 48 and the table data
        // at 76. Changing any of these sizes means recomputing the offsets.
        U32(0x74746366); U32(0x00010000); U32(2); U32(20); U32(48);
        // Face one has 13 bytes and is padded to 16, which puts face two's table at 92.
        int dataA = 76, dataB = dataA + 16;
        foreach (var (data, at) in new[] { (faceA, dataA), (faceB, dataB) })
        {
            U32(0x00010000); U16(1); U16(16); U16(0); U16(0);
            U32(0x74657374); U32(0); U32((uint)at); U32((uint)data.Length);
        }
        while (ttc.Count < dataA) ttc.Add(0);
        ttc.AddRange(faceA);
        while (ttc.Count < dataB) ttc.Add(0);
        ttc.AddRange(faceB);
        var file = ttc.ToArray();

        Assert.True(FontCollection.IsCollection(file));
        Assert.Equal(2, FontCollection.FaceOffsets(file).Length);
        var single = FontCollection.ExtractFace(file, 1);
        Assert.False(FontCollection.IsCollection(single));
        Assert.Equal(28 + 16, single.Length);   // header, one record, the table padded to 4
        // The record's offset field lies at 12 + 8 = 20, big-endian. In the collection it held 92;
        // the extracted face must point to 28, right after its own directory.
        int off = (single[20] << 24) | (single[21] << 16) | (single[22] << 8) | single[23];
        Assert.Equal(28, off);
        Assert.Equal("BBBB-face-two!!", System.Text.Encoding.ASCII.GetString(single, off, faceB.Length));

        // Byte 11 is the low byte of the face count. 200 faces would need 800 bytes of offsets,
        // far more than this file holds.
        file[11] = 200;   // a face count past the file
        Assert.Throws<InvalidDataException>(() => FontCollection.FaceOffsets(file));
    }

    [Fact]
    public void TheInstalledFaceCoversBothLanguagesAndReportsAMissingCharacterOnce()
    {
        using var env = Engine.Hosting.TestEnvironment.Start();
        var found = FontLocator.Locate();
        if (found == null)
        {
            Assert.True(env.Log.Contains("no Chinese font"));
            return;   // the set-up could not install a font here; the log says what to do
        }
        var coverage = new GlyphCoverage(found.Data);
        // Check returns true when a character is missing, so false means the whole text can be
        // drawn.
        Assert.False(coverage.Check("Iron Column 钢铁纵队 Start 开始"));
        Assert.True(coverage.Check("\U0001F600 tank"));
        coverage.Check("\U0001F600 again");
        Assert.Equal(1, env.Log.Count("U+1F600"));
    }
}
