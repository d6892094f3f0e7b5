namespace Axleball.Game;

/// <summary>Scales a node along its start curves once, and then along its looping curves for ever.</summary>
public sealed class WobbleAnimation : Component
{
    private const float LoopSeconds = 10;

    private float _time;
    private bool _isLooping;

    /// <summary>Read in seconds. Its last key ends the start.</summary>
    public required Curve startY { get; init; }

    public required Curve startX { get; init; }

    /// <summary>Read from 0 to 1 over a loop.</summary>
    public required Curve loopingY { get; init; }

    public required Curve loopingX { get; init; }

    protected override void OnFrame()
    {
        Node.LocalScale = _isLooping
            ? new Vector2(loopingX.Evaluate(_time / LoopSeconds), loopingY.Evaluate(_time / LoopSeconds))
            : new Vector2(startX.Evaluate(_time), startY.Evaluate(_time));
        if (_time >= (_isLooping ? LoopSeconds : startY.End))
            (_isLooping, _time) = (true, 0);
        _time += Time.Delta;
    }
}
