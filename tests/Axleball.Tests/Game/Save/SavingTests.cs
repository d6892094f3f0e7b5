/*
 * Drives a whole TestGame to check when the save is written, what happens when a write is slow or
 * fails, and what the player is told. SaveGame and the setters only request a write, which a beat
 * of about two seconds picks up, whereas SaveGameNow starts one at once. Writing goes on beside
 * the frames, so tests call FinishSaving, through SaveNow or OnDisk, before they look at the disk
 * or at reported errors. Tests that need prepared files put them in a second directory and replace
 * the game with one opened there.
 */
using System.Diagnostics;
using static Axleball.Game.DatabaseVariables;
using static Axleball.Tests.SaveSamples;

namespace Axleball.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly TemporaryDirectory _elsewhere = new();
    private TestGame _game = new();

    /// <summary>
    /// Worked out from the current game at each use, so it points elsewhere once a test replaces
    /// _game.
    /// </summary>
    private string SavePath => Path.Join(_game.DataDirectory, "gamedatau");

    /// <summary>
    /// The game goes first, because quitting writes a save and that may land in the other
    /// directory.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _elsewhere.Dispose();
    }

    /// <summary>
    /// Nothing asks for a write here, so the values can only survive through the one made at
    /// quitting. A new player has 200 coins, hence 255.
    /// </summary>
    [Fact]
    public void Changes_made_just_before_quitting_are_there_at_the_next_start()
    {
        Assert.True(_game.State.FirstRun);
        _game.Save.coins += 55;
        _game.State.SetInt(VariableInt.RatingPrompted, 2);
        _game.State.SetString(VariableString.OpponentName, "Dolores");
        _game.State.SetFlag(VariableFlag.PowerSoccerOnly, true);

        _game.Restart();

        var state = _game.State;
        Assert.Equal((false, 255, 2), (state.FirstRun, _game.Save.coins, _game.Save.sessionNumber));
        Assert.Equal(
            (2, "Dolores", 0, null),
            (
                state.GetInt("RatingPrompted"),
                state.GetString("OpponentName"),
                state.GetInt("unset"),
                state.GetString("unset")
            )
        );
        // The order matters: tuple items are evaluated left to right, and the first read returns
        // true while the second finds the flag already cleared.
        Assert.Equal((true, false), (state.GetFlag("PowerSoccerOnly"), state.GetFlag(VariableFlag.PowerSoccerOnly)));
    }

    [Fact]
    public void A_request_is_written_within_two_seconds_even_while_paused_and_only_once()
    {
        // A scale of zero stops game time, so the write must be timed by something the pause
        // doesn't hold.
        Time.Scale = 0;
        _game.State.SetInt("laps", 3);

        _game.Seconds(2.1f);

        Assert.Equal(3, OnDisk().IntVariables["laps"]);
        // Changing the dictionary directly bypasses SetInt and so requests nothing. Two more beats
        // must leave the 3 on disk.
        _game.Save.IntVariables["laps"] = 4;
        _game.Seconds(4.2f);
        Assert.Equal(3, OnDisk().IntVariables["laps"]);
    }

    [Fact]
    public void A_slow_disk_holds_up_no_frame_and_the_newest_snapshot_is_written_next()
    {
        // Left undisposed: the write at quitting passes through it too.
        var disk = new SemaphoreSlim(0);
        var flushes = 0;
        // Holds each write at its flush until the test releases it, or for five seconds at most.
        _game.State.SaveFile.FlushToDisk = stream =>
        {
            stream.Flush(flushToDisk: true);
            disk.Wait(TimeSpan.FromSeconds(5));
            Interlocked.Increment(ref flushes);
        };
        var start = Stopwatch.GetTimestamp();

        // The first snapshot is stuck in its flush while the next two arrive. The third takes the
        // place of the second, so three saves end in two flushes.
        foreach (var coins in new[] { 1, 2, 3 })
        {
            _game.Save.coins = coins;
            _game.State.SaveGameNow();
            _game.Frames();
        }

        // Had any save waited for the disk, the five-second hold would have broken this limit.
        Assert.InRange(Stopwatch.GetElapsedTime(start).TotalSeconds, 0, 2);
        // Two permits serve the writes under way and the third serves the one at quitting.
        disk.Release(3);
        // OnDisk waits for the writer and is evaluated before flushes is read, so the count is
        // final.
        Assert.Equal((3, 2), (OnDisk().coins, flushes));
    }

    [Fact]
    public void A_write_under_way_at_quitting_is_finished_first()
    {
        _game.State.SaveFile.FlushToDisk = static stream =>
        {
            stream.Flush(flushToDisk: true);
            Thread.Sleep(300);
        };
        _game.Save.coins = 77;
        _game.State.SaveGameNow();

        _game.Restart();

        Assert.Equal(77, _game.Save.coins);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_save_and_is_tried_again_at_each_beat_until_it_succeeds()
    {
        SaveNow();
        // A directory at the temporary file's path makes every write fail while leaving the
        // existing save alone.
        var obstacle = Directory.CreateDirectory(SavePath + AtomicFile.TemporarySuffix);
        _game.Save.coins = 1;

        _game.State.SaveGame();
        // This spans two beats, yet only one error is expected below: repeated tries of the same
        // failure are not reported again.
        _game.Seconds(4.2f);
        // The writer may still be at its last try on a busy machine: its failure is heard once it is done.
        _game.State.FinishSaving();

        Assert.StartsWith("Save ", Assert.Single(_game.TakeErrors()));
        Assert.Equal(200, OnDisk().coins);
        obstacle.Delete();
        _game.Seconds(2.1f);
        Assert.Equal(1, OnDisk().coins);
        Assert.False(_game.State.saveGameCalled);
    }

    /// <summary>
    /// The text alone is one character over the limit, so the encoded save must exceed it. The
    /// refused change stays pending in memory, and once the text is short a normal beat writes it.
    /// </summary>
    [Fact]
    public void A_save_too_long_to_be_read_back_is_not_written_and_the_last_good_one_stays()
    {
        SaveNow();
        _game.State.SetString("notes", new string('n', SaveFile.MaxBytes + 1));

        SaveNow();

        Assert.Contains("more than the", Assert.Single(_game.TakeErrors()));
        Assert.Null(OnDisk().StringVariables.GetValueOrDefault("notes"));
        _game.State.SetString("notes", "short");
        _game.Seconds(2.1f);
        Assert.Equal("short", OnDisk().StringVariables["notes"]);
    }

    /// <summary>
    /// Three writes fail in two spells, and the successful one between them ends the first spell.
    /// That gives two dialogs and two errors, not three.
    /// </summary>
    [Fact]
    public void The_player_is_told_once_of_each_spell_of_failed_writes()
    {
        var obstacle = SavePath + AtomicFile.TemporarySuffix;
        Directory.CreateDirectory(obstacle);
        SaveNow();
        SaveNow();
        TellsOfFailedWrite();
        _game.Seconds(2);
        Assert.False(DialogManager.Instance.IsShowingDialog);

        Directory.Delete(obstacle);
        SaveNow();
        Directory.CreateDirectory(obstacle);
        SaveNow();

        TellsOfFailedWrite();
        Assert.Equal(2, _game.TakeErrors().Length);
        // Clears the way for the write at quitting.
        Directory.Delete(obstacle);
    }

    [Fact]
    public void The_player_is_told_once_that_an_earlier_copy_was_loaded()
    {
        const string Notice = "an earlier copy was loaded";
        _game.Save.coins = 321;
        // The second write turns the first into the previous copy, so that copy holds the 321
        // coins too.
        SaveNow();
        SaveNow();
        // Must come before the game is disposed and replaced, since SavePath follows the current
        // game.
        File.Copy(SavePath + SaveFile.PreviousSuffix, _elsewhere["gamedatau" + SaveFile.PreviousSuffix]);
        File.WriteAllText(_elsewhere["gamedatau"], "not a save");
        _game.Dispose();

        _game = new TestGame(new SessionOptions { DataDirectory = _elsewhere.Path });

        _game.RunUntil(() => ScreenView.Texts.Any(text => text.Contains(Notice)));
        Assert.Equal((321, false), (_game.Save.coins, _game.State.FirstRun));
        Assert.Contains("Could not read", Assert.Single(_game.TakeErrors()));
        _game.Restart();
        _game.Seconds(1);
        Assert.DoesNotContain(ScreenView.Texts, text => text.Contains(Notice));
    }

    /// <summary>
    /// The unreadable text must be kept word for word under a new name. After the restart the
    /// settings read normally, so the notice must not return.
    /// </summary>
    [Fact]
    public void The_player_is_told_once_that_damaged_settings_were_kept_aside()
    {
        const string Notice = "Your settings could not be read";
        File.WriteAllText(_elsewhere[Preferences.FileName], "{ \"MusicEnabled\": -1, ");
        _game.Dispose();

        _game = new TestGame(new SessionOptions { DataDirectory = _elsewhere.Path });

        _game.RunUntil(() => ScreenView.Texts.Any(text => text.Contains(Notice)));
        _game.Choose("OK");
        _game.Restart();
        _game.Seconds(3);
        Assert.DoesNotContain(ScreenView.Texts, text => text.Contains(Notice));
        Assert.StartsWith("{ \"MusicEnabled\": -1", File.ReadAllText(_elsewhere[Preferences.FileName + ".damaged1"]));
    }

    /// <summary>
    /// Car 5 is both a known id and what a save with no known car gets. In the first row arena 1 is
    /// kept and nine more are present; in the second no arena is kept and the nine remain.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 999, -3 }, new[] { 1, 99999 }, new[] { 5 }, 1 + 9)]
    [InlineData(new[] { 99 }, new[] { 7777, -1 }, new[] { 5 }, 9)]
    public void Ids_that_no_catalogue_knows_are_dropped_with_one_line_and_a_save_left_with_none_gets_a_new_player_s(
        int[] cars,
        int[] arenas,
        int[] carsAfter,
        int arenasAfter
    )
    {
        _game.Dispose();
        // Leaving this block quits the first game, which writes the unknown ids for the next one
        // to load.
        using (var first = new TestGame(new SessionOptions { DataDirectory = _elsewhere.Path }))
        {
            first.Save.openCarIds = [.. cars];
            first.Save.openLevelIds = [.. arenas];
        }
        List<string> warnings = [];
        _game = new TestGame(
            new SessionOptions
            {
                DataDirectory = _elsewhere.Path,
                LogSink = entry =>
                {
                    if (entry.Level == LogLevel.Warning)
                        warnings.Add(entry.Message);
                },
            }
        );

        _game.OpenSetUp();
        _game.Choose("Join");

        Assert.True(Stage.Get<CarSelectionMenu>().startGameButton.Interactable);
        Assert.Equal(carsAfter, _game.Save.openCarIds.Order());
        Assert.Equal(arenasAfter, _game.Save.openLevelIds.Count);
        var warning = Assert.Single(warnings, line => line.Contains("dropped"));
        // Every id that was dropped must be named in the single warning; car 5 and arena 1 are the
        // known ones.
        Assert.All(cars.Concat(arenas).Except(carsAfter).Except([1]), id => Assert.Contains($"{id}", warning));
    }

    /// <summary>
    /// 3.6 seconds are 0.001 hours. The first save settles the time played so far, and the last one
    /// must not add the same stretch again; the tolerance is 0.36 seconds.
    /// </summary>
    [Fact]
    public void Play_time_is_counted_once_across_writes()
    {
        SaveNow();
        var before = _game.Save.statistics.totalPlayTimeHours;

        _game.Seconds(3.6f);
        SaveNow();
        SaveNow();

        Assert.Equal(0.001f, OnDisk().statistics.totalPlayTimeHours - before, 0.0001f);
    }

    /// <summary>
    /// The 200 coins of a new player already count as income. Going from 200 to 150 spends 50, and
    /// from 150 to 400 earns 250.
    /// </summary>
    [Fact]
    public void Coins_count_towards_income_and_spending()
    {
        _game.Save.coins = 150;
        _game.Save.coins = 400;

        Assert.Equal((200 + 250, 50), (_game.State.analyticsIncome, _game.State.analyticsSpending));
    }

    /// <summary>
    /// Also closes the dialog, so that a later check sees only a new one.
    /// </summary>
    private void TellsOfFailedWrite()
    {
        _game.WaitFor("Your saved game");
        Assert.Contains("could not be saved", ((OkWithDescDialog)DialogManager.Instance.ActiveDialog!).Desc.Text);
        _game.Choose("OK");
    }

    /// <summary>
    /// Returns only when the write has ended, so its result and any error can be checked at once.
    /// </summary>
    private void SaveNow()
    {
        _game.State.SaveGameNow();
        _game.State.FinishSaving();
    }

    /// <summary>
    /// Decodes the bytes with a separate formatter, so changes still only in the game's memory
    /// can't show up.
    /// </summary>
    private PlayerDataObject OnDisk()
    {
        _game.State.FinishSaving();
        return Formatter().Decode<PlayerDataObject>(File.ReadAllBytes(SavePath));
    }
}
