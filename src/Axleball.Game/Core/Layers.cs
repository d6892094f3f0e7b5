namespace Axleball.Game;

/// <summary>The object layers, which decide what collides and which cameras see a node.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Water = 4;
    public const int UI = 5;
    public const int Level = 8;
    public const int Cars = 9;
    public const int Helmets = 10;
    public const int FloatingVehicle = 11;
    public const int Asteroids = 12;
    public const int Ufo = 13;

    /// <summary>What only the tournament bracket's camera draws.</summary>
    public const int Tournament = 14;

    /// <summary>The picture on the stadium's big screen, which that screen's own camera must not see.</summary>
    public const int BigScreen = 15;

    /// <summary>What stops a car and lets every ball through.</summary>
    public const int CarGuard = 19;

    /// <summary>Balls in play.</summary>
    public const int Football = 20;
    public const int GolfBall = 21;

    /// <summary>Balls parked in the cannon, and street basketballs that no car has touched yet.</summary>
    public const int NoFootball = 22;

    /// <summary>The main menu's ticket bubbles and their box, which meet nothing else.</summary>
    public const int TicketBubbles = 23;

    /// <summary>The bit mask that selects these layers.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
