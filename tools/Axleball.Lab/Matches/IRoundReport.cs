namespace Axleball.Lab;

/// <summary>What the round-by-round runner needs of a round: whether it was won, whether it was the last, its line.</summary>
public interface IRoundReport
{
    bool Won { get; }

    /// <summary>The tournament's last round: winning it wins the tournament.</summary>
    bool Final { get; }

    string ToJson();
}
