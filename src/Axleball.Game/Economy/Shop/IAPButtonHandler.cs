using System.Globalization;

namespace Axleball.Game;

/// <summary>
/// A pack button of the older scrolling shop list (<see cref="IAPShopMenu"/>): the words the list shows while it is in
/// the middle, and the countdown of an introductory pack's offer.
/// </summary>
public sealed class IAPButtonHandler : Component
{
    private static readonly TimeSpan StarterPackOffer = TimeSpan.FromHours(48);
    private static readonly TimeSpan BasketballPackOffer = TimeSpan.FromHours(96);
    private static readonly TimeSpan CharacterPackOffer = TimeSpan.FromHours(96);

    /// <summary>What the list's description says while this button is in the middle.</summary>
    public string flavorText { get; set; } = "";

    public Label? offerEndsInText { get; init; }

    public bool isStarterPack { get; init; }

    public bool isBasketballPack { get; init; }

    public bool isCharacterPack { get; init; }

    public bool isFox { get; init; }

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    /// <summary>
    /// When the offer of this button's pack ends, by the first of its flags that is set, in universal time: the packs'
    /// offers run for hours from their start, Halloween ends at a local midnight.
    /// </summary>
    public DateTime? OfferEnd =>
        isStarterPack ? Save.starterPackStartDate + StarterPackOffer
        : isBasketballPack ? Save.basketballPackStartDate + BasketballPackOffer
        : isCharacterPack ? Save.characterPack1StartDate + CharacterPackOffer
        : isFox ? UniversalTimes.Of(EventDates.HalloweenEndsOn(), App.Calendar.LocalTimeZone)
        : null;

    /// <summary>
    /// Only the largest whole unit that the span holds, as "2 hours"; nothing once it has run out. The single minute
    /// keeps its two spaces, as the list has always written it.
    /// </summary>
    public static string TimeLeftInStringFormat(TimeSpan left)
    {
        var texts = LocalizationManager.Instance;
        var (count, singular, plural, one) = left switch
        {
            { Days: >= 1 } => (left.Days, "day", "days", "1 "),
            { Hours: >= 1 } => (left.Hours, "hour", "hours", "1 "),
            { Minutes: >= 1 } => (left.Minutes, "minute", "minutes", "1  "),
            { Seconds: >= 1 } => (left.Seconds, "second", "seconds", "1 "),
            _ => (0, "", "", ""),
        };
        return count switch
        {
            0 => "",
            1 => one + texts.GetString(singular),
            _ =>
                $"{count.ToString(CultureInfo.InvariantCulture)} {texts.GetString(texts.CountedKey(count, singular, plural))}",
        };
    }

    protected override void OnFrame()
    {
        if (offerEndsInText is null || OfferEnd is not { } end)
            return;
        var left = TimeLeftInStringFormat(end - GameManager.GetServerOrDeviceUtcTime());
        offerEndsInText.Text = LocalizationManager.Instance.GetFormattedString("offer_ends_in", left);
    }
}
