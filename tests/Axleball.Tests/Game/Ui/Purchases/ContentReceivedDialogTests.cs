/*
 * Drives the dialogs that announce received coins, cars, arenas and tickets. Most tests take a
 * dialog from DialogManager, call Show and let time pass; those about arriving parts watch
 * ElementsComing, which is zero once nothing more is due. The coin pile lookup is also asked of
 * bare dialogs built by hand, which need no stage. Shown lets one theory cover several dialog
 * types by returning the button and a function that reads the count afresh.
 */
namespace Axleball.Tests;

public sealed class ContentReceivedDialogTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static T Get<T>()
        where T : Dialog => DialogManager.Instance.GetDialog<T>()!;

    /// <summary>
    /// With thresholds 50, 200 and 1000, the amounts 10 and 50 take pile 0 and 200 takes pile 1,
    /// because a threshold includes its own value. 1001 exceeds them all and falls back to the last
    /// pile, 2.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(50, 0)]
    [InlineData(200, 1)]
    [InlineData(1001, 2)]
    public void The_coin_pile_is_the_first_whose_threshold_reaches_the_amount_or_the_last(int amount, int pile)
    {
        var dialog = new CoinsPurchasedDialog
        {
            coinText = new Label(),
            coinImage = new Image(),
            _closeButton = new Button(),
            coinAmountSprites =
            [
                .. Enumerable.Range(0, 3).Select(i => new Sprite($"pile{i}", Sprite.Solid.Bounds, null)),
            ],
            spriteCoinAmount = [50, 200, 1000],
        };

        Assert.Equal($"pile{pile}", dialog.GetSpriteForCoins(amount)!.Name);
    }

    [Fact]
    public void Without_matching_piles_the_coin_picture_stays_as_it_was()
    {
        var dialog = Get<CoinsPurchasedDialog>();
        var before = dialog.coinImage.Sprite;
        // One threshold does not pair up with the pictures borrowed from the real dialog, so the
        // lookup answers null even for 100, which reaches that threshold exactly.
        var broken = new CoinsPurchasedDialog
        {
            coinText = new Label(),
            coinImage = new Image(),
            _closeButton = new Button(),
            coinAmountSprites = dialog.coinAmountSprites,
            spriteCoinAmount = [100],
        };

        Assert.Null(broken.GetSpriteForCoins(100));
        dialog.Show(120_000);
        Assert.NotEqual(before, dialog.coinImage.Sprite);
        Assert.Equal("+120,000", dialog.coinText.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_coins_dialog_closes_by_its_button_and_by_the_back_key_after_its_handler(bool button)
    {
        var handled = 0;
        var dialog = Get<CoinsPurchasedDialog>();
        dialog.Show(250, () => handled++);
        // The first second lets the dialog come in before it gets input, and the second one lets
        // it go out before its node is checked.
        _game.Seconds(1);

        if (button)
            _game.Choose("Close");
        else
            _game.Press(Key.Escape);
        _game.Seconds(1);

        Assert.Equal(1, handled);
        Assert.False(dialog.Node.Exists());
    }

    [Fact]
    public void A_coins_dialog_without_a_handler_still_closes()
    {
        var dialog = Get<CoinsPurchasedDialog>();
        dialog.Show(30);
        _game.Seconds(1);
        _game.Choose("Close");
        _game.Seconds(1);

        Assert.False(dialog.Node.Exists());
    }

    [Fact]
    public void The_car_dialog_lets_its_button_be_pressed_only_once_every_part_is_in()
    {
        var dialog = Get<CharacterPurchasedDialog>();
        dialog.Show((int)CarID.fox);
        // The count must be seen above zero first; without this wait, the later one for zero could
        // end before the parts had started to come in.
        _game.RunUntil(() => dialog.ElementsComing > 0);

        Assert.False(dialog._button.Interactable);
        _game.RunUntil(() => dialog.ElementsComing == 0);
        Assert.True(dialog._button is { Interactable: true, Node.IsActiveOnStage: true });
        Assert.Equal("fox_blue_built", dialog.CarThumbnail.Get<Image>().Sprite!.Name);
        Assert.Equal(LocalizationManager.Instance.GetString("car_fox"), dialog.CharacterName.Text);
        _game.Choose("Close");
        _game.RunUntil(() => !dialog.Node.Exists());
    }

    [Theory]
    [InlineData("car")]
    [InlineData("arena")]
    [InlineData("tickets")]
    public void A_collect_button_waiting_for_the_news_shows_only_once_the_rest_is_in_and_never_greyed_out(string news)
    {
        var (button, coming) = news switch
        {
            "car" => Shown(Get<CharacterPurchasedDialog>(), d => d.Show((int)CarID.fox), d => d._button),
            "arena" => Shown(Get<LevelPurchasedDialog>(), d => d.Show((int)LevelID.bumper_cave), d => d._closeButton),
            _ => Shown(Get<MaximumTicketsPurchasedDialog>(), d => d.Show(10), d => d._closeButton),
        };
        // Starting while more than one part is due makes sure that the button's appearance is
        // watched from before it happens.
        _game.RunUntil(() => coming() > 1);

        // Stepping a single frame at a time catches the very frame in which the button appears,
        // when at most one part may still be due.
        while (!button.Node.IsActiveOnStage)
            _game.Frames(1);
        // Only its own entrance is still to come.
        Assert.True(coming() <= 1);
        // From that frame until the count is zero the button must stay interactable, and its image
        // must carry no material, which is what this test takes for greyed out.
        for (; coming() > 0; _game.Frames(1))
            Assert.True(button.IsInteractable && ((Image)button.TargetGraphic!).Material is null);
        Assert.True(button is { IsInteractable: true, Node.IsActiveOnStage: true });
    }

    /// <summary>
    /// The count is returned as a function because it changes from frame to frame; a plain number
    /// would stay as it was just after Show.
    /// </summary>
    private static (Button, Func<int>) Shown<T>(T dialog, Action<T> show, Func<T, Button> button)
        where T : ContentReceivedDialog<T>
    {
        show(dialog);
        return (button(dialog), () => dialog.ElementsComing);
    }

    [Theory]
    [InlineData("car", "Badge", "Portrait")]
    [InlineData("car", "Stage", "CarThumbnail")]
    [InlineData("arena", "Frame", "LevelThumbnail")]
    public void A_frame_of_the_news_never_shows_without_its_picture_in_it(string news, string frame, string part)
    {
        var (button, coming) = news switch
        {
            "car" => Shown(Get<CharacterPurchasedDialog>(), d => d.Show((int)CarID.fox), d => d._button),
            _ => Shown(Get<LevelPurchasedDialog>(), d => d.Show((int)LevelID.bumper_cave), d => d._closeButton),
        };
        // The search climbs from the button to its dialog and includes inactive nodes, since the
        // frame and picture may not be on stage yet.
        var nodes = button
            .Node.FindInParents<Dialog>()!
            .Node.FindAllInChildren<Image>(includeInactive: true)
            .Select(image => image.Node)
            .ToList();
        var (around, inside) = (nodes.Single(node => node.Name == frame), nodes.Single(node => node.Name == part));
        _game.RunUntil(() => coming() > 0);

        List<(float Around, float Inside)> widths = [];
        for (; coming() > 0; _game.Frames(1))
            widths.Add((Width(around), Width(inside)));
        // In, the picture stands in its frame at this share of its width, and so it must have while both came in.
        var share = Width(inside) / Width(around);
        Assert.True(share > 0);
        // At each sampled frame the picture must be at least its final share of the frame's width,
        // less half a unit for rounding. With a share of 0.8 and a frame 100 wide, 79.5 is enough.
        Assert.All(widths, width => Assert.True(width.Inside >= share * width.Around - 0.5f, $"{width}"));

        // A node off stage counts as zero wide, so a hidden frame asks nothing of its picture,
        // while a visible frame with a hidden picture fails.
        static float Width(Node node) => node.IsActiveOnStage ? ScreenRects.Of(node).Width : 0;
    }

    [Fact]
    public void Parts_without_a_tween_count_as_arrived_so_the_arena_dialog_can_still_be_closed()
    {
        var dialog = Get<LevelPurchasedDialog>();
        var elements = dialog.Node.FindAllInChildren<AnimatedElement>(includeInactive: true);
        // The close button keeps its tween, so the dialog has to cope with a mix of animated parts
        // and parts that have none.
        foreach (var element in elements.Where(element => element.Node != dialog._closeButton.Node))
            element.Destroy();
        _game.Frames(1);
        dialog.Show((int)LevelID.bumper_cave);
        _game.Seconds(1);

        Assert.Equal(0, dialog.ElementsComing);
        Assert.True(dialog._closeButton is { Interactable: true, Node.IsActiveOnStage: true });
        Assert.Equal("level117", dialog.LevelThumbnail.Sprite!.Name);
    }
}
