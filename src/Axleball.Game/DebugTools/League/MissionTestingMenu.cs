/*
 * Turns clicks on the page into numbered commands that change the save, the game manager's date
 * parts or a node's visibility. OnStart ties buttons to numbers, and OnClick checks the
 * development gate and then runs the matching case. Results are not shown by the commands
 * themselves: OnFrame calls RefreshPage, which reads the same save and game manager and brings the
 * labels and the current time up to date.
 */
namespace Axleball.Game;

/// <summary>
/// The league and date page of the testing menu: stars, seasons and onboarding flags reset, the development date
/// stepped by year, month and day, and the challenges' computer driver made harder. Every button is a number for
/// <see cref="OnClick"/>; none of them asks for a save, so the next request writes what they changed.
/// </summary>
public sealed partial class MissionTestingMenu : Component
{
    /// <summary>Numbers that mean nothing, for the buttons that do nothing.</summary>
    private const int Nothing = 0;
    private const int HardestChallengeAI = 30;

    public required Button AddStars { get; init; }
    public required Button ResetStars { get; init; }
    public required Button EndSeason { get; init; }
    public required Button ResetSeasons { get; init; }
    public required Button ResetLeagueSystemOnboarding { get; init; }

    /// <summary>Bound by no code: a button of the template may call a number itself.</summary>
    public required Button ResetRankSeen { get; init; }
    public required Button Year { get; init; }
    public required Button Month { get; init; }
    public required Button Day { get; init; }
    public required Button ResetTime { get; init; }
    public required Button ClaimRewards { get; init; }
    public required Button ChallengeAI { get; init; }
    public required Button StarOnboardingButton { get; init; }
    public required Button SuperstarOnboardingButton { get; init; }
    public required Button UseNotifications { get; init; }
    public required Button CustomTime { get; init; }

    public required Label YearText { get; init; }
    public required Label MonthText { get; init; }
    public required Label DayText { get; init; }
    public required Label ShowOnBoarding { get; init; }
    public required Label CurrentSeasonEnd { get; init; }
    public required Label UnclaimedRewardText { get; init; }
    public required Label AIDiff { get; init; }
    public required Label StarOnboarding { get; init; }
    public required Label SuperstarOnboarding { get; init; }

    /// <summary>What command 15 shows and hides.</summary>
    public required Node AllContainer { get; init; }

    private static GameManager Game => GameManager.Instance;

    private static PlayerDataObject Save => Game.PlayerData;

    protected override void OnStart()
    {
        (Button Button, int Command)[] bindings =
        [
            (AddStars, Nothing),
            (EndSeason, Nothing),
            (ClaimRewards, Nothing),
            (ResetStars, 1),
            (ResetSeasons, 3),
            (ResetLeagueSystemOnboarding, 4),
            (Year, 6),
            (Month, 7),
            (Day, 8),
            (ResetTime, 9),
            (ChallengeAI, 12),
            (StarOnboardingButton, 13),
            (SuperstarOnboardingButton, 14),
            (UseNotifications, 16),
            (CustomTime, 17),
        ];
        // The loop variables are new for each pair, so every handler keeps its own number.
        foreach (var (button, command) in bindings)
            button.Clicked += () => OnClick(command);
    }

    protected override void OnFrame() => RefreshPage();

    public void OnClick(int buttonNumber)
    {
        // The gate is asked here and not when the buttons are bound, so it also covers callers
        // that reach this public method directly, and it is read afresh at each call.
        if (!DevelopmentGate.IsOpen)
            return;
        // A number without a case, such as 0 or 2, changes nothing, which is what the buttons
        // bound to Nothing rely on.
        switch (buttonNumber)
        {
            case 1:
                Save.currentLeagueStars = 0;
                break;
            // Goes further than command 1: the season start returns to the league's start date
            // too, which also moves the season end shown on the page. The last seen count becomes
            // -1 and so differs from the 0 stars just set.
            case 3:
                Save.currentLeagueStars = 0;
                Save.lastSeenStars = -1;
                Save.seasonStartDate = Game.LeagueSystemStartDate;
                // The pretended date is not reset here; the current time is only built again from
                // the parts as they stand.
                Game.currentTime = DevelopmentDate.Of(Game);
                break;
            case 4:
                Save.showLeagueOnBoarding = true;
                break;
            // OnStart's table holds no 5, 11 or 15, so these commands run only when OnClick is
            // called with the number directly.
            case 5:
                Save.lastSeenStars = -1;
                break;
            case 6:
                // Commands 6 to 9 change only the date's parts; currentTime follows at the next
                // RefreshPage. The year has no upper wrap here, so 9 is the command that takes it
                // back.
                DevelopmentDate.NextYear(Game);
                break;
            case 7:
                // December gives 12 % 12 + 1 = 1, and the year stays as it was.
                DevelopmentDate.NextMonth(Game);
                break;
            case 8:
                DevelopmentDate.NextDay(Game);
                break;
            case 9:
                DevelopmentDate.Reset(Game);
                break;
            case 11:
                // No command sets this node active again, so the page must be brought back from
                // outside this class.
                Node.Active = false;
                break;
            case 12:
                // Climbs by one and wraps after the hardest: 29 gives 30, and 30 or more gives 0.
                Save.AIDifficultyChallenges =
                    Save.AIDifficultyChallenges >= HardestChallengeAI ? 0 : Save.AIDifficultyChallenges + 1;
                break;
            case 13:
                Save.showStarOnboarding ^= true;
                break;
            case 14:
                Save.showSuperstarOnboarding ^= true;
                break;
            case 15:
                AllContainer.Active = !AllContainer.Active;
                break;
            case 16:
                Save.pushNotificationPermissionAsked ^= true;
                break;
            case 17:
                Game.CustomTime ^= true;
                break;
        }
    }
}
