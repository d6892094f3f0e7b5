namespace Axleball.Tests;

/// <summary>Where the letters in a bubble of the mascot's picture lie, against the inside of its outline.</summary>
public static class BubbleInk
{
    /// <summary>The widest and the most marked scripts, beside English: where a bubble's text runs out of room first.</summary>
    public static TheoryData<string> Languages => ["English", "German", "Russian", "Vietnamese", "Polish"];

    /// <summary>
    /// The inner edge of the bubble's outline, a line 1.8 wide drawn 1.5 in from the top, right and foot of its picture
    /// and 10 in from its left, above and below the tail.
    /// </summary>
    private static readonly Edges OutlineInside = new(10.9f, 2.4f, 2.4f, 2.4f);

    /// <summary>The inside of the outline of a bubble's picture, in the space of another node.</summary>
    public static Rect Inside(Node paper, Node space) => OutlineInside.Inset(Space(paper, space, paper.Rect.Area));

    /// <summary>What each letter of a label covers with its outline and shadow, drawn, in the space of another node.</summary>
    public static List<Rect> Ink(Label label, Node space)
    {
        var list = new DrawList();
        label.Layout.Draw(
            list,
            label.Node.Rect.Area,
            new TextPaint(Color.White)
            {
                OutlineColor = label.OutlineColor,
                OutlineWidth = label.OutlineWidth,
                ShadowColor = label.ShadowColor,
                ShadowOffset = label.ShadowOffset,
            }
        );
        var letters = new List<Rect>();
        foreach (var quad in list.Quads)
            letters.Add(Space(label.Node, space, new Rect(quad.A.Position, quad.C.Position)));
        return letters;
    }

    public static Rect Bounds(List<Rect> letters) => letters.Aggregate((all, letter) => all.Union(letter));

    /// <summary>A rectangle of one node's space, in another's.</summary>
    public static Rect Space(Node from, Node to, Rect area)
    {
        Assert.True(Matrix3x2.Invert(to.LocalToWorld, out var toLocal));
        return area.Transformed(from.LocalToWorld * toLocal);
    }
}
