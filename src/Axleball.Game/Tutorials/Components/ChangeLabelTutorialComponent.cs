namespace Axleball.Game;

/// <summary>Writes a text into a label at the set-up, and is completed with that.</summary>
public sealed class ChangeLabelTutorialComponent : TutorialComponent
{
    public required Label Label { get; init; }

    public required string LabelTextKey { get; init; }

    public override void SetupTutorialComponent()
    {
        Label.Text = LocalizationManager.Instance.GetString(LabelTextKey);
        IsCompleted = true;
    }
}
