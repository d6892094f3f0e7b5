namespace Axleball.Game;

/// <summary>
/// What the screens behind a dialog show that is hidden while the dialog shows, such as the mascot's bubble, which would
/// otherwise talk beside it as a second thing to answer. A dialog outlives the screens, so it finds them by name as it
/// comes in; however it goes, what it hid comes back, or the screen would keep a hole for good.
/// </summary>
public sealed class HiddenWhileShown
{
    private readonly List<Node> _hidden = [];

    public void Hide(IEnumerable<string> names)
    {
        foreach (var name in names)
            while (Stage.FindNamed(name) is { } shown)
            {
                shown.Active = false;
                _hidden.Add(shown);
            }
    }

    public void Restore()
    {
        foreach (var hidden in _hidden)
            if (hidden.Exists())
                hidden.Active = true;
        _hidden.Clear();
    }
}
