namespace Axleball.Content;

/// <summary>
/// The pictures of the streak's row: a socket for a round still to win, a gold star for one won, a cup for the last
/// round, empty or gained, and the ring that marks the next match. Each slot is 20 across, as the row places them.
/// </summary>
internal static class StreakArt
{
    public const string Gained = "Streak/Gained";
    public const string Empty = "Streak/Empty";
    public const string FinalGained = "Streak/FinalGained";
    public const string FinalEmpty = "Streak/FinalEmpty";
    public const string Highlight = "Streak/Highlight";
    public const string Versus = "Streak/Versus";

    public const float SlotWidth = 20;
    public const float SlotHeight = 18;

    /// <summary>The row places the ring 5 to the left of its slot; the ring is drawn that much to the right.</summary>
    private const float HighlightShift = 5;

    private static readonly Color Socket = Color.Hex(0x1a2048);
    private static readonly Color SocketRim = Color.Hex(0x4a5594);

    public static void Register(SpriteLibrary sprites) =>
        sprites
            .Paint(Gained, SlotWidth, SlotHeight, PaintGained)
            .Paint(Empty, SlotWidth, SlotHeight, PaintEmpty)
            .Paint(FinalGained, SlotWidth, SlotHeight, PaintFinalGained)
            .Paint(FinalEmpty, SlotWidth, SlotHeight, PaintFinalEmpty)
            .Paint(Highlight, SlotWidth + 2 * HighlightShift, SlotHeight + 4, PaintHighlight)
            .Paint(Versus, 44, 30, PaintVersus);

    private static void PaintEmpty(Painter painter) =>
        painter
            .Inked(Figure.Circle(0, 0, 7.6f), Brush.Down(Socket, Color.Hex(0x2a3166)), 1.3f)
            .Stroke(Figure.Circle(0, 0, 5.6f), SocketRim, 0.8f)
            .Fill(Figure.Star(0, -0.3f, 3.4f, 1.5f), SocketRim.WithAlpha(0.7f));

    private static void PaintGained(Painter painter) =>
        painter
            .Glow(Figure.Circle(0, 0, 8.5f), Palette.Gold.Light.WithAlpha(0.55f), 1.6f)
            .Inked(Figure.Circle(0, 0, 7.6f), Palette.Gold, 1.3f)
            .Inked(Figure.Star(0, -0.3f, 5.2f, 2.3f), Color.White, 0.9f)
            .Highlight("M-4.6 3.8 Q-2 6 1.8 5.6", 0.9f);

    private static void PaintFinalEmpty(Painter painter) =>
        painter
            .Inked(Figure.Box(-8.6f, -8, 17.2f, 16, 3.4f), Brush.Down(Socket, Color.Hex(0x2a3166)), 1.3f)
            .Fill(Cup(), SocketRim.WithAlpha(0.75f));

    private static void PaintFinalGained(Painter painter) =>
        painter
            .Glow(Figure.Box(-9, -8.5f, 18, 17, 3.6f), Palette.Gold.Light.WithAlpha(0.6f), 2)
            .Inked(Figure.Box(-8.6f, -8, 17.2f, 16, 3.4f), Brush.Down(Palette.Purple.Light, Palette.Purple.Dark), 1.3f)
            .Inked(Cup(), Palette.Gold, 0.9f)
            .Highlight("M-6 5 Q-3 6.6 1 6.3", 0.8f);

    /// <summary>A small cup on its foot, as the tournament's last round is the one that wins it.</summary>
    private static Figure Cup() =>
        "M-4.6 5.6 H4.6 C4.8 1.2 3 -1 1.1 -1.9 V-3.6 L3 -4.4 V-5.8 H-3 V-4.4 L-1.1 -3.6 V-1.9 C-3 -1 -4.8 1.2 -4.6 5.6 Z";

    private static void PaintHighlight(Painter painter) =>
        painter
            .Glow(Figure.Circle(HighlightShift, 0, 10), Palette.Green.Light.WithAlpha(0.7f), 2.2f)
            .Stroke(Figure.Circle(HighlightShift, 0, 9.4f), Palette.Ink, 2.4f)
            .Stroke(Figure.Circle(HighlightShift, 0, 9.4f), Palette.Green.Light, 1.3f);

    /// <summary>The versus mark between the two cars: heavy slanted letters on a burst.</summary>
    private static void PaintVersus(Painter painter) =>
        painter
            .Glow(Figure.Star(0, 0, 15, 9, tips: 10), Palette.Red.Light.WithAlpha(0.5f), 3)
            .Inked(Figure.Star(0, 0, 14, 9.5f, tips: 10), Brush.Down(Palette.Red.Light, Palette.Red.Dark), 1.4f)
            .Inked(Figure.Text("VS", 0, -5.5f, 16), Palette.Gold, 1.2f);
}
