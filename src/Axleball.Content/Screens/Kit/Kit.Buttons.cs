namespace Axleball.Content;

// Buttons. Give one its action with OnClick, with a ButtonAction beside it, or by handing it to a component.
public static partial class Kit
{
    public const float ButtonHeight = 28;

    /// <summary>How far a button's face stands above its base.</summary>
    private const float Lip = 3;

    /// <summary>The room that a button's text leaves at either end of its face, or at the end away from its icon.</summary>
    private const float TextMargin = 7;

    /// <summary>How far from the face's left edge the square that holds a button's icon starts.</summary>
    private const float IconInset = 2;

    /// <summary>A button with a text, its "Title", and perhaps an icon before it.</summary>
    public static Node Button(
        string name,
        string? key,
        Hue hue = Hue.Green,
        float width = 90,
        float height = ButtonHeight,
        Icon? icon = null
    )
    {
        var face = height - Lip;
        var title = Title(key, face * 0.54f);
        if (icon is not { } symbol)
            return Button(name, hue, width, height, title.Fill(new Edges(TextMargin, 2)));
        var picture = Symbol(symbol);
        LayIconAndTitle(picture, title, height);
        return Button(name, hue, width, height, title, picture);
    }

    /// <summary>
    /// Lays a button's icon and text as on a button of this height, for a taller button whose name takes the size of a
    /// shorter one's and may run onto a second line in the height that is left.
    /// </summary>
    public static Node LayIconAndTitle(Node button, float height)
    {
        LayIconAndTitle(button.GetChild("Body/Face/Icon"), button.GetChild("Body/Face/Title"), height);
        return button;
    }

    // The icon stands in the middle of a square as high as the face, and the text's room starts where the square ends:
    // a long name fills its room and its outline reaches past it, and still keeps clear of the icon.
    private static void LayIconAndTitle(Node icon, Node title, float height)
    {
        var face = height - Lip;
        icon.Sized(face * 0.7f, face * 0.7f).Pin(Anchor.Left, IconInset + face * 0.5f, 0);
        title.Fill(new Edges(IconInset + face, 2, TextMargin, 2));
    }

    public static Node IconButton(
        string name,
        Icon icon,
        Hue hue = Hue.Blue,
        float width = 30,
        float height = ButtonHeight
    ) => Button(name, hue, width, height, Symbol(icon, MathF.Min(width, height - Lip) * 0.72f));

    /// <summary>A button with anything on its face.</summary>
    public static Node Button(string name, Hue hue, float width, float height, params Node[] content)
    {
        var face = Picture("Face", $"Ui/Button{hue}").Fill(new Edges(0, Lip, 0, 0)).Out(out Image image);
        var node = Pressable(name, width, height, Picture("Base", "Ui/ButtonBase").Fill(), face.With(content));
        var button = node.Get<SoundButton>();
        button.FocusPriority = hue == Hue.Green ? 1 : 0;
        button.TargetGraphic = image;
        button.SpriteState = new StateSprites(
            Highlighted: ArtCatalogue.Sprites.Get($"Ui/Button{hue}Lit"),
            Pressed: ArtCatalogue.Sprites.Get($"Ui/Button{hue}Down")
        );
        button.buttonContent = face;
        button.contentOffset = new Vector2(0, 0.8f - Lip);
        return node;
    }

    /// <summary>Makes a button of any picture, such as a card: it sounds, swells, dips and greys as the others do.</summary>
    public static Node Pressable(string name, float width, float height, params Node[] picture) =>
        Box(name, width, height)
            .With(
                new Image { Color = Color.Clear },
                new SoundButton
                {
                    onButtonDownSound = "ButtonDown",
                    onButtonUpSound = "ButtonUp",
                    UseDifferentMaterialForDisabled = true,
                    DisabledMaterial = DisabledMaterial,
                },
                Layer("Body").With(new ButtonBounce()).With(picture)
            );

    /// <summary>An on/off switch. Its owner listens to the button and sets <see cref="ToggleSwitch.IsOn"/>.</summary>
    public static Node Toggle(string name, out ToggleSwitch toggle) =>
        Pressable(
                name,
                34,
                18,
                Picture("Track", "Ui/Pill").Fill(),
                Picture("Lit", $"Ui/Bar{Hue.Green}").Fill(1.6f).Out(out Image lit),
                Picture("Knob", "Ui/Knob").As(out var knob)
            )
            .With(
                new ToggleSwitch
                {
                    Knob = knob,
                    Lit = lit,
                    Travel = 8,
                }.As(out toggle)
            );

    /// <summary>A line for the player to type in, which shows a prompt while it is empty.</summary>
    public static Node Field(string name, float width, out TextField field, string? promptKey = null) =>
        Box(name, width, 20)
            .With(
                new Image { Sprite = ArtCatalogue.Sprites.Get("Ui/Well") },
                Body().Aligned(TextAlign.Left).Fill(new Edges(6, 2)).Out(out Label label),
                Body(promptKey)
                    .Named("Prompt")
                    .Tinted(SoftText.WithAlpha(0.6f))
                    .Aligned(TextAlign.Left)
                    .Fill(new Edges(6, 2))
                    .As(out var prompt),
                new TextField { Label = label, Placeholder = prompt }.As(out field)
            );

    private static Material DisabledMaterial { get; } =
        new("Disabled")
        {
            Greyscale = true,
            Color = Color.Hex(0xc4c4c4),
            Flash = Color.Hex(0x4d5aa3, 0.3f),
        };
}
