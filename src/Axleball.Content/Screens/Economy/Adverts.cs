/*
 * Builds the node trees of the advert card and of the break scene, and registers both under their
 * names. The card's root holds an AdvertCard component, which is handed the same poster nodes and
 * progress bar that lie on the sheet, so a change it makes to them shows there. Card calls Poster
 * for each product, and Poster sets the product before a Halo, while Rocking or Spinning gives it
 * its motion. Break shares none of the card's nodes and takes its changing icons from SlideShow.
 */
namespace Axleball.Content;

/// <summary>The advert card with its posters, and the scene of the break between matches.</summary>
internal static class Adverts
{
    /// <summary>
    /// Card derives the billboard from these two: 340 + 14 by 168 + 17 makes 354 by 185. As a
    /// poster sits 1.5 above its middle, 7 stays free at the sides and the top, and 10 at the foot.
    /// </summary>
    private const float PosterWidth = 340;
    private const float PosterHeight = 168;

    private static readonly Color Night = Color.Hex(0x171c40);

    public static void Register(TemplateLibrary templates) =>
        templates.Add(AdvertCard.TemplatePath, Card).AddScene(SceneNames.CommercialBreak, Break);

    private static Node Card()
    {
        // The posters start inactive and share one spot, so the billboard is bare until one is
        // activated. The first argument is also part of two text keys: "tyres" needs advert_tyres
        // and advert_tyres_slogan.
        Node[] posters =
        [
            Poster("tyres", Hue.Blue, Kit.Picture("Product", "Curtain/Wheel").Sized(116, 116).Spinning()),
            Poster("fizz", Hue.Purple, Rocking(Kit.Picture("Product", EconomyArt.Can).Scaled(1.35f))),
            Poster("polish", Hue.Red, Rocking(Kit.Symbol(Icon.Trophy, 112))),
        ];
        var sheet = Kit.Cover("Sheet", Night)
            .With(Tweens.Fading())
            .With(
                Kit.Glow(620, 420).Tinted(Palette.Panel.Light),
                Kit.Panel("Billboard", PosterWidth + 14, PosterHeight + 17).At(0, 14).With(posters),
                Kit.Ribbon("advert", Hue.Gold, 110).At(0, 107),
                Kit.Symbol(Icon.Video, 20).At(-165, -100),
                // The bar leaves the skip button room for the longer words for it, as German's.
                Kit.Bar("Progress", Hue.Gold, 208, out var progress, 10).At(-46, -100),
                Kit.Button("Skip", "advert_skip", Hue.Neutral, 106, 26, Icon.Skip).At(124, -100).As(out var skip)
            );
        progress.FillAmount = 0;
        // Made after the sheet, from which it takes the bar and the AnimatedElement; the skip
        // button is hooked up last, since its handler belongs to this card.
        var card = new AdvertCard
        {
            Posters = posters,
            Progress = progress,
            Element = sheet.Get<AnimatedElement>(),
        };
        skip.OnClick(card.Dismiss);
        return Kit.Sheet(card).With(sheet);
    }

    /// <summary>
    /// The rays are 400 across on a card 168 high, so the clip cuts them off 2 inside its edge.
    /// They share x = -92 with the stand and therefore turn round the product.
    /// </summary>
    private static Node Poster(string name, Hue hue, Node product) =>
        Kit.Card("Poster", hue, PosterWidth, PosterHeight)
            .At(0, 1.5f)
            .Inactive()
            .With(
                Kit.Layer("Shine").Fill(2).With(new RectClip(), Kit.Rays(400).At(-92, 0).Spinning(14)),
                Kit.Box("Stand").At(-92, -2).With(Halo(), product),
                Kit.Title($"advert_{name}", 32)
                    .Wrapping()
                    .Tinted(Palette.Gold.Light)
                    .Sized(176, 84)
                    .At(68, 20)
                    .Turned(4),
                Kit.Title($"advert_{name}_slogan", 11).Named("Slogan").Wrapping().Sized(160, 34).At(70, -44).Turned(4)
            );

    /// <summary>Also while the match behind the advert is paused.</summary>
    private static Node Rocking(Node product) =>
        product.With(
            new ItemWiggleMovement
            {
                rectSize = 8,
                maxRotation = 8,
                movementTime = 0.9f,
                rotationTime = 0.7f,
            }
        );

    private static Node Halo() =>
        Kit.Glow(170, 170)
            .With(
                new BlinkOpacity
                {
                    minOpacity = 0.3f,
                    maxOpacity = 0.65f,
                    blinkSpeed = 0.01f,
                }
            );

    /// <summary>
    /// Needs at least one icon, as the first is read for the opening picture. The wheel gets that
    /// same image to change, and the sprites in the order of the arguments, the first included.
    /// </summary>
    private static Node SlideShow(params Icon[] icons) =>
        Kit.Symbol(icons[0], 76)
            .Out(out Image slide)
            .With(
                new ZoomInOutWheel
                {
                    currentImage = slide,
                    imgArray = Array.ConvertAll(icons, IconArt.SpriteOf),
                    stayStillTime = 0.5f,
                }
            );

    private static IEnumerable<Node> Break() =>
        [
            new Node("Camera")
                .Tagged(Tags.MainCamera)
                .With(
                    new Camera
                    {
                        IsMain = true,
                        VisibleLayers = 0,
                        Background = Night,
                    }
                ),
            Kit.Screen()
                .With(
                    new CommercialBreak(),
                    Kit.Glow(620, 420).Tinted(Palette.Panel.Light),
                    Kit.Rays(260).At(0, 24).Spinning(14),
                    SlideShow(Icon.Clock, Icon.Trophy, Icon.Star).At(0, 24),
                    Kit.Title("advert_break", 22).Sized(300, 30).At(0, -42)
                ),
        ];
}
