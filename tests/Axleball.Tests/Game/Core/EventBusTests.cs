/*
 * Exercises the static event bus of SportsEventManager and the two components that listen and send
 * through it. The constructor spawns a manager on a fresh host, since xUnit builds one instance of
 * the class for each test. Listen subscribes observers that write "id:event" into the shared
 * _heard list, so its order is the order of delivery.
 */
namespace Axleball.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];

    public EventBusTests() => _host.Spawn(new SportsEventManager());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_nested_raise_is_delivered_before_the_next_observer_of_the_outer_one()
    {
        // The first observer raises B inside its own handler, so B runs to its end before the
        // second observer hears A.
        Listen("first", "A", () => SportsEventManager.AddGenericEvent("B"));
        Listen("second", "A");
        Listen("third", "B");

        SportsEventManager.AddGenericEvent("A");

        Assert.Equal(["first:A", "third:B", "second:A"], _heard);
    }

    [Fact]
    public void Changes_during_a_delivery_count_from_the_next_one()
    {
        GenericObserver? leaver = null;
        GenericObserver? meddler = null;
        // The handler reads both variables when A is raised, by which time both have been
        // assigned.
        meddler = Listen(
            "meddler",
            "A",
            () =>
            {
                SportsEventManager.RemoveObserver(leaver, "A");
                SportsEventManager.RemoveObserver(meddler, "A");
                Listen("newcomer", "A");
            }
        );
        leaver = Listen("leaver", "A");

        SportsEventManager.AddGenericEvent("A");
        // The first raise still reaches the removed leaver but not the newcomer; this second one
        // reaches the newcomer alone.
        SportsEventManager.AddGenericEvent("A");

        Assert.Equal(["meddler:A", "leaver:A", "newcomer:A"], _heard);
    }

    [Fact]
    public void Subscribing_again_moves_to_the_end_and_the_empty_name_removes_everywhere()
    {
        var first = Listen("first", "FTUE");
        Listen("second", "FTUE");
        // Adding first again moves it behind second without doubling it.
        SportsEventManager.AddObserver(first, SportsEvents.FTUE);
        SportsEventManager.AddObserver(first, "B");
        SportsEventManager.AddSportsEvent(SportsEvents.FTUE);

        // With the empty name the observer leaves both FTUE and B.
        SportsEventManager.RemoveObserver(first, "");
        SportsEventManager.AddSportsEvent(SportsEvents.FTUE);
        SportsEventManager.AddGenericEvent("B");

        Assert.Equal(["second:FTUE", "first:FTUE", "second:FTUE"], _heard);
    }

    [Fact]
    public void A_listener_component_hears_only_while_enabled()
    {
        var calls = 0;
        var node = _host.Spawn(new HVEventListener { EventName = "A", OnEventHappened = () => calls++ });
        var sender = _host.Spawn(new SendHVEvent { EventString = "A" }).Get<SendHVEvent>();

        node.Active = false;
        sender.OnSend();
        node.Active = true;
        sender.OnSend();

        Assert.Equal(1, calls);
    }

    private GenericObserver Listen(string id, string name, Action? then = null) =>
        SportsEventManager.AddObserver(
            () => id,
            e =>
            {
                _heard.Add($"{id}:{e.EventName}");
                then?.Invoke();
            },
            name
        );
}
