namespace Axleball.Content;

/// <summary>
/// The bubble in which the commentator talks a player through a tutorial: his head, nodding beside a paper bubble that
/// is typed into, with a small bouncing mark that says a tap goes on. It pops in when a tutorial shows it.
/// </summary>
internal static class SpeechBubble
{
    /// <summary>The head's size beside the bubble, and the gap that its chin leaves.</summary>
    private const float HeadSize = 50;
    private const float HeadGap = 2;

    private const string PopSound = "char_swap";

    /// <summary>Where the text starts, right of the tail, and ends, left of the tap mark's corner.</summary>
    private const float TextLeft = CommentatorArt.Tail + 9;
    private const float TextRight = 12;

    /// <summary>What the text keeps between its letters and the outline, above and below as beside.</summary>
    private const float TextMargin = TextLeft - CommentatorArt.LeftRim;

    /// <summary>The whole bubble, inactive, pivoted at its head's left edge; the controller is on its text.</summary>
    /// <param name="takesKeys">
    /// Whether the keys go to the bubble while he talks, as on a menu, where they would otherwise press the button that
    /// is highlighted; during play they are the car's.
    /// </param>
    public static Node Build(float width, float height, out TutorialBubbleController controller, bool takesKeys = false)
    {
        var text = Kit.Body(size: 11)
            .Named("Text")
            .Tinted(Palette.Ink)
            .Aligned(TextAlign.TopLeft)
            .Fill(new Edges(TextLeft, 0, TextRight, 0))
            .With(new Writer(), new TutorialBubbleController())
            .Out(out controller);
        // The whole message is laid out from its first letter, so the text stays put as it is typed.
        var layout = new BobbleheadBubbleLayout
        {
            Text = text.Get<Label>(),
            TextBox = text,
            Rim = CommentatorArt.Rim,
            Margin = TextMargin,
            Centred = true,
        };
        var balloon = Kit.Pressable(
                "Balloon",
                width,
                height,
                Kit.Picture("Paper", CommentatorArt.Bubble).Fill(),
                text,
                TapMark().Pin(Anchor.BottomRight, -9, 7)
            )
            .With(layout)
            .Pin(Anchor.Left, HeadSize + HeadGap + width / 2, 0)
            .PointerOnly()
            .OnClick(controller.OnClickBubble);
        if (takesKeys)
            balloon.With(new TalkTakesKeys { Talk = controller });
        var bubble = Kit.Box("TutorialBubble", HeadSize + HeadGap + width, height)
            .Pivoted(Anchor.Left)
            .With(Head().Pin(Anchor.Left, HeadSize / 2, 0), balloon);
        return bubble.Plays(bubble.Pop().Call(0, Chirp)).Inactive();
    }

    /// <summary>A flick as it pops up, heard over the menus too.</summary>
    private static void Chirp() => AudioManager.InstanceOrNull?.FXPlayOneShot(PopSound, playInMenu: true);

    /// <summary>His head, nodding on its neck as it does over the menus.</summary>
    private static Node Head()
    {
        var head = Kit.Picture("Head", "Hud/CommentatorHead").Sized(HeadSize, HeadSize);
        return Kit.Box("Mascot", HeadSize, HeadSize)
            .With(head)
            .Plays(new AnimatedState("Nod", 1.3f).Looping().Turn(head, Curve.Eased((0, -6), (0.5f, 6), (1, -6))));
    }

    /// <summary>A little gold triangle that bobs in the corner.</summary>
    private static Node TapMark()
    {
        var mark = Kit.Picture("Mark", "Onboarding/TutorialArrow").Sized(9, 7);
        mark.LocalRotation = 90;
        return Kit.Box("TapMark", 9, 7)
            .With(mark)
            .Plays(new AnimatedState("Bob", 0.8f).Looping().MoveY(mark, Curve.Eased((0, 0), (0.5f, -2), (1, 0))));
    }
}
