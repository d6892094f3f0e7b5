using System.Collections.Frozen;

namespace Axleball.Game;

/// <summary>
/// The registry of every designed item, which the content hands to a game at start-up as a service. Game code asks it
/// for a fact of an item by id, rather than switching on the id. A new kind of item gets an interface here naming what
/// game code reads of it, and a catalogue below.
/// </summary>
public sealed class Catalogues
{
    public required Catalogue<CarID, ICarDesign> Cars { get; init; }

    public required Catalogue<LevelID, IArenaDesign> Arenas { get; init; }

    public required Catalogue<Menus, IScreenDesign> Screens { get; init; }

    /// <summary>By the name of the dialog's class.</summary>
    public required Catalogue<string, IDialogDesign> Dialogs { get; init; }

    /// <summary>The progression trees, sports first and events last, by the name of their sport or event.</summary>
    public required Catalogue<string, ITreeDesign> Trees { get; init; }

    /// <summary>Every mission of every tree, by its id.</summary>
    public required Catalogue<int, SportsMissionTemplate> Missions { get; init; }

    /// <summary>The running game's.</summary>
    public static Catalogues Current => Service<Catalogues>();

    /// <summary>The coin price of every car that has one, by id.</summary>
    public FrozenDictionary<int, int> CarPrices => field ??= PricesOf(Cars.All.Select(car => ((int)car.Id, car.Price)));

    /// <summary>The coin price of every arena that has one, by id.</summary>
    public FrozenDictionary<int, int> ArenaPrices =>
        field ??= PricesOf(Arenas.All.Select(arena => ((int)arena.Id, arena.Price)));

    private static FrozenDictionary<int, int> PricesOf(IEnumerable<(int Id, int? Price)> items) =>
        items.Where(item => item.Price is not null).ToFrozenDictionary(item => item.Id, item => item.Price!.Value);
}
