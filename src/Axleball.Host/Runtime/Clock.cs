namespace Axleball.Host;

/// <summary>Game time and real time. Both count frames, so a run is the same on any machine.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float DefaultPhysicsStep = 0.02f;

    private const double FrameSeconds = 1.0 / FramesPerSecond;

    /// <summary>Absorbs rounding, so that a wait of exactly n frames takes n and not n + 1.</summary>
    private const double Tolerance = 1e-6;

    private float _frameDelta;
    private double _unsimulated;

    /// <summary>Game seconds per real second: 0 pauses, below 1 is slow motion. It applies from the next frame.</summary>
    public float Scale
    {
        get;
        set => field = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(Scale), value, null);
    } = 1;

    /// <summary>Game seconds between physics steps.</summary>
    public float PhysicsStep
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(PhysicsStep), value, null);
    } = DefaultPhysicsStep;

    /// <summary>Game seconds that this frame covers; inside a physics step, that step.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;

    /// <summary>Real seconds that a frame covers.</summary>
    public float RealDelta => (float)FrameSeconds;

    /// <summary>Game seconds since start-up.</summary>
    public float Now => (float)ExactNow;

    /// <summary>Real seconds since start-up.</summary>
    public float RealNow => (float)ExactRealNow;

    public long FrameCount { get; private set; }

    public bool InPhysicsStep { get; internal set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public float StepProgress => Maths.Clamp01((float)(_unsimulated / PhysicsStep));

    internal double ExactNow { get; private set; }

    internal double ExactRealNow => FrameCount * FrameSeconds;

    internal bool HasReached(double gameTime) => ExactNow >= gameTime - Tolerance;

    internal bool HasReallyReached(double realTime) => ExactRealNow >= realTime - Tolerance;

    internal void BeginFrame()
    {
        var delta = FrameSeconds * Scale;
        FrameCount++;
        _frameDelta = (float)delta;
        ExactNow += delta;
        _unsimulated += delta;
    }

    internal bool TakePhysicsStep()
    {
        if (_frameDelta == 0 || _unsimulated < PhysicsStep - Tolerance)
            return false;
        _unsimulated -= PhysicsStep;
        return true;
    }
}
