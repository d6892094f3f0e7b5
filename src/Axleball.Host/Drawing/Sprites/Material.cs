namespace Axleball.Host;

/// <summary>How a renderer's colours reach the picture. To change one renderer's, give it a copy made with <c>with</c>.</summary>
public sealed record Material(string Name)
{
    public static Material Default { get; } = new("Default");

    public static Material Additive { get; } = new("Additive") { Blend = Blend.Additive };

    public Blend Blend { get; init; }

    /// <summary>The picture for renderers that have none of their own, such as particles and trails.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Multiplies everything that is drawn.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>A colour that replaces the picture's, within its shape, by as much as its alpha says.</summary>
    public Color Flash { get; init; }

    /// <summary>Drains all colour, as for something locked.</summary>
    public bool Greyscale { get; init; }
}
