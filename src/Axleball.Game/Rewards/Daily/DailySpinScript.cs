namespace Axleball.Game;

/// <summary>
/// The day's free casino play: the casino flies in on its drone with its start button turned into a free spin; once it
/// has spun, a button to close and one to the shop come in.
/// </summary>
public sealed class DailySpinScript : Component
{
    private const string FreeUp = "button_casino_spin_free_up";
    private const string FreeDown = "button_casino_spin_free_down";
    private const float TextSeconds = 0.8f;
    private const float TextWait = 0.5f;
    private const float ButtonsSeconds = 0.5f;

    private bool _active;
    private bool init;
    private Node? casinoDrone;
    private DroneMenuHandler? dh;
    private CasinoMenu? cm;

    public required Curve animationIn { get; init; }

    public required Curve animationOut { get; init; }

    public required Node text1 { get; init; }

    public required Node text2 { get; init; }

    /// <summary>The line of <see cref="text2"/> that says what the free spin won, as the win popup has gone by then.</summary>
    public Label? prizeText { get; init; }

    public required Button okButton { get; init; }

    public required Button storeButton { get; init; }

    public bool freeSpinDone { get; private set; }

    public CasinoMenu? Casino => cm;

    private PopupBase Popup => Node.Get<PopupBase>();

    private static bool HasShop => Catalogues.Current.Screens.Contains(Menus.IAPShop);

    public void ShowText() =>
        StartRoutine(AnimateWithCurve(animationIn, TextSeconds, text1, hideAfter: false, TextWait));

    public void OnSpinDone()
    {
        storeButton.Interactable = okButton.Interactable = true;
        if (freeSpinDone)
            return;
        freeSpinDone = true;
        if (prizeText is not null && cm?.LastPrizeText is { } won)
            prizeText.Text = LocalizationManager.Instance.GetFormattedString("free_spin_won", won);
        // Until the game has its shop, there is nowhere for the store button to lead.
        Node[] buttons = HasShop ? [okButton.Node, storeButton.Node] : [okButton.Node];
        foreach (var node in (Node[])[text2, .. buttons])
            StartRoutine(AnimateWithCurve(animationIn, ButtonsSeconds, node, hideAfter: false, 0));
        text2.Active = true;
        text2.Find<PulseButton>()?.Pulse();
        // The keys move on to closing, so that the submit key that spun does not go on to pay for a play.
        UiSystem.Current.Focus.Select(okButton);
    }

    public IEnumerator<Wait> AnimateWithCurve(Curve curve, float duration, Node target, bool hideAfter, float wait)
    {
        if (wait > 0)
            yield return Wait.Seconds(wait);
        target.Active = true;
        var t = 0f;
        while (t <= duration)
        {
            var c = curve.Evaluate(t / duration);
            target.LocalScale = new Vector2(c, c);
            yield return Wait.Frame;
            t += Time.Delta;
            if (!_active)
                yield break;
        }
        if (hideAfter)
            target.Active = false;
    }

    public override void Check(Findings findings)
    {
        findings.RequireSibling<PopupBase>();
        findings.Require(
            Node.FindInChildren<DroneMenuHandler>(true) is not null,
            "it has no drone handler to bring in the casino"
        );
    }

    protected override void OnCreate()
    {
        _active = true;
        ShowText();
    }

    protected override void OnEnable() => _active = true;

    protected override void OnFrame()
    {
        if (init)
            return;
        init = true;
        dh = Node.FindInChildren<DroneMenuHandler>(true);
        if (dh is null)
            return;
        dh.SetLayoutIndex(0);
        if (dh.GetDroneObject(DroneMenuHandler.DroneType.Casino) is not { } drone)
            return;
        drone.Get<DroneMenuItem>().hideDirection = DroneMenuItem.Direction.Right;
        casinoDrone = dh.EnterMenuItem(DroneMenuHandler.DroneType.Casino, 0);
        // A drone that carries a shop panel as well shows only its prize machine there.
        casinoDrone?.FindInChildren<ShopMenuHandler>(true)?.HideShopAndShowJustPrizeMachine();
        StartRoutine(SetupDelegates());
    }

    protected override void OnDisable()
    {
        _active = false;
        if (cm is not null)
            cm.done -= OnSpinDone;
    }

    private IEnumerator<Wait> SetupDelegates()
    {
        yield return Wait.Frame;
        cm = casinoDrone!.GetInChildren<CasinoMenu>();
        var start = cm.startButton;
        start.RemoveAllListeners();
        okButton.Clicked += Popup.Hide;
        storeButton.Clicked += () =>
        {
            Popup.Hide();
            Popup.MenuHandlerScript?.Sidebar?.OnClick(Menus.IAPShop);
        };
        start.Clicked += FreeSpinAction;
        cm.ShowPrice(free: true);
        var assets = AssetManager.Instance;
        cm.startButtonImage.Sprite = assets.GetSprite(FreeUp);
        start.SpriteState = start.SpriteState with
        {
            Pressed = assets.GetSprite(FreeDown),
            Disabled = assets.GetSprite(FreeDown),
        };
        start.Node.Find<PulseButton>()?.Pulse();
        // The free spin is what the dialog is for, so the keys start on it rather than on the corner's cross.
        UiSystem.Current.Focus.Select(start);
    }

    private void FreeSpinAction()
    {
        var casino = cm!;
        casino.FreeSpin();
        okButton.Interactable = storeButton.Interactable = false;
        var start = casino.startButton;
        start.RemoveAllListeners();
        start.Clicked += casino.OnStartButtonClick;
        casino.ShowPrice(free: false);
        casino.startButtonImage.Sprite = AssetManager.Instance.GetSprite(FreeDown);
        StartRoutine(AnimateWithCurve(animationOut, TextSeconds, text1, hideAfter: true, 0));
        if (start.Node.Find<PulseButton>() is { } pulse)
            pulse.Enabled = false;
        casino.done += OnSpinDone;
    }
}
