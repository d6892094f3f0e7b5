namespace Axleball.Lab;

/// <summary>How one run of the <see cref="Monkey"/> went. <paramref name="Failure"/> is null when all was well.</summary>
public sealed record MonkeyReport(int Seed, string? Failure, string[] LastActions, IReadOnlySet<string> Reached)
{
    public override string ToString() =>
        Failure is null
            ? $"seed {Seed}: passed"
            : $"seed {Seed}: {Failure}\nThe last actions:\n{string.Join('\n', LastActions)}";
}
