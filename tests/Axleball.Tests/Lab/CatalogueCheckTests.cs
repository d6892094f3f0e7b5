/*
 * Breaks the shipped catalogues one connection at a time and holds CatalogueCheck.Problems to
 * exactly one line for each break. Each entry of Cuts pairs the start of the expected line with a
 * function that runs the check; the theory receives only the key and looks the function up again.
 * Check fills whatever a case leaves out with shipped data, so a case differs from the passing one
 * in a single respect. The last two facts go on to OpeningCheck, which opens screens and dialogs
 * in a running TestGame.
 */
namespace Axleball.Tests;

public sealed class CatalogueCheckTests
{
    /// <summary>
    /// The cases share this registry and build new catalogues from it instead of changing it, so
    /// one cut cannot reach the next test.
    /// </summary>
    private static readonly Catalogues Shipped = GameContent.Catalogues;

    /// <summary>Each wire that holds an item in the game, cut, and the line that the check must then print.</summary>
    private static readonly Dictionary<string, Func<string[]>> Cuts = new()
    {
        ["car fox: no text \"car_fox\" for its name"] = () => Check(hasText: key => key != "car_fox"),
        ["car fox: no design in its catalogue"] = () => Check(With(cars: Without(Shipped.Cars, CarID.fox))),
        ["arena volleyhall: no price, though players can buy it"] = () =>
            Check(
                With(
                    arenas: new(
                        "arena",
                        Shipped.Arenas.All.Select(arena => arena.Id == LevelID.volleyhall ? new Unpriced(arena) : arena)
                    )
                )
            ),
        ["screen Settings: no design in its catalogue"] = () =>
            Check(With(screens: Without(Shipped.Screens, Menus.Settings))),
        ["dialog RatingDialog: no design in its catalogue"] = () =>
            Check(With(dialogs: Without(Shipped.Dialogs, nameof(RatingDialog)))),
        ["car fox: no product, though it is sold for money"] = () =>
            Check(With(cars: Replacing(Shipped.Cars, Fox.Design with { Product = null }))),
        ["car fox: its product sku_character_fox is not in the store"] = () =>
            Check(products: [.. Products.Where(product => product.SkuEnum != SKUEnum.sku_character_fox)]),
        ["product sku_character_fox: no text \"sku_character_fox_price\" for its price"] = () =>
            Check(hasText: key => key != "sku_character_fox_price"),
        ["product sku_coin_pack_talent: no text \"sku_coin_pack_talent\" for its title"] = () =>
            Check(hasText: key => key != "sku_coin_pack_talent"),
        ["product sku_energy_pack_1: no text \"sku_energy_pack_1_price\" for its price"] = () =>
            Check(hasText: key => key != "sku_energy_pack_1_price"),
        ["There is no sprite \"Nonesuch\""] = () =>
            Check(With(dialogs: Replacing(Shipped.Dialogs, new Unbuildable(nameof(RatingDialog))))),
        ["car formula: its product sku_character_fox does not hold it"] = () =>
            Check(With(cars: Replacing(Shipped.Cars, Formula.Design with { Product = SKUEnum.sku_character_fox }))),
    };

    /// <summary>
    /// Its ContainsKey answers for texts when a case gives no hasText of its own. The cases that
    /// cut a text answer true for each key but one.
    /// </summary>
    private static readonly Dictionary<string, string> English = LanguageFile.Parse(
        TextFiles.Library.Get(LocalizationManager.Folder + "English")
    );

    /// <summary>
    /// Worked out again at each read from the skin sets. The case for a product missing from the
    /// store passes this list on without sku_character_fox.
    /// </summary>
    private static IReadOnlyList<IAPInfo> Products => StoreCatalogue.Products(CarCatalogue.SkinSets);

    /// <summary>
    /// Only the keys go to the theory, because xUnit can serialise strings and show them in a
    /// test's name, which it cannot do with functions.
    /// </summary>
    public static TheoryData<string> Faults => [.. Cuts.Keys];

    /// <summary>
    /// The ground for the cuts: uncut data gives no line, so a line in a cut case must come from
    /// its cut.
    /// </summary>
    [Fact]
    public void The_shipped_catalogues_pass() => Assert.Empty(Check());

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_cut_wire_is_one_line_that_names_the_item_and_what_it_lacks(string line)
    {
        // Single fails on no line and also on two, so a cut that sets off a second complaint does
        // not pass either.
        var problem = Assert.Single(Cuts[line]());
        // The key need only be the start of the line, which leaves the check free to add detail
        // after it, as for the missing sprite.
        Assert.StartsWith(line, problem);
    }

    [Fact]
    public void Every_screen_and_dialog_opens_and_closes_and_one_that_fails_is_named()
    {
        using var game = new TestGame();
        // With no screens and one dialog, Faulty is the only design there is to open, so the
        // result can be compared as a whole list.
        var faulty = With(screens: new("screen", []), dialogs: new("dialog", [new Faulty.Design()]));

        Assert.Equal(["dialog Faulty: it broke"], OpeningCheck.Problems(game, faulty));
    }

