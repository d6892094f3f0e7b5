namespace Axleball.Game;

/// <summary>
/// How a random track's flat picks lean away from an even draw, towards the pieces that give it its name. It holds no
/// state, so one serves every track of its arena.
/// </summary>
public abstract class FlatLean
{
    /// <summary>
    /// The piece to lay in place of the one drawn from <paramref name="flats"/>, or null to keep that one, at the
    /// track's flat pick numbered <paramref name="pick"/> from 0.
    /// </summary>
    public abstract Template? Instead(int pick, IReadOnlyList<Template> flats, IReadOnlyList<Template> specials);

    /// <summary>What the track's pieces lack for this lean, or null when they hold all it asks for.</summary>
    public abstract string? Lacks(IReadOnlyList<Template> flats, IReadOnlyList<Template> specials);
}

/// <summary>A flat piece of a track, by its place in the track's list of flats or by its name.</summary>
public sealed record FlatPick(int Index, string? Name)
{
    public static FlatPick At(int index) => new(index, null);

    public static FlatPick Named(string name) => new(-1, name);

    public Template? In(IReadOnlyList<Template> flats) =>
        Name is null
            ? flats.ElementAtOrDefault(Index)
            : flats.FirstOrDefault(flat => flat.Path.EndsWith($"/{Name}", StringComparison.Ordinal));

    public override string ToString() => Name is null ? $"flat number {Index + 1}" : $"the flat \"{Name}\"";
}

/// <summary>
/// Each flat pick draws a whole number below <paramref name="draws"/>; a number with a pick in
/// <paramref name="byDraw"/> lays that piece.
/// </summary>
public sealed class FlatOdds(int draws, IReadOnlyList<FlatPick?> byDraw) : FlatLean
{
    public override Template? Instead(int pick, IReadOnlyList<Template> flats, IReadOnlyList<Template> specials) =>
        byDraw.ElementAtOrDefault(Rng.Range(0, draws))?.In(flats);

    public override string? Lacks(IReadOnlyList<Template> flats, IReadOnlyList<Template> specials) =>
        byDraw.FirstOrDefault(pick => pick is not null && pick.In(flats) is null)?.ToString();
}

/// <summary>The first flat pick, and every one after <paramref name="flatsBetween"/> others, lays the first special piece.</summary>
public sealed class SpecialEvery(int flatsBetween) : FlatLean
{
    public override Template? Instead(int pick, IReadOnlyList<Template> flats, IReadOnlyList<Template> specials) =>
        pick % (flatsBetween + 1) == 0 ? specials[0] : null;

    public override string? Lacks(IReadOnlyList<Template> flats, IReadOnlyList<Template> specials) =>
        specials.Count == 0 ? "a special piece" : null;
}
