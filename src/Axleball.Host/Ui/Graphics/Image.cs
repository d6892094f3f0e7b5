namespace Axleball.Host;

/// <summary>A sprite, or plain colour, that fills its rectangle wholly or in part.</summary>
public sealed class Image : Graphic
{
    /// <summary>Null shows plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Slicing only changes sprites that have a border.</summary>
    public SpriteFit Fit { get; set; } = SpriteFit.Sliced;

    /// <summary>The size of a sliced sprite's borders, or a tiled one's tiles, against their own.</summary>
    public float DetailScale { get; set; } = 1;

    /// <summary>Shows the sprite as large as fits without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much of it shows, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>What a control shows in place of <see cref="Sprite"/> in its present state.</summary>
    internal Sprite? StateSprite { get; set; }

    /// <summary>The sprite it draws now.</summary>
    public Sprite Shown => StateSprite ?? Sprite ?? Sprite.Solid;

    /// <summary>Makes the rectangle as large as the sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Rect.Size = Sprite.Size;
    }

    protected internal override void Draw(DrawList list, Rect area, Color color)
    {
        if (color.A <= 0 || FillAmount <= 0)
            return;
        var sprite = Shown;
        if (KeepsAspect && area.Size / sprite.Size is var room)
            area = Rect.Around(area.Center, sprite.Size * MathF.Min(room.X, room.Y));

        if (FillAmount >= 1)
        {
            DrawWhole(list, sprite, area, color);
        }
        else if (FillDirection == FillDirection.Clockwise)
        {
            DrawSweep(list, sprite, area, color);
        }
        else
        {
            // A sliced bar keeps its rounded end, as long as there is room for both ends.
            var keepsEnds = Fit == SpriteFit.Sliced && sprite.Border != default;
            var shortest = MathF.Min(area.Width, area.Height) / MathF.Max(area.Width, area.Height);
            list.PushClip(Part(area, FillAmount));
            DrawWhole(list, sprite, keepsEnds ? Part(area, MathF.Max(FillAmount, shortest)) : area, color);
            list.PopClip();
        }
    }

    private void DrawWhole(DrawList list, Sprite sprite, Rect area, Color color)
    {
        if (Fit == SpriteFit.Sliced)
            list.Sliced(sprite, area, color, DetailScale);
        else if (Fit == SpriteFit.Tiled)
            list.Tiled(sprite, area, color, DetailScale);
        else
            list.Sprite(sprite, area, color);
    }

    private Rect Part(Rect area, float share)
    {
        var empty = area.Size * (1 - share);
        return FillDirection switch
        {
            FillDirection.Rightward => area with { Max = area.Max - empty.WithY(0) },
            FillDirection.Leftward => area with { Min = area.Min + empty.WithY(0) },
            FillDirection.Upward => area with { Max = area.Max - empty.WithX(0) },
            _ => area with { Min = area.Min + empty.WithX(0) },
        };
    }

    /// <summary>A fan of triangles, each of which ends at a corner or at the middle of a side.</summary>
    private void DrawSweep(DrawList list, Sprite sprite, Rect area, Color color)
    {
        const float Slice = 45;
        var sweep = FillAmount * 360;
        for (var from = 0f; from < sweep; from += Slice)
            list.Triangle(sprite, At(Anchor.Center), At(Rim(from)), At(Rim(MathF.Min(from + Slice, sweep))));

        Vertex At(Vector2 uv) => new(area.Min + area.Size * uv, uv, color);

        static Vector2 Rim(float degrees)
        {
            var ray = Maths.Direction(90 - degrees);
            return Anchor.Center + ray / (2 * MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)));
        }
    }
}
