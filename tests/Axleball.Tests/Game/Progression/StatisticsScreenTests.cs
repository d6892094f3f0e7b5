/*
 * Drives the statistics tab of a running TestGame and reads back what its tiles say, what the
 * unlock lines hold and what the Share button leaves on disk. The tile tests change the save or
 * the skins, leave for the settings tab and come back, because the figures are checked as of a new
 * visit. The picture tests depend on the game's clock, since a picture's name is built from the
 * local time to the second. Tiles are addressed by their position in the menu, so a tile added or
 * moved shifts the indices used here.
 */
using System.Buffers.Binary;

namespace Axleball.Tests;

public sealed class StatisticsScreenTests
{
    /// <summary>
    /// Reads the labels anew at each use, so a call after reopening the tab sees the new texts and
    /// not an earlier array.
    /// </summary>
    private static string[] Values =>
        [.. Stage.Get<StatisticsMenu>().Tiles.Select(tile => tile.GetChild("Value").Get<Label>().Text)];

    /// <summary>
    /// The share is owned over available to one decimal: 3 of 14 is 0.214, hence 21.4%. With
    /// nothing to win the share is 0.0%, even where two are owned, so no division by zero reaches
    /// the text.
    /// </summary>
    [Theory]
    [InlineData(3, 14, "3/14    21.4%")]
    [InlineData(14, 14, "14/14    100.0%")]
    [InlineData(0, 0, "0/0    0.0%")]
    [InlineData(2, 0, "2/0    0.0%")]
    public void An_unlock_line_gives_the_owned_of_those_to_win_and_the_share(int owned, int available, string line)
    {
        Assert.Equal(line, StatisticsRows.UnlockLine(owned, available));
    }

