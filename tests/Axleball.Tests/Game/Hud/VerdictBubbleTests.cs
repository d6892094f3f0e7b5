/*
 * Lays out the verdicts in both reward bubbles and measures the drawn letters against the outline,
 * once for each language. The test loads the language, fills and shows a bubble, gives it half a
 * second, and hands it to Misplaced, which returns the first thing wrong or null. Complaints are
 * gathered before the assertion, so one run lists every misplaced verdict of its language.
 */
namespace Axleball.Tests;

/// <summary>The commentator's verdict on a challenge, laid out in its bubble in the languages whose letters reach furthest.</summary>
public sealed class VerdictBubbleTests
{
    /// <summary>The verdicts as the challenge's end gives them: title key, description key and what follows it.</summary>
    private static readonly (string Title, string Description, string Extra)[] Verdicts =
    [
        ("great_job", "next_star", ": 45 s"),
        ("great_job", "", ""),
        ("almost", "next_star", ": 2500"),
        ("top_score", "", "12.34 s"),
    ];

    [Theory]
    [MemberData(nameof(BubbleInk.Languages), MemberType = typeof(BubbleInk))]
    public void Each_verdict_stands_in_the_middle_of_its_bubble_a_margin_inside_the_outline(string language)
    {
        using var game = new TestGame();
        LocalizationManager.Instance.LoadLanguage(language);
        var figure = Stage
            .Add(Kit.Screen().With(Templates.Get("BobbleHead").Instantiate()))
            .GetInChildren<SportsBobbleHeadManager>();
        var wrong = new List<string>();
        (SportsBobbleHeadBubble.SpeechBubble, Node)[] variants =
        [
            (SportsBobbleHeadBubble.SpeechBubble.Reward, figure.Bubble.RewardBubble),
            (SportsBobbleHeadBubble.SpeechBubble.RewardIpad, figure.Bubble.RewardBubbleIpad),
        ];
        foreach (var (variant, bubble) in variants)
        {
            // The verdicts cover a line made of a description and an extra, a line of the extra
            // alone, and a title with no line at all.
            foreach (var (title, description, extra) in Verdicts)
            {
                figure.SetBubble(variant);
                figure.SetMissionTexts(title, description, extra);
                figure.ShowBubble(true);
                game.Seconds(0.5f);
                if (Misplaced(bubble) is { } why)
                    wrong.Add($"{variant} saying {title} {description}{extra}: {why}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    /// <summary>What is wrong with where the bubble's title and line lie, if anything.</summary>
    private static string? Misplaced(Node bubble)
    {
        // This and the measures below are all taken in the bubble's own space, so they can be
        // subtracted from one another directly.
        var inside = BubbleInk.Inside(bubble, bubble);
        // Relies on the order of the bubble's children: the title first, then the line.
        var titleLabel = bubble.Children[0].Get<Label>();
        var lineLabel = bubble.Children[1].Get<Label>();
        // The room that the texts' boxes keep beside the outline.
        var beside = BubbleInk.Space(titleLabel.Node, bubble, titleLabel.Node.Rect.Area).Min.X - inside.Min.X;
        var title = BubbleInk.Bounds(BubbleInk.Ink(titleLabel, bubble));
        // The block starts as the title alone and grows only if the line is active, so a verdict
        // without a line is centred by its title.
        var block = title;
        if (lineLabel.Node.Active)
        {
            var line = BubbleInk.Bounds(BubbleInk.Ink(lineLabel, bubble));
            block = block.Union(line);
            // Y grows upwards, so this is the gap from the title's lowest ink to the line's
            // highest. With 21 beside the texts, the gap must be at least (21 - 1) / 2 = 10.
            var under = title.Min.Y - line.Max.Y;
            if (under < (beside - 1) / 2)
                return $"the line starts {under:F1} under the title's letters";
            // A layout taller than two font sizes counts as broken: at size 20, anything over 40.
            if (!lineLabel.Layout.Fits || lineLabel.Layout.Size.Y > 2 * lineLabel.Layout.FontSize)
                return "the line is cut or broken in two";
        }
        var (above, below) = (inside.Max.Y - block.Max.Y, block.Min.Y - inside.Min.Y);
        // The top margin may fall short of the side one by half a unit, and top and bottom may
        // differ by 1. With 20 beside, 24 above and 23.5 below pass, but 24 and 22 do not.
        if (above < beside - 0.5f || MathF.Abs(above - below) > 1)
            return $"its letters stand {above:F1} under the outline and {below:F1} above it, the texts {beside:F1} beside it";
        if (block.Min.X < inside.Min.X || block.Max.X > inside.Max.X)
            return $"its letters {block} run out of the outline {inside}";
        return null;
    }
}
