namespace Axleball.Game;

/// <summary>
/// Fades a panel along the top of a match, the scoreboard, a side's stars or a mission's clock, while a ball or a
/// loaded cannon is behind it. The camera keeps a high ball at the very top, where a wide screen's view is short and
/// the panels stand over much of it, and it takes a loaded cannon into its view with no room above, so at every
/// kick-off the cannon's hull, with the countdown on its screen, hangs under the board whatever height it flies at. An
/// empty cannon idling over the pitch has nothing to show, and the panel stays solid over it rather than fade through
/// long stretches of play.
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
            Rect? cannon =
                _match.OrNull()?.Cannon is { Node.IsActiveOnStage: true } flying && HasWhatToShow(flying)
                    ? flying.Hull.Bounds.Transformed(camera.WorldToPixels)
                    : null;
            foreach (var face in Faces)
                if (face.IsActiveOnStage && UiSystem.ScreenRect(face) is { } area)
                    if (AnyBallIn(area, camera) || cannon is { } hull && area.Overlaps(hull))
                        return true;
            return false;
        }
    }

    /// <summary>The ball in play of a match of the classic cars, or any of those of the sports cars' matches.</summary>
    private static bool AnyBallIn(Rect area, Camera camera)
    {
        if (
            ScoreCounter.currentBall.OrNull() is { IsActiveOnStage: true, Parent: null } free
            && area.Contains(camera.WorldToScreen(free.Position))
        )
            return true;
        foreach (var ball in BasicScene.ActiveBalls)
            if (ball.Node.IsActiveOnStage && area.Contains(camera.WorldToScreen(ball.Position)))
                return true;
        return false;
    }

    /// <summary>A ball waiting in it, or the countdown to sudden death on its screen.</summary>
    private static bool HasWhatToShow(BallLauncher cannon) => cannon.HasBalls() || cannon.delayedStarted;

    protected override void OnStart() => _match = Stage.Find<BaseScene>();

    protected override void OnLateFrame() =>
        Sibling.Alpha = Maths.MoveTowards(Sibling.Alpha, HidesPlay ? FadedAlpha : 1, FadePerSecond * Time.RealDelta);
}