    [Fact]
    public void A_dialog_that_cannot_be_built_is_one_line_and_the_rest_are_still_opened()
    {
        using var game = new TestGame();
        // The order matters: the dialog that cannot be built comes first, so a line about Faulty
        // proves that the run went on after the failure.
        var faulty = With(
            screens: new("screen", []),
            dialogs: new("dialog", [new Unbuildable(nameof(RatingDialog)), new Faulty.Design()])
        );

        var problems = OpeningCheck.Problems(game, faulty);

        Assert.Equal(2, problems.Count());
        Assert.StartsWith("There is no sprite \"Nonesuch\"", problems.First());
        Assert.Equal("dialog Faulty: it broke", problems.Last());
    }

    /// <summary>
    /// An argument left null means the shipped catalogues, the English texts or the shipped
    /// products, so each case names only what it cuts.
    /// </summary>
    private static string[] Check(
        Catalogues? catalogues = null,
        Func<string, bool>? hasText = null,
        IReadOnlyList<IAPInfo>? products = null
    )
    {
        // The host must live until the check has run to its end. The spread below copies the lines
        // into an array before the host is disposed, even if they are produced lazily.
        using var host = new TestHost();
        return
        [
            .. CatalogueCheck.Problems(catalogues ?? Shipped, hasText ?? English.ContainsKey, products ?? Products),
        ];
    }

    /// <summary>The shipped registry, with some catalogues in place of its own.</summary>
    private static Catalogues With(
        Catalogue<CarID, ICarDesign>? cars = null,
        Catalogue<LevelID, IArenaDesign>? arenas = null,
        Catalogue<Menus, IScreenDesign>? screens = null,
        Catalogue<string, IDialogDesign>? dialogs = null
    ) =>
        new()
        {
            Cars = cars ?? Shipped.Cars,
            Arenas = arenas ?? Shipped.Arenas,
            Screens = screens ?? Shipped.Screens,
            Dialogs = dialogs ?? Shipped.Dialogs,
            Trees = Shipped.Trees,
            Missions = Shipped.Missions,
        };

    /// <summary>
    /// Keeps the Kind, since the expected lines open with it, as in "car fox: ...". Equals is used
    /// because == is not available for an unconstrained TId. An id that is not there changes
    /// nothing, and the case then fails for want of a line.
    /// </summary>
    private static Catalogue<TId, TDesign> Without<TId, TDesign>(Catalogue<TId, TDesign> catalogue, TId id)
        where TId : notnull
        where TDesign : IDesign<TId> => new(catalogue.Kind, catalogue.All.Where(design => !design.Id.Equals(id)));

    /// <summary>
    /// Swaps the design with the same id in its place, so count and order stay, and the check meets
    /// a faulty car and not a missing one. If no car has the id, the list comes back with the same
    /// designs.
    /// </summary>
    private static Catalogue<CarID, ICarDesign> Replacing(Catalogue<CarID, ICarDesign> cars, CarDesign car) =>
        new(cars.Kind, cars.All.Select(each => each.Id == car.Id ? car : each));

    /// <summary>
    /// The same swap for dialogs, matched by their string id. Unbuildable takes the id of
    /// RatingDialog for this reason: the id still has a design, and the missing sprite is the one
    /// thing left to report.
    /// </summary>
    private static Catalogue<string, IDialogDesign> Replacing(
        Catalogue<string, IDialogDesign> dialogs,
        IDialogDesign dialog
    ) => new(dialogs.Kind, dialogs.All.Select(each => each.Id == dialog.Id ? dialog : each));

    /// <summary>A dialog whose picture is missing, as when its file has been deleted.</summary>
    private sealed class Unbuildable(string id) : IDialogDesign
    {
        public string Id => id;

        /// <summary>
        /// The sprite is looked up inside the factory, so making the design succeeds and the
        /// failure comes only when the template is built, where the check has to catch it.
        /// </summary>
        public Template Template { get; } =
            new($"Test/{id}", () => new Node(id).With(new SpriteRenderer { Sprite = Sprites.Get("Nonesuch") }));

        public bool Informational => false;
    }

    /// <summary>
    /// Hands on each property of the wrapped arena except the price. UnlockedBy stays as it was, so
    /// the arena still counts as one that players can buy, and that is what makes the null price a
    /// fault.
    /// </summary>
    private sealed class Unpriced(IArenaDesign arena) : IArenaDesign
    {
        public LevelID Id => arena.Id;

        public string NameKey => arena.NameKey;

        public UnlockedBy UnlockedBy => arena.UnlockedBy;

        public int? Price => null;

        public SKUEnum? Product => arena.Product;

        public ArenaQuirks Quirks => arena.Quirks;
    }

    /// <summary>A dialog whose preview goes wrong.</summary>
    private sealed class Faulty : Dialog
    {
        /// <summary>
        /// Logs an error and throws nothing. The text comes back after the kind and the id, as
        /// "dialog Faulty: it broke".
        /// </summary>
        public override void TestDialog() => Debug.LogError("it broke");

        public sealed class Design : IDialogDesign
        {
            public string Id => nameof(Faulty);

            /// <summary>
            /// The factory makes a new Faulty at each build, so no dialog object is shared between
            /// openings.
            /// </summary>
            public Template Template { get; } = new("Test/Faulty", () => Kit.Dialog(new Faulty(), 100, 100));

            public bool Informational => false;
        }
    }
}
