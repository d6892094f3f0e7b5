namespace Axleball.Game;

/// <summary>The physics and layout figures that the whole game shares.</summary>
public static class GlobalConstants
{
    /// <summary>The physics step at normal speed, in seconds.</summary>
    public const float FixedDeltaTime = Clock.DefaultPhysicsStep;

    /// <summary>From a car's speed setting to its tyres' degrees a second.</summary>
    public const double TyreVelocityRatio = 180 / Math.PI;
    public const double BodyRotationSpeedRatio = 70;
    public const double BodyTorqueRatio = 2;

    public const float LevelWidthInPixels = 454;
    public const float LevelHeightInPixels = 307;

    /// <summary>The narrowest screen, width over height, that a match is laid out for: the tablet's. Its camera and
    /// scores crowd in a narrower one, so a narrower window shows the match at this shape, with bars.</summary>
    public const float NarrowestMatchAspect = 4f / 3;
    public const float DefaultMinWaterLevel = 50;
    public const float DefaultMaxWaterLevel = 230;

    /// <summary>Coins granted once for following the game's social page.</summary>
    public const int FBLikeRewardAmount = 200;
}
