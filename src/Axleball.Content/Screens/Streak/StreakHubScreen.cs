namespace Axleball.Content;

/// <summary>
/// The main screen of the tournament's menu: three cards, each a way to play, the win streak first, then the bracket
/// of the main menu and the practice ground, and the way back to the main menu.
/// </summary>
internal static class StreakHubScreen
{
    private const float CardHeight = 150;

    public static Node Build()
    {
        var room = StreakParts.Room;
        var width = MathF.Min(132, (room.X - 4 * 10) / 3);
        var streak = Card("WinStreak", "streak_title", "streak_mode_help", Hue.Gold, Icon.Flag, width)
            .With(new MenuTransitionButton { _menuScreenName = SceneNames.TournamentMenu });
        var bracket = Card("Bracket", "tournament_title", "bracket_mode_help", Hue.Purple, Icon.Trophy, width)
            .With(new StartTournamentButton());
        var practice = Card("Practice", "practice", "practice_help", Hue.Blue, Icon.Play, width)
            .With(new TransitionMenuButton { _menuToLoad = SceneNames.PracticeMenuBase });
        var cards = Kit.Row("Modes", 10).At(0, -Kit.TopBarHeight / 2 - 4).With(streak, bracket, practice);
        // The way home to the game's own menus, which a new player who came from the practice ground has never seen.
        var back = Kit.IconButton("Back", Icon.Back, Hue.Red, 30, 23)
            .Pin(Anchor.TopLeft, 20, -Kit.TopBarHeight / 2 + 0.5f)
            .With(new TransitionMenuButton { _menuToLoad = SceneNames.Menu, IsBackButton = true })
            .Pops();
        var title = Kit.Title("tournaments", 13)
            .Aligned(TextAlign.Left)
            .Sized(180, 20)
            .Pin(Anchor.TopLeft, 42 + 90, -Kit.TopBarHeight / 2 + 0.5f);
        var element = StreakParts.Element(Kit.Layer("Hub").With(back, cards, title.Pops()));
        var screen = new Game.MenuScreen { _menuScreenElements = [element.Get<MenuScreenElement>()] };
        return StreakParts.Canvas(SceneNames.MainMenu, screen, element);
    }

    /// <summary>A tall card that is one button: a medal with the mode's icon, its name and a line on it.</summary>
    private static Node Card(string name, string titleKey, string helpKey, Hue hue, Icon icon, float width) =>
        Kit.Pressable(
                name,
                width,
                CardHeight,
                Kit.Panel("Back", width, CardHeight),
                Kit.Card("Field", hue, width - 12, 74).Pin(Anchor.Top, 0, -43),
                Kit.Rays(110).Tinted(Color.White.WithAlpha(0.22f)).Spinning(20).Pin(Anchor.Top, 0, -43),
                Kit.Glow(70, 70).Tinted(Color.White.WithAlpha(0.35f)).Pin(Anchor.Top, 0, -43),
                Kit.Symbol(icon, 44).Pin(Anchor.Top, 0, -43),
                Kit.Title(titleKey, 12).Sized(width - 14, 16).Pin(Anchor.Top, 0, -94),
                Kit.Body(helpKey, 8).Wrapping().Tinted(Kit.SoftText).Sized(width - 16, 34).Pin(Anchor.Top, 0, -122)
            )
            .Pops();
}
