namespace Axleball.Content;

/// <summary>The echo of a hall: delays of unrelated lengths that feed each other and dull as they ring.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.55f;

    /// <summary>Bass stays out of the hall, where it would only turn to mud.</summary>
    private const float LowestHz = 280;

    private readonly float[][] _delays =
    [
        .. ((int[])[557, 787, 1021, 1277, 1559, 1867]).Select(size => new float[size]),
    ];
    private readonly float[] _echoes;
    private ResonantFilter _input = new(FilterKind.HighPass, 0.7f);
    private int _position;

    public Reverb()
    {
        _echoes = new float[_delays.Length];
        _input.Tune(LowestHz);
    }

    /// <summary>Takes the next sample and gives the echo alone.</summary>
    public float Next(float sample)
    {
        var input = _input.Next(sample);
        var sum = 0f;
        for (var i = 0; i < _delays.Length; i++)
            sum += _echoes[i] += Brightness * (_delays[i][_position % _delays[i].Length] - _echoes[i]);

        // Taking twice the mean from every line scatters the echoes without adding energy.
        var scatter = 2 * sum / _delays.Length;
        for (var i = 0; i < _delays.Length; i++)
            _delays[i][_position % _delays[i].Length] = input + Feedback * (_echoes[i] - scatter);
        _position++;
        return scatter;
    }
}
