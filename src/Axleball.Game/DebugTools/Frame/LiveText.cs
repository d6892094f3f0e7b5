namespace Axleball.Game;

/// <summary>
/// A label of the testing menu that names a value: it is written again only when the value changes, so that following
/// the value every frame costs nothing.
/// </summary>
public sealed class LiveText<T>(Label label, Func<T, string> format)
{
    private T? _shown;
    private bool _hasShown;

    /// <summary>Of a button, the first text on it.</summary>
    public LiveText(Button button, Func<T, string> format)
        : this(button.Node.GetInChildren<Label>(includeInactive: true), format) { }

    public void Show(T value)
    {
        if (_hasShown && EqualityComparer<T>.Default.Equals(value, _shown))
            return;
        (_shown, _hasShown) = (value, true);
        label.Text = format(value);
    }

    /// <summary>Truth values as the testing menu writes them.</summary>
    public static string Truth(bool value) => value ? "True" : "False";
}
