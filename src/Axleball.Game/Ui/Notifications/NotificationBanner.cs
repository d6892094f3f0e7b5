namespace Axleball.Game;

/// <summary>Slides in the notifications that have come due, one at a time. They wait while a match is on.</summary>
public sealed class NotificationBanner : Component
{
    private const float SecondsBetweenLooks = 1;
    private const float SecondsOnShow = 5;

    /// <summary>Hidden between notifications.</summary>
    public required AnimatedElement Banner { get; init; }

    public required Label Title { get; init; }

    public required Label Text { get; init; }

    protected override void OnStart() => StartRoutine(Watch());

    private static ScheduledNotification? TakeDue() =>
        SceneController.Instance.IsAtMenu
            ? Engine.Current.Services.Find<INotificationService>()?.TakeDue(GameManager.GetServerOrDeviceTime())
            : null;

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenLooks);
            if (TakeDue() is not { } due)
                continue;
            (Title.Text, Text.Text) = (due.Title, due.Text);
            Banner.Node.Active = true;
            Banner.PlayInAnimation();
            yield return Wait.RealSeconds(SecondsOnShow);
            Banner.PlayOutAnimation(onAnimationComplete: () => Banner.Node.Active = false);
        }
    }
}