    [Fact]
    public void The_tiles_show_the_record_as_it_stands_on_every_visit()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.Statistics);
        var titles = Stage.Get<StatisticsMenu>().Tiles.Select(tile => tile.GetChild("Title").Get<Label>().Text);
        Assert.Equal(18, titles.Count());
        Assert.Equal(("Cars unlocked", "Deadliest nemesis"), (titles.First(), titles.Last()));
        Assert.Equal(["0", "0.00", ""], Pick(Values, 3, 7, 17));

        var stats = game.Save.statistics;
        (stats.gamesPlayed1PScore, stats.kotAverageScore, stats.totalPlayTimeHours) = (4, 12.5f, 1.5f);
        // The kill is recorded by car id, while the last tile gives a name: the monster shows as
        // "Stomper". Before this kill that tile is empty.
        stats.AddKillToNemesis((int)CarID.monster);
        game.OpenTab(Menus.Settings);
        game.OpenTab(Menus.Statistics);

        Assert.Equal(["4", "12.50", "1.50", "Stomper"], Pick(Values, 3, 7, 15, 17));
    }

    [Fact]
    public void The_helmets_line_counts_the_helmets_of_the_cars_owned_and_ends_at_every_car_with_every_look()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.Statistics);
        // A new save has one car, in its default and its red look.
        Assert.Equal("2/119    1.7%", Values[1]);

        // The looks of cars still to be won are not his yet.
        SkinManager.Instance.UnlockAllSkins();
        game.OpenTab(Menus.Settings);
        game.OpenTab(Menus.Statistics);
        // Every skin set is unlocked by now, so only ownership of the car narrows the count. The
        // total stays at 119, whatever is owned.
        var owned = SkinManager.Instance.foundSkinSets.Values.Count(set =>
            game.Save.openCarIds.Contains((int)set.Character)
        );
        Assert.StartsWith($"{owned}/119 ", Values[1]);

        foreach (var car in Enum.GetValues<CarID>().Where(car => car > 0))
            game.Save.openCarIds.Add((int)car);
        game.OpenTab(Menus.Settings);
        game.OpenTab(Menus.Statistics);
        Assert.Equal("119/119    100.0%", Values[1]);
    }

    [Fact]
    public void The_kept_picture_is_written_in_the_data_folder_and_only_then_announced()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.Statistics);
        var menu = Stage.Get<StatisticsMenu>();
        var name = $"ScreenShot-{App.LocalNow:dd-MM-yyyy-hh-mm-ss}.png";
        // A directory that already bears the picture's name makes the write fail, which must leave
        // no path and no popup. The name is worked out just before the press, so both have to fall
        // within the same second.
        Directory.CreateDirectory(Path.Combine(game.DataDirectory, name));

        game.Choose("Share");
        game.Seconds(0.5f);
        Assert.Null(menu.LastScreenshot);
        Assert.False(Stage.Get<MenuHandler>().IsShowingPopup);

        // Moves the clock past the blocked second, so the next picture gets a name that is free.
        game.Seconds(1);
        game.Choose("Share");
        game.Seconds(0.5f);
        Assert.Equal(game.DataDirectory, Path.GetDirectoryName(menu.LastScreenshot));
        Assert.True(Stage.Get<MenuHandler>().IsShowingPopup);
        // The word goes by itself, so it carries no button that would seem to close it and do nothing. A desktop has
        // no gallery: the word says which folder the picture is in and what it is called.
        var notice = Stage.Get<Popup>().Node;
        Assert.Equal(
            $"Saved in {game.DataDirectory}\nas {Path.GetFileName(menu.LastScreenshot)}",
            notice.SelfAndDescendants().Single(node => node.Name == "Description").Get<Label>().Text
        );
        Assert.Empty(notice.FindAllInChildren<Button>());
        game.Seconds(1.2f);
        Assert.False(Stage.Get<MenuHandler>().IsShowingPopup);
        using var picture = File.OpenRead(menu.LastScreenshot!);
        // A PNG opens with an 8-byte signature, then the 4-byte length and 4-byte type of its
        // header chunk. Width therefore starts at byte 16 and height at byte 20, and 24 bytes
        // cover both.
        var header = new byte[24];
        picture.ReadExactly(header);
        Assert.Equal((612, 9 * 36 + 154), (BigEndian(header, 16), BigEndian(header, 20)));
    }

    [Fact]
    public void A_picture_kept_at_the_same_twelve_hour_time_of_day_takes_a_copy_name_and_leaves_the_earlier_one()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.Statistics);
        var menu = Stage.Get<StatisticsMenu>();
        string ShareAt(DateTime local)
        {
            // A tenth into the second, so that the few frames the picture takes keep to it.
            game.Calendar.Shift(local.AddSeconds(0.1) - App.LocalNow);
            game.Choose("Share");
            game.Seconds(2);
            return Path.GetFileName(menu.LastScreenshot!);
        }

        var night = ShareAt(new DateTime(2026, 3, 11, 2, 30, 0));
        // Marked, since the same record paints the same picture and an overwrite would not show.
        var earlier = Path.Combine(game.DataDirectory, night);
        File.WriteAllBytes(earlier, [.. File.ReadAllBytes(earlier), 0x2a]);
        var marked = File.ReadAllBytes(earlier);

        Assert.Equal("ScreenShot-11-03-2026-02-30-00.png", night);
        // The hour is written on a twelve-hour clock without a day half, so 14:30 yields the same
        // name as 02:30 and needs a number. A third picture goes on to (3).
        Assert.Equal("ScreenShot-11-03-2026-02-30-00 (2).png", ShareAt(new DateTime(2026, 3, 11, 14, 30, 0)));
        Assert.Equal("ScreenShot-11-03-2026-02-30-00 (3).png", ShareAt(new DateTime(2026, 3, 11, 14, 30, 0)));
        Assert.Equal(marked, File.ReadAllBytes(earlier));
    }

    private static int BigEndian(byte[] bytes, int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));

    private static string[] Pick(string[] values, params int[] rows) => Array.ConvertAll(rows, row => values[row]);
}
