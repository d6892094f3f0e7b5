namespace Axleball.Content;

/// <summary>The raw shape of an oscillator.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
