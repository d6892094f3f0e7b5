namespace Axleball.Game;

/// <summary>The tags by which contacts and searches tell nodes apart.</summary>
public static class Tags
{
    public const string Untagged = Node.NoTag;
    public const string MainCamera = nameof(MainCamera);
    public const string SecretSoccerUI = nameof(SecretSoccerUI);

    /// <summary>Any ball in play, whatever the sport.</summary>
    public const string Football = nameof(Football);

    /// <summary>A golf ball or street basketball that no car has touched yet.</summary>
    public const string UntaggedBall = nameof(UntaggedBall);

    /// <summary>A goal's frame.</summary>
    public const string FootballGoal = nameof(FootballGoal);
    public const string Ground = nameof(Ground);
    public const string DriveableSurface = nameof(DriveableSurface);

    /// <summary>A car's root. Its pieces have the tags that follow.</summary>
    public const string Car = nameof(Car);
    public const string Body = nameof(Body);
    public const string Helmet = nameof(Helmet);
    public const string Tyre = nameof(Tyre);
    public const string InvisibleTyre = nameof(InvisibleTyre);
    public const string Part = nameof(Part);
    public const string Prop = nameof(Prop);
    public const string Turret = nameof(Turret);

    /// <summary>A piece that keeps its facing when its car is mirrored.</summary>
    public const string DontFlip = nameof(DontFlip);

    /// <summary>A piece that was knocked off a car.</summary>
    public const string DetachedPart = nameof(DetachedPart);
    public const string Bullet = nameof(Bullet);
}
