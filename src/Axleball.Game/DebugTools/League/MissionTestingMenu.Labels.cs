/*
 * Copies the save's and the game manager's values into the page's labels once a frame, when
 * OnFrame calls RefreshPage. The first call builds the label wrappers through MakeLabels, and
 * later calls only show new values through them. The same pass rebuilds the game's current time
 * from the year, month and day that the buttons step.
 */
using System.Globalization;

namespace Axleball.Game;

// The page's texts, and the development date that follows its buttons while it is shown.
public sealed partial class MissionTestingMenu
{
    private const int NoReward = 0;

    private LiveText<bool>? _showOnBoarding;
    private LiveText<DateTime>? _seasonEnd;
    private LiveText<int>? _year;
    private LiveText<int>? _month;
    private LiveText<int>? _day;
    private LiveText<int>? _reward;
    private LiveText<int>? _aiDifficulty;
    private LiveText<bool>? _superstar;
    private LiveText<bool>? _star;
    private LiveText<bool>? _notifications;
    private LiveText<bool>? _customTime;

    private void RefreshPage()
    {
        // One field answers for the whole set, since MakeLabels assigns them together; a label
        // shown below but not made there would throw on its null field.
        if (_showOnBoarding is null)
            MakeLabels();
        _showOnBoarding!.Show(Save.showLeagueOnBoarding);
        _seasonEnd!.Show(Save.seasonStartDate.AddDays(Game.SeasonLength));
        _year!.Show(Game.currentYear);
        _month!.Show(Game.currentMonth);
        _day!.Show(Game.currentDay);
        _reward!.Show(Save.unclaimedReward);
        // Reassigned at each refresh, so another value written to currentTime lasts only until the
        // next one. With 2017, 2 and 31 the time becomes 28 February, while the day label still
        // reads 31.
        Game.currentTime = DevelopmentDate.Of(Game);
        _aiDifficulty!.Show(Save.AIDifficultyChallenges);
        _superstar!.Show(Save.showSuperstarOnboarding);
        _star!.Show(Save.showStarOnboarding);
        _notifications!.Show(Save.pushNotificationPermissionAsked);
        _customTime!.Show(Game.CustomTime);
    }

    private void MakeLabels()
    {
        _showOnBoarding = new(ShowOnBoarding, LiveText<bool>.Truth);
        _seasonEnd = new(CurrentSeasonEnd, date => date.ToString(CultureInfo.CurrentCulture));
        _year = new(YearText, Number);
        _month = new(MonthText, Number);
        _day = new(DayText, Number);
        // Only a negative value reads "No rewards"; 0 is shown as "0".
        _reward = new(UnclaimedRewardText, reward => reward < NoReward ? "No rewards" : Number(reward));
        _aiDifficulty = new(AIDiff, Number);
        _superstar = new(SuperstarOnboarding, LiveText<bool>.Truth);
        _star = new(StarOnboarding, LiveText<bool>.Truth);
        _notifications = new(UseNotifications, on => $"Push Notifications Asked (iOS): {LiveText<bool>.Truth(on)}");
        _customTime = new(CustomTime, on => $"Use Custom Time: {LiveText<bool>.Truth(on)}");
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
