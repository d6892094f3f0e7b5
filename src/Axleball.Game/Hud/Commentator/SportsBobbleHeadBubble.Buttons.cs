namespace Axleball.Game;

// The buttons that go with the bubble: one chosen for what he says, or several at once, pulsing while they can be
// pressed.
public sealed partial class SportsBobbleHeadBubble
{
    private const float PulseRate = 0.25f;
    private const float PulseTop = 1.05f;
    private const float PulseBottom = 0.95f;

    private readonly List<Button> _activeButtons = [];
    private float _pulse = 1;
    private bool _growing = true;

    public enum BubbleButton
    {
        None = 0,
        DailyChallenge = 1,

        /// <summary>Keeps the button that is shown.</summary>
        ReplayVideo = 2,
        Facebook = 3,
        Casino = 4,
        Out = 5,
        Mission = 6,
        Upgrade = 7,
        SkipWithAd = 8,
        PlayMission = 9,
        CrossPromo = 10,
        Video = 11,
        CrossPromoSecond = 12,
    }

    public Button? ButtonDailyChallenge { get; init; }
    public Button? ButtonMissions { get; init; }
    public Button? ButtonFacebook { get; init; }
    public Button? ButtonCasino { get; init; }
    public Button? ButtonOut { get; init; }
    public Button? ButtonVideo { get; init; }
    public Button? ButtonUpgrade { get; init; }

    /// <summary>Pulses only while the player waits for a new arena.</summary>
    public Button? ButtonAdSkip { get; init; }
    public Button? ButtonPlayMission { get; init; }
    public Button? ButtonCrossPromo { get; init; }
    public Button? ButtonCrossPromoSecond { get; init; }

    public bool animateButtons { get; set; } = true;

    /// <summary>The one button that goes with what he says.</summary>
    public Button? ActiveButton { get; private set; }

    /// <summary>The buttons shown together, as the menu's first visit shows them.</summary>
    public IReadOnlyList<Button> ActiveButtons => _activeButtons;

    public Vector2 buttonScale => new(_pulse);

    /// <summary>Shows the button of that kind in place of the last; none for <see cref="BubbleButton.None"/>.</summary>
    public void Select(BubbleButton type)
    {
        if (type == BubbleButton.ReplayVideo)
        {
            ActiveButton?.Node.Active = true;
            return;
        }
        ActiveButton?.Node.Active = false;
        ActiveButton = ButtonOf(type);
        ActiveButton?.Node.Active = true;
    }

    public Button? SetupButtons(BubbleButton type)
    {
        Select(type);
        return ActiveButton;
    }

    /// <summary>Shows the button of that kind beside the others.</summary>
    public Button? ActivateButton(BubbleButton type)
    {
        if (type is BubbleButton.ReplayVideo or BubbleButton.CrossPromoSecond || ButtonOf(type) is not { } button)
            return null;
        _activeButtons.Add(button);
        button.Node.Active = true;
        return button;
    }

    public void ResetButtons()
    {
        ActiveButton?.Node.Active = false;
        foreach (var button in _activeButtons)
            button.Node.Active = false;
        _activeButtons.Clear();
    }

    protected override void OnFrame()
    {
        if (!animateButtons)
            return;
        _pulse += (_growing ? 1 : -1) * PulseRate * Time.Delta;
        if (_pulse > PulseTop)
            _growing = false;
        else if (_pulse < PulseBottom)
            _growing = true;
        foreach (var button in (Button?[])[ActiveButton, .. _activeButtons])
            if (
                button is { Interactable: true }
                && (button != ButtonAdSkip || GameManager.Instance.PlayerData.waitingForNewLevel)
            )
                button.Node.LocalScale = buttonScale;
    }

    private Button? ButtonOf(BubbleButton type) =>
        type switch
        {
            BubbleButton.DailyChallenge => ButtonDailyChallenge,
            BubbleButton.Facebook => ButtonFacebook,
            BubbleButton.Casino => ButtonCasino,
            BubbleButton.Out => ButtonOut,
            BubbleButton.Mission => ButtonMissions,
            BubbleButton.Upgrade => ButtonUpgrade,
            BubbleButton.SkipWithAd => ButtonAdSkip,
            BubbleButton.PlayMission => ButtonPlayMission,
            BubbleButton.CrossPromo => ButtonCrossPromo,
            BubbleButton.Video => ButtonVideo,
            BubbleButton.CrossPromoSecond => ButtonCrossPromoSecond,
            _ => null,
        };
}
