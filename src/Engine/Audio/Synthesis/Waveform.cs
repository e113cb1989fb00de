namespace IronColumn.Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    /// <summary>White noise, coloured by the layer's low-pass cut-off.</summary>
    Noise,
}
