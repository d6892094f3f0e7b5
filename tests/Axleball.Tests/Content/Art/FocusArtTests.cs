namespace Axleball.Tests;

/// <summary>The keys' highlight, which must stand apart from the rim of whatever control it frames.</summary>
public sealed class FocusArtTests
{
    private const int PixelsPerUnit = 8;

    /// <summary>Where the line runs, in from the picture's left edge at half its height.</summary>
    private const float LineInset = 2;

    /// <summary>How far apart two colours must lie, over the red, green and blue of 0 to 1, to be told apart at a glance.</summary>
    private const float Apart = 0.35f;

    /// <summary>The hues that the kit paints its buttons, cards and tabs in.</summary>
    private static readonly Dictionary<string, Shade> Hues = new()
    {
        ["blue"] = Palette.Blue,
        ["red"] = Palette.Red,
        ["green"] = Palette.Green,
        ["gold"] = Palette.Gold,
        ["purple"] = Palette.Purple,
    };

    /// <summary>The frame and the ring, each against every hue.</summary>
    public static TheoryData<string, string> FramesAndHues
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var frame in (string[])["Ui/Focus", "Ui/FocusRing"])
            foreach (var hue in Hues.Keys)
                rows.Add(frame, hue);
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(FramesAndHues))]
    public void The_keys_highlight_is_drawn_in_a_colour_that_no_control_has(string frame, string hue)
    {
        var shade = Hues[hue];

        var line = LineColour(frame);

        Assert.All(
            [shade.Light, shade.Dark],
            colour => Assert.True(Distance(line, colour) > Apart, $"{frame} is drawn in {line}, close to {colour}")
        );
    }

    private static Color LineColour(string name)
    {
        using var bitmap = PaintedSprite.Of(name, PixelsPerUnit);
        var pixel = bitmap.GetPixel((int)(LineInset * PixelsPerUnit), bitmap.Height / 2);
        Assert.Equal(255, pixel.Alpha);
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
    }

    private static float Distance(Color a, Color b) =>
        MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));
}
