namespace Axleball.Game;

/// <summary>
/// Fades the scoreboard while the ball or the cannon is behind it. The camera keeps a high ball at the very top, and it
/// takes a loaded cannon into its view with no room above, so at every kick-off the cannon's hull, with the countdown
/// on its screen, hangs under the board whatever height it flies at.
/// </summary>
public sealed class SeeThroughForPlay : Beside<UiGroup>
{
    private const float FadedAlpha = 0.3f;
    private const float FadePerSecond = 6;

    private BaseScene? _match;

    private bool HidesPlay =>
        !GameManager.Instance.gameEnded
        && Camera.Main is { } camera
        && UiSystem.ScreenRect(Node) is { } area
        && (HidesBall(camera, area) || HidesCannon(camera, area));

    protected override void OnStart() => _match = Stage.Find<BaseScene>();

    protected override void OnLateFrame() =>
        Sibling.Alpha = Maths.MoveTowards(Sibling.Alpha, HidesPlay ? FadedAlpha : 1, FadePerSecond * Time.RealDelta);

    private static bool HidesBall(Camera camera, Rect area) =>
        ScoreCounter.currentBall.OrNull() is { IsActiveOnStage: true, Parent: null } ball
        && area.Contains(camera.WorldToScreen(ball.Position));

    private bool HidesCannon(Camera camera, Rect area) =>
        _match.OrNull()?.Cannon is { Node.IsActiveOnStage: true } cannon
        && area.Overlaps(cannon.Hull.Bounds.Transformed(camera.WorldToPixels));
}
