namespace Axleball.Content;

/// <summary>The bar over every screen of the tournament's menu: the player's energy, coins and tickets.</summary>
internal static class StreakTopBar
{
    /// <summary>Under the screens, whose back buttons and titles lie on it.</summary>
    private const int Order = 2;

    public static Node Build()
    {
        var bar = Kit.TopBar()
            .With(
                Counters.Row(
                    Counters.Energy(opensShop: false),
                    Counters.Coins(opensShop: false),
                    Counters.Tickets(opensShop: false)
                )
            )
            .With(new MenuComponent())
            .With(Tweens.Fading());
        return Kit.Screen(SceneNames.TopBar, Order).With(new TopBar(), Kit.SafeAreaAllRound("Safe").With(bar));
    }
}
