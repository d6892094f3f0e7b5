namespace Axleball.Host;

/// <summary>A second-order filter section, worked in doubles so that a low corner stays exact at any rate.</summary>
public struct Biquad(double b0, double b1, double b2, double a1, double a2)
{
    private double _x1;
    private double _x2;
    private double _y1;
    private double _y2;

    /// <summary>A Butterworth-style low pass with the given damping, by the bilinear transform.</summary>
    public static Biquad LowPass(double hz, double q, int sampleRate)
    {
        var k = Math.Tan(Math.PI * hz / sampleRate);
        var norm = 1 / (1 + k / q + k * k);
        return new(k * k * norm, 2 * k * k * norm, k * k * norm, 2 * (k * k - 1) * norm, (1 - k / q + k * k) * norm);
    }

    public static Biquad HighPass(double hz, double q, int sampleRate)
    {
        var k = Math.Tan(Math.PI * hz / sampleRate);
        var norm = 1 / (1 + k / q + k * k);
        return new(norm, -2 * norm, norm, 2 * (k * k - 1) * norm, (1 - k / q + k * k) * norm);
    }

    /// <summary>A shelf that lifts everything above <paramref name="hz"/> by <paramref name="decibels"/>.</summary>
    public static Biquad HighShelf(double hz, double q, double decibels, int sampleRate)
    {
        var k = Math.Tan(Math.PI * hz / sampleRate);
        var high = Math.Pow(10, decibels / 20);
        var middle = Math.Pow(high, 0.4996667741545416);
        var norm = 1 / (1 + k / q + k * k);
        return new(
            (high + middle * k / q + k * k) * norm,
            2 * (k * k - high) * norm,
            (high - middle * k / q + k * k) * norm,
            2 * (k * k - 1) * norm,
            (1 - k / q + k * k) * norm
        );
    }

    public double Next(double x)
    {
        var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
        (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
        return y;
    }
}
