/*
 * Shows the ticket balance over its ceiling and, when the balance rises, flies the gain in from
 * places set beforehand. Those places are static per-game state, so the code that grants tickets
 * needs no reference to the counter; a filled list wins over the single place. While tickets are
 * under way the label holds back what is still buffered, and ItemAdded raises it step by step.
 * Once the buffer runs out, or tickets are lost, ResetBuffer forgets the places so that a later
 * gain does not reuse them.
 */
namespace Axleball.Game;

/// <summary>The ticket counter, which also shows the ceiling.</summary>
public sealed class TicketCountUpdater : CountUpdater
{
    private static readonly GameLocal<Vector2?> Origin = new();
    private static readonly GameLocal<List<Vector2>> Origins = new(static () => []);

    private int lastMaxTicket = -1;

    /// <summary>Where on the UI the next gain flies from, unless it has several origins.</summary>
    public static Vector2? PositionTicketsAreComingFrom
    {
        get => Origin.Value;
        set => Origin.Value = value;
    }

    public static List<Vector2> PositionListWhereTicketsAreComingFrom => Origins.Value;

    public required Label TicketText { get; init; }

    /// <summary>Call it in the frame in which the balance rises.</summary>
    public static void TicketsAddedFrom(Vector2 position)
    {
        // Clearing the list matters, because GainedItems looks there first and would otherwise
        // ignore this single place.
        PositionTicketsAreComingFrom = position;
        PositionListWhereTicketsAreComingFrom.Clear();
    }

    /// <summary>Adds one of several places that share the next gain.</summary>
    public static void TicketsAddedFromMultiple(Vector2 position) =>
        PositionListWhereTicketsAreComingFrom.Add(position);

    public void OnClickTickets()
    {
        if (!ShopIsOpen)
            return;
        DialogManager.Instance.GetDialog<TicketPackDialog>()?.Show();
    }

    public void SetText(int amount) => TicketText.Text = $"{Amounts.Write(amount)}/{Amounts.Write(Save.MaxTickets)}";

    protected override int GetCurrentCount() => Save.tickets;

    protected override void StartUp() => SetText(currentCount);

    protected override void OnUpdate()
    {
        // The ceiling can change while the balance stands still, so it is compared on its own, and
        // the label is rewritten only on a difference.
        if (Save.MaxTickets == lastMaxTicket)
            return;
        lastMaxTicket = Save.MaxTickets;
        SetText(currentCount);
    }

    protected override void GainedItems(int diff)
    {
        Pulse(TicketText, CurveOnChangeMore);
        var origins = PositionListWhereTicketsAreComingFrom;
        if (origins.Count > 0)
        {
            // The first place takes the remainder so that the shares add up to the gain: 10
            // tickets from 3 places fly as 4, 3 and 3.
            var (share, remainder) = Math.DivRem(diff, origins.Count);
            for (var i = 0; i < origins.Count; i++)
                Fly(ParticleGenerator, origins[i], i == 0 ? share + remainder : share, value: 1);
            origins.Clear();
        }
        else if (PositionTicketsAreComingFrom is { } origin)
        {
            Fly(ParticleGenerator, origin, diff, value: 1);
        }
        else
        {
            SetText(currentCount);
        }
    }

    protected override void LostItems(int diff)
    {
        Pulse(TicketText, CurveOnChangeLess);
        SetText(currentCount);
        ResetBuffer();
    }

    protected override void ItemAdded(int amount)
    {
        base.ItemAdded(amount);
        // With a balance of 50 and 3 still buffered the label reads 47. A negative buffer counts
        // as 0, so the label cannot exceed the balance.
        SetText(currentCount - Math.Max(itemBuffer, 0));
        PulseIcon();
        if (itemBuffer < 1)
            ResetBuffer();
    }

    protected override void ResetBuffer()
    {
        base.ResetBuffer();
        PositionTicketsAreComingFrom = null;
        PositionListWhereTicketsAreComingFrom.Clear();
    }
}
