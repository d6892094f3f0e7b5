namespace Axleball.Content;

/// <summary>
/// The commentator from head to foot, with the bubble that holds his verdict on a challenge, and those with which he
/// brings the main menu's news.
/// </summary>
internal static partial class Commentator
{
    private const string Wardrobe = SportsBobbleHeadManager.Wardrobe;
    private const string State = SportsBobbleHeadManager.StateParameter;

    public static Template Template { get; } = new("BobbleHead", Build);

    private const float VerdictHeight = 60;

    /// <summary>The title's box, which holds its line at full size; the layout sets where it lies.</summary>
    private const float VerdictTitleHeight = 26;

    /// <summary>Where the verdict's texts start and end, right of the tail and left of the bubble's right edge.</summary>
    private const float VerdictLeft = CommentatorArt.Tail + 8;
    private const float VerdictRight = 8;

    /// <summary>What the verdict keeps between its letters and the outline: as much as the left side leaves.</summary>
    private const float VerdictMargin = VerdictLeft - CommentatorArt.LeftRim;

    /// <summary>Where his feet are, from the middle of what he is placed in.</summary>
    public static Vector2 StandsAt { get; } = new(-163, -96);

    /// <summary>His head on its wobbling neck, placed for a jacket whose hem is at the origin.</summary>
    public static Node Head(params Node[] headgear)
    {
        var neck = Kit.Box("Neck").At(0, 56).With(Kit.Picture("Head", "Hud/CommentatorHead").At(0, 40).With(headgear));
        return neck.Plays(
            new AnimatedState("Wobble", 1.3f).Looping().Turn(neck, Curve.Eased((0, -4), (0.5f, 4), (1, -4)))
        );
    }

    private static Node Build()
    {
        var figure = Kit.Box("BobbleHeadGraphics")
            .Scaled(0.68f)
            .At(0, 30)
            .With(
                Kit.Picture("Legs", Wardrobe + SportsBobbleHeadManager.Trousers).At(0, -26).Out(out Image legs),
                Kit.Picture("Middle", Wardrobe + "middle").At(0, -4).Out(out Image middle),
                Kit.Picture("Top", Wardrobe + "top").At(0, 33).Out(out Image top),
                Head(Kit.Picture("Helmet", Wardrobe + "football_helmet").Out(out Image helmet).Inactive()),
                Kit.Picture("Hands", Wardrobe + "hands").At(0, 20).Out(out Image hands)
            );
        var graphics = Kit.Box("Graphics").At(StandsAt).With(figure);
        var buttons = Kit.Box("Buttons")
            .At(
                NewsWidth + CommentatorArt.Tail - NewsButtonWidth / 2,
                -(NewsHeight + NewsButtonHeight) / 2 - NewsButtonGap
            );
        var bubble = new SportsBobbleHeadBubble
        {
            RewardBubble = Bubble("RewardBubble", 132),
            RewardBubbleIpad = Bubble("RewardBubbleIpad", 126).Inactive(),
            NormalBubble = News("NormalBubble"),
            CrossPromoBubble = News("CrossPromoBubble"),
            CrossPromoBubbleSecond = News("CrossPromoBubbleSecond"),
            OnboardBubble = News("OnboardBubble", "congratulations_take_tickets"),
            ButtonDailyChallenge = NewsButton(buttons, "Go", "go", Hue.Green, Icon.Play),
            ButtonFacebook = NewsButton(buttons, "Like", "check_out", Hue.Blue, Icon.Globe),
            ButtonCasino = NewsButton(buttons, "Spin", "spin", Hue.Gold, Icon.Dice),
            ButtonOut = NewsButton(buttons, "WhatsNew", "click_to_watch", Hue.Red, Icon.Video),
            ButtonVideo = NewsButton(buttons, "Video", "click_to_watch", Hue.Red, Icon.Video),
            ButtonUpgrade = NewsButton(buttons, "Upgrade", "go", Hue.Green, Icon.Up),
            ButtonCrossPromo = NewsButton(buttons, "Sibling", "check_out", Hue.Purple, Icon.Cart),
            ButtonCrossPromoSecond = NewsButton(buttons, "SecondSibling", "check_out", Hue.Purple, Icon.Cart),
        };
        var speech = Kit.Box("Bubble")
            .At(-128, -6)
            .With(
                bubble,
                bubble.RewardBubble,
                bubble.RewardBubbleIpad,
                bubble.NormalBubble,
                bubble.CrossPromoBubble,
                bubble.CrossPromoBubbleSecond,
                bubble.OnboardBubble,
                buttons
            );
        var manager = new SportsBobbleHeadManager
        {
            Bubble = bubble,
            Helmet = helmet,
            Hands = hands,
            Middle = middle,
            Top = top,
            Legs = legs,
        };
        return Kit.Box("BobbleHead")
            .With(manager, graphics, speech)
            .Plays(
                new AnimatedState("Hidden")
                    .When(State, SportsBobbleHeadManager.Hidden)
                    .Scale(graphics, Curve.Constant(0)),
                new AnimatedState("Entering", 0.35f)
                    .When(State, SportsBobbleHeadManager.Entering)
                    .Scale(graphics, Tweens.Overshoot)
                    .Scale(speech, Curve.Constant(0))
                    .CallAtEnd(() => manager.ShowBubble(true)),
                new AnimatedState("Speaking", 0.3f)
                    .When(State, SportsBobbleHeadManager.Speaking)
                    .Scale(speech, Tweens.Overshoot)
            );
    }

    /// <summary>
    /// Its tail's tip is at the origin. The verdict stands in the middle, a title without a description alone; its
    /// letters keep as far from the outline above and below as beside.
    /// </summary>
    private static Node Bubble(string name, float width)
    {
        var title = Kit.Title(size: 18)
            .Tinted(Palette.Gold.Light)
            .Fill(new Edges(VerdictLeft, VerdictHeight - VerdictTitleHeight, VerdictRight, 0));
        var description = Kit.Body(size: 11)
            .Tinted(Palette.Ink)
            .Aligned(TextAlign.Top)
            .Fill(new Edges(VerdictLeft, 0, VerdictRight, VerdictTitleHeight));
        // The next target is one line, which shrinks where it is long rather than leave its unit alone under it.
        var line = description.Get<Label>();
        line.Style = line.Style with { Wrap = false };
        return Kit.Picture(name, CommentatorArt.Bubble)
            .Sized(width + CommentatorArt.Tail, VerdictHeight)
            .Pivoted(Anchor.Left)
            .With(
                title,
                description,
                new BobbleheadBubbleLayout
                {
                    Title = title.Get<Label>(),
                    Text = description.Get<Label>(),
                    TextBox = description,
                    Rim = CommentatorArt.Rim,
                    Margin = VerdictMargin,
                    Gap = VerdictMargin / 2,
                    Centred = true,
                }
            );
    }
}
