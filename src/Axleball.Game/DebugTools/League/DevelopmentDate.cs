namespace Axleball.Game;

/// <summary>
/// The date that a development build can pretend, as the league page steps it: the year, month and day each go round
/// on their own, so the three may name a day that the month lacks, and the date built from them takes the month's last.
/// </summary>
public static class DevelopmentDate
{
    public const int FirstYear = 2017;
    public const int LastDay = 31;

    public static void NextYear(GameManager game) => game.currentYear++;

    public static void NextMonth(GameManager game) => game.currentMonth = game.currentMonth % 12 + 1;

    public static void NextDay(GameManager game) => game.currentDay = game.currentDay % LastDay + 1;

    public static void Reset(GameManager game) =>
        (game.currentYear, game.currentMonth, game.currentDay) = (FirstYear, 1, 1);

    /// <summary>The date of the three parts, the day held to the length of its month: 30 February is 28 or 29 February.</summary>
    public static DateTime Build(int year, int month, int day)
    {
        year = Math.Clamp(year, DateTime.MinValue.Year, DateTime.MaxValue.Year);
        month = Math.Clamp(month, 1, 12);
        return new DateTime(year, month, Math.Clamp(day, 1, DateTime.DaysInMonth(year, month)));
    }

    public static DateTime Of(GameManager game) => Build(game.currentYear, game.currentMonth, game.currentDay);
}
