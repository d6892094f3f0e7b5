/*
 * Follows the booster panel through its states: nothing on offer, a booster on offer, and a
 * booster running and then over. Each test brings BoosterManager or the player's wins into the
 * state it needs, shows the panel with ShowPanel and lets game time pass, since the panel slides
 * in and out by itself. One further test measures the title in every language against the width of
 * the cards.
 */
namespace Axleball.Tests;

public sealed class BoosterPanelTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static BoosterManager Manager => BoosterManager.Instance;

    /// <summary>
    /// Puts the panel and its toggle on the stage before Init is called. A test that needs a
    /// booster running or on offer arranges that first, so that the panel finds it when it starts.
    /// </summary>
    private static BoosterUIManager ShowPanel()
    {
        Stage.Add(Kit.Screen("Screen").With(BoosterPanel.Build(out var panel, out var toggle), toggle));
        panel.Init();
        return panel;
    }

    [Fact]
    public void A_running_booster_peeks_in_with_its_countdown_drains_and_goes_when_it_ends()
    {
        Manager.ActivateBoosterNow(Boosters.Points);
        _game.Frames(2);
        var panel = ShowPanel();
        _game.Seconds(1.6f);

        var card = panel.CurrentBoosterUI!;
        Assert.True(panel.showing && card.Active.Active && !card.AdButton.Active);
        Assert.Equal(Boosters.Points, card.BoosterType);
        Assert.Matches("^00:09:5[0-9]$", panel.BoosterTitleOrTimer.Text);
        // The mask's height without its present offset is the full height of the card, against
        // which the draining is measured.
        var full = card.Mask.Height - card.Mask.OffsetMax.Y;

        _game.Calendar.Advance(TimeSpan.FromMinutes(5));
        _game.Frames(2);
        // The booster lasts ten minutes, so after five the mask is down by half. The tolerance of
        // 2% allows for the seconds that had already gone by.
        Assert.Equal(-full / 2, card.Mask.OffsetMax.Y, 0.02f * full);

        // It slides away by itself; the countdown goes on without a card to drain.
        _game.Seconds(3);
        Assert.False(panel.showing);
        Assert.Null(panel.CurrentBoosterUI);
        Assert.True(panel.BoosterShowHide.Interactable);

        // With the five minutes before, this makes eleven, one more than the booster lasts.
        _game.Calendar.Advance(TimeSpan.FromMinutes(6));
        _game.Seconds(1);
        Assert.False(panel.BoosterShowHide.Interactable);
        Assert.Equal(LocalizationManager.Instance.GetString("booster"), panel.BoosterTitleOrTimer.Text);
    }

    [Fact]
    public void In_every_language_the_panels_title_and_its_outline_stand_over_its_cards_width()
    {
        var panel = ShowPanel();
        _game.Frames(2);
        var title = panel.BoosterTitleOrTimer;
        var board = ScreenRects.Of(panel.BoosterContainer.Node);
        // Screen size of one layout unit. It turns the outline's width into screen measure, and
        // the measured width back into layout units for the message.
        var unit = board.Width / panel.BoosterContainer.Width;
        var cards = ScreenRects.Of(panel.BoosterUIs[0].Node.GetChild("Face"));
        var texts = LocalizationManager.Instance;
        List<string> wide = [];
        foreach (var language in Enum.GetValues<LocalizationManager.Languages>())
        {
            texts.LoadLanguage($"{language}");
            title.Text = texts.GetString("booster");
            var outline = title.OutlineWidth * title.Layout.FontSize * unit;
            var letters = ScreenRects.Lettering(title);
            // The outline spreads beyond the letters on both sides, so it is added at each edge.
            // Misfits are collected, so one run names every language that is too wide.
            if (letters.Min.X - outline < cards.Min.X || letters.Max.X + outline > cards.Max.X)
                wide.Add($"{language} \"{title.Text}\" {(letters.Width + 2 * outline) / unit:0.0} wide");
        }
        texts.LoadLanguage($"{LocalizationManager.Languages.English}");

        Assert.True(wide.Count == 0, string.Join("\n", wide));
    }

    [Fact]
    public void A_booster_on_offer_opens_its_offer_once_by_itself()
    {
        // One win is what puts the points booster on offer in these tests.
        TournamentRankManager.Instance.UpdateWins(1);
        _game.Seconds(1);
        var panel = ShowPanel();
        _game.Seconds(2);
        Assert.True(panel.BoosterAvailableEffect.Active);
        Assert.IsType<BoosterPointsDialog>(DialogManager.Instance.ActiveDialog);
        _game.Press(Key.Escape);
        _game.Seconds(1);

        // The panel is open, so the first call hides it and the second brings it back. The offer
        // must not open again by itself, though the card still has its advert button.
        panel.ShowHide();
        _game.Seconds(1);
        Assert.False(panel.showing);
        panel.ShowHide();
        _game.Seconds(2);

        Assert.True(panel.showing && panel.CurrentBoosterUI!.AdButton.Active);
        Assert.Null(DialogManager.Instance.ActiveDialog);
    }

    [Fact]
    public void With_nothing_on_offer_the_panel_stays_away_and_its_toggle_is_off()
    {
        var panel = ShowPanel();
        _game.Seconds(2);

        Assert.False(panel.BoosterContainer.Node.Active);
        Assert.False(panel.BoosterShowHide.Interactable);
    }

    [Fact]
    public void The_advert_button_starts_the_booster_and_the_card_turns_to_its_running_look()
    {
        TournamentRankManager.Instance.UpdateWins(1);
        // Keeps the offer's dialog from opening by itself, so the press below lands on the card's
        // own button.
        Manager.showBoosterPopup = false;
        _game.Seconds(1);
        var panel = ShowPanel();
        _game.Seconds(2);

        _game.Choose("Watch");
        // Leaves time for the advert to run its course before the booster is expected to be
        // active.
        _game.Seconds(4);

        Assert.True(Manager.IsBoosterActive(Boosters.Points));
        Assert.True(panel.CurrentBoosterUI!.Active.Active);
        Assert.False(panel.BoosterAvailableEffect.Active);
    }
}
