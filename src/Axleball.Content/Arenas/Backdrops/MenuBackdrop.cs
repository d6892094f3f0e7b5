namespace Axleball.Content;

/// <summary>The still arena behind the menus, for each sport and season, and the season's weather in front of it.</summary>
public static class MenuBackdrop
{
    /// <summary>Below a match's backdrop, so that the demo match covers it.</summary>
    private const int Order = Look.BackdropOrder - 100;

    /// <summary>The menus show less of the world than a match does.</summary>
    private const float Zoom = 0.9f;

    /// <summary>Where the flat middle of the floor meets its ends.</summary>
    private const float Joint = 128;

    /// <summary>Holds the picture back, so that panels and titles stand out.</summary>
    private static readonly Color Dimmed = Color.Hex(0xb4b4cc);

    /// <summary>A little more than the menu's camera sees on a screen of any shape.</summary>
    private static readonly Rect Frame = Rect.Around(Vector2.Zero, new Vector2(460, 312));

    private static readonly SportsBackground[] Sports =
    [
        Of(Looks.Soccer, Surfaces.Turf, SportsType.Football),
        Of(Looks.IceHockey, Surfaces.Ice, SportsType.Icehockey),
        Of(Looks.AmericanFootball, Surfaces.Gridiron, SportsType.AmericanFootball),
        Of(Looks.Golf, Surfaces.Fairway, SportsType.Golf),
        Of(Looks.Basketball, Surfaces.Parquet, SportsType.Basketball),
        Of(Looks.Street, Surfaces.Asphalt, SportsType.StreetBasketball),
        Of(Looks.Canyon, Surfaces.Asphalt, SportsType.MotorSports),
        Of(Looks.Beach, Surfaces.Sand, SportsType.Volleyball),
    ];

    private static readonly SportsBackground[] Seasons =
    [
        Of(Looks.Halloween, Surfaces.Rock, season: SpecialEventType.Halloween),
        Of(Looks.Winter, Surfaces.Snow, season: SpecialEventType.Winter),
        Of(Looks.ChineseNewYear, Surfaces.Wood, season: SpecialEventType.ChineseNewYear),
    ];

    public static Node Build() =>
        new Node("MenuBackground").With(
            Layer("Back", Order, out var back),
            Layer("Front", Order + 10, out var front),
            new Node("Weather").With(new ThemedObjectChanger()),
            new MenuBackgroundScript
            {
                Backgrounds = Sports,
                SpecialBackgrounds = Seasons,
                BackUI = back,
                FrontUI = front,
            }
        );

    private static Node Layer(string name, int order, out SportsBackgroundUI layer)
    {
        var node = new Node(name);
        layer = new SportsBackgroundUI
        {
            Background = Part("Background", order),
            ArenaLeft = Part("ArenaLeft", order + 1),
            ArenaRight = Part("ArenaRight", order + 1),
            ArenaRepeatable = Part("ArenaRepeatable", order + 1),
        };
        return node;

        SpriteRenderer Part(string part, int sortingOrder) =>
            node.AddChild(new Node(part))
                .Add(
                    new SpriteRenderer
                    {
                        Tint = Dimmed,
                        SortingLayer = SortingLayers.Background,
                        SortingOrder = sortingOrder,
                    }
                );
    }

    private static SportsBackground Of(
        Look look,
        Surface surface,
        SportsType sport = default,
        SpecialEventType season = default
    )
    {
        const float Lowered = -20;
        var view = new Rect((Frame.Min - new Vector2(0, Lowered)) / Zoom, (Frame.Max - new Vector2(0, Lowered)) / Zoom);
        return new SportsBackground
        {
            sType = sport,
            eType = season,
            Background = Picture.Sprite(
                $"Menu{look.Name}",
                Frame,
                p => p.At(0, Lowered, at => look.Paint(at, view), scale: Zoom)
            ),
            ArenaLeft = FloorPart(surface, Frame.Min.X, -Joint),
            ArenaRepeatable = FloorPart(surface, -Joint, Joint),
            ArenaRight = FloorPart(surface, Joint, Frame.Max.X),
        };
    }

    /// <summary>A cut from one shallow bowl, so that the parts join without a seam.</summary>
    private static Sprite FloorPart(Surface surface, float left, float right)
    {
        var area = new Rect(Frame.Min.WithX(left), new Vector2(right, -46));
        return Picture.Sprite(
            "MenuFloor",
            area,
            p => new TerrainPicture(Bowl(), surface, floor: Frame.Min.Y - 40).Paint(p, area)
        );
    }

    private static Vector2[] Bowl()
    {
        const float Level = -76;
        const float Rise = 22;
        var rim = Frame.Max.X + 10;
        var top = Enumerable
            .Range(-33, 67)
            .Select(i => i * rim / 33)
            .Select(x => new Vector2(x, Level + Rise * MathF.Pow(Maths.InverseLerp(Joint, rim, MathF.Abs(x)), 2)));
        return [.. top, new(rim, Frame.Min.Y - 40), new(-rim, Frame.Min.Y - 40)];
    }
}
