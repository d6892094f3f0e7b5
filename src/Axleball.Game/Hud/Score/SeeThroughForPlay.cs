namespace Axleball.Game;

/// <summary>
/// Fades the scoreboard while the ball or a loaded cannon is behind it. The camera keeps a high ball at the very top,
/// and it takes a loaded cannon into its view with no room above, so at every kick-off the cannon's hull, with the
/// countdown on its screen, hangs under the board whatever height it flies at. An empty cannon idling over the pitch
/// has nothing to show, and the board stays solid over it rather than fade through long stretches of play.
/// </summary>
public sealed class SeeThroughForPlay : Beside<UiGroup>
{
    private const float FadedAlpha = 0.3f;
    private const float FadePerSecond = 6;

    private BaseScene? _match;

    /// <summary>What of the board is drawn: the plates and the badge. Between them it hides nothing.</summary>
    public required Node[] Faces { get; init; }

    private bool HidesPlay
    {
        get
        {
            if (GameManager.Instance.gameEnded || Camera.Main is not { } camera)
                return false;
            Vector2? ball = ScoreCounter.currentBall.OrNull() is { IsActiveOnStage: true, Parent: null } free
                ? camera.WorldToScreen(free.Position)
                : null;
            Rect? cannon =
                _match.OrNull()?.Cannon is { Node.IsActiveOnStage: true } flying && HasWhatToShow(flying)
                    ? flying.Hull.Bounds.Transformed(camera.WorldToPixels)
                    : null;
            foreach (var face in Faces)
                if (face.IsActiveOnStage && UiSystem.ScreenRect(face) is { } area)
                    if (ball is { } point && area.Contains(point) || cannon is { } hull && area.Overlaps(hull))
                        return true;
            return false;
        }
    }

    /// <summary>A ball waiting in it, or the countdown to sudden death on its screen.</summary>
    private static bool HasWhatToShow(BallLauncher cannon) => cannon.HasBalls() || cannon.delayedStarted;

    protected override void OnStart() => _match = Stage.Find<BaseScene>();

    protected override void OnLateFrame() =>
        Sibling.Alpha = Maths.MoveTowards(Sibling.Alpha, HidesPlay ? FadedAlpha : 1, FadePerSecond * Time.RealDelta);
}
