using System.Numerics;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Core;
using IronColumn.Game.Tests.Weapons;

namespace IronColumn.Game.Tests.Content;

/// <summary>
/// Every clip the game plays exists, plays clean (it never reaches the limiter, starts and ends
/// without a click) and sits in one loudness band, and no two clips are the same sound: a missing
/// clip is silence in play, a clipped one distorts, a loud one drowns a fight's other sounds.
/// </summary>
public class SoundLintTests
{
    // The loudest 50 ms of a clip, as RMS of full scale: quiet enough to mix dozens, loud enough to hear.
    private const float QuietestPeakRms = 0.05f, LoudestPeakRms = 0.32f;
    private const float Ceiling = 0.9f;

    public static IEnumerable<object[]> Clips()
    {
        GameReset.All();
        return AudioClips.Names.Select(n => new object[] { n });
    }

    [Fact]
    public void Every_clip_the_game_names_is_synthesised()
    {
        using var w = new CannonWorld();
        var named = new SortedSet<string>(SoundManager.CodeClipNames, StringComparer.Ordinal) { Game.Content.Base.BaseScene.MusicClip };
        foreach (var path in Templates.Paths.ToList())
            foreach (var src in Templates.Instantiate(path, Vector3.Zero, 0f)!.GetComponentsInChildren<AudioSource>(true))
                if (!string.IsNullOrEmpty(src.ClipName)) named.Add(src.ClipName);
        var missing = named.Where(n => !AudioClips.Contains(n)).ToList();
        Assert.True(missing.Count == 0, "no clip for: " + string.Join(", ", missing));
    }

    private static float LoudestRms(float[] s, int rate)
    {
        int win = Math.Min(s.Length, rate / 20);
        float best = 0f;
        for (int i = 0; i + win <= s.Length; i += Math.Max(1, win / 2))
        {
            double acc = 0;
            for (int k = 0; k < win; k++) acc += s[i + k] * s[i + k];
            best = MathF.Max(best, (float)Math.Sqrt(acc / win));
        }
        return best;
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_clip_is_clean_and_at_the_common_level(string name)
    {
        GameReset.All();
        var clip = AudioClips.Get(name)!;
        var s = clip.Samples;
        Assert.True(s.Length > 0, $"{name} is empty");
        Assert.All(s, v => Assert.True(float.IsFinite(v)));
        float peak = s.Max(MathF.Abs);
        Assert.True(peak <= Ceiling, $"{name} peaks at {peak:F2}, into the limiter");
        Assert.True(MathF.Abs(s[0]) < 0.02f && MathF.Abs(s[^1]) < 0.02f, $"{name} starts or ends with a click");
        float rms = LoudestRms(s, clip.SampleRate);
        Assert.InRange(rms, QuietestPeakRms, LoudestPeakRms);
    }

    [Fact]
    public void No_two_clips_are_the_same_sound()
    {
        GameReset.All();
        var clips = AudioClips.Names.Select(n => AudioClips.Get(n)!).ToList();
        var alike = new List<string>();
        for (int i = 0; i < clips.Count; i++)
            for (int j = i + 1; j < clips.Count; j++)
            {
                var (a, b) = (clips[i].Samples, clips[j].Samples);
                int n = Math.Min(a.Length, b.Length);
                double ab = 0, aa = 0, bb = 0;
                for (int k = 0; k < n; k++) { ab += a[k] * b[k]; aa += a[k] * a[k]; bb += b[k] * b[k]; }
                double corr = aa > 0 && bb > 0 ? ab / Math.Sqrt(aa * bb) : 0;
                if (corr > 0.9 && Math.Abs(a.Length - b.Length) < clips[i].SampleRate / 20)
                    alike.Add($"{clips[i].Name} ~ {clips[j].Name} ({corr:F2})");
            }
        Assert.True(alike.Count == 0, string.Join("\n", alike));
    }
}
