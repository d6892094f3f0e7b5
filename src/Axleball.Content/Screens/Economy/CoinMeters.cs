/*
 * Builds the coin meter in two variants, one for matches and one for the menu, from a single
 * layout. Meter lays out the bar, coin, gain label and burst, packs the pieces that a counter must
 * drive into Parts, and calls the given function to make the CoinMeter component that sits on the
 * number's node. ForMatch returns that tree as it is. ForMenu goes on to find the meter's end by
 * its path and adds the plus button, its glow and the warning bubble, then joins them to a
 * CoinCounter.
 */
namespace Axleball.Content;

/// <summary>The coin bars that grow with their digits. A meter's node is the bar's right end.</summary>
public static class CoinMeters
{
    /// <summary>
    /// Serves both as the width the bar is built with and as the counter's baseWidth, so the two
    /// agree from the start.
    /// </summary>
    private const float BaseWidth = 42;
    /// <summary>
    /// Sets the emitter's Duration, and its inverse is the counter's coinAmountMultiplier: 1 / 0.4
    /// = 2.5. Changing it here keeps the two in step.
    /// </summary>
    private const float BurstSeconds = 0.4f;

    /// <summary>The middle of the screen, as seen from its top right corner.</summary>
    private static readonly Vector2 BurstOffset = new(-215, -105);

    /// <summary>
    /// Each meter is wrapped in a screen, which gives its pin a corner to hold on to; callers of
    /// ForMatch and ForMenu must supply such a parent themselves.
    /// </summary>
    public static void Register(TemplateLibrary templates) =>
        templates
            .Add("Counters/MatchMeter", () => Kit.Screen().With(ForMatch()))
            .Add("Counters/ShopMeter", () => Kit.Screen().With(ForMenu()));

    /// <summary>For <see cref="GameManager.activeCoinMeter"/>. It comes pinned to the top right corner.</summary>
    public static Node ForMatch() =>
        Meter(parts => new CoinCounterAnimation
        {
            plusCoinsText = parts.Gain,
            FlyingCoins = parts.Burst,
            coinImage = parts.Coin,
            bg = parts.Bar,
            IAPButton = parts.End,
            baseWidth = BaseWidth,
            coinAmountMultiplier = 1 / BurstSeconds,
        });

    /// <summary>Plays every change of the balance by itself, and leads to the shop.</summary>
    public static Node ForMenu()
    {
        // Has to exist before Meter is called, because the function passed there runs during that
        // call and reads it. It joins the tree at the end, beside the container.
        var item = Kit.Symbol(Icon.Coin, 24).Named("Item").Inactive();
        var meter = Meter(parts => new CoinUpdater
        {
            plusCoinsText = parts.Gain,
            FlyingCoins = parts.Burst,
            coinImage = parts.Coin,
            bg = parts.Bar,
            IAPButton = parts.End,
            baseWidth = BaseWidth,
            coinAmountMultiplier = 1 / BurstSeconds,
            itemToGet = item,
            itemImage = parts.Coin.Node,
        });
        // The path follows the names given in Meter; renaming "CoinsContainer" or "End" there
        // breaks this lookup.
        meter
            .GetChild("CoinsContainer/End")
            .With(
                Kit.Glow(36, 36).Tinted(Palette.Gold.Light).At(-16, 0).As(out var glow),
                Kit.Picture("Shop", EconomyArt.Plus)
                    .At(-16, 0)
                    .Out(out Image plus)
                    .With(Kit.Pressable("Button", 18, 18).As(out var button)),
                Kit.Symbol(Icon.Warning, 10).At(-23, 7).As(out var bubble)
            );
        // Takes the plus picture, glow and bubble created just above, so it can't be built
        // earlier; the button's click is then led to it.
        var shop = new CoinCounter
        {
            enabledCoinButton = ArtCatalogue.Sprites.Get(EconomyArt.Plus),
            disabledCoinButton = ArtCatalogue.Sprites.Get(EconomyArt.GreyPlus),
            Button = plus,
            glow = glow,
            exclamationMarkBubble = bubble,
        };
        button.OnClick(shop.OnClickIap);
        return meter.With(item, shop);
    }

    private static Node Meter(Func<Parts, CoinMeter> counter)
    {
        // Pivoted at its right end, so that a change of width moves the left edge and the coin
        // stays put.
        var bar = Kit.Picture("Bar", "Ui/Pill").Sized(BaseWidth, 15).Pivoted(Anchor.Right);
        // Centred 6 beyond the bar's end and 20 wide, it reaches from -4 to 16 and so straddles
        // that end.
        var coin = Kit.Symbol(Icon.Coin, 20)
            .At(6, 0)
            .With(
                new CoinSize { maxSize = 1.35f, sizeIncreasePerCoin = 0.06f }.As(out var swell),
                new CoinAnimation
                {
                    scaleEasing = Curve.Eased((0, 1), (0.5f, 2), (1, 1)).Looping(),
                    shakeSpeed = 4,
                    jumpSize = 3,
                    shakeTime = 1.5f,
                    isAnimating = false,
                }.As(out var hop)
            );
        var end = Kit.Box("End").With(coin);
        // Its colour starts at alpha 0, which keeps the label unseen until its ShowCoinUpdate
        // brings it up.
        var gain = Kit.Title(size: 10)
            .Named("Gain")
            .Sized(40, 14)
            .At(-28, -21)
            .Tinted(Palette.Gold.Light.WithAlpha(0))
            .With(
                new ShowCoinUpdate
                {
                    maxSize = 1.8f,
                    startFadingAtSize = 1.45f,
                    secondsToFade = 0.7f,
                }.As(out var gainLabel)
            );
        // The particles are drawn to the coin and report their arrival to that coin's CoinSize.
        // The offset counts from the meter, so a meter that is moved takes the starting point of
        // its burst along.
        var burst = new Node("FlyingCoins")
            .At(BurstOffset)
            .With(
                Burst().As(out var emitter),
                new ParticleAttraction
                {
                    Speed = 900,
                    target = coin,
                    targetReachedDelegate = swell.IncreaseSize,
                }
            );
        // The counter is made here, once every piece in Parts exists. The text is aligned to the
        // right of a box that ends at -42 + 35 = -7, so further digits spread to the left, 3 clear
        // of the coin.
        var count = Kit.Title(size: 10)
            .Named("CoinCount")
            .Aligned(TextAlign.Right)
            .Sized(70, 14)
            .At(-42, 0)
            .With(counter(new(bar.Rect, end, hop, gainLabel, emitter)));
        return Kit.Box("CoinMeter")
            .Pin(Anchor.TopRight, -8, -15)
            .With(Kit.Box("CoinsContainer").With(bar, count, end, gain, burst));
    }

    /// <summary>
    /// Neither plays on enable nor loops, so each burst has to be started. A coin's lifetime of 2
    /// outlasts the emission: one sent out at 0.4 seconds can last until 2.4.
    /// </summary>
    private static ParticleEmitter Burst() =>
        new()
        {
            Sprite = IconArt.SpriteOf(Icon.Coin),
            SortingLayer = SortingLayers.UIEffects,
            PlayOnEnable = false,
            Loops = false,
            Duration = BurstSeconds,
            MaxParticles = 120,
            StartLifetime = 2,
            StartSize = (11, 16),
            StartSpeed = (110, 260),
            Drag = 5,
            Spin = (-200, 200),
            Tumbles = true,
        };

    private sealed record Parts(UiRect Bar, Node End, CoinAnimation Coin, ShowCoinUpdate Gain, ParticleEmitter Burst);
}
