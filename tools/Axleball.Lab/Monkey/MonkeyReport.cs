namespace Axleball.Lab;

/// <summary>How one run of the <see cref="Monkey"/> went. <paramref name="Failure"/> is null when all was well.</summary>
public sealed record MonkeyReport(int Seed, string? Failure, string[] LastActions, IReadOnlySet<string> Reached)
{
    public long CoinsSpent { get; init; }
    public long CoinsGained { get; init; }

    /// <summary>Cars, arenas and skin parts owned at the end that were not owned at the start.</summary>
    public int ThingsGained { get; init; }

    /// <summary>The step of the guided first run at the end; 32 and above is past it.</summary>
    public int GamePhase { get; init; }

    public override string ToString() =>
        Failure is null
            ? FormattableString.Invariant(
                $"seed {Seed}: passed at step {GamePhase}; spent {CoinsSpent:N0} coins, gained {CoinsGained:N0}; {ThingsGained} cars, arenas and parts gained"
            )
            : $"seed {Seed}: {Failure}\nThe last actions:\n{string.Join('\n', LastActions)}";
}
