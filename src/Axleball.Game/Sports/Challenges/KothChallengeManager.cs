using System.Globalization;

namespace Axleball.Game;

/// <summary>Chooses the king-of-the-hill challenge of the day by the calendar, and sets its matches up.</summary>
public sealed partial class KothChallengeManager
{
    private bool _isInit;

    /// <summary>A challenge was forced, so the calendar is ignored for the rest of the run.</summary>
    private bool forced;

    /// <summary>In the order of their ids.</summary>
    public IReadOnlyList<DailyKothChallenge> kothChallenges { get; private set; } = [];

    /// <summary>Today's best result, or a dash.</summary>
    public string BestText => GetKothChallenge().ResultText(Save.currentKothScore);

    /// <summary>What today's next star takes, or a dash.</summary>
    public string NextTargetText => GetKothChallenge().ResultText(GetKothChallenge().NextTarget(Save.currentKothScore));

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    public void Initialize()
    {
        if (_isInit)
            return;
        _isInit = true;
        UpdateDaily(force: false);
        CreateKothChallenges();
        GetKothChallenge();
    }

    /// <summary>Changes the challenge if the weekday has changed or the clock has gone back; if forced, to the next.</summary>
    public void UpdateDaily(bool force)
    {
        if (force)
        {
            GetNextKoth(forceNext: true);
            forced = true;
        }
        else if (!forced && GameManager.Instance.isOnline && IsStale(GameManager.GetServerTime()))
        {
            GetNextKoth(forceNext: false);
        }
    }

    /// <summary>Starts a new day of play: a challenge with no result, and all three rewards to be won.</summary>
    public void GetNextKoth(bool forceNext)
    {
        var now = GameManager.GetServerOrDeviceTime();
        var following = Save.currentKoth is >= 0 and < ChallengeCount - 1 ? Save.currentKoth + 1 : 0;
        Save.kothTickets = Save.kothCoins = Save.kothUpgradePoints = false;
        Save.currentKoth = forceNext ? following : ChallengeOf(now);
        Save.currentKothScore = DailyKothChallenge.NoResult;
        Save.currentKothTime = now;
        GameManager.Instance.SaveGame();
    }

    public DailyKothChallenge GetKothChallenge()
    {
        if (kothChallenges.Count == 0)
            CreateKothChallenges();
        if (Save.currentKoth is < 0 or >= ChallengeCount)
            GetNextKoth(forceNext: false);
        return kothChallenges[Save.currentKoth];
    }

    /// <summary>Completes the match settings. The mode, the player's car and the arena are the caller's.</summary>
    public void SetupKothParameters()
    {
        var game = GameManager.Instance;
        var settings = game.matchSettings;
        settings.p1AIOn = false;
        settings.p2AIOn = true;
        settings.p1Helmet = settings.p2Helmet = settings.p2Car = 0;
        settings.timer = 0;
        settings.ballScale = settings.p1Scale = 1;
        settings.p2Scale = GetKothChallenge().id == GiantOpponentChallenge ? 2 : 1;
        game.footballScore1 = game.footballScore2 = 0;
    }

    public string CurrentKothScoreToText() => GetKothChallenge().ScoreText(Save.currentKothScore);

    private static bool IsStale(DateTime now) =>
        Save.currentKothTime - now > TimeSpan.FromDays(1) || Save.currentKothTime.DayOfWeek != now.DayOfWeek;

    private static int ChallengeOf(DateTime day)
    {
        var culture = CultureInfo.CurrentCulture;
        var format = culture.DateTimeFormat;
        var week = culture.Calendar.GetWeekOfYear(day, format.CalendarWeekRule, format.FirstDayOfWeek);
        return (week % 2 == 0 ? EvenWeek : OddWeek)[(int)day.DayOfWeek];
    }
}
