namespace Axleball.Content;

/// <summary>The pictures of the trees: each sport's header over the mission popup and its backdrop behind the tree.</summary>
internal static class TreeArt
{
    public const float HeaderWidth = 150;
    public const float HeaderHeight = 54;
    public const float BackdropWidth = 480;
    public const float BackdropHeight = 720;

    public const float NodeSize = 50;
    public const float RingSize = 62;

    /// <summary>How far the ring round a node reaches out from its middle.</summary>
    public const float RingReach = RingRadius + RingStroke / 2;
    private const float RingRadius = 27.5f;
    private const float RingStroke = 4;
    public const string Node = "Trees/Node";
    public const string Ring = "Trees/Ring";
    public const string RingGlow = "Trees/RingGlow";
    public const string Gift = "Trees/Gift";
    public const string Line = "Trees/Line";
    public const string Spark = "Trees/Spark";

    public static string Header(SportsType sport) => $"Trees/{sport}/Header";

    /// <summary>The header of a mission without a rival: the player's car alone.</summary>
    public static string SoloHeader(SportsType sport) => $"Trees/{sport}/SoloHeader";

    public static string Backdrop(SportsType sport) => $"Trees/{sport}/Backdrop";

    /// <summary>The header of one mission: its own arena and rival in its sport's moment.</summary>
    public static string MissionHeader(int mission) => $"Trees/Missions/{mission}/Header";

    public static void Register(SpriteLibrary sprites)
    {
        sprites
            .Paint(Node, NodeSize, NodeSize, PaintNode)
            .Paint(Ring, RingSize, RingSize, p => p.Stroke(Figure.Circle(0, 0, RingRadius), Color.White, RingStroke))
            .Paint(RingGlow, RingSize, RingSize, p => p.Glow(Figure.Circle(0, 0, 26), Color.White, 3))
            .Paint(Gift, 34, 34, PaintGift)
            .Paint(Line, 12, 8, p => p.Fill(Figure.Box(-6, -3, 12, 6, 3), Color.White), new SliceBorder(4, 0, 4, 0))
            .Paint(Spark, 28, 28, PaintSpark)
            .Paint(
                Backdrop(SportsType.Football),
                BackdropWidth,
                BackdropHeight,
                p => TreeBackdrop.Paint(p, SportsType.Football)
            );
    }

    /// <summary>A white disc, to be tinted, with the ink outline and a highlight.</summary>
    private static void PaintNode(Painter p)
    {
        var disc = Figure.Circle(0, 0, NodeSize / 2 - 2);
        p.Inked(disc, Brush.Down(Color.White, Color.Hex(0xa9b0c8)), 2.2f)
            .Fill(Figure.Ellipse(0, 10, 15, 7), Color.White.WithAlpha(0.35f))
            .Highlight("M-14 12 Q0 20 14 12", 1.8f);
    }

    /// <summary>A white gift box with a bow, to be tinted.</summary>
    private static void PaintGift(Painter p)
    {
        var box = Brush.Down(Color.White, Color.Hex(0xc2c7da));
        p.Inked(Figure.Box(-13, -14, 26, 20, 2.5f), box)
            .Inked(Figure.Box(-15, 2, 30, 8, 2.5f), box)
            .Inked(Figure.Box(-3, -14, 6, 24), Palette.Red)
            .Inked("M0 10 C-10 22 -16 12 -6 10 Z M0 10 C10 22 16 12 6 10 Z", Palette.Red, 1.4f);
    }

    /// <summary>A hot white spark with a golden halo.</summary>
    private static void PaintSpark(Painter p) =>
        p.Glow(Figure.Circle(0, 0, 8), Palette.Gold.Light.WithAlpha(0.8f), 4)
            .Fill(Figure.Star(0, 0, 11, 3.5f, 4), Color.White)
            .Fill(Figure.Circle(0, 0, 3), Color.White);
}
