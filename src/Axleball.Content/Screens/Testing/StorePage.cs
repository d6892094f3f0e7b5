/*
 * Builds one scrolling grid of buttons plus a product picker, and returns it as a page that
 * TestingMenu.Build places in its layer of pages. The cells are made first and kept in locals,
 * because each node is needed twice: as a cell of the grid, and as the source of the component
 * that TestingMenuButtonsIAP receives. No click is bound here; that component is handed the
 * buttons and the picker, and the TestingTab beside it ties the page to its tab by name.
 */
namespace Axleball.Content;

/// <summary>The store's page: bought flags, the timed bundle, offers and purchases without money, and the purchase log.</summary>
internal static class StorePage
{
    /// <summary>
    /// TestingMenu.Pages makes the tab button from this same constant, so the page and its tab
    /// share one string. The nodes' name "Store" is separate from it.
    /// </summary>
    public const string Name = "store";

    /// <summary>Room for a label of two lines.</summary>
    private const float CellHeight = 26;

    /// <summary>
    /// Passes this page's 26 units in place of the default 20, so that a button is as tall as the
    /// cell which the grid gives it.
    /// </summary>
    private static Node Cmd(string name, string text, Hue hue = Hue.Neutral) =>
        TestingParts.Command(name, text, hue, CellHeight);

    public static Node Build()
    {
        var starterPack = Cmd("StarterPack", "Starter Pack Bought", Hue.Blue);
        var basketballPack = Cmd("BasketballPack", "Basketball Pack Bought", Hue.Blue);
        var clearLog = Cmd("ClearTransactionLog", "Clear Transaction Log");
        var dailySpin = Cmd("DailySpin", "Show DailySpin");
        var fox = Cmd("SpecialOfferFox", "Show Fox Offer", Hue.Gold);
        var challenger = Cmd("SpecialOfferChallenger", "Challenger Offer", Hue.Gold);
        var buy = Cmd("BuySKU", "Buy the Product", Hue.Green);
        // Put together by hand because a command holds one text and this button needs two. The
        // title's box takes the upper 13 of the 26 units and the empty Timer's 14 units lie lower;
        // the boxes overlap by 5, but their centres stand 8.5 apart, which keeps the small lines
        // separate.
        var timer = Kit.Button(
                "StarterPack2Timer",
                Hue.Purple,
                TestingParts.CellWidth,
                CellHeight,
                TestingParts.Words("Starter Pack 3", 6).Fill(new Edges(5, 12, 5, 1))
            )
            .With(TestingParts.Words().Named("Timer").Fill(new Edges(5, 3, 5, 9)));
        var coinPack = Cmd("CoinPackPopup", "Coin Pack Popup", Hue.Gold);
        var starterPackBought = Cmd("StarterPackBoughtEvent", "Starter Pack Bought Event", Hue.Gold);
        var payment = Cmd("DebugPaymentProcessing", "Check Payment Processing", Hue.Blue);
        var resetFlags = Cmd("ResetIAPPurchaseFlags", "Forget All Purchases", Hue.Red);
        var boughtThisSession = Cmd("BoughtThisSession", "IAP Bought");
        var products = Products(out var picker);

        // The order of the arguments is the order of the cells: 14 of them in three columns make
        // five rows, the last with two.
        var page = TestingParts
            .Page(
                "Store",
                TestingParts.Grid(
                    "Buttons",
                    CellHeight,
                    products,
                    buy,
                    boughtThisSession,
                    starterPack,
                    basketballPack,
                    timer,
                    fox,
                    challenger,
                    starterPackBought,
                    coinPack,
                    payment,
                    resetFlags,
                    clearLog,
                    dailySpin
                )
            )
            .Named("Store");
        // These properties all take a Button, so a swapped pair would still compile and attach a
        // command to the wrong label.
        return page.With(
            new TestingTab { TabName = Name },
            new TestingMenuButtonsIAP
            {
                StarterPack = starterPack.Get<Button>(),
                BasketballPack = basketballPack.Get<Button>(),
                ClearTransactionLog = clearLog.Get<Button>(),
                DailySpin = dailySpin.Get<Button>(),
                SpecialOfferFox = fox.Get<Button>(),
                SpecialOfferChallenger = challenger.Get<Button>(),
                BuySKU = buy.Get<Button>(),
                StarterPack2Timer = timer.Get<Button>(),
                CoinPackPopup = coinPack.Get<Button>(),
                StarterPackBoughtEvent = starterPackBought.Get<Button>(),
                DebugPaymentProcessing = payment.Get<Button>(),
                ResetIAPPurchaseFlags = resetFlags.Get<Button>(),
                BoughtThisSession = boughtThisSession.Get<Button>(),
                SKUDropDown = picker,
            }
        );
    }

    /// <summary>The list of products, one shown at a time between two arrows.</summary>
    private static Node Products(out OptionPicker picker)
    {
        // Pin places a node by its centre, hence half an arrow inwards from each edge. The caption
        // keeps 23 units clear at both sides, which leaves 80 of the cell's 126 for a product's
        // name.
        const float arrow = 20;
        var previous = Kit.IconButton("Previous", Icon.Left, Hue.Blue, arrow, CellHeight);
        var next = Kit.IconButton("Next", Icon.Right, Hue.Blue, arrow, CellHeight);
        var caption = TestingParts.Words().Named("Product").Tinted(Palette.Gold.Light).Fill(new Edges(arrow + 3, 2));
        return Kit.Well("SKUDropDown", TestingParts.CellWidth, CellHeight)
            .With(
                caption,
                previous.Pin(Anchor.Left, arrow / 2, 0),
                next.Pin(Anchor.Right, -arrow / 2, 0),
                new OptionPicker
                {
                    Caption = caption.Get<Label>(),
                    Previous = previous.Get<Button>(),
                    Next = next.Get<Button>(),
                }.As(out picker)
            );
    }
}
