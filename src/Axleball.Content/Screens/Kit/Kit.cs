namespace Axleball.Content;

/// <summary>
/// The parts that every screen is built from. Each is a node, centred in its parent until <see cref="Placement"/>
/// says otherwise. Sizes are canvas units.
/// </summary>
public static partial class Kit
{
    public const float TopBarHeight = 28;

    /// <summary>A root canvas that fills the screen. Dialogs lie at order 11, over a dim at 10.</summary>
    public static Node Screen(string name = "Canvas", int order = 0) =>
        new Node(name) { Layer = Layers.UI }.With(
            new Canvas { SortingOrder = order },
            new ReferenceScaler { ReferenceSize = GameManager.CanvasSize },
            new UiRect()
        );

    /// <summary>An empty rectangle that fills its parent, to hold other parts.</summary>
    public static Node Layer(string name) => new Node(name).Fill();

    /// <summary>A layer that keeps clear of a notch at the sides and of the home bar.</summary>
    public static Node SafeArea(string name) => Layer(name).With(new SafeZoneRect());

    /// <summary>A layer that keeps clear of a notch, the home bar and the rounded corners of the screen's top.</summary>
    public static Node SafeAreaAllRound(string name) => Layer(name).With(new SafeZoneRectAdvanced());

    /// <summary>An empty rectangle of a given size, to hold other parts.</summary>
    public static Node Box(string name, float width = 0, float height = 0) => new Node(name).Sized(width, height);

    /// <summary>A colour that fills its parent and stops the pointer; clear by default.</summary>
    public static Node Cover(string name, Color color = default) => Layer(name).With(new Image { Color = color });

    /// <summary>A sprite at its own size. It lets the pointer through.</summary>
    public static Node Picture(string name, Sprite sprite) =>
        Box(name, sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite, TakesPointer = false });

    public static Node Picture(string name, string sprite) => Picture(name, ArtCatalogue.Sprites.Get(sprite));

    public static Node Symbol(Icon icon, float size = 18) => Picture("Icon", IconArt.SpriteOf(icon)).Sized(size, size);

    /// <summary>The dark, outlined slab that things lie on. It stops the pointer.</summary>
    public static Node Panel(string name, float width, float height) =>
        Box(name, width, height).With(new Image { Sprite = ArtCatalogue.Sprites.Get("Ui/Panel") });

    /// <summary>A dark recess in a panel.</summary>
    public static Node Well(string name, float width, float height) => Picture(name, "Ui/Well").Sized(width, height);

    /// <summary>A coloured field in a panel, behind a car or a prize.</summary>
    public static Node Card(string name, Hue hue, float width, float height) =>
        Picture(name, $"Ui/Card{hue}").Sized(width, height);

    /// <summary>A slanted banner with a title, its child "Title".</summary>
    public static Node Ribbon(string? key, Hue hue = Hue.Blue, float width = 150) =>
        Picture("Ribbon", $"Ui/Ribbon{hue}").Sized(width, 26).With(Title(key, 14).Fill(new Edges(14, 5, 14, 3)));

    /// <summary>The strip along the top of a menu screen.</summary>
    public static Node TopBar() => Picture("TopBar", "Ui/TopBar").Dock(Anchor.Top, TopBarHeight);

    /// <summary>Rays that shine from behind a prize.</summary>
    public static Node Rays(float size) => Picture("Rays", "Ui/Rays").Sized(size, size);

    /// <summary>A soft white spot, to be tinted.</summary>
    public static Node Glow(float width, float height) => Picture("Glow", "Ui/Glow").Sized(width, height);

    /// <summary>A gauge. Its child "Fill" is the image whose <see cref="Image.FillAmount"/> shows the value.</summary>
    public static Node Bar(string name, Hue hue, float width, out Image fill, float height = 8) =>
        Picture(name, "Ui/Pill").Sized(width, height).With(Picture("Fill", $"Ui/Bar{hue}").Fill(1).Out(out fill));

    /// <summary>An amount behind its icon, as for coins.</summary>
    public static Node Pill(string name, Icon icon, out Label amount, float width = 62) =>
        Picture(name, "Ui/Pill")
            .Sized(width, 16)
            .With(
                Title(size: 10).Named("Amount").Saying("0").Fill(new Edges(18, 1, 6, 1)).Out(out amount),
                Symbol(icon, 20).Pin(Anchor.Left, 7, 0)
            );

    /// <summary>A key of the keyboard, with a letter or a word on it.</summary>
    public static Node KeyCap(string legend, float width = 14) =>
        BlankKey(width).With(Body(size: 7.5f).Saying(legend).Tinted(Palette.Ink).Fill(new Edges(2, 3.5f, 2, 1)));

    /// <summary>A key of the keyboard that has a name, such as Space, with that name in the player's language on it.</summary>
    public static Node NamedKeyCap(string key, float width) =>
        BlankKey(width).With(Body(key, 7.5f).Tinted(Palette.Ink).Fill(new Edges(2, 3.5f, 2, 1)));

    /// <summary>A key of the keyboard, with an arrow on it.</summary>
    public static Node KeyCap(Icon arrow) => BlankKey(14).With(Symbol(arrow, 8).Tinted(Palette.Ink).At(0, 1.2f));

    /// <summary>Lines its children up from left to right, and is as large as they are.</summary>
    public static Node Row(string name, float spacing = 6) => Stack(name, Axis.Horizontal, spacing);

    /// <summary>Lines its children up from top to bottom, and is as large as they are.</summary>
    public static Node Column(string name, float spacing = 6) => Stack(name, Axis.Vertical, spacing);

    /// <summary>Puts its children into equal cells, and is as large as they are.</summary>
    public static Node Grid(string name, int columns, float cellWidth, float cellHeight, float spacing = 6) =>
        Box(name)
            .With(
                new CellLayout
                {
                    Columns = columns,
                    CellSize = new Vector2(cellWidth, cellHeight),
                    Spacing = new Vector2(spacing),
                    FitsWidth = true,
                    FitsHeight = true,
                }
            );

    /// <summary>A window that scrolls a row, a column or a grid from its start.</summary>
    public static Node Scroller(string name, Axis axis, Node content)
    {
        var start = axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
        return Cover(name)
            .With(
                new RectClip(),
                new ScrollPane
                {
                    Content = content.Rect,
                    Horizontal = axis == Axis.Horizontal,
                    Vertical = axis == Axis.Vertical,
                },
                content.Pin(start).Pivoted(start)
            );
    }

    private static Node BlankKey(float width) => Picture("Key", "Ui/Key").Sized(width, 15);

    private static Node Stack(string name, Axis axis, float spacing) =>
        Box(name)
            .With(
                new StackLayout
                {
                    Axis = axis,
                    Spacing = spacing,
                    FitsWidth = true,
                    FitsHeight = true,
                }
            );
}
