/*
 * Builds the testing page for the league and the date, with a grid of readouts above a grid of
 * commands. Build creates the buttons, collects the readouts' labels through out parameters, and
 * gives both to one MissionTestingMenu, which is the only link between them and the code that acts
 * on them. That component and the TestingTab sit on the outer layer, and the scrolling content
 * lies in a layer inside it.
 */
namespace Axleball.Content;

/// <summary>The page of the league and the date: stars, seasons, onboarding flags and the development date.</summary>
internal static class LeaguePage
{
    public const string Name = "league and date";

    private static Node Cmd(string name, string text, Hue hue = Hue.Neutral) => TestingParts.Command(name, text, hue);

    public static Node Build()
    {
        // The date buttons share their first names with the date readouts below, which are renamed
        // to YearText, MonthText and DayText to tell them apart.
        var year = Cmd("Year", "Next Year", Hue.Blue);
        var month = Cmd("Month", "Next Month", Hue.Blue);
        var day = Cmd("Day", "Next Day", Hue.Blue);
        var resetTime = Cmd("ResetTime", "Reset Date", Hue.Red);
        var customTime = Cmd("CustomTime", "Use Custom Time", Hue.Blue);
        var challengeAI = Cmd("ChallengeAI", "Harder Challenge AI", Hue.Blue);
        var addStars = Cmd("AddStars", "Add Stars");
        var resetStars = Cmd("ResetStars", "Reset Stars", Hue.Red);
        var endSeason = Cmd("EndSeason", "End Season");
        var resetSeasons = Cmd("ResetSeasons", "Reset Seasons", Hue.Red);
        var claimRewards = Cmd("ClaimRewards", "Claim Rewards");
        var resetRankSeen = Cmd("ResetRankSeen", "Reset Rank Seen", Hue.Red);
        // Easily mixed up: this button fills ResetLeagueSystemOnboarding, though its caption says
        // Show, while ShowOnBoarding is the label of the league readout.
        var leagueOnboarding = Cmd("ResetLeagueSystemOnboarding", "Show League Onboarding", Hue.Gold);
        var starOnboarding = Cmd("StarOnboardingButton", "Star Onboarding", Hue.Gold);
        var superstarOnboarding = Cmd("SuperstarOnboardingButton", "Superstar Onboarding", Hue.Gold);
        var notifications = Cmd("UseNotifications", "Push Notifications Asked (iOS)", Hue.Blue);

        // Each readout gives its Label out for the menu and is then named after the field that
        // label fills, so the nodes can be matched to MissionTestingMenu. The second argument
        // makes these cells 4 higher than the standard cell.
        var readouts = TestingParts.Grid(
            "Readouts",
            TestingParts.CellHeight + 4,
            TestingParts.Readout("Year", "year", out var yearText).Named("YearText"),
            TestingParts.Readout("Month", "month", out var monthText).Named("MonthText"),
            TestingParts.Readout("Day", "day", out var dayText).Named("DayText"),
            TestingParts.Readout("SeasonEnd", "season ends", out var seasonEnd).Named("CurrentSeasonEnd"),
            TestingParts.Readout("Reward", "unclaimed reward", out var reward).Named("UnclaimedRewardText"),
            TestingParts.Readout("AI", "challenge AI", out var ai).Named("AIDiff"),
            TestingParts.Readout("League", "league onboarding", out var league).Named("ShowOnBoarding"),
            TestingParts.Readout("Star", "star onboarding", out var star).Named("StarOnboarding"),
            TestingParts.Readout("Superstar", "superstar onboarding", out var superstar).Named("SuperstarOnboarding")
        );
        // The order here decides the places. Read in threes, the date steps and the onboarding
        // commands come in the same order as their readouts above, so a command put in between
        // breaks that match.
        var buttons = TestingParts.Grid(
            "Buttons",
            year,
            month,
            day,
            resetTime,
            customTime,
            challengeAI,
            leagueOnboarding,
            starOnboarding,
            superstarOnboarding,
            addStars,
            resetStars,
            resetRankSeen,
            endSeason,
            resetSeasons,
            claimRewards,
            notifications
        );
        // A layer of its own, passed on as AllContainer: switching it off hides the readouts and
        // buttons but leaves the outer layer, with the menu component and the tab, as it is.
        var container = Kit.Layer("AllContainer").With(TestingParts.Page("Scroll", readouts, buttons));
        return Kit.Layer("League")
            .With(
                container,
                new TestingTab { TabName = Name },
                new MissionTestingMenu
                {
                    AddStars = addStars.Get<Button>(),
                    ResetStars = resetStars.Get<Button>(),
                    EndSeason = endSeason.Get<Button>(),
                    ResetSeasons = resetSeasons.Get<Button>(),
                    ResetLeagueSystemOnboarding = leagueOnboarding.Get<Button>(),
                    ResetRankSeen = resetRankSeen.Get<Button>(),
                    Year = year.Get<Button>(),
                    Month = month.Get<Button>(),
                    Day = day.Get<Button>(),
                    ResetTime = resetTime.Get<Button>(),
                    ClaimRewards = claimRewards.Get<Button>(),
                    ChallengeAI = challengeAI.Get<Button>(),
                    StarOnboardingButton = starOnboarding.Get<Button>(),
                    SuperstarOnboardingButton = superstarOnboarding.Get<Button>(),
                    UseNotifications = notifications.Get<Button>(),
                    CustomTime = customTime.Get<Button>(),
                    YearText = yearText,
                    MonthText = monthText,
                    DayText = dayText,
                    ShowOnBoarding = league,
                    CurrentSeasonEnd = seasonEnd,
                    UnclaimedRewardText = reward,
                    AIDiff = ai,
                    StarOnboarding = star,
                    SuperstarOnboarding = superstar,
                    AllContainer = container,
                }
            );
    }
}
