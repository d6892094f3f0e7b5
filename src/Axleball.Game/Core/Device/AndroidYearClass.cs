namespace Axleball.Game;

/// <summary>
/// Estimates in which year a device with this hardware would have been a high-end one, for settings that would suit
/// themselves to the machine's age.
/// </summary>
public static class AndroidYearClass
{
    private const int FirstYear = 2008;

    // The most that each year had, from the first year on.
    private static readonly int[] Megahertz = [528, 620, 1020, 1220, 1520, 2020];
    private static readonly int[] Megabytes = [192, 290, 512, 1024, 1536, 2048];

    /// <summary>The median of the years that the figures suggest. A core count or memory of 0 suggests none.</summary>
    public static int GetAndroidYearClass(int cores, int megahertz, int megabytes)
    {
        Debug.Log($"cores count: {cores}\nclock speed: {megahertz}\nram amount: {megabytes}");
        List<int> years = [];
        if (cores > 0)
            years.Add(
                cores switch
                {
                    1 => FirstYear,
                    < 4 => 2011,
                    _ => 2012,
                }
            );
        years.Add(FirstYear + Megahertz.Count(most => megahertz > most));
        if (megabytes > 0)
            years.Add(FirstYear + Megabytes.Count(most => megabytes > most));
        foreach (var year in years)
            Debug.Log($"android component year: CLASS_{year}");
        years.Sort();
        return (years[(years.Count - 1) / 2] + years[years.Count / 2]) / 2;
    }
}
