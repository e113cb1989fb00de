/*
 * Separates recorded events; AudioRecorder.Count tallies both starts but skips SourceStop.
 */
namespace IronColumn.Engine.Audio;

public enum AudioPlayKind
{
    OneShot,
    SourceStart,
    SourceStop,
}
