namespace Axleball.Game;

/// <summary>
/// Decides which offer of the rotation runs, and moves on to the next once its time is up. The save keeps which offer
/// runs and the second of play at which it began; play time starts again at each launch, so a launch moves on at once.
/// </summary>
public sealed class OfferManager : SingletonBase<OfferManager>, IHVEventObserver
{
    private const float SecondsBetweenChecks = 1;

    private static readonly SportsOfferEvents[] Heard =
    [
        SportsOfferEvents.OfferOpened,
        SportsOfferEvents.OfferClosed,
        SportsOfferEvents.OfferAccepted,
        SportsOfferEvents.OfferDeclined,
    ];

    private OfferBase? activeOffer;

    private static GameManager Game => GameManager.Instance;

    private static OfferData Data => HVDatabase.Instance.OfferData;

    public IEnumerator<Wait> Init()
    {
        foreach (var name in Heard)
            SportsEventManager.AddObserver(this, name);
        StartRoutine(UpdateOfferStateConstantly());
        // Listening takes no time, so the start-up does not wait a frame for it.
        yield break;
    }

    /// <summary>The offer that runs; null before the first rotation, or when the saved one is no longer listed.</summary>
    public OfferBase? GetActiveOffer()
    {
        if (activeOffer is null && Game.GetString(Data.Id) is { } stored)
            activeOffer = Data.ListOfOffers.FirstOrDefault(offer => offer.Id == stored);
        return activeOffer;
    }

    public IEnumerator<Wait> UpdateOfferStateConstantly()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
            if (TimeIsUp(Data))
                CheckOfferState(Data);
        }
    }

    public void CheckOfferState(OfferData? data)
    {
        if (data?.ListOfOffers is not { Count: > 0 } offers)
            return;
        var stored = Game.GetString(data.Id);
        if (stored == "")
        {
            activeOffer = offers[0];
        }
        else if (TimeIsUp(data))
        {
            var index = stored is null ? -1 : IndexOf(offers, stored);
            activeOffer = offers[index == offers.Count - 1 ? 0 : index + 1];
            Game.SetString(data.Id, activeOffer.Id);
            Game.SetInt(data.Id, PlaySeconds);
        }
        else if (offers.FirstOrDefault(offer => offer.Id == stored) is { } same)
        {
            activeOffer = same;
        }
        SportsEventManager.AddSportsEvent(SportsOfferEvents.OfferChanged);
    }

    /// <summary>An accepted offer makes way for the next one as soon as its period is up in this launch.</summary>
    public void EventHappened(HVEvent e)
    {
        if (e.Is(SportsOfferEvents.OfferAccepted))
            Game.SetInt(Data.Id, 0);
    }

    public string ObserverId() => nameof(OfferManager);

    private static int PlaySeconds => (int)Time.Now;

    private static bool TimeIsUp(OfferData data)
    {
        var elapsed = PlaySeconds - Game.GetInt(data.Id);
        return elapsed < 0 || elapsed > data.SecondsBetweenRotations;
    }

    private static int IndexOf(IReadOnlyList<OfferBase> offers, string id)
    {
        for (var i = 0; i < offers.Count; i++)
            if (offers[i].Id == id)
                return i;
        return -1;
    }
}
