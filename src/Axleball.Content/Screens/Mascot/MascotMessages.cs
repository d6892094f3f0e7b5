using static Axleball.Game.NewBobbleheadManager;
using Kind = Axleball.Game.BobbleheadParameterType;

namespace Axleball.Content;

/// <summary>
/// What the mascot says: his guide through the first run, a message for each step that waits for him, and the news
/// and shortcuts that he brings in turn afterwards.
/// </summary>
internal static class MascotMessages
{
    /// <summary>The ticket gift comes at this step; the next node, which it pays for, costs no more.</summary>
    public const int TicketStep = 4;

    /// <summary>
    /// The steps that the guide speaks at, in order; the last one ends the guided run. Each step that waits for him has a
    /// button; the one after the second mission waits for the player to find his way back to the missions, on the tree
    /// or at home, wherever that mission's match left him.
    /// </summary>
    public static IReadOnlyList<BobbleheadMessage> Guide { get; } =
    [
        Guided(0, "guide_welcome", "guide_lets_go", NewBobbleheadUIScript.Introduction),
        Guided(3, "guide_first_win", "guide_next"),
        Told(7, "guide_free_tickets"),
        Guided(TicketStep, "guide_tickets", "guide_take_tickets", NewBobbleheadUIScript.Tickets),
        Guided(12, "guide_shop", "guide_next"),
        Told(14, "guide_tune_up"),
        Guided(19, "guide_versus", "guide_next"),
        Guided(21, "guide_upgrades", "guide_next"),
        Guided(22, "guide_prize_machine", "guide_next"),
        Guided(23, "guide_daily", "guide_next"),
        Guided(24, "guide_sports", "guide_next"),
        Guided(25, "guide_power_soccer", "guide_lets_go", NewBobbleheadUIScript.End),
    ];

    /// <summary>
    /// In the order of their turns, each until the player has seen to it a few times. The first counts as shown once on a
    /// new save, so power soccer comes first after the guided run, as its last arrow points there; that one comes only
    /// until the player has followed it or sent it away, since it points the way once.
    /// </summary>
    public static IReadOnlyList<BobbleheadMessage> Ordinary { get; } =
    [
        new()
        {
            Id = 1,
            Name = "Welcome back",
            MessageType = BobbleheadMessageType.TitleDescriptionWith1Button,
            Title = "mascot_hello",
            Description = "mascot_hello_text",
            ButtonText = "mascot_thanks",
            ParameterType = Kind.none,
            ShowNTimes = 1,
        },
        Shortcut(3, "Power soccer", "mascot_power_soccer", "play", ToPowerSoccer, Icon.Trophy, showNTimes: 1),
        Shortcut(2, "Upgrades", "mascot_upgrade", "go", ToUpgrades, Icon.Up, showNTimes: 5),
        new()
        {
            Id = 4,
            Name = "What's new",
            MessageType = BobbleheadMessageType.TitleDescriptionWith1Button,
            Title = "mascot_whats_new",
            Description = "mascot_whats_new_text",
            ButtonText = "click_to_watch",
            ParameterType = Kind.WhatsNew,
            ShowNTimes = 3,
        },
    ];

    /// <summary>A message with a picture, whose button leads to a screen; it comes until seen to that many times.</summary>
    private static BobbleheadMessage Shortcut(
        int id,
        string name,
        string key,
        string button,
        string screen,
        Icon icon,
        int showNTimes
    ) =>
        new()
        {
            Id = id,
            Name = name,
            MessageType = BobbleheadMessageType.TitleDescriptionAndImageWith1Button,
            Title = key,
            Description = $"{key}_text",
            ButtonText = button,
            ParameterType = Kind.Navigate,
            ParameterData1 = screen,
            ShowNTimes = showNTimes,
            Image = IconArt.SpriteOf(icon),
        };

    /// <summary>A guide message without a button: the step moves on by what the player does on a screen.</summary>
    private static BobbleheadMessage Told(int step, string key) =>
        new()
        {
            Id = step,
            Name = key,
            MessageType = BobbleheadMessageType.FirstTimeFlow,
            Title = key,
            Description = $"{key}_text",
        };

    private static BobbleheadMessage Guided(int step, string key, string button, string keyword = "") =>
        new()
        {
            Id = step,
            Name = key,
            MessageType = BobbleheadMessageType.FirstTimeFlow,
            Title = key,
            Description = $"{key}_text",
            ParameterData1 = NewBobbleheadUIScript.GuideButton,
            ParameterData2 = keyword,
            ButtonText = button,
        };
}
