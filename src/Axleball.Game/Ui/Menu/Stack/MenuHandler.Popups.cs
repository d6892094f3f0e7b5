namespace Axleball.Game;

// The scene's popups: queued ones show one at a time, and each lies over those that are already there.
public sealed partial class MenuHandler
{
    private const int SortingOrderBelowPopups = 1000;

    /// <summary>The queued popup on show stays at the head until it is dismissed.</summary>
    private readonly Queue<PopupBase> _popupQueue = new();

    /// <summary>Oldest first.</summary>
    private readonly List<PopupBase> _shownPopups = [];

    /// <summary>A kind without a template of its own gets that of <see cref="Popups.Info"/>.</summary>
    public required IReadOnlyDictionary<Popups, Template> PopupTemplates { get; init; }

    public bool IsShowingPopup => _shownPopups.Count > 0;

    /// <summary>A new, hidden popup, for the caller to <see cref="Popup.Init"/> and then <see cref="ShowPopup"/>.</summary>
    public Popup GetPopup(Popups kind) => GetPopupByType(kind).Get<Popup>();

    public Node GetPopupByType(Popups kind) =>
        Stage.Add((PopupTemplates.GetValueOrDefault(kind) ?? PopupTemplates[Popups.Info]).Build().Inactive(), Node);

    public void ShowPopup(PopupBase popup, bool bypassQueue = false)
    {
        if (bypassQueue)
        {
            Present(popup);
            return;
        }
        _popupQueue.Enqueue(popup);
        if (_popupQueue.Count == 1)
            ShowNextPopupFromQueue();
    }

    public void ShowNextPopupFromQueue()
    {
        if (_popupQueue.TryPeek(out var head))
            Present(head);
    }

    public void PopupDismissed(PopupBase popup)
    {
        _shownPopups.Remove(popup);
        popup.Node.Destroy();
        if (!_popupQueue.TryPeek(out var head) || head != popup)
            return;
        _popupQueue.Dequeue();
        if (IsRunning)
            ShowNextPopupFromQueue();
    }

    /// <summary>Asks whether to quit the game.</summary>
    public void ShowExitPrompt()
    {
        var (texts, assets) = (LocalizationManager.Instance, AssetManager.Instance);
        var prompt = GetPopup(Popups.NoCoins);
        prompt.Init(
            texts.GetString("prompt_exit"),
            texts.GetString("exit_description"),
            btn1Del: prompt.Hide,
            btn2Del: App.Quit
        );
        prompt.SetButtonImage(
            prompt.button2Obj,
            assets.GetSprite("button_quit_up"),
            assets.GetSprite("button_quit_down")
        );
        ShowPopup(prompt);
    }

    private void Present(PopupBase popup)
    {
        popup.SetSortingOrder(1 + (_shownPopups is [.., var top] ? top.SortingOrder : SortingOrderBelowPopups));
        _shownPopups.Add(popup);
        popup.Node.Active = true;
    }
}
