using System.Collections.Concurrent;
using System.Globalization;

namespace Axleball.Content;

/// <summary>The signs and ornaments of the challenges' arenas. Each stands on its origin.</summary>
internal static class ChallengeDecor
{
    /// <summary>How wide a sign's word may be on its board, where a long one is lettered smaller.</summary>
    private const float SignRoom = 40;

    private static readonly Shade Timber = new(0xc98a52, 0x8a5434);

    /// <summary>The signs painted, by <see cref="SignKey"/>.</summary>
    private static readonly ConcurrentDictionary<string, Decor> Signs = [];

    public static Surface GraveSoil { get; } =
        Surfaces.Turf with
        {
            Cap = new Shade(0xb58cf0, 0x6a3fb0),
            Soil = new Shade(0x45305c, 0x221838),
            OnCap = Patterns.Stripes(32, Palette.Ink.WithAlpha(0.15f)),
            Fringe = Patterns.Tufts(13, Color.Hex(0x9468d8)),
        };

    public static Decor Pumpkins { get; } =
        new(
            new Rect(-36, -6, 72, 42),
            p => p.At(12, 0, Graveyard.PaintPumpkin).At(-8, 0, Graveyard.PaintPumpkin, scale: 1.5f)
        );

    public static Decor Tombstone { get; } =
        new(
            new Rect(-15, -6, 30, 42),
            p =>
                p.Fill("M-12 -4 V20 C-12 36 12 36 12 20 V-4Z", new Shade(0xa8a4cc, 0x625c90))
                    .Stroke("M0 8 V25 M-5 19 H5", 0x4a4474, 2.4f)
        );

    /// <summary>A board on two legs. Each wording is painted once.</summary>
    public static Decor Sign(string text, Shade board, float height = 40) =>
        Signs.GetOrAdd(
            SignKey(text, board, height),
            _ =>
                new(
                    new Rect(-26, -8, 52, height + 22),
                    p =>
                    {
                        p.Fill(Figure.Box(-15, -8, 3, height) + Figure.Box(12, -8, 3, height), Timber)
                            .Fill(Figure.Box(-24, height - 11, 48, 22, 4), Color.White)
                            .Fill(Figure.Box(-22, height - 9, 44, 18, 3), board);
                        if (text != "")
                            p.Fill(Lettering(text, height), Color.White);
                    }
                )
        );

    /// <summary>
    /// A sign's board, height and text, written out, the text last so that no text can pass for other numbers. Keyed
    /// by the three together, the signs had the runtime compile the equality of that mix on the spot at every start.
    /// </summary>
    private static string SignKey(string text, Shade board, float height) =>
        string.Join('|', Channels(board.Light), Channels(board.Dark), Number(height), text);

    private static string Channels(Color color) =>
        string.Join(',', Number(color.R), Number(color.G), Number(color.B), Number(color.A));

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Centred by its ink, since a wide mark such as a full-width "！" leaves room after it.</summary>
    private static Figure Lettering(string text, float height)
    {
        var word = Figure.TextWithin(text, 0, height, 13, SignRoom);
        return word.Moved(-word.Bounds.Center.X, 0);
    }

    /// <summary>
    /// A sign's word in the player's language. An arena's thumbnail is surveyed in a game of its own, which has no
    /// texts, and there the board, a pixel or two high, goes unlettered.
    /// </summary>
    public static string Word(string key) => LocalizationManager.InstanceOrNull?.GetString(key) ?? "";

    /// <summary>Rings of red and white round the origin.</summary>
    public static Painter Bullseye(this Painter p, float radius)
    {
        for (var ring = 4; ring > 0; ring--)
            p.Fill(Figure.Circle(0, 0, radius * ring / 4), ring % 2 == 0 ? Palette.Steel : Palette.Red);
        return p;
    }
}
