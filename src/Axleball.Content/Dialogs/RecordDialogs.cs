/*
 * Builds the achievements and leaderboard dialogs, and offers the buttons that lead to them. Each
 * dialog makes its rows from game data, one per attainable achievement or per challenge; a row's
 * helper adds the visible node to the container it is given and returns only the handles that the
 * dialog object keeps. So making a row also places it, and the order of the source is the order on
 * screen.
 */
namespace Axleball.Content;

/// <summary>The achievements and the challenges' best results, and the buttons that open them.</summary>
internal static class RecordDialogs
{
    // Six rows and the ribbon have to fit the height of the shortest canvas.
    private const float AchievementHeight = 28;
    /// <summary>
    /// Also counted in the dialog's height, once per row, so a change here resizes the dialog along
    /// with the list.
    /// </summary>
    private const float AchievementSpacing = 3;

    public static IEnumerable<DialogDesign> All =>
        [DialogDesign.Of<AchievementsDialog>(Achievements), DialogDesign.Of<LeaderboardDialog>(Leaderboard)];

    /// <param name="signsIn">It signs the player in and shows the achievements itself; else its screen answers the click.</param>
    public static Node AchievementsButton(float width, float height, bool signsIn = true)
    {
        var button = Kit.Button("Achievements", "achievements", Hue.Purple, width, height, Icon.Trophy);
        // The path relies on how `Kit.Button` nests its nodes and on the button having an icon;
        // renaming a level there breaks this lookup.
        var icon = button.GetChild("Body/Face/Icon");
        if (signsIn)
            button.Add(new GameCenterServicesButtonScript());
        // Added whether or not `signsIn` is set. The rays hang under the icon and start inactive;
        // the script gets them as its loading animation.
        return button.With(
            new AndroidAchievemntButtonScript
            {
                target = icon.Get<Image>(),
                online = IconArt.SpriteOf(Icon.Trophy),
                offline = IconArt.SpriteOf(Icon.Lock),
                loading = IconArt.SpriteOf(Icon.Person),
                loadingAnimationObject = icon.AddChild(Kit.Rays(height).Spinning().Inactive()),
            }
        );
    }

    /// <summary>
    /// The dialog is looked up at the click, not when the button is built, and the click does
    /// nothing if none is found.
    /// </summary>
    public static Node LeaderboardButton(float width, float height) =>
        Kit.Button("Records", "records", Hue.Blue, width, height, Icon.Ranking)
            .OnClick(() => DialogManager.Instance.GetDialog<LeaderboardDialog>()?.Show());

    private static Node Achievements()
    {
        var list = Kit.Column("Rows", AchievementSpacing).At(0, -5);
        // `Achievement` adds to `list` as a side effect, so the query is run once into an array;
        // enumerating it again would add every row twice.
        AchievementsDialog.Row[] rows =
        [
            .. SportsAchievementManager.Attainable.Select(each => Achievement(each, list)),
        ];
        // The height grows with the rows: six take 6 × (28 + 3) + 28 = 214.
        return Kit.Dialog(
            new AchievementsDialog { Rows = rows },
            290,
            rows.Length * (AchievementHeight + AchievementSpacing) + 28,
            list,
            Kit.DialogTitle("achievements", Hue.Purple),
            Kit.CloseButton()
        );
    }

    private static AchievementsDialog.Row Achievement(SportsAchievementManager.Achievement achievement, Node list)
    {
        // Both texts derive from the achievement's key: "win_10" gives the title
        // "achievement_win_10" and the description "achievement_win_10_text". The same key names
        // the row and picks its emblem.
        var key = $"achievement_{achievement.achievementKey}";
        list.AddChild(Kit.Well(achievement.achievementKey, 268, AchievementHeight))
            .With(
                Kit.Picture("Medal", DailyArt.Medal)
                    .Sized(25, 25)
                    .Pin(Anchor.Left, 18, 0)
                    .With(
                        Kit.Picture("Emblem", EmblemOf(achievement.achievementKey)).Sized(14, 14),
                        Kit.Picture("Completed", DailyArt.Tick).Sized(13, 13).At(9, -8).As(out var completed)
                    ),
                Kit.Title(key, 10).Aligned(TextAlign.Left).Fill(new Edges(37, 14, 84, 2)),
                Kit.Body($"{key}_text", 8).Tinted(Kit.SoftText).Aligned(TextAlign.Left).Fill(new Edges(37, 3, 84, 14)),
                Kit.Title(size: 10).Named("Percent").Sized(70, 12).Pin(Anchor.Right, -43, 6).Out(out Label percent),
                Kit.Bar("Progress", Hue.Gold, 70, out var bar, 8).Pin(Anchor.Right, -43, -6)
            );
        return new(achievement, bar, percent, completed);
    }

    /// <summary>
    /// An unlisted key throws while the dialog is being built, so a new attainable achievement
    /// needs an arm here as well as its texts.
    /// </summary>
    private static string EmblemOf(string achievement) =>
        achievement switch
        {
            "win_10" => "Balls/Soccer",
            "win_200" => IconArt.NameOf(Icon.Trophy),
            "two_player_10" => "Hud/Teams",
            "characters_4" => "Curtain/Wheel",
            "upgrades_20" => DailyArt.UpgradePoint,
            "upgrades_200" => IconArt.NameOf(Icon.Up),
            _ => throw new MissingContentException($"The achievement \"{achievement}\" has no emblem."),
        };

    private static Node Leaderboard()
    {
        var grid = Kit.Grid("Rows", 2, 180, 22, 3).At(0, -5);
        // One row per challenge, matched to it only by position. The dialog's size is fixed, so
        // more challenges do not enlarge it.
        LeaderboardDialog.Row[] rows =
        [
            .. Enumerable.Range(0, KothChallengeManager.ChallengeCount).Select(_ => Record(grid)),
        ];
        return Kit.Dialog(
            new LeaderboardDialog { Rows = rows },
            384,
            204,
            grid,
            Kit.DialogTitle("records"),
            Kit.CloseButton()
        );
    }

    private static LeaderboardDialog.Row Record(Node grid)
    {
        var row = grid.AddChild(Kit.Well("Row", 180, 22))
            .With(
                Kit.Body(size: 9).Aligned(TextAlign.Left).Fill(new Edges(7, 2, 90, 2)).Out(out Label name),
                Kit.Title(size: 9).Aligned(TextAlign.Right).Fill(new Edges(92, 2, 45, 2)).Out(out Label score)
            );
        score.AllCaps = false;
        // The stars go from left to right, 12 apart. The leftmost begins about 138 across the
        // row's 180, just clear of the score, which ends at 135.
        return new(name, score, [Star(-35), Star(-23), Star(-11)]);

        // Puts a filled star inside an empty one and returns the filled one, so hiding what the
        // dialog holds leaves the outline in view.
        Node Star(float x) =>
            row.AddChild(Kit.Symbol(Icon.StarEmpty, 13).Pin(Anchor.Right, x, 0)).AddChild(Kit.Symbol(Icon.Star, 13));
    }
}
