namespace Axleball.Game;

/// <summary>A button that completes the whole tutorial at once, whatever its other components say.</summary>
public sealed class CompleteTutorialButtonTutorialComponent : TutorialComponent
{
    public required Button Button { get; init; }

    [NotCopied]
    private Action? _action;

    public override void SetupTutorialComponent()
    {
        ResetCompletion();
        // A listener left from an earlier set-up would complete the finished tutorial again.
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
        Node.FindInParents<Tutorial>()?.CompleteTutorial();
    }
}
