using System.Globalization;
using System.Reflection;

namespace Axleball.Lab;

/// <summary>
/// Holds the catalogues together: every id of the game designed or marked as not in the game, no gap in the car ids,
/// which the save counts on, a text for every name, a price and a product for whatever is sold, and a title and a price
/// text for every product. One line a fault, naming the item and what it lacks.
/// </summary>
public static class CatalogueCheck
{
    public static IEnumerable<string> Problems(
        Catalogues catalogues,
        Func<string, bool> hasText,
        IReadOnlyList<IAPInfo> products
    ) =>
        [
            .. Undesigned(catalogues.Cars, CarID.none),
            .. Undesigned(catalogues.Arenas),
            .. Undesigned(catalogues.Screens, Menus.Null),
            .. UndesignedDialogs(catalogues.Dialogs),
            .. GapsIn<CarID>("car"),
            .. catalogues.Cars.All.SelectMany(car =>
                Sale("car", car.Id, car.NameKey, car.UnlockedBy, car.Price, car.Product, hasText, products)
            ),
            .. catalogues.Arenas.All.SelectMany(arena =>
                Sale("arena", arena.Id, arena.NameKey, arena.UnlockedBy, arena.Price, arena.Product, hasText, products)
            ),
            .. products.SelectMany(product => ProductTexts(product, hasText)),
        ];

    /// <summary>
    /// The store shows every product, of whatever kind, by its title and its price text, and "-" for one it lacks. These
    /// are English texts; the language check names each other file that lacks one.
    /// </summary>
    private static IEnumerable<string> ProductTexts(IAPInfo product, Func<string, bool> hasText)
    {
        if (!hasText(product.LocalizationKey))
            yield return $"product {product.ProductId}: no text \"{product.LocalizationKey}\" for its title";
        if ($"{product.ProductId}_price" is var price && !hasText(price))
            yield return $"product {product.ProductId}: no text \"{price}\" for its price";
    }

    /// <summary>Ids without a design and without a reason, and designs that are marked as not in the game.</summary>
    private static IEnumerable<string> Undesigned<TId, TDesign>(Catalogue<TId, TDesign> catalogue, params TId[] blanks)
        where TId : struct, Enum
        where TDesign : IDesign<TId>
    {
        foreach (var id in Enum.GetValues<TId>().Except(blanks))
        {
            var reason = ReasonNotInGame(typeof(TId).GetField(id.ToString())!);
            if (reason is null && !catalogue.Contains(id))
                yield return $"{catalogue.Kind} {id}: no design in its catalogue, nor a reason why it is not in the game";
            else if (reason is not null && catalogue.Contains(id))
                yield return $"{catalogue.Kind} {id}: designed, but marked as not in the game";
        }
        foreach (var design in catalogue.All.Where(design => !Enum.IsDefined(design.Id)))
            yield return $"{catalogue.Kind} {design.Id}: designed, but not an id of the game";
    }

    /// <summary>Every class of dialog in the game, by the same rule; a design must also make a dialog of its class.</summary>
    private static IEnumerable<string> UndesignedDialogs(Catalogue<string, IDialogDesign> dialogs)
    {
        var classes = typeof(Dialog)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Dialog)) && !type.IsAbstract && !type.IsGenericTypeDefinition)
            .ToDictionary(type => type.Name);
        foreach (var (name, type) in classes.OrderBy(each => each.Key, StringComparer.Ordinal))
        {
            var reason = ReasonNotInGame(type);
            if (reason is null && !dialogs.Contains(name))
                yield return $"dialog {name}: no design in its catalogue, nor a reason why it is not in the game";
            else if (reason is not null && dialogs.Contains(name))
                yield return $"dialog {name}: designed, but marked as not in the game";
        }
        foreach (var design in dialogs.All)
        {
            if (!classes.TryGetValue(design.Id, out var type))
                yield return $"dialog {design.Id}: designed, but no class of dialog has that name";
            else if (TemplateCheck.TryBuild(design.Template, out var unbuilt) is not { } prototype)
                yield return unbuilt!;
            else if (prototype.Find<Dialog>()?.GetType() != type)
                yield return $"dialog {design.Id}: its template makes no {design.Id}";
        }
    }

    /// <summary>The save keeps one entry for each id from 1 on.</summary>
    private static IEnumerable<string> GapsIn<TId>(string kind)
        where TId : struct, Enum
    {
        var ids = Enum.GetValues<TId>().Select(id => Convert.ToInt32(id, CultureInfo.InvariantCulture)).ToHashSet();
        return Enumerable
            .Range(1, ids.Max())
            .Where(id => !ids.Contains(id))
            .Select(id => $"{kind} ids: {id} is missing, and the save counts on ids without gaps");
    }

    private static IEnumerable<string> Sale<TId>(
        string kind,
        TId id,
        string nameKey,
        UnlockedBy unlockedBy,
        int? price,
        SKUEnum? product,
        Func<string, bool> hasText,
        IReadOnlyList<IAPInfo> products
    )
        where TId : struct, Enum
    {
        var item = $"{kind} {id}";
        if (!hasText(nameKey))
            yield return $"{item}: no text \"{nameKey}\" for its name";
        if (unlockedBy != UnlockedBy.None && price is null)
            yield return $"{item}: no price, though players can buy it";
        if (unlockedBy == UnlockedBy.IAP && product is null)
            yield return $"{item}: no product, though it is sold for money";
        if (product is not { } sku)
            yield break;
        var sold = products.FirstOrDefault(each => each.SkuEnum == sku);
        if (sold is null)
            yield return $"{item}: its product {sku} is not in the store";
        else if (!sold.ContentPackage.Any(content => Holds(content, id)))
            yield return $"{item}: its product {sku} does not hold it";
    }

    private static bool Holds<TId>(IAPContent content, TId id)
        where TId : struct, Enum =>
        id switch
        {
            CarID car => content.Cars.Contains(car),
            LevelID arena => content.Levels.Contains(arena),
            _ => false,
        };

    private static string? ReasonNotInGame(MemberInfo member) =>
        member.GetCustomAttribute<NotInGameAttribute>()?.Reason;
}
