namespace Axleball.Content;

// Texts fill their parent until they are sized, and shrink to fit. With a key they follow the language; without one
// they wait for Saying, or for code to write to their label.
public static partial class Kit
{
    /// <summary>For what matters less than the white text beside it.</summary>
    public static readonly Color SoftText = Color.Hex(0xc3cdff);

    /// <summary>One line of heavy, italic, outlined capitals.</summary>
    public static Node Title(string? key = null, float size = 16) =>
        Text(
            "Title",
            key,
            new Label
            {
                Style = new TextStyle
                {
                    Font = FontRole.Display,
                    Size = size,
                    Wrap = false,
                },
                AllCaps = true,
                OutlineColor = Palette.Ink,
                OutlineWidth = 0.12f,
                ShadowColor = Palette.Ink,
                ShadowOffset = new Vector2(0, -0.07f),
            }
        );

    /// <summary>A small, soft title, for naming a value.</summary>
    public static Node Caption(string? key = null, float size = 8) =>
        Title(key, size).Named("Caption").Tinted(SoftText);

    /// <summary>Sentences, wrapped.</summary>
    public static Node Body(string? key = null, float size = 10) => Text("Text", key, new Label { FontSize = size });

    private static Node Text(string name, string? key, Label label)
    {
        var node = Layer(name).With(label);
        if (key is not null)
            node.Add(new LocalizedLabel { localizationKey = key, UseDisplayFont = label.Font == FontRole.Display });
        return node;
    }
}
