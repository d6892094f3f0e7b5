namespace Axleball.Game;

/// <summary>Keeps buttons from being pressed while the tutorial runs. It never completes by itself.</summary>
public sealed class ButtonDisablerTutorialComponent : TutorialComponent
{
    public required Selectable[] ButtonsToDisable { get; init; }

    public override void SetupTutorialComponent()
    {
        base.SetupTutorialComponent();
        foreach (var button in ButtonsToDisable)
            button.Interactable = false;
    }

    public override void ReleaseTutorialComponent()
    {
        foreach (var button in ButtonsToDisable)
            button.Interactable = true;
    }
}
