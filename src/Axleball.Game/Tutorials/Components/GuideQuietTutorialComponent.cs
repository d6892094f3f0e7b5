namespace Axleball.Game;

/// <summary>
/// Done once the mascot has no guide message on the screen or on its way. The guided first run's bubble stands in the
/// same corner of every menu screen, so a lesson that follows this one waits for it rather than talk over it.
/// </summary>
public sealed class GuideQuietTutorialComponent : TutorialComponent
{
    private bool _waiting;

    /// <summary>
    /// No mascot speaks over this scene's menus, or he has looked at the save's step and has no guide message on the
    /// screen or on its way.
    /// </summary>
    public static bool GuideIsQuiet() =>
        Stage.Find<MenuHandler>()?.BobbleheadUI is not { IsRunning: true } mascot
        || mascot.gamePhase >= 0
            && !(
                mascot.currentMsg?.MessageType == NewBobbleheadManager.BobbleheadMessageType.FirstTimeFlow
                && (mascot.IsOnScreen || mascot.showing)
            );

    public override void StartTutorialComponent() => _waiting = !IsCompleted;

    public override void ReleaseTutorialComponent() => _waiting = false;

    protected override void OnFrame()
    {
        if (_waiting && GuideIsQuiet())
        {
            _waiting = false;
            IsCompleted = true;
        }
    }
}
