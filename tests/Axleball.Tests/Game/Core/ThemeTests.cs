/*
 * Checks seasonal looks from three sides: which theme the remote settings select, how ThemeManager
 * falls back from a loaded theme to the default one, and how calendar dates drive the Halloween
 * countdown and ThemedButton. Themes and sprites come from small libraries filled in the test, and
 * dates from the simulated calendar, so no outcome depends on the real day.
 */
using static Axleball.Game.ThemeDataAsset;

namespace Axleball.Tests;

public class ThemeTests
{
    /// <summary>
    /// A name that is no known season, or that is written as a path, gives None.
    /// </summary>
    [Theory]
    [InlineData("Halloween", SpecialEventType.Halloween)]
    [InlineData("Winter", SpecialEventType.Winter)]
    [InlineData("ChineseNewYear", SpecialEventType.ChineseNewYear)]
    [InlineData("Easter", SpecialEventType.None)]
    [InlineData("../themes/Winter", SpecialEventType.None)]
    public void The_remote_settings_name_the_theme(string name, SpecialEventType season)
    {
        using var directory = new TemporaryDirectory();
        // Has to be written before the game starts on this directory.
        File.WriteAllText(directory["settings.json"], $$"""{ "remoteSettings": { "ThemeName": "{{name}}" } }""");

        using var game = new TestGame(new() { DataDirectory = directory.Path });

        Assert.Equal(season, ThemeManager.Instance.GetThemeEventType());
    }

    [Fact]
    public void A_slot_left_out_shows_the_default_and_an_emptied_one_hides()
    {
        var (plain, snowy) = (Picture("Plain"), Picture("Snowy"));
        var sprites = new SpriteLibrary();
        sprites.Add(snowy.Name, () => snowy);
        var files = new TextLibrary();
        // A slot set to null is emptied on purpose, while one that is not mentioned, such as
        // PrizeBarBG or Level_3_MidPiece, is left to the default.
        files.Add(
            ThemeArchive.Folder + "Snow",
            () =>
                """
                    { "Snow": { "season": "Winter", "objects": {},
                                "levelGraphics": { "Level_1_MidPiece": "Snowy", "Level_2_SidePiece": null },
                                "sprites": { "SeasonHeader": "Snowy", "InfoBoxBG": null } } }
                    """
        );
        using var host = new TestHost();
        host.Engine.Services.Set(files).Set(sprites);
        // The default fills every slot, so a null result below can come only from the theme.
        var everyday = new ThemeDataAsset("default")
        {
            AllThemedSprites = Enum.GetValues<ThemedSprites>().ToDictionary(slot => slot, Sprite? (_) => plain),
            AllLevelGraphics = Enum.GetValues<ThemedLevelGraphics>().ToDictionary(slot => slot, Sprite? (_) => plain),
        };
        host.Spawn(
            new SportsEventManager(),
            new AssetManager(),
            new ThemeManager { DefaultThemeData = everyday }.As(out var themes)
        );
        host.Spawn(new Image().As(out var box), new ThemedSpriteChanger { SpriteType = ThemedSprites.InfoBoxBG });
        Assert.Same(plain, box.Sprite);
        Assert.Same(plain, themes.GetLevelGraphic(ThemedLevelGraphics.Level_2_SidePiece));

        themes.LoadTheme("Snow");
        // The box looks up its sprite again on this event; finding an emptied slot, it switches
        // its image off.
        SportsEventManager.AddGenericEvent(HVUIEvents.ThemeChanged);

        Assert.Same(snowy, themes.GetSprite(ThemedSprites.SeasonHeader));
        Assert.Same(plain, themes.GetSprite(ThemedSprites.PrizeBarBG));
        Assert.Null(themes.GetSprite(ThemedSprites.InfoBoxBG));
        Assert.False(box.Enabled);
        Assert.Same(snowy, themes.GetLevelGraphic(ThemedLevelGraphics.Level_1_MidPiece));
        Assert.Same(plain, themes.GetLevelGraphic(ThemedLevelGraphics.Level_3_MidPiece));
        Assert.Null(themes.GetLevelGraphic(ThemedLevelGraphics.Level_2_SidePiece));
    }

    /// <summary>
    /// The event runs from 28 October to the end of the 30th, and the countdown rounds up: 4 days 5
    /// hours give 5 days, and 2.5 hours give 3. During the event it reads 1 hour. One second into
    /// the 31st it counts to next year, 365 - 3 = 362 days. The last row has no next year that
    /// DateTime could hold.
    /// </summary>
    [Theory]
    [InlineData("2026-10-23 19:00", false, "5 days")]
    [InlineData("2026-10-27 21:30", false, "3 hours")]
    [InlineData("2026-10-28 00:00", true, "1 hour")]
    [InlineData("2026-10-30 23:59", true, "1 hour")]
    [InlineData("2026-10-31 00:00:01", false, "362 days")]
    [InlineData("9999-12-31 23:00", false, "1 hour")]
    public void Halloween_comes_every_year(DateTime now, bool isHalloween, string countdown)
    {
        using var game = new TestGame(new() { Now = now });

        game.Spawn(new Label().As(out var label), new HalloweenTimer());
        game.Frames();

        Assert.Equal((isHalloween, countdown), (EventDates.IsHalloween(), label.Text));
    }

    [Fact]
    public void A_button_wears_its_event_look_only_within_the_window()
    {
        using var host = new TestHost();
        var (own, festive) = (Picture("Own"), Picture("Festive"));
        var (bats, teaser) = (new Node("Bats").Inactive(), new Node("Teaser"));
        // The window is tomorrow alone, so the three passes of the loop fall on the day before,
        // the day itself and the day after.
        var today = App.LocalNow.Date;
        var themed = new ThemedButton
        {
            Button = new Button { TargetGraphic = new Image { Sprite = own }.As(out var image) },
            ThemedButtonUp = festive,
            ThemedButtonDown = festive,
            FirstDay = today.AddDays(1),
            LastDay = today.AddDays(1),
            TeaseEventDaysBefore = 1,
            EnableObjectsDuringEvent = [bats],
            DisableAfterEvent = [teaser],
        };
        host.Spawn(image, themed.Button, themed, bats, teaser);

        foreach (var expected in new[] { own, festive, own })
        {
            host.Frames();
            // The look is worked out in Init, so it is called again after each change of date.
            themed.Init();
            Assert.Equal((expected, expected == festive, true), (image.Sprite, bats.Active, teaser.Active));
            ((SimulatedCalendar)App.Calendar).Advance(TimeSpan.FromDays(1));
        }
    }

    private static Sprite Picture(string name) => new(name, new Rect(0, 0, 1, 1), null);
}
