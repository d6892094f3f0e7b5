namespace Axleball.Game;

/// <summary>A button of the bonus wheel: it tells the wheel's dialog what the player asked for.</summary>
public sealed class SendSpinnerEvent : SendHVEvent
{
    public SportsSpinnerEvents _eventString
    {
        get => Enum.Parse<SportsSpinnerEvents>(EventString);
        init => EventString = $"{value}";
    }
}
