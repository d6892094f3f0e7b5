/*
 * Checks two relays between components and the events around them: SendSportsEvent with
 * HVEventListener, and UpdateManagerEventsListener, which passes frame events on to an
 * IUpdateEventsListener on the same node.
 */
namespace Axleball.Tests;

public sealed class RelayTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sender_reaches_a_listener_by_name_or_by_member()
    {
        var heard = 0;
        var sender = new SendSportsEvent { EventString = "GoalP1" };
        _game.Spawn(sender, new HVEventListener { EventName = "GoalP1", OnEventHappened = () => heard++ });

        sender.OnSend();
        sender.OnSend(SportsPracticeEvents.GoalP1);
        // GoalP2 is not the listener's event, so the count stays at 2.
        sender.OnSend(SportsPracticeEvents.GoalP2);

        Assert.Equal(2, heard);
    }

    [Fact]
    public void Only_the_chosen_frame_events_are_forwarded_and_once_each_after_enabling_again()
    {
        var recorder = new Recorder();
        var node = _game.Spawn(
            recorder,
            new UpdateManagerEventsListener { ListenOnUpdateEvent = true, ListenOnLateUpdateDeltaTimeEvent = true }
        );

        // The frame spent inactive must add nothing, and a subscription doubled by enabling again
        // would show as repeated entries.
        node.Active = false;
        _game.Frames(1);
        node.Active = true;
        _game.Frames(1);

        Assert.Equal(["update", "late with time"], recorder.Calls);
    }

    /// <summary>
    /// Records all four callbacks, so one that was not chosen would show up in the list.
    /// </summary>
    private sealed class Recorder : Component, IUpdateEventsListener
    {
        public List<string> Calls { get; } = [];

        public void OnUpdate() => Calls.Add("update");

        public void OnLateUpdate() => Calls.Add("late");

        public void OnUpdateDeltaTime(float deltaTime) => Calls.Add("update with time");

        public void OnLateUpdateDeltaTime(float deltaTime) => Calls.Add("late with time");
    }
}
