namespace Axleball.Game;

/// <summary>Shows modal dialogs one at a time, in the order in which they were queued, over a dimmed screen.</summary>
public sealed class DialogManager : SingletonBase<DialogManager>
{
    public const int DialogSortingOrder = 11;

    private const float DimAlpha = 0.4f;
    private const float DimSeconds = 0.25f;

    /// <summary>Real seconds by which each frame of a dialog's coming in holds the keys off, where they are held.</summary>
    private const float ShowingCalm = 0.1f;

    /// <summary>
    /// How long the dim stays after a dialog that closed by itself, taking the press of a player who was reaching for
    /// one of its buttons rather than handing it to whatever lay beneath.
    /// </summary>
    private const float ReachSeconds = 0.6f;

    private readonly Queue<Dialog> _dialogsToShow = new(5);
    private Routine? _animationRoutine;
    private Dialog? _activeDialog;
    private bool _isClosing;
    private bool _closesByItself;

    /// <summary>One for each class of dialog; by default the registry's.</summary>
    public Catalogue<string, IDialogDesign>? Dialogs { get; init; }

    /// <summary>A control of development builds.</summary>
    public Node? CloseAllDialogsButton { get; init; }

    public FadeScreen? FadeScreen { get; init; }

    /// <summary>While false, queued dialogs wait.</summary>
    public bool CanShowDialog
    {
        get;
        set
        {
            field = value;
            ShowNext();
        }
    } = true;

    /// <summary>True from the dim's fading in until it has faded out again.</summary>
    public bool IsShowingDialog { get; private set; }

    /// <summary>The dialog on screen, also while it closes.</summary>
    public Dialog? ActiveDialog => _activeDialog is { Node.IsDoomed: false } ? _activeDialog : null;

    public IEnumerator<Wait> Init()
    {
        if (FadeScreen is not null)
            yield return Wait.For(FadeScreen.Initialise());
        yield return Wait.Frame;
    }

    private Catalogue<string, IDialogDesign> Designs => Dialogs ?? Catalogues.Current.Dialogs;

    /// <summary>A new, hidden dialog for the caller to <c>Show</c>; null, with an error, if that class has no design.</summary>
    public T? GetDialog<T>()
        where T : Dialog
    {
        if (Designs.Find(typeof(T).Name) is not { } design)
        {
            Debug.LogError($"The dialog {typeof(T).Name} has no design, so it cannot be shown.");
            return null;
        }
        return (T)CreateDialog(design.Template);
    }

    /// <summary>A new, hidden dialog from a design's template.</summary>
    public Dialog CreateDialog(Template template)
    {
        var node = template.Instantiate(Node);
        node.Active = false;
        node.Find<Canvas>()?.SortingOrder = DialogSortingOrder;
        return node.Get<Dialog>();
    }

    public void QueueDialog(Dialog dialog)
    {
        _dialogsToShow.Enqueue(dialog);
        ShowNext();
    }

    /// <summary>Closes the dialog on screen. Asking again while it closes does nothing.</summary>
    public void CloseDialog()
    {
        if (_isClosing || ActiveDialog is not { } dialog)
            return;
        _isClosing = true;
        // A second click during the out-animation would pay or spend again.
        (dialog.Node.Find<UiGroup>() ?? dialog.Node.Add(new UiGroup())).TakesPointer = false;
        HideCloseAllIfNoneWaits();
        Run(CloseDialogRoutine(dialog));
    }

    /// <summary>
    /// Closes the dialog on screen as its back key does, for a dialog whose time ran out: a press that comes just
    /// after was meant for the dialog, so it goes nowhere.
    /// </summary>
    public void CloseDialogByItself(Dialog dialog)
    {
        _closesByItself = dialog == ActiveDialog && !_isClosing;
        dialog.CloseDialogWithBackButton();
    }

    /// <summary>Offers the back key to the dialog on screen, and says whether there was one to take it.</summary>
    public bool CloseDialogWithBackButton()
    {
        if (ActiveDialog is not { } dialog)
            return false;
        if (!_isClosing)
            dialog.CloseDialogWithBackButton();
        return true;
    }

    public void CloseAllDialogs()
    {
        // Each goes as it would have gone when closed, so that what waits for its closing, such as the tournament
        // screen for its points dialog, goes on.
        while (_dialogsToShow.TryDequeue(out var waiting))
            waiting.DestroyDialog();
        CloseDialog();
        HideCloseAllIfNoneWaits();
    }

    private void ShowNext()
    {
        if (CanShowDialog && !IsShowingDialog && _dialogsToShow.TryDequeue(out var next))
            ShowDialog(next);
    }

    private void ShowDialog(Dialog dialog)
    {
        IsShowingDialog = true;
        Run(ShowDialogRoutine(dialog));
        if (Debug.isDebugBuild)
            CloseAllDialogsButton?.Active = _dialogsToShow
                .Prepend(dialog)
                .All(each => Designs.Find(each.GetType().Name)?.Informational == true);
    }

    private IEnumerator<Wait> ShowDialogRoutine(Dialog dialog)
    {
        dialog.Node.Active = false;
        if (FadeScreen is not null)
            yield return Wait.For(FadeScreen.GetFadeRoutine(DimAlpha, DimSeconds));
        (_activeDialog, _isClosing, _closesByItself) = (dialog, false, false);
        dialog.Node.Active = true;
        // Keys held off after a match's end wait until the whole dialog has come in.
        var keys = UiSystem.Current.Focus;
        keys.Calm();
        var showing = StartRoutine(dialog.GetShowRoutine());
        while (showing.IsRunning)
        {
            keys.Calm(ShowingCalm);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> CloseDialogRoutine(Dialog dialog)
    {
        // As a routine of its own, a callback that throws cannot leave the screen dimmed and the queue stuck.
        var closing = StartRoutine(dialog.GetCloseRoutine());
        if (closing.IsRunning)
            yield return closing;
        dialog.Node.Destroy();

        if ((_dialogsToShow.Count == 0 || !CanShowDialog) && FadeScreen is not null)
        {
            // The dim covers the whole screen, so while it stays no press reaches what lies beneath.
            if (_closesByItself)
                yield return Wait.RealSeconds(ReachSeconds);
            yield return Wait.For(FadeScreen.GetFadeRoutine(0, DimSeconds));
        }
        _closesByItself = false;
        IsShowingDialog = false;
        CheckQueue();
    }

    private void CheckQueue()
    {
        HideCloseAllIfNoneWaits();
        ShowNext();
    }

    private void HideCloseAllIfNoneWaits()
    {
        if (_dialogsToShow.Count == 0)
            CloseAllDialogsButton?.Active = false;
    }

    private void Run(IEnumerator<Wait> sequence)
    {
        _animationRoutine?.Stop();
        // A sequence that ends at once may already have started the next one.
        if (StartRoutine(sequence) is { IsRunning: true } started)
            _animationRoutine = started;
    }
}
