/*
 * Names the economy pictures and paints two of them, the coin pile and the can. Register hands the
 * painting methods to the sprite library together with each picture's size, and both methods set
 * an icon's sprite on top of their own shapes. Each paints from back to front, so the order of the
 * calls decides what covers what.
 */
namespace Axleball.Content;

/// <summary>
/// The names of the counters', the rewards' and the advert posters' pictures. The plus badges are files under
/// Art/Economy; the coin pile and the can are drawn here round the kit's icons, so that they change with them.
/// </summary>
internal static class EconomyArt
{
    public const string Plus = "Economy/Plus";
    public const string GreyPlus = "Economy/GreyPlus";
    public const string CoinPile = "Economy/CoinPile";
    public const string Can = "Economy/Can";

    public static void Register(SpriteLibrary sprites) =>
        sprites.Paint(CoinPile, 56, 44, Pile).Paint(Can, 56, 92, DrinkCan);

    private static void Pile(Painter painter)
    {
        // The stacks go from the back to the front: each stands lower than the one before and is
        // painted over it.
        Stack(-2, -8, 6);
        Stack(-15, -13, 4);
        Stack(-4, -17, 2);
        painter.At(14, -7, p => p.Sprite(IconArt.SpriteOf(Icon.Coin)), degrees: -12, scale: 1.1f);

        void Stack(float x, float bottom, int coins)
        {
            for (var i = 0; i < coins; i++)
            {
                // Coins rise by 4, and odd ones shift 0.8 to the right so that the stack looks
                // uneven. Stack(-15, -13, 4) puts them at heights -13, -9, -5 and -1, with x at
                // -15, -14.2, -15 and -14.2.
                var (left, y) = (x + i % 2 * 0.8f, bottom + i * 4);
                // The ellipse is the rounded foot and the box the straight side, 3.4 high, on
                // which the bright face is then laid.
                var edge = Figure.Ellipse(left, y, 10, 3.8f) + Figure.Box(left - 10, y, 20, 3.4f);
                painter
                    .Inked(edge, Palette.Gold.Dark, 1.2f)
                    .Inked(Figure.Ellipse(left, y + 3.4f, 10, 3.8f), Palette.Gold.Light, 1.2f)
                    .Stroke(Figure.Ellipse(left, y + 3.4f, 6, 1.9f), Palette.Gold.Dark, 0.9f);
            }
        }
    }

    private static void DrinkCan(Painter painter)
    {
        Figure body = "M-18 38 L-23 30 V-33 L-18 -40 H18 L23 -33 V30 L18 38 Z";
        // The wave, the steel ends and the shade run past the can's sides at 23 and are cut to its
        // body. The outline comes after them, to cover the cut edges, and the lid and the icon go
        // on top.
        painter
            .Fill(body, Palette.Green)
            .Inside(
                body,
                p =>
                    p.Fill("M-24 -26 Q0 -30 24 -10 V22 Q0 4 -24 8 Z", Palette.Panel)
                        .Fill(Figure.Box(-24, 30, 48, 10), Palette.Steel)
                        .Fill(Figure.Box(-24, -43, 48, 10), Palette.Steel)
                        .Fill(Figure.Box(14, -43, 10, 86), Palette.Ink.WithAlpha(0.18f))
            )
            .Stroke(body, Palette.Ink, 2.2f)
            .Inked(Figure.Box(-20, 37, 40, 5, 2.5f), Palette.Steel, 2)
            .Highlight("M-17 25 V13", 2.6f)
            .At(0, -2, p => p.Sprite(IconArt.SpriteOf(Icon.Energy)), scale: 1.8f);
    }
}
