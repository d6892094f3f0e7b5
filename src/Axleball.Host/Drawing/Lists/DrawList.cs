using System.Numerics;
using System.Runtime.InteropServices;

namespace Axleball.Host;

/// <summary>
/// What a picture is made of, in the order of drawing. Renderers add shapes and a window shows them. It allocates
/// only while it grows.
/// </summary>
public sealed partial class DrawList
{
    private const float Far = 1e9f;

    private readonly List<DrawQuad> _quads = [];
    private readonly List<DrawPass> _passes = [];
    private readonly Stack<Rect> _outerClips = [];
    private Matrix3x2 _view = Matrix3x2.Identity;
    private Matrix3x2 _toPixels = Matrix3x2.Identity;

    /// <summary>Set while a lens looks: world points then reach pixels through it, after <see cref="_toPixels"/>.</summary>
    private Matrix4x4? _lens;
    private Color _tint = Color.White;
    private Rect _clip = Everywhere;
    private Rect _viewport = Everywhere;

    /// <summary>All of a sprite, or of a viewport.</summary>
    public static Rect Whole => new(Vector2.Zero, Vector2.One);

    public static Rect Everywhere => new(new Vector2(-Far), new Vector2(Far));

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(_passes);

    public ReadOnlySpan<DrawQuad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>The camera that is looking, if any.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>From the space of the shapes that follow to the world. Use the identity for world points.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;
            _toPixels = value * _view;
        }
    } = Matrix3x2.Identity;

    /// <summary>Applies to the shapes that follow.</summary>
    public Material Material { get; set; } = Material.Default;

    public ReadOnlySpan<DrawQuad> QuadsOf(int pass) =>
        Quads[_passes[pass].FirstQuad..(pass + 1 < _passes.Count ? _passes[pass + 1].FirstQuad : _quads.Count)];

    public void Clear()
    {
        _quads.Clear();
        _passes.Clear();
    }

    /// <summary>Until <see cref="PopClip"/>, shows only what is inside this rectangle of the current space.</summary>
    public void PushClip(Rect area)
    {
        _outerClips.Push(_clip);
        _clip = _clip.Intersection(
            _lens is { } lens ? Through(lens, area.Transformed(_toPixels)) : area.Transformed(_toPixels)
        );
    }

    public void PopClip() => _clip = _outerClips.Pop();

    /// <summary>Any four corners, in order round the shape. With no sprite it is plain colour.</summary>
    public void Quad(Sprite? sprite, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        Add(sprite ?? Host.Sprite.Solid, a, b, c, d, isPatch: false);

    public void Triangle(Sprite? sprite, in Vertex a, in Vertex b, in Vertex c) => Quad(sprite, a, b, c, c);

    internal void BeginPass(Camera? camera, Rect viewport)
    {
        Camera = camera;
        _viewport = viewport;
        _passes.Add(new DrawPass(camera?.Target, viewport, camera?.Background, _quads.Count) { Camera = camera });
    }

    /// <param name="lens">The homogeneous map from world to pixels of a lens that looks, in place of the view.</param>
    internal void BeginRenderer(Renderer renderer, Matrix3x2 view, Rect clip, Matrix4x4? lens = null)
    {
        _lens = lens;
        _view = lens is null ? view : Matrix3x2.Identity;
        _clip = clip;
        _outerClips.Clear();
        Transform = renderer.Node.LocalToWorld;
        Material = renderer.Material;
        _tint = renderer.Tint;
    }

    private void Add(Sprite sprite, Vertex a, Vertex b, Vertex c, Vertex d, bool isPatch)
    {
        (a, b, c, d) = (Place(a), Place(b), Place(c), Place(d));
        if (_lens is not null)
        {
            // A lens bends parallelograms into other quads, and drops what reaches behind it.
            if (!float.IsFinite(a.Position.X + b.Position.X + c.Position.X + d.Position.X))
                return;
            isPatch = false;
        }
        var extent = new Rect(
            Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)),
            Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position))
        );
        var shown = extent.Intersection(_clip);
        if (shown.IsEmpty || a.Color.A + b.Color.A + c.Color.A + d.Color.A <= 0)
            return;
        _quads.Add(
            new DrawQuad(sprite, a, b, c, d)
            {
                Magnification = Magnification(sprite, a, b, c, isPatch),
                IsPatch = isPatch,
                Clip = shown == extent.Intersection(_viewport) ? Everywhere : _clip,
                Blend = Material.Blend,
                Flash = Material.Flash,
                Greyscale = Material.Greyscale,
            }
        );
    }

    private Vertex Place(Vertex vertex)
    {
        var position = Vector2.Transform(vertex.Position, _toPixels);
        if (_lens is { } lens)
            position = Perspective.Project(position, lens) ?? new Vector2(float.NaN);
        return new(position, vertex.Uv, vertex.Color * Material.Color * _tint);
    }

    /// <summary>The pixels around a rectangle of the world seen through a lens, or everywhere if it reaches behind.</summary>
    private static Rect Through(in Matrix4x4 lens, Rect area)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        ReadOnlySpan<Vector2> corners = [area.Min, area.Max, area.Min.WithX(area.Max.X), area.Min.WithY(area.Max.Y)];
        foreach (var corner in corners)
        {
            if (Perspective.Project(corner, lens) is not { } pixel)
                return Everywhere;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return new Rect(min, max);
    }

    private static Vector2 Magnification(Sprite sprite, Vertex a, Vertex b, Vertex c, bool isPatch)
    {
        var edges = new Vector2(Along(a, b), Along(b, c));
        return isPatch ? edges : new Vector2(MathF.Max(edges.X, edges.Y));

        float Along(Vertex from, Vertex to) =>
            ((to.Uv - from.Uv) * sprite.Size).Length() is > 0 and var units
                ? Vector2.Distance(from.Position, to.Position) / units
                : 0;
    }
}
