namespace Axleball.Game;

/// <summary>Fades the scoreboard while the ball is behind it: the camera keeps a high ball at the very top.</summary>
public sealed class SeeThroughForBall : Beside<UiGroup>
{
    private const float FadedAlpha = 0.3f;
    private const float FadePerSecond = 6;

    private bool HidesBall =>
        !GameManager.Instance.gameEnded
        && ScoreCounter.currentBall.OrNull() is { IsActiveOnStage: true, Parent: null } ball
        && Camera.Main is { } camera
        && UiSystem.ScreenRect(Node) is { } area
        && area.Contains(camera.WorldToScreen(ball.Position));

    protected override void OnLateFrame() =>
        Sibling.Alpha = Maths.MoveTowards(Sibling.Alpha, HidesBall ? FadedAlpha : 1, FadePerSecond * Time.RealDelta);
}
