namespace Axleball.Host;

/// <summary>Tells the parent's <see cref="Layout"/> how to treat this node, where its own size will not do.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The layout leaves the node where it is and makes no room for it.</summary>
    public bool Ignored { get; set; }

    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }
}
