namespace Axleball.Game;

/// <summary>Is completed when a button is clicked.</summary>
public sealed class ButtonClickedTutorialComponent : TutorialComponent
{
    public required Button Button { get; init; }

    [NotCopied]
    private Action? _action;

    public override void SetupTutorialComponent()
    {
        // A second set-up would otherwise leave the first listener behind, to complete the tutorial once it is done.
        StopListening();
        _action = OnClicked;
        Button.Clicked += _action;
    }

    public override void ReleaseTutorialComponent() => StopListening();

    protected override void StopListening()
    {
        if (_action is not null)
            Button.Clicked -= _action;
        _action = null;
    }

    private void OnClicked()
    {
        Debug.Log(Node.Name + " clicked");
        IsCompleted = true;
    }
}
