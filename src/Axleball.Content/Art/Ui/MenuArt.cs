/*
 * Registers the menu's tab bar, tabs, frames, versus screen, chest and buttons as sprites, each
 * painted by a callback round an origin in the middle of the picture. Those with a slice border
 * can be stretched; the others have a fixed shape. The quit and tick buttons are put together from
 * the kit's red button, KitArt.Button and the check icon, so those sprites must be available by
 * the time these are painted.
 */
namespace Axleball.Content;

/// <summary>The pictures of the menu scene that the kit does not have.</summary>
internal static class MenuArt
{
    public const string TabBar = "Menu/TabBar";
    public const string Tab = "Menu/Tab";

    /// <summary>The shop's tab, warm where the others are cool, so that the bar's gold comes out gold and not olive.</summary>
    public const string ShopTab = "Menu/ShopTab";
    public const string PictureFrame = "Menu/PictureFrame";
    public const string VersusSides = "Menu/VersusSides";
    public const string VersusBolt = "Menu/VersusBolt";
    public const string VersusBurst = "Menu/VersusBurst";
    public const string VersusLetters = "Menu/VersusLetters";
    public const string ThumbnailFrame = "Menu/ThumbnailFrame";

    /// <summary>The computer's driver: a robot that glowers to the left. A file under Art/Menu.</summary>
    public const string Computer = "Menu/Computer";
    /// <summary>
    /// Sets both the sprite's width and the face drawn in it by PaintTick, which must agree, as
    /// this button is not sliced.
    /// </summary>
    public const float BuyButtonWidth = 84;

    /// <summary>
    /// PaintSides repeats these points as the edge of its blue half, so change both together. The
    /// ends at 70 and -70 lie beyond that picture's half height of 65, which hides them.
    /// </summary>
    private static readonly Figure Crack = "M22 70 L4 18 L14 20 L-6 -18 L4 -16 L-20 -70";

    public static void Register(SpriteLibrary sprites)
    {
        sprites
            .Paint(TabBar, 8, 32, PaintTabBar, new SliceBorder(2, 2, 2, 4))
            .Paint(Tab, 24, 24, p => PaintTab(p, 0x6f94e2), new SliceBorder(8))
            .Paint(ShopTab, 24, 24, p => PaintTab(p, 0xffb347), new SliceBorder(8))
            .Paint(PictureFrame, 16, 16, PaintFrame, new SliceBorder(6))
            .Paint(
                ThumbnailFrame,
                16,
                16,
                p => PaintFrame(p.Stroke(Figure.Box(-5.5f, -5.5f, 11, 11, 1.6f), Color.White, 1.2f)),
                new SliceBorder(6)
            )
            .Paint("sale_iap_chest", 60, 48, PaintChest)
            .Paint(VersusSides, 150, 130, PaintSides)
            .Paint(VersusBolt, 60, 140, p => p.Stroke(Crack, Palette.Ink, 6).Stroke(Crack, Color.White, 3))
            .Paint(VersusBurst, 92, 68, p => p.Inked(Figure.Star(0, 0, 31, 22, 11).Scaled(1.4f, 1), Palette.Steel, 2));

        // Gives button_quit_up the sprite Ui/ButtonRed and button_quit_down Ui/ButtonRedDown. Size
        // and border match the kit's own, so the corners slice alike.
        foreach (var (name, state) in ((string, string)[])[("up", ""), ("down", "Down")])
            sprites.Paint(
                $"button_quit_{name}",
                24,
                26,
                p => p.Sprite(sprites.Get($"Ui/ButtonRed{state}")),
                new SliceBorder(8)
            );
        sprites.Paint("CheckButtonSmallUp", BuyButtonWidth, 25, p => PaintTick(p, Palette.Green));
        // Pressed, the face starts from the middle green instead of the light one.
        sprites.Paint(
            "CheckButtonSmallDown",
            BuyButtonWidth,
            25,
            p => PaintTick(p, new Shade(Palette.Green.Middle, Palette.Green.Dark))
        );
    }

    /// <summary>
    /// The pale line, from 13.3 to 14.5, and the ink above it, up to 16, fit in the top slice of 4,
    /// so they keep their thickness when the bar is stretched.
    /// </summary>
    private static void PaintTabBar(Painter painter) =>
        painter
            .Fill(Figure.Box(-4, -16, 8, 32), Palette.Panel)
            .Fill(Figure.Box(-4, 13.3f, 8, 1.2f), Color.White.WithAlpha(0.16f))
            .Fill(Figure.Box(-4, 14.5f, 8, 1.5f), Palette.Ink);

    /// <summary>Pale, for the bar to tint, shading to the given foot.</summary>
    private static void PaintTab(Painter painter, int foot) =>
        painter.Inked(Figure.Box(-11.2f, -11.2f, 22.4f, 22.4f, 6), new Shade(0xffffff, foot), 1.5f);

    /// <summary>
    /// Only a line, so the picture behind shows through. It covers 6 to 8 from the middle, just
    /// overlapping the thumbnail's white line, which ends at 6.1.
    /// </summary>
    private static void PaintFrame(Painter painter) => painter.Stroke(Figure.Box(-7, -7, 14, 14, 3), Palette.Ink, 2);

    /// <summary>
    /// Red fills the whole picture, then blue covers all that is left of the crack.
    /// </summary>
    private static void PaintSides(Painter painter)
    {
        painter
            .Fill(Figure.Box(-75, -65, 150, 130), Palette.Red)
            .Fill("M22 70 L4 18 L14 20 L-6 -18 L4 -16 L-20 -70 H-75 V70 Z", Palette.Blue);
        // Dots that thicken towards the bottom corners, as in a comic.
        for (var row = 0; row < 14; row++)
        for (var x = -75f + row % 2 * 3.5f; x <= 78; x += 7)
        {
            // Shrinks with each row upwards and towards the middle: 2.9 in the bottom corner, 2 at
            // the bottom middle, 0.5 at the side in row 10. Neighbours are nearly 7 apart, so even
            // the largest dots do not overlap, which would show as darker patches in the
            // translucent ink.
            var radius = 2.9f - row * 0.24f - (75 - MathF.Abs(x)) * 0.012f;
            // Drops specks, and the negative radii that the formula gives higher up.
            if (radius > 0.3f)
                painter.Fill(Figure.Circle(x, -64 + row * 6, radius), Palette.Ink.WithAlpha(0.2f));
        }
    }

    /// <summary>
    /// The lid overlaps the base by 2, and the gold bands and clasp come after both, so that they
    /// run across the seam.
    /// </summary>
    private static void PaintChest(Painter painter) =>
        painter
            .Inked(Figure.Box(-26, -21, 52, 26, 3), new Shade(0xb8733a, 0x7d431f))
            .Inked("M-27 3 V9 Q-27 22 -14 22 H14 Q27 22 27 9 V3 Z", new Shade(0xdb9450, 0xa55f2b))
            .Inked(Figure.Box(-19, -21, 6, 43) + Figure.Box(13, -21, 6, 43), Palette.Gold)
            .Inked(Figure.Box(-5, -4, 10, 12, 2.5f), Palette.Gold)
            .Stroke("M0 3.5 V0", Palette.Ink, 2);

    private static void PaintTick(Painter painter, Shade face)
    {
        KitArt.Button(painter, Rect.Around(Vector2.Zero, new Vector2(BuyButtonWidth, 25)), face);
        // The icon comes from the shared catalogue, not from the library being filled. Scaled from
        // 24 to 18, it fits the height of 25.
        painter.At(0, 0, p => p.Sprite(IconArt.SpriteOf(Icon.Check)), scale: 0.75f);
    }
}
