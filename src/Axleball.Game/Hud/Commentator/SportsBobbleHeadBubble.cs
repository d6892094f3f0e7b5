namespace Axleball.Game;

/// <summary>The commentator's speech bubble, in a shape for each kind of screen.</summary>
public sealed class SportsBobbleHeadBubble : Component
{
    public enum SpeechBubble
    {
        Reward = 3,
        RewardIpad = 4,
    }

    // The first child of each is its title, and the second its description.
    public required Node RewardBubble { get; init; }
    public required Node RewardBubbleIpad { get; init; }

    private Node[] Variants => [RewardBubble, RewardBubbleIpad];

    public void SetSpeechBubble(SpeechBubble type)
    {
        RewardBubble.Active = type == SpeechBubble.Reward;
        RewardBubbleIpad.Active = type == SpeechBubble.RewardIpad;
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
}
