namespace Axleball.Content;

/// <summary>
/// The parts of the testing menu's pages. Their words are a developer's, in English only, and sized for the smallest
/// canvas: three columns fit the tablet's 408 units, and a page that runs longer scrolls.
/// </summary>
internal static class TestingParts
{
    public const float CellWidth = 126;
    public const float CellHeight = 20;
    public const float Spacing = 4;
    public const int Columns = 3;
    public const float TextSize = 8;

    /// <summary>The colours of the tabs.</summary>
    public static TestingMenuColors Colors { get; } =
        new()
        {
            ActiveButtonColor = Palette.Gold.Light,
            InactiveButtonColor = Color.Hex(0x5a66ad),
            ActiveLabelColor = Palette.Ink,
            InactiveLabelColor = Kit.SoftText,
        };

    /// <summary>A command of a page, with what it does written on it.</summary>
    public static Node Command(string name, string text, Hue hue = Hue.Neutral, float height = CellHeight) =>
        Kit.Button(name, hue, CellWidth, height, Words(text).Fill(new Edges(5, 1)));

    /// <summary>A small text of a page, centred in its box, one or two lines.</summary>
    public static Node Words(string text = "", float size = TextSize) =>
        Kit.Body(size: size).Saying(text).Aligned(TextAlign.Center);

    /// <summary>A value that the page fills, under a caption that says what it is.</summary>
    public static Node Readout(string name, string caption, out Label value) =>
        Kit.Well(name, CellWidth, CellHeight + 4)
            .With(
                Kit.Caption(size: 6).Saying(caption).Fill(new Edges(4, 14, 4, 2)),
                Words().Named("Value").Tinted(Palette.Gold.Light).Fill(new Edges(4, 2, 4, 10)).Out(out value)
            );

    /// <summary>The cells of a page, three abreast.</summary>
    public static Node Grid(string name, params Node[] cells) => Grid(name, CellHeight, cells);

    public static Node Grid(string name, float cellHeight, params Node[] cells) =>
        Kit.Grid(name, Columns, CellWidth, cellHeight, Spacing).With(cells);

    /// <summary>A page: a column of parts that scrolls when it runs longer than the window.</summary>
    public static Node Page(string name, params Node[] parts) =>
        Kit.Layer(name).With(Kit.Scroller("Scroll", Axis.Vertical, Kit.Column("Content", Spacing).With(parts)));
}
