namespace Axleball.Game;

/// <summary>
/// A panel of two texts and a button, filled in each time it is shown and forgetting its action when hidden; for an
/// offer that slides into a screen.
/// </summary>
public sealed class Slider : Component
{
    private string _content = "";
    private string _description = "";
    private Action? _action;

    public Label? contentTextObj { get; init; }

    public Label? descriptionTextObj { get; init; }

    public Button? buttonObj { get; init; }

    public void Init(string content, string description, Action? btnDelegate) =>
        (_content, _description, _action) = (content, description, btnDelegate);

    public void setButtonDelegate(Action? btnDelegate) => _action = btnDelegate;

    protected override void OnEnable()
    {
        contentTextObj?.Text = _content;
        descriptionTextObj?.Text = _description;
        if (_action is not null)
            buttonObj?.Clicked += () => _action?.Invoke();
    }

    protected override void OnDisable()
    {
        _action = null;
        buttonObj?.RemoveAllListeners();
    }
}
