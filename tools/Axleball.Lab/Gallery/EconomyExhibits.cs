/*
 * Arranges the pictures of counters, coin meters, adverts, store dialogs and season notices. The
 * widgets are built on a bare screen of their own, while the dialogs are brought up by the events,
 * notices or dialog manager of the running game. Values in the shared save are set at a chosen
 * moment, since what a counter or dialog shows depends on when it reads them. Each method ends by
 * letting the game run on, and that time decides which moment the picture catches.
 */
namespace Axleball.Lab;

/// <summary>The counters, the adverts and the dialogs of the store and the seasons.</summary>
public static class EconomyExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new("widgets", "Counters", Counters),
            new("widgets", "CoinMeter", CoinMeter),
            new("screens", "CommercialBreak", game => Break(game, seconds: 0.8f)),
            .. Enumerable.Range(0, 3).Select(Advert),
            new("dialogs", "Purchase", Purchase),
            new("dialogs", "SeasonChanged", SeasonChanged),
            new("dialogs", "VideoReward", game => Dialog<VideoRewardDialog>(game, energy: 40)),
            new("dialogs", "VideoRewardCoinsOnly", game => Dialog<VideoRewardDialog>(game)),
        ];

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    private static void Counters(GameSession game)
    {
        var screen = Stage.Add(Kit.Screen(order: 5).With(Kit.Cover("Backdrop", Palette.Panel.Dark), Kit.TopBar()));
        screen
            .GetChild("TopBar")
            .AddChild(
                Content.Counters.Row(Content.Counters.Energy(), Content.Counters.Coins(), Content.Counters.Tickets())
            );
        // The screen is put together by hand, so each counter's start-up routine is started by
        // hand too.
        foreach (var counter in screen.FindAllInChildren<CountUpdater>())
            counter.StartRoutine(counter.Init());
        game.Seconds(1);
        // The counters have had a second with the old balance, so the picture catches them a
        // second after the change, with the coins' starting point given first.
        CoinCountUpdater.CoinsAddedFrom(Vector2.Zero);
        (Save.coins, Save.energy) = (1450, 65);
        game.Seconds(1);
    }

    private static void CoinMeter(GameSession game)
    {
        var meter = CoinMeters.ForMatch();
        Stage.Add(
            Kit.Screen(order: 5)
                .With(Kit.Cover("Backdrop", Palette.Panel.Light), meter, CoinMeters.ForMenu().Pin(Anchor.Top, 0, -15))
        );
        // The meter is made the active one before any coins are added.
        GameManager.Instance.activeCoinMeter = meter;
        game.Seconds(1);
        Save.coins += 60;
        GameManager.Instance.AddCoins(60);
        game.Seconds(1);
    }

    private static void Break(GameSession game, float seconds)
    {
        // The menu gets a second to settle before the scene is changed.
        game.Seconds(1);
        Stage.LoadScene(SceneNames.CommercialBreak);
        game.Seconds(seconds);
    }

    /// <summary>
    /// Posters count from zero and names from one, so poster 0 becomes Advert1. The scene must have
    /// a poster for each index asked for.
    /// </summary>
    private static Exhibit Advert(int poster) =>
        new(
            "screens",
            $"Advert{poster + 1}",
            game =>
            {
                Break(game, seconds: 2.9f);
                var posters = Stage.Get<AdvertCard>().Posters;
                // Exactly one poster is left active, whichever the scene had chosen, which keeps
                // the picture the same from run to run.
                foreach (var each in posters)
                    each.Active = each == posters[poster];
                game.Frames();
            }
        );

    private static void Purchase(GameSession game)
    {
        game.Seconds(1);
        // The purchase is reported as an event that carries the product's name as text, so no
        // store is asked.
        SportsEventManager.AddSportsEvent(
            SportsEvents.BuyItem,
            new[] { nameof(SKUEnum.sku_coin_pack_challenger), "NewStore" }
        );
        game.Seconds(1);
    }

    private static void SeasonChanged(GameSession game)
    {
        // The notice must be in the save before the check that looks for it.
        Save.pendingNotices.Add("powersoccer_tournament_info_2");
        MessageManager.Instance.CheckNotices();
        game.Seconds(2);
    }

    /// <summary>
    /// Energy is set before the dialog opens. Left out, it is the full capacity, so that only the
    /// call with 40 has room for more.
    /// </summary>
    private static void Dialog<T>(GameSession game, int energy = SaveDefaults.EnergyCapacity)
        where T : Dialog
    {
        game.Seconds(1);
        Save.energy = energy;
        DialogManager.Instance.GetDialog<T>()!.TestDialog();
        game.Seconds(2.5f);
    }
}
