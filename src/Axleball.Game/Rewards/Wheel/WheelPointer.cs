namespace Axleball.Game;

/// <summary>The bonus wheel's pointer: each peg of the turning disc flicks it aside as it passes, and it springs back.</summary>
public sealed class WheelPointer : Component
{
    /// <summary>The pointer stands over the top of the disc.</summary>
    private const float Up = 90;

    private float _tilt;

    public required Node Disc { get; init; }

    /// <summary>Where the pegs stand on the disc at rest, in degrees anticlockwise from its right.</summary>
    public required IReadOnlyList<float> Pegs { get; init; }

    /// <summary>How many degrees of the disc's turn before the pointer a peg first touches it.</summary>
    public float Reach { get; init; } = 12;

    /// <summary>The tilt, in degrees, just as a peg slips past.</summary>
    public float MostTilt { get; init; } = 26;

    /// <summary>How fast it springs back: the share of its tilt that it keeps after a second is e to minus this.</summary>
    public float Springiness { get; init; } = 12;

    public float Tilt => _tilt;

    protected override void OnLateFrame()
    {
        var push = 0f;
        foreach (var peg in Pegs)
        {
            // A clockwise disc brings its pegs round from the left of the top.
            var ahead = Maths.SignedAngle(peg + Disc.LocalRotation - Up);
            if (ahead >= 0 && ahead < Reach)
                push = MathF.Max(push, 1 - ahead / Reach);
        }
        _tilt = MathF.Max(push * MostTilt, _tilt * MathF.Exp(-Springiness * Time.RealDelta));
        Node.LocalRotation = _tilt;
    }
}
