namespace Axleball.Game;

/// <summary>Shows a text in a label while the tutorial runs. It never completes by itself.</summary>
public sealed class TextTutorialComponent : TutorialComponent
{
    public required Label TextComponent { get; init; }

    public required string TextKey { get; init; }

    public override void SetupTutorialComponent()
    {
        base.SetupTutorialComponent();
        TextComponent.Text = LocalizationManager.Instance.GetString(TextKey);
    }

    public override void ReleaseTutorialComponent() => TextComponent.Text = "";
}
