namespace Axleball.Game;

/// <summary>
/// Gives the keys' highlight to the bubble's button while the commentator talks, so that Enter, Space or a pad's south
/// button does what a tap on the bubble does, showing his message whole, rather than press what the screen has
/// highlighted, such as a Play that spends energy. Once he has said his last word, the highlight goes back to where it
/// was and the bubble is for the pointer alone again.
/// </summary>
public sealed class TalkTakesKeys : Beside<Button>
{
    private bool _taken;

    public required TutorialBubbleController Talk { get; init; }

    protected override void OnCreate() => Sibling.Focusable = false;

    protected override void OnFrame()
    {
        if (Talk.IsTalking == _taken)
            return;
        _taken = Sibling.Focusable = Talk.IsTalking;
        if (_taken)
            UiSystem.Current.Focus.Select(Sibling);
    }

    protected override void OnDisable() => _taken = Sibling.Focusable = false;
}
