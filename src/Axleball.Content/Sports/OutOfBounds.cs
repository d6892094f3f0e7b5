using static Axleball.Content.SportParts;

namespace Axleball.Content;

/// <summary>The zones that fetch stray balls and fallen cars back.</summary>
public static class OutOfBounds
{
    /// <summary>Too thick for anything to cross between two physics steps.</summary>
    private const float Thickness = 400;

    /// <summary>Four zones that close round the area in which play may go on. Leave it plenty of sky.</summary>
    public static Node Around(Rect play)
    {
        var (left, bottom) = (play.Min.X - Thickness, play.Min.Y - Thickness);
        var width = play.Width + 2 * Thickness;
        return new Node("OutOfBounds").With(
            Within("Below", new Rect(left, bottom, width, Thickness)),
            Within("Above", new Rect(left, play.Max.Y, width, Thickness)),
            Within("Left", new Rect(left, play.Min.Y, Thickness, play.Height)),
            Within("Right", new Rect(play.Max.X, play.Min.Y, Thickness, play.Height))
        );
    }

    /// <summary>One zone, such as the bottom of a pit.</summary>
    public static Node Within(string name, Rect area) =>
        new Node(name).At(area.Center).With(Zone(area.Width, area.Height), new FootballOB());

    /// <summary>A nook where the match ball can be held still: one that stays in it that long goes back.</summary>
    public static Node Holding(string name, Rect area, float seconds) =>
        new Node(name).At(area.Center).With(Zone(area.Width, area.Height), new HeldBallOB { Patience = seconds });
}
