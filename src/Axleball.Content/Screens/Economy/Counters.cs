/*
 * Builds the coin, ticket and energy counters on one common Frame and lines them up for a top bar.
 * Frame returns the node and hands out the amount label and the icon; each counter's method then
 * gives these to its own updater component, adds the particle generators or the pulse, and hangs
 * the updater on the node. Whether a counter leads to the shop is settled in Frame, by the
 * presence of a button, and the methods read it back by searching the node for one.
 */
namespace Axleball.Content;

/// <summary>The counters of the three balances, 16 high and centred on their node. They follow the save record unaided.</summary>
public static class Counters
{
    private const float Height = 16;
    /// <summary>
    /// Three counters that open the shop take 3 * 70 + 2 * 9 = 228 in a row. The row is pivoted at
    /// its right end, so more of them extend it to the left.
    /// </summary>
    private const float Gap = 9;

    /// <summary>
    /// Falls to 0.78 in the first quarter and takes the other three to come back, so a loss is felt
    /// at once and fades slowly.
    /// </summary>
    private static readonly Curve Dip = Curve.Eased((0, 1), (0.25f, 0.78f), (1, 1));

    public static void Register(TemplateLibrary templates) =>
        templates.Add("Counters/All", () => Kit.Screen().With(Row(Energy(), Coins(), Tickets())));

    /// <summary>Lines counters up at the right end of a top bar.</summary>
    public static Node Row(params Node[] counters) =>
        Kit.Row("Counters", Gap).Pivoted(Anchor.Right).Pin(Anchor.Right, -8, 1).With(counters);

    /// <param name="opensShop">Makes it a button with a plus on its end.</param>
    public static Node Coins(bool opensShop = true)
    {
        var node = Frame("CoinCounter", Icon.Coin, opensShop, out var amount, out var icon);
        // Find yields null where Frame made a plain box, and the updater then has no button. Each
        // generator is added to the node and kept in its field in one step.
        var counter = new CoinCountUpdater
        {
            CurveOnChangeMore = Tweens.Bump,
            CurveOnChangeLess = Dip,
            button = node.Find<Button>(),
            itemImage = icon,
            CoinText = amount,
            ParticleGeneratorForOnes = node.Add(EffectTemplates.Generator(EffectTemplates.FlyingOnes)),
            ParticleGeneratorForTens = node.Add(EffectTemplates.Generator(EffectTemplates.FlyingTens)),
            ParticleGeneratorForHundreds = node.Add(EffectTemplates.Generator(EffectTemplates.FlyingHundreds)),
            ParticleGeneratorForThousands = node.Add(EffectTemplates.Generator(EffectTemplates.FlyingThousands)),
        };
        // Without a button the whole subscription is skipped, so a counter that doesn't open the
        // shop has no click to answer.
        counter.button?.Clicked += counter.OnClickCoin;
        return node.With(counter);
    }

    /// <inheritdoc cref="Coins"/>
    public static Node Tickets(bool opensShop = true)
    {
        var node = Frame("TicketCounter", Icon.Ticket, opensShop, out var amount, out var icon);
        var counter = new TicketCountUpdater
        {
            CurveOnChangeMore = Tweens.Bump,
            CurveOnChangeLess = Dip,
            button = node.Find<Button>(),
            itemImage = icon,
            TicketText = amount,
            ParticleGenerator = node.Add(EffectTemplates.Generator(EffectTemplates.FlyingTickets)),
        };
        counter.button?.Clicked += counter.OnClickTickets;
        return node.With(counter);
    }

    /// <summary>Its countdown hangs 9 below it.</summary>
    /// <inheritdoc cref="Coins"/>
    public static Node Energy(bool opensShop = true)
    {
        // The extra pictures go under the amount and the icon. The tab moves 5 to the right
        // without the plus, to stay beneath the number: the amount then spans 17 to 56 of 62, with
        // its middle 5.5 right of the pill's, against 0.5 when the plus is there. The blue fill
        // starts at 7, which is the middle of the icon.
        var node = Frame(
            "EnergyCounter",
            Icon.Energy,
            opensShop,
            out var amount,
            out var icon,
            Kit.Picture("Tab", "Ui/Pill")
                .Sized(38, 10)
                .Pin(Anchor.Bottom, opensShop ? 0 : 5, -3.5f)
                .With(Kit.Caption(size: 6.5f).Named("Timer").Fill(new Edges(3, 0.5f, 3, 1)).Out(out Label timer)),
            Kit.Picture("Fill", $"Ui/Bar{Hue.Blue}")
                .Pivoted(Anchor.Left)
                .Fill(new Edges(7, 1.6f, 1.6f, 1.6f))
                .As(out var fill),
            Kit.Picture("Boost", "Ui/Outline").Fill(-2.5f).Out(out Image boost)
        );
        // The outline starts hidden; the OutlinePulsing below holds the same image.
        boost.Enabled = false;
        var counter = new EnergyCountUpdater
        {
            CurveOnChangeMore = Tweens.Bump,
            CurveOnChangeLess = Dip,
            button = node.Find<Button>(),
            itemImage = icon,
            EnergyText = amount,
            TimerText = timer,
            Fill = fill,
            Pulsing = node.Add(new OutlinePulsing { OutlineToPulse = boost }),
        };
        counter.button?.Clicked += counter.OnClickEnergy;
        return node.With(counter);
    }

    /// <summary>
    /// Both out values are set while the pill is built, before the paths part, so they are valid
    /// with or without a button. The pictures in underAmount are added first and thus come before
    /// the amount and the icon among the pill's children.
    /// </summary>
    private static Node Frame(
        string name,
        Icon symbol,
        bool opensShop,
        out Label amount,
        out Image icon,
        params Node[] underAmount
    )
    {
        // The plus needs 16 kept free on the right instead of 6, and the pill is 8 wider for it.
        // The amount's room hardly differs: 70 - 17 - 16 = 37 against 62 - 17 - 6 = 39.
        var width = opensShop ? 70 : 62;
        var pill = Kit.Picture("Pill", "Ui/Pill")
            .Fill()
            .With(underAmount)
            .With(
                Kit.Title(size: 10)
                    .Named("Amount")
                    .Saying("0")
                    .Fill(new Edges(17, 1, opensShop ? 16 : 6, 1))
                    .Out(out amount),
                Kit.Symbol(symbol, 20).Pin(Anchor.Left, 7, 0).Out(out icon)
            );
        if (!opensShop)
            return Kit.Box(name, width, Height).With(pill);

        var node = Kit.Pressable(
            name,
            width,
            Height,
            pill,
            Kit.Picture("Plus", EconomyArt.Plus).Pin(Anchor.Right, -7, 0)
        );
        // A balance keeps its colours while the shop is shut.
        node.Get<SoundButton>().UseDifferentMaterialForDisabled = false;
        return node;
    }
}
