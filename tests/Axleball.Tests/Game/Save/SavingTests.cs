using static Axleball.Game.DatabaseVariables;
using static Axleball.Tests.SaveSamples;

namespace Axleball.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly TemporaryDirectory _elsewhere = new();
    private TestGame _game = new();

    private string SavePath => Path.Join(_game.DataDirectory, "gamedatau");

    public void Dispose()
    {
        _game.Dispose();
        _elsewhere.Dispose();
    }

    [Fact]
    public void ChangesMadeJustBeforeQuittingAreThereAtTheNextStart()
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
        Assert.Equal((true, false), (state.GetFlag("PowerSoccerOnly"), state.GetFlag(VariableFlag.PowerSoccerOnly)));
    }

    [Fact]
    public void ARequestIsWrittenWithinTwoSecondsEvenWhilePausedAndOnlyOnce()
    {
        Time.Scale = 0;
        _game.State.SetInt("laps", 3);

        _game.Seconds(2.1f);

        Assert.Equal(3, OnDisk().IntVariables["laps"]);
        _game.Save.IntVariables["laps"] = 4;
        _game.Seconds(4.2f);
        Assert.Equal(3, OnDisk().IntVariables["laps"]);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldSaveAndTheNextRequestTriesAgain()
    {
        _game.State.SaveGameNow();
        var obstacle = Directory.CreateDirectory(SavePath + AtomicFile.TemporarySuffix);
        _game.Save.coins = 1;

        _game.State.SaveGame();
        _game.Seconds(4.2f);

        Assert.StartsWith("Save ", Assert.Single(_game.TakeErrors()));
        Assert.Equal(200, OnDisk().coins);
        obstacle.Delete();
        _game.State.SaveGame();
        _game.Seconds(2.1f);
        Assert.Equal(1, OnDisk().coins);
    }

    [Fact]
    public void ThePlayerIsToldOnceThatAnEarlierCopyWasLoaded()
    {
        const string Notice = "an earlier copy was loaded";
        _game.Save.coins = 321;
        _game.State.SaveGameNow();
        _game.State.SaveGameNow();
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

    [Fact]
    public void PlayTimeIsCountedOnceAcrossWrites()
    {
        _game.State.SaveGameNow();
        var before = _game.Save.statistics.totalPlayTimeHours;

        _game.Seconds(3.6f);
        _game.State.SaveGameNow();
        _game.State.SaveGameNow();

        Assert.Equal(0.001f, OnDisk().statistics.totalPlayTimeHours - before, 0.0001f);
    }

    [Fact]
    public void CoinsCountTowardsIncomeAndSpending()
    {
        _game.Save.coins = 150;
        _game.Save.coins = 400;

        Assert.Equal((200 + 250, 50), (_game.State.analyticsIncome, _game.State.analyticsSpending));
    }

    private PlayerDataObject OnDisk() => Formatter().Decode<PlayerDataObject>(File.ReadAllBytes(SavePath));
}
