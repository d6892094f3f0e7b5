namespace Axleball.Game;

/// <summary>A star that pops up at a goal and flies to the scorer's side, over the sports-car match. It moves in real time.</summary>
public sealed class ScoreStar : Component
{
    private float _origScale;
    private Routine? _scoreStarRoutine;

    public required Image StarImage { get; init; }

    public required Sprite P1Star { get; init; }

    public required Sprite P2Star { get; init; }

    public required UiRect P1StarPosition { get; init; }

    public required UiRect P2StarPosition { get; init; }

    public required float InDuration { get; init; }

    /// <summary>Added to the star's authored scale, so it runs from minus that scale for a pop out of nothing.</summary>
    public required Curve InEasing { get; init; }

    /// <summary>Game seconds between the pop and the flight.</summary>
    public float IdleDuration { get; init; } = 0.25f;

    public required float OutDuration { get; init; }

    public required Curve OutScaleEasing { get; init; }

    public required Curve OutMoveEasing { get; init; }

    /// <param name="owner">Whose goal the ball went into.</param>
    public void OnGoalEvent(PlayerType owner)
    {
        var (sprite, side) = owner == PlayerType.Player1 ? (P2Star, P2StarPosition) : (P1Star, P1StarPosition);
        StarImage.Sprite = sprite;
        _scoreStarRoutine?.Stop();
        _scoreStarRoutine = StartRoutine(ScoreStarRoutine(side.AnchoredPosition));
    }

    protected override void OnEnable() => Goal.OnGoalEvent.Set(OnGoalEvent, true);

    protected override void OnDisable() => Goal.OnGoalEvent.Set(OnGoalEvent, false);

    protected override void OnStart()
    {
        _origScale = StarImage.Node.LocalScale.X;
        Pose(Vector2.Zero, scale: 0);
    }

    private IEnumerator<Wait> ScoreStarRoutine(Vector2 target)
    {
        for (var elapsed = Time.RealDelta; elapsed < InDuration; elapsed += Time.RealDelta)
        {
            Pose(Vector2.Zero, _origScale + InEasing.Evaluate(elapsed / InDuration));
            yield return Wait.Frame;
        }
        Pose(Vector2.Zero, scale: 1);
        yield return Wait.Seconds(IdleDuration);

        for (var elapsed = Time.RealDelta; elapsed < OutDuration; elapsed += Time.RealDelta)
        {
            var progress = elapsed / OutDuration;
            Pose(target * OutMoveEasing.Evaluate(progress), _origScale * (1 - OutScaleEasing.Evaluate(progress)));
            yield return Wait.Frame;
        }
        Pose(target, scale: 0);
    }

    private void Pose(Vector2 position, float scale) =>
        (StarImage.Node.Rect.AnchoredPosition, StarImage.Node.LocalScale) = (position, new Vector2(scale));
}
