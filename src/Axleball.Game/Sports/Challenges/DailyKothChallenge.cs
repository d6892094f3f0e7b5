namespace Axleball.Game;

/// <summary>One king-of-the-hill challenge. Times are hundredths of a second, lengths arena pixels; -1 is no result.</summary>
public sealed class DailyKothChallenge(int id, string descriptionKey, LevelID arena, int star1, int star2, int star3)
{
    public const int NoResult = -1;

    /// <summary>Only the first week's challenges have a leaderboard.</summary>
    private const int Leaderboards = 7;

    public int id { get; } = id;

    /// <summary>The arenas to pick from. The menu swaps in Halloween's, for the rest of the run.</summary>
    public int[] level { get; } = [(int)arena];

    public LevelID? HalloweenArena { get; init; }

    public string leaderboardIdAndroid => id < Leaderboards ? $"king_of_the_hill_{id}" : "";

    public int star1 { get; } = star1;

    public int star2 { get; } = star2;

    public int star3 { get; } = star3;

    public string descriptionKey { get; } = descriptionKey;

    public string[] descriptionReplaceStrings { get; init; } = [""];

    public bool scoreIsTime { get; init; }

    public bool scoreIsLength { get; init; }

    /// <summary>Its arena's name, in the player's language.</summary>
    public string Name => LocalizationManager.Instance.GetString(GameManager.Instance.GetLevel(level[0]).nameKey);

    /// <summary>The task, in the player's language.</summary>
    public string Description =>
        LocalizationManager.Instance.GetFormattedString(descriptionKey, descriptionReplaceStrings);

    private bool LowerIsBetter => star3 < star1;

    public string IdKey() => descriptionKey;

    public void UseHalloweenArena() => level[0] = (int?)HalloweenArena ?? level[0];

    public int getStars(int score) =>
        Reaches(score, star3) ? 3
        : Reaches(score, star2) ? 2
        : Reaches(score, star1) ? 1
        : 0;

    public bool isBetterThan(int newScore, int oldScore) =>
        LowerIsBetter ? oldScore < 0 || newScore < oldScore : newScore > oldScore;

    /// <summary>The score that earns one star more than this one, if there is one left.</summary>
    public int? NextTarget(int score) =>
        getStars(score) switch
        {
            0 => star1,
            1 => star2,
            2 => star3,
            _ => null,
        };

    /// <summary>A count in plain digits; a time or a length in the given number format, with its unit.</summary>
    public string ScoreText(int score, string format = "n2") =>
        scoreIsTime || scoreIsLength
            ? scoreIsTime
                ? Amounts.Seconds(ShownValue(score), format)
                : Amounts.Metres(ShownValue(score), format)
            : Amounts.Write(score, "0");

    /// <summary>
    /// The score as the player reads it: a time in seconds and a length in metres, both kept in hundredths, or a
    /// count as it stands.
    /// </summary>
    public double ShownValue(int score) => scoreIsTime || scoreIsLength ? score / 100d : score;

    /// <summary>As <see cref="ScoreText"/>, but a dash where there is no score.</summary>
    public string ResultText(int? score) => score >= 0 ? ScoreText(score.Value) : "-";

    private bool Reaches(int score, int threshold) =>
        LowerIsBetter ? score >= 0 && score <= threshold : score >= threshold;
}
