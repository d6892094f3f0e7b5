/*
 * Tests how the offer manager turns through a list of offers. The rotation's id is the key under
 * which the state keeps the active offer, as a string, and its start time, as an integer. The
 * first tests set these two values and call the check directly. The last lets a running game make
 * the checks, with two rotators on the daily screen that must follow each change.
 */
namespace Axleball.Tests;

public sealed class OfferRotationTests : IDisposable
{
    /// <summary>
    /// A short rotation of three with a period of 60 seconds. It is a record, so a test can copy it
    /// with another list.
    /// </summary>
    private static readonly OfferData ABC = new()
    {
        Id = "test_rotation",
        SecondsBetweenRotations = 60,
        ListOfOffers = [new() { Id = "A" }, new() { Id = "B" }, new() { Id = "C" }],
    };

    private TestGame _game = new();

    private GameManager State => _game.State;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The period must be exceeded: 61 seconds moves A to B, 60 does not. C wraps round to A, and
    /// an unknown or missing id starts at A. In the -100 case the start lies 100 seconds ahead,
    /// which also moves on.
    /// </summary>
    [Theory]
    [InlineData("A", 61, "B", true)]
    [InlineData("C", 61, "A", true)]
    [InlineData("A", 60, "A", false)]
    [InlineData("B", -100, "C", true)]
    [InlineData("Z", 61, "A", true)]
    [InlineData(null, 61, "A", true)]
    [InlineData("", 61, "A", false)]
    public void The_rotation_moves_on_once_the_period_is_past_or_the_start_lies_ahead(
        string? stored,
        int secondsAgo,
        string active,
        bool rotated
    )
    {
        var heard = BusRecorder.Record(SportsOfferEvents.OfferChanged);
        var now = (int)Time.Now;
        State.SetString(ABC.Id, stored);
        State.SetInt(ABC.Id, now - secondsAgo);

        OfferManager.Instance.CheckOfferState(ABC);

        Assert.Equal(active, OfferManager.Instance.GetActiveOffer()?.Id);
        // A turn stores the new offer and the present time together. Without one, both stored
        // values stay as they were.
        Assert.Equal(
            rotated ? (active, now) : (stored, now - secondsAgo),
            (State.GetString(ABC.Id), State.GetInt(ABC.Id))
        );
        // The event comes once per check, whether or not the offer changed.
        Assert.Equal(["OfferChanged"], heard);
    }

    [Fact]
    public void An_empty_rotation_changes_nothing()
    {
        var heard = BusRecorder.Record(SportsOfferEvents.OfferChanged);
        OfferManager.Instance.CheckOfferState(ABC with { ListOfOffers = [] });
        OfferManager.Instance.CheckOfferState(null);
        Assert.Empty(heard);
    }

    [Fact]
    public void Over_play_each_offer_takes_its_turn_on_the_daily_screen_and_a_launch_moves_on_at_once()
    {
        // This test needs a development build, so it replaces the game made with the fixture. The
        // old one is disposed of first, and Dispose later releases the new one.
        _game.Dispose();
        _game = new TestGame(new() { IsDevelopmentBuild = true });
        var rotation = HVDatabase.Instance.OfferData;
        var (first, second, third) = (rotation.ListOfOffers[0], rotation.ListOfOffers[1], rotation.ListOfOffers[2]);
        _game.OpenDaily();
        var screen = Stage.Get<MainMenu>().Node;
        foreach (var name in (string[])["Slot1", "Slot2"])
        {
            var slot = screen.AddChild(new Node(name));
            slot.Add(new OfferRotator { OfferContainer = slot });
        }
        var rotators = Stage.FindAll<OfferRotator>();
        Assert.All(rotators, rotator => Assert.Null(rotator.Shown));

        _game.RunUntil(() => State.GetString(rotation.Id) == first.Id, rotation.SecondsBetweenRotations + 5);
        var firstTurn = State.GetInt(rotation.Id);
        // No offer is active at launch, and the first comes only after one full period on the
        // clock.
        Assert.InRange(Time.Now, rotation.SecondsBetweenRotations, rotation.SecondsBetweenRotations + 2);
        _game.Seconds(0.5f);
        Assert.All(rotators, rotator => Assert.Equal($"Offer_{first.Id}", rotator.Shown?.Name));
        var heard = BusRecorder.Record(SportsEvents.BuyItem);
        _game.Click($"Offer_{first.Id}");
        Assert.Equal(["BuyItem sku_character_fox,OfferRotation"], heard);
        _game.Press(Key.Escape);

        _game.RunUntil(() => State.GetString(rotation.Id) == second.Id, rotation.SecondsBetweenRotations + 5);
        // Times are whole seconds and the period must be exceeded, so the gap is at least the
        // period plus one.
        Assert.InRange(
            State.GetInt(rotation.Id) - firstTurn,
            rotation.SecondsBetweenRotations + 1,
            rotation.SecondsBetweenRotations + 2
        );
        _game.Seconds(1.5f);
        Assert.All(rotators, rotator => Assert.Equal($"Offer_{second.Id}", rotator.Shown?.Name));
        // One offer button per rotator shows that the earlier offer was removed and not left
        // beneath the new one.
        Assert.Equal(
            rotators.Count,
            Stage
                .FindAll<SoundButton>()
                .Count(button => button.Node.Name.StartsWith("Offer_", StringComparison.Ordinal))
        );

        // The third offer is due within 1.5 seconds of the launch, with no wait for the period.
        _game.Restart();
        _game.Seconds(1.5f);
        Assert.Equal(third.Id, State.GetString(rotation.Id));
        Assert.Equal(third, OfferManager.Instance.GetActiveOffer());
    }
}
