namespace Axleball.Tests;

/// <summary>The base of the tests that visit every playable arena. Each is a class of its own, so that they run side by side.</summary>
public abstract class ArenaSweep
{
    public static TheoryData<LevelID> Playable =>
        [.. ArenaCatalogue.All.Where(arena => arena.IsPlayable).Select(arena => arena.Id)];

    protected static MatchSetup RandomPlay(LevelID arena) =>
        new() { Arena = (int)arena, Drivers = (DriverKind.Random, DriverKind.Random) };
}
