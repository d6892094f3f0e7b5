namespace Axleball.Host;

/// <summary>
/// A component that shows something. Renderers draw by sorting layer, then by order, then as they stand in the tree.
/// </summary>
public abstract class Renderer : Component
{
    private int _layerRank = SortingLayers.RankOf(SortingLayers.Default);

    /// <summary>One of <see cref="SortingLayers"/>.</summary>
    public string SortingLayer
    {
        get;
        set
        {
            _layerRank = SortingLayers.RankOf(value);
            field = value;
        }
    } = SortingLayers.Default;

    /// <summary>Within the layer, a higher order is in front.</summary>
    public int SortingOrder { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies all that it draws. Unlike a new material, it is free to change every frame.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Shows only where a <see cref="SpriteMask"/> is.</summary>
    public bool OnlyInsideMask { get; set; }

    /// <summary>Layer and order as one number: the higher is in front.</summary>
    public long SortingKey => ((long)_layerRank << 32) + SortingOrder;

    /// <summary>
    /// When true, its world is the screen, in pixels of <see cref="Application.ScreenSize"/> from the bottom left, and
    /// it sorts among what the front-most camera sees.
    /// </summary>
    public virtual bool InScreenSpace => false;

    /// <summary>A rectangle of the world that holds all it draws. A camera that sees none of it skips the renderer.</summary>
    public virtual Rect Bounds => DrawList.Everywhere;

    /// <summary>
    /// Adds its shapes. The list comes set to the node's pose and the renderer's material. Drawing must not change
    /// the game: it happens any number of times a frame, and never without a window.
    /// </summary>
    public abstract void Draw(DrawList list);
}
