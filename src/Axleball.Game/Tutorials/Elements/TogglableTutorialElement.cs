namespace Axleball.Game;

/// <summary>A piece of a screen that its tutorial's start shows and its completion hides.</summary>
public sealed class TogglableTutorialElement : TutorialElement
{
    public bool ActiveOnDefault { get; init; }

    public override void OnTutorialEventStartAction() => Node.Active = true;

    public override void OnTutorialEventCompleteAction() => Node.Active = false;

    protected override void OnStart() => Node.Active = ActiveOnDefault;
}
