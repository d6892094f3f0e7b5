namespace Axleball.Content;

/// <summary>The Statistics tab: one panel with the player's record, a tile to a row, each with its symbol.</summary>
internal static class StatisticsScreen
{
    private const float Margin = 8;
    private const float Height = 196;

    /// <summary>The room at the top of the panel that its ribbon takes.</summary>
    private const float Header = 18;

    private const float TileGap = 2;

    /// <summary>In the order of the rows.</summary>
    private static readonly Icon[] RowIcons =
    [
        Icon.Cart,
        Icon.Person,
        Icon.Flag,
        Icon.Play,
        Icon.Person,
        Icon.Trophy,
        Icon.Calendar,
        Icon.Star,
        Icon.Warning,
        Icon.Check,
        Icon.Warning,
        Icon.Warning,
        Icon.StarEmpty,
        Icon.Ranking,
        Icon.Gift,
        Icon.Clock,
        Icon.Star,
        Icon.Warning,
    ];

    private static float Width => GameManager.CanvasSize.X - 2 * Margin;

    private static float TileWidth => Width - 2 * Margin - 4;

    private static float Middle => TabBar.Height / 2 - 5;

    public static Node Build()
    {
        var rows = Kit.Column("Rows", 0);
        var list = Kit.Scroller("List", Axis.Vertical, rows).Fill(new Edges(Margin, Margin, Margin, Header + 4));
        // Wide enough that the longer words for keeping it, such as BEHALTEN and ZACHOWAJ, stand clear of the arrow.
        var share = Kit.Button("Share", "share_record", Hue.Gold, 80, 20, Icon.Down).Pin(Anchor.TopRight, -46, -10);
        var menu = new StatisticsMenu
        {
            shareButton = share,
            contentObject = rows,
            scrollTileTemplate = new Template("StatisticsTile", Tile),
            RowIcons = Array.ConvertAll(RowIcons, IconArt.SpriteOf),
        };
        var panel = Kit.Panel("Record", Width, Height)
            .Pin(Anchor.Center, 0, Middle)
            .With(
                Kit.Well("Back", 0, 0).Fill(new Edges(Margin - 2, Margin - 2, Margin - 2, Header + 2)),
                list,
                Ribbon(),
                share.OnClick(menu.ShareButtonOnClick)
            );
        return MenuScreen.Build("StatisticsMenu", menu, (Anchor.Bottom, panel));
    }

    private static Node Ribbon() => Kit.DialogTitle("statistics", Hue.Purple, 150);

    /// <summary>
    /// The value, then the title: the order in which the screen finds their labels. The keys' highlight stops on each
    /// row, which scrolls the list to it, so that the keys read the whole record as the wheel does.
    /// </summary>
    private static Node Tile()
    {
        var height = StatisticsMenu.TileHeight - TileGap;
        var face = Kit.Card("Face", Hue.Neutral, TileWidth, height);
        // The face is what the highlight stops on; a drag on it still scrolls the list.
        face.Get<Image>().TakesPointer = true;
        return Kit.Box("Tile", TileWidth, StatisticsMenu.TileHeight)
            .With(
                new Selectable(),
                face,
                Kit.Card("Badge", Hue.Blue, height + 2, height + 2).Pin(Anchor.Left, height / 2 + 2, 0),
                Kit.Symbol(Icon.Star, height * 0.66f).Named("Icon").Pin(Anchor.Left, height / 2 + 2, 0),
                Kit.Title(size: 12)
                    .Named("Value")
                    .Tinted(Palette.Gold.Light)
                    .Aligned(TextAlign.Right)
                    .Sized(TileWidth * 0.42f, height - 6)
                    .Pivoted(Anchor.Right)
                    .Pin(Anchor.Right, -12, 0),
                Kit.Title(size: 10)
                    .Named("Title")
                    .Aligned(TextAlign.Left)
                    .Sized(TileWidth * 0.5f, height - 8)
                    .Pivoted(Anchor.Left)
                    .Pin(Anchor.Left, height + 10, 0)
            );
    }
}
