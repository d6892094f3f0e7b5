namespace Axleball.Game;

/// <summary>
/// The starter pack, offered once after the guided run. Its buy button comes in last of its parts and can be pressed
/// only once every part is in; its template supplies the buying and the closing.
/// </summary>
public sealed class StarterPackSpecialOfferDialog : Dialog<StarterPackSpecialOfferDialog>
{
    /// <summary>The guided run's last step, which either answer finishes.</summary>
    public const int OfferPhase = 31;

    private const float Stagger = 0.15f;

    /// <summary>The buy button. It must be one of the animated parts, or it would never show.</summary>
    public required Button _button { get; init; }

    /// <summary>Closing the offer leads to the shop.</summary>
    public required Button _closeButton { get; init; }

    /// <summary>The names of what the screen behind shows that is hidden while the dialog shows (<see cref="HiddenWhileShown"/>).</summary>
    public IReadOnlyList<string> SetActiveFalse { get; init; } = [];

    private readonly HiddenWhileShown _hidden = new();

    /// <summary>The animated parts still coming in.</summary>
    public int ElementsComing { get; private set; }

    public void Show()
    {
        _closeButton.Clicked += () =>
        {
            SportsEventManager.AddSportsEvent(SportsEvents.Navigate, Menus.IAPShop);
            PhaseStep();
        };
        _button.Clicked += PhaseStep;
        DialogManager.Instance.QueueDialog(this);
    }

    public override void TestDialog() => Show();

    public override void Check(Findings findings)
    {
        base.Check(findings);
        findings.Require(_button.Node.Find<AnimatedElement>() is not null, "its buy button is not an AnimatedElement");
    }

    protected override IEnumerator<Wait> ShowRoutine()
    {
        Node.Active = true;
        _hidden.Hide(SetActiveFalse);
        _button.Node.Active = false;
        _button.Interactable = false;
        yield return Wait.For(base.ShowRoutine());

        var elements = Node.FindAllInChildren<AnimatedElement>(includeInactive: true);
        ElementsComing = elements.Count;
        // With nothing to wait for, the pack can be bought at once.
        if (elements.Count == 0)
            _button.Interactable = true;
        foreach (var (index, element) in elements.Index())
            element.PlayInAnimation(Stagger * index, onAnimationComplete: InAnimationDone);
        yield return Wait.Frame;
    }

    protected override void OnDestroy() => _hidden.Restore();

    private void InAnimationDone()
    {
        if (--ElementsComing == 0)
            _button.Interactable = true;
    }

    private static void PhaseStep()
    {
        var save = GameManager.Instance.PlayerData;
        if (save.gamePhase != OfferPhase)
            return;
        save.gamePhase++;
        AnalyticsManager.Instance.LogFirstTimeFlow(save.gamePhase);
        GameManager.Instance.SaveGame();
    }
}
