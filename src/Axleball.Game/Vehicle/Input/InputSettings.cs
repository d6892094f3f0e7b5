namespace Axleball.Game;

/// <summary>The names of the axes and buttons that steer the sports car.</summary>
public sealed record InputSettings
{
    public string P1HorizontalAxisName { get; init; } = "P1HorizontalAxis";
    public string P1JumpButtonName { get; init; } = "P1JumpButton";
    public string P2HorizontalAxisName { get; init; } = "P2HorizontalAxis";
    public string P2JumpButtonName { get; init; } = "P2JumpButton";
    public string PauseButtonName { get; init; } = "Pause";
}
