namespace Axleball.Game;

/// <summary>
/// Lays a row of badges along a bar, each as near the place it marks as its neighbours allow: where two places lie
/// closer than their badges are wide, the badges stand aside from each other, in order, by as little as they can, and
/// keep within the room that the row had with every badge at its place.
/// </summary>
public static class BadgeSpread
{
    /// <summary>The room kept between two badges, so that their outlines do not touch.</summary>
    public const float Gap = 1;

    /// <summary>The middle of each badge, given the places that they mark, from the first along the bar, and their widths.</summary>
    /// <remarks>
    /// Each badge's distance from its place is kept small in the sense of least squares. Shifting every badge by the room
    /// that those before it need turns that into fitting a rising line to the shifted places, which pooling neighbours
    /// that fall out of order solves in one pass.
    /// </remarks>
    public static float[] Place(IReadOnlyList<float> places, IReadOnlyList<float> widths)
    {
        var count = places.Count;
        if (widths.Count != count)
            throw new ArgumentException($"{widths.Count} widths for {count} badges", nameof(widths));
        var middles = new float[count];
        if (count == 0)
            return middles;

        var least = float.PositiveInfinity;
        var most = float.NegativeInfinity;
        var before = new float[count];
        for (var i = 0; i < count; i++)
        {
            before[i] = i == 0 ? 0 : before[i - 1] + (widths[i - 1] + widths[i]) / 2 + Gap;
            least = MathF.Min(least, places[i] - widths[i] / 2);
            most = MathF.Max(most, places[i] + widths[i] / 2);
        }

        // Pools of neighbours that share one shifted place, each the mean of its members' shifted places.
        var means = new float[count];
        var sizes = new int[count];
        var pools = 0;
        for (var i = 0; i < count; i++)
        {
            (means[pools], sizes[pools]) = (places[i] - before[i], 1);
            pools++;
            while (pools > 1 && means[pools - 2] > means[pools - 1])
            {
                var size = sizes[pools - 2] + sizes[pools - 1];
                means[pools - 2] = (means[pools - 2] * sizes[pools - 2] + means[pools - 1] * sizes[pools - 1]) / size;
                sizes[pools - 2] = size;
                pools--;
            }
        }

        // The row keeps to the room it had; a row too wide for that room stands in its middle.
        var lowest = least + widths[0] / 2;
        var highest = most - widths[^1] / 2 - before[^1];
        var next = 0;
        for (var pool = 0; pool < pools; pool++)
        {
            var shifted = lowest <= highest ? Math.Clamp(means[pool], lowest, highest) : (lowest + highest) / 2;
            for (var member = 0; member < sizes[pool]; member++, next++)
                middles[next] = shifted + before[next];
        }
        return middles;
    }
}
