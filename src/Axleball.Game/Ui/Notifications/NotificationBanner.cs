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

    private INotificationService? _notifications;

    /// <summary>
    /// Finds the notifications while the game loads: the first look reads their file, which costs a frame or two, and
    /// in the menu that would show.
    /// </summary>
    protected override void OnStart()
    {
        _notifications = Engine.Current.Services.Find<INotificationService>();
        StartRoutine(Watch());
    }

    private ScheduledNotification? TakeDue() =>
        SceneController.Instance.IsAtMenu ? _notifications?.TakeDue(GameManager.GetServerOrDeviceTime()) : null;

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
