namespace IronColumn.Engine.Audio;

/// <summary>
/// Collects every sound event while it is open: <c>using var rec = AudioPlayer.StartRecording();</c>
/// then <c>rec.Count("BtnClick")</c>. Events of names without a clip are not played and not recorded.
/// </summary>
public sealed class AudioRecorder : IDisposable
{
    private readonly List<AudioPlay> plays = new();

    internal AudioRecorder() { }

    public IReadOnlyList<AudioPlay> Plays => plays;

    internal void Add(in AudioPlay p) => plays.Add(p);

    /// <summary>How many times the clip started, as a one-shot or from a source.</summary>
    public int Count(string clipName)
    {
        int n = 0;
        foreach (var p in plays)
            if (p.Kind != AudioPlayKind.SourceStop && p.ClipName == clipName) n++;
        return n;
    }

    public bool Played(string clipName) => Count(clipName) > 0;

    public void Clear() => plays.Clear();

    public void Dispose() => AudioPlayer.StopRecording(this);
}
