using System.Globalization;

namespace Axleball.Game;

/// <summary>
/// Tells the player of every car, arena, ticket room, skin part, outfit and upgrade point gained, whoever granted it,
/// of the coins that a bought pack paid for what was owned already, and of a refill not sold since it would add nothing:
/// each announcement on the bus queues its dialog, one after the other.
/// </summary>
public sealed class ContentObserver : SingletonBase<ContentObserver>
{
    private const string ObserverId = nameof(ContentObserver);

    public IEnumerator<Wait> Init()
    {
        Observe(SportsEvents.Car_Gained, e => CarRecieved((int)e.EventObject!));
        Observe(SportsEvents.Level_Gained, e => LevelRecieved((int)e.EventObject!));
        Observe(SportsEvents.MaxTickets_Gained, e => MaxTicketsRecieved((int)e.EventObject!));
        Observe(SportsEvents.Car_Skin_Gained, e => CarSkinGained(e.EventObject));
        Observe(SportsEvents.Car_Outfit_Gained, e => CarOutfitGained(e.EventObject));
        Observe(SportsEvents.Upgrade_Points_Gained, e => UpgradePointGained(e.EventObject));
        SportsEventManager.AddObserver(
            static () => ObserverId,
            e => CoinsRefunded((int)e.EventObject!),
            BusEvents.PackRefunded
        );
        SportsEventManager.AddObserver(static () => ObserverId, _ => RefillRefused(), BusEvents.PurchaseRefused);
        yield return Wait.Frame;
    }

    public void CarRecieved(int carId) => DialogManager.Instance.GetDialog<CharacterPurchasedDialog>()?.Show(carId);

    public void LevelRecieved(int levelId) => DialogManager.Instance.GetDialog<LevelPurchasedDialog>()?.Show(levelId);

    public void MaxTicketsRecieved(int amount) =>
        DialogManager.Instance.GetDialog<MaximumTicketsPurchasedDialog>()?.Show(amount);

    /// <param name="payload">The car's number, the set's id and the part's group, as texts.</param>
    public void CarSkinGained(object? payload) =>
        DialogManager.Instance.GetDialog<SkinGainedDialog>()?.Show(payload as string[] ?? []);

    /// <summary>A whole set: a dialog for each of its parts, the helmet first.</summary>
    /// <param name="payload">The car, by number or by name, and the set's id.</param>
    public void CarOutfitGained(object? payload)
    {
        if (payload is not string[] { Length: 2 } texts || !Enum.TryParse<CarID>(texts[0], out var car))
            throw new ArgumentException($"An outfit comes as a car and a set, not {Describe(payload)}.");
        var number = ((int)car).ToString(CultureInfo.InvariantCulture);
        foreach (var group in SkinIds.Groups)
            CarSkinGained(new[] { number, texts[1], $"{group}" });
    }

    /// <param name="payload">The car's id and the number of points.</param>
    public void UpgradePointGained(object? payload) =>
        DialogManager.Instance.GetDialog<UpgradePointGainedDialog>()?.Show(payload as int[] ?? []);

    /// <summary>Its button closes it, as the other dialogs' do.</summary>
    public void CoinsRefunded(int amount) => DialogManager.Instance.GetDialog<CoinsPurchasedDialog>()?.Show(amount);

    /// <summary>Only a ticket refill is ever held back, once the tickets are full.</summary>
    public void RefillRefused() =>
        DialogManager
            .Instance.GetDialog<OkDialog>()
            ?.Show(LocalizationManager.Instance.GetString("tickets_already_full"));

    private static void Observe(SportsEvents name, Action<HVEvent> handler) =>
        SportsEventManager.AddObserver(static () => ObserverId, handler, name);

    private static string Describe(object? payload) =>
        payload is string[] texts ? $"[{string.Join(", ", texts)}]" : payload?.GetType().Name ?? "nothing";
}
