namespace Axleball.Game;

/// <summary>A panel over the menu scene's screens. It shows once: deactivating it dismisses and destroys it.</summary>
public class PopupBase : Component
{
    private bool _firstFrame;

    /// <summary>Raised when it closes, by whatever means.</summary>
    public event Action? Dismissed;

    /// <summary>The control that has the keys' focus when the popup opens.</summary>
    public Selectable? firstSelectedButton { get; init; }

    public int SortingOrder { get; private set; } = 1;

    public MenuHandler? MenuHandlerScript => field ??= Node.FindInParents<MenuHandler>();

    public void SetSortingOrder(int order)
    {
        SortingOrder = order;
        Node.Find<Canvas>()?.SortingOrder = order;
    }

    public virtual void Hide() => Node.Active = false;

    public override void Check(Findings findings) => findings.RequireSibling<Canvas>();

    protected override void OnEnable()
    {
        Node.At(Vector2.Zero).Scaled(1);
        _firstFrame = true;
    }

    protected override void OnDisable()
    {
        Dismissed?.Invoke();
        MenuHandlerScript?.PopupDismissed(this);
    }

    protected override void OnFrame()
    {
        if (_firstFrame && firstSelectedButton is not null)
            UiSystem.Current.Focus.Select(firstSelectedButton);
        _firstFrame = false;
    }
}
