namespace Axleball.Game;

/// <summary>A choice of one text from a list, stepped through with the buttons on either side of it.</summary>
public sealed class OptionPicker : Component
{
    private readonly List<string> _options = [];

    public required Label Caption { get; init; }
    public required Button Previous { get; init; }
    public required Button Next { get; init; }

    public IReadOnlyList<string> Options => _options;

    public int Value { get; private set; }

    /// <summary>The text of the chosen option, or nothing while there are none.</summary>
    public string Text => _options.Count > 0 ? _options[Value] : "";

    public void AddOptions(IEnumerable<string> options)
    {
        _options.AddRange(options);
        Show();
    }

    public void Select(int index)
    {
        Value = _options.Count == 0 ? 0 : (index % _options.Count + _options.Count) % _options.Count;
        Show();
    }

    protected override void OnStart()
    {
        Previous.Clicked += () => Select(Value - 1);
        Next.Clicked += () => Select(Value + 1);
    }

    private void Show() => Caption.Text = Text;
}
