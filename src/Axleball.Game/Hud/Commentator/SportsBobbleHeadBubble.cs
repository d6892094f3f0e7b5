namespace Axleball.Game;

/// <summary>
/// The commentator's speech bubble, in a shape for each kind of screen, and the buttons that he offers with it. The
/// match result uses the reward bubbles; the others and the buttons are for the main menu's news and offers.
/// </summary>
public sealed partial class SportsBobbleHeadBubble : Component
{
    public enum SpeechBubble
    {
        MissionBubble = 1,
        Normal = 2,
        Reward = 3,
        RewardIpad = 4,
        CrossPromo = 5,
        Onboard = 6,
        CrossPromoSecond = 7,
    }

    // The first child of each is its title, and the second its description.
    public required Node RewardBubble { get; init; }
    public required Node RewardBubbleIpad { get; init; }

    public Node? MissionBubble { get; init; }
    public Node? NormalBubble { get; init; }
    public Node? CrossPromoBubble { get; init; }
    public Node? CrossPromoBubbleSecond { get; init; }
    public Node? OnboardBubble { get; init; }

    /// <summary>The line of the bubble shown last, of those that have one.</summary>
    public Label? Text1 { get; private set; }

    private Node[] Variants => [RewardBubble, RewardBubbleIpad];

    public void SetSpeechBubble(SpeechBubble type)
    {
        foreach (var (kind, bubble) in Bubbles())
            bubble.Active = kind == type;
        if (
            type
                is SpeechBubble.Normal
                    or SpeechBubble.CrossPromo
                    or SpeechBubble.Onboard
                    or SpeechBubble.CrossPromoSecond
            && BubbleOf(type) is { } shown
        )
            Text1 = shown.GetInChildren<Label>(includeInactive: true);
    }

    /// <param name="notAKey">The text is shown as it stands, rather than looked up.</param>
    public void SetupText(string text, bool notAKey)
    {
        if (Text1 is null)
            return;
        // A label that follows a key would write that key's text over a plain one when it starts or the language changes.
        var localized = Text1.Node.Find<LocalizedLabel>();
        localized?.Enabled = !notAKey;
        if (notAKey)
            Text1.Text = text;
        else
            Text1.Node.Get<LocalizedLabel>().SetKey(text);
    }

    public void Say(string title, string description)
    {
        foreach (var variant in Variants)
        {
            variant.Children[0].Get<Label>().Text = title;
            variant.Children[1].Get<Label>().Text = description;
            variant.Children[1].Active = description != "";
        }
    }

    public override void Check(Findings findings) =>
        findings.Require(
            Variants.All(variant => variant.Children.Take(2).Count(child => child.Find<Label>() is not null) == 2),
            "the first two children of each bubble must be labels"
        );

    private Node? BubbleOf(SpeechBubble type) => Bubbles().FirstOrDefault(each => each.Kind == type).Bubble;

    private IEnumerable<(SpeechBubble Kind, Node Bubble)> Bubbles()
    {
        (SpeechBubble, Node?)[] all =
        [
            (SpeechBubble.MissionBubble, MissionBubble),
            (SpeechBubble.Normal, NormalBubble),
            (SpeechBubble.Reward, RewardBubble),
            (SpeechBubble.RewardIpad, RewardBubbleIpad),
            (SpeechBubble.CrossPromo, CrossPromoBubble),
            (SpeechBubble.Onboard, OnboardBubble),
            (SpeechBubble.CrossPromoSecond, CrossPromoBubbleSecond),
        ];
        foreach (var (kind, bubble) in all)
            if (bubble is not null)
                yield return (kind, bubble);
    }
}
