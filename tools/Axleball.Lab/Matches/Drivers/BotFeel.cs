namespace Axleball.Lab;

/// <summary>How the bots judge the ball and their car: the same for every bot, so that their play compares.</summary>
internal static class BotFeel
{
    public const float BallMisjudgedBy = 6;
    public const float TippedOver = 70;
    public const float LevelEnough = 20;
    public const float SpinSeconds = 0.25f;
    public const float Crawling = 12;
    public const int MovesUntilStuck = 10;
}
