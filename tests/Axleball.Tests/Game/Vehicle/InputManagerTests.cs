/*
 * Feeds keys and axis values to the input managers on a bare host and records in `_heard` what
 * their static events report. Managers are spawned and listeners added before the input is set,
 * and frames are then run for the managers to read it.
 */
namespace Axleball.Tests;

public sealed class InputManagerTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Key.Escape, true, 1)]
    [InlineData(Key.Pad2Start, true, 1)]
    [InlineData(Key.Escape, false, 0)]
    [InlineData(Key.Enter, true, 0)]
    public void The_back_key_is_reported_once_a_press(Key key, bool enabled, int reports)
    {
        _host.Spawn(new InputManager());
        InputManager.Instance.EnableAndroidBackButton(enabled);
        InputManager.KeyDown.Add(_ => _heard.Add("back"));

        Controls[key].Press();
        // The key stays down for all five frames, so a manager that reported every frame would
        // count five.
        _host.Frames(5);

        Assert.Equal(reports, _heard.Count);
    }

    [Fact]
    public void Keys_reach_the_sports_cars_as_events_player_by_player()
    {
        _host.Spawn(new UpdateManager(), new SportsInputManager());
        SportsInputManager.OnP2JumpButtonDown.Add(() => _heard.Add("down"));
        SportsInputManager.OnP2JumpButtonUp.Add(() => _heard.Add("up"));
        SportsInputManager.OnP2JumpButtonPressed.Add(down => _heard.Add($"jump {down}"));
        SportsInputManager.OnP1HorizontalRawInt.Add(way => _heard.Add($"steer {way}"));

        Controls[Key.A].Press();
        Controls[Key.Up].Press();
        _host.Frames();
        Controls.ReleaseAll();
        _host.Frames();

        // The order is part of the check: steering comes before the jump, and the edge event
        // before the one that carries the state.
        Assert.Equal(["steer -1", "down", "jump True", "steer 0", "up", "jump False"], _heard);
    }

    /// <summary>
    /// The limit itself is excluded, and a centred axis is still reported, as 0.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(-0.1f, 0)]
    [InlineData(0.11f, 1)]
    [InlineData(-0.11f, -1)]
    public void A_sports_car_is_steered_only_past_a_tenth_of_the_axis(float axis, int steer)
    {
        _host.Spawn(new UpdateManager(), new SportsInputManager());
        SportsInputManager.OnP2HorizontalRawInt.Add(way => _heard.Add($"{way}"));

        Controls.Axis(new InputSettings().P2HorizontalAxisName).Set(axis);
        _host.Frames();

        Assert.Equal([$"{steer}"], _heard);
    }
}
