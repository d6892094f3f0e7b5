namespace Axleball.Content;

// The main menu's bubbles hold one line, said beside his head; the button that acts on it hangs under the bubble's end.
internal static partial class Commentator
{
    private const float NewsWidth = 150;
    private const float NewsHeight = 50;
    private const float NewsButtonWidth = 100;
    private const float NewsButtonHeight = Kit.ButtonHeight;

    /// <summary>
    /// What the button keeps below the bubble: the keys' frame round it, and its pulse, leave the last line whole.
    /// </summary>
    private const float NewsButtonGap = 8;

    /// <param name="key">The line that the bubble says whatever the promotion, if it has one of its own.</param>
    private static Node News(string name, string key = "") =>
        Kit.Picture(name, CommentatorArt.Bubble)
            .Sized(NewsWidth + CommentatorArt.Tail, NewsHeight)
            .Pivoted(Anchor.Left)
            .With(Kit.Body(key, 10.5f).Tinted(Palette.Ink).Fill(new Edges(CommentatorArt.Tail + 7, 5, 7, 5)))
            .Inactive();

    /// <summary>Keeps out of the way of the keys, which stay with the screen's own buttons.</summary>
    private static Button NewsButton(Node buttons, string name, string key, Hue hue, Icon icon)
    {
        var node = Kit.Button(name, key, hue, NewsButtonWidth, NewsButtonHeight, icon).PopsIn().Inactive();
        buttons.AddChild(node);
        var button = node.Get<Button>();
        button.FocusPriority = -1;
        return button;
    }
}
