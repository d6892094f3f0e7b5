/*
 * Checks that panels keep clear of the notch and home bar on a phone that has them, and that
 * nothing is inset elsewhere. The phone is simulated by replacing IDeviceInfo with a Device that
 * reports a chosen model and forwards the rest to the real one. The replacement goes in through
 * the options of TestHost or TestGame, so it must be prepared before either is built.
 */
using System.Net;

namespace Axleball.Tests;

public sealed class SafeAreaTests
{
    private const string NotchedModel = "iPhone10,3";

    [Fact]
    public void A_panel_that_keeps_clear_all_round_is_inset_at_the_top_as_well()
    {
        using var host = new TestHost(options => options with { Services = WithModel(options.Services, NotchedModel) });
        var panel = Kit.SafeAreaAllRound("Panel");
        Stage.Add(Kit.Box("Screen", 2436, 1125).With(panel));
        host.Frames();

        AssertNear(new Vector2(132, 63), panel.Rect.OffsetMin);
        // Offsets of the far corner are negative because they run inwards from the right and top
        // edges.
        AssertNear(new Vector2(-132, -63), panel.Rect.OffsetMax);
    }

    [Theory]
    [InlineData(NotchedModel, true)]
    [InlineData("Desktop", false)]
    public void On_a_notched_phone_the_menus_and_the_driving_controls_keep_clear_and_elsewhere_nothing_moves(
        string model,
        bool inset
    )
    {
        using var game = new TestGame(new() { ReplaceServices = services => WithModel(services, model) });
        // Both values are shares of the screen size. Off a notched phone they are zero, so the
        // same formulas below demand zero offsets.
        var (notch, homeBar) = inset ? (SafeZoneLayout.Notch, SafeZoneLayout.HomeBar) : (0, 0);

        var menus = Stage.FindNamed("Screens")!.Rect;
        var screen = menus.Node.Parent!.Rect.Size;
        AssertNear(screen * new Vector2(notch, homeBar), menus.OffsetMin);
        // The menus keep clear at the left, right and bottom but reach the top edge, unlike the
        // driving controls, which are inset on all four sides.
        AssertNear(new Vector2(-screen.X * notch, 0), menus.OffsetMax);
        game.OpenSetUp();
        game.Seconds(1);
        var tabs = Stage.FindNamed("NavigationBar")!.GetChild("Bar");
        // The home bar inset lifts the menus, so a hidden tab bar must sit low enough for its top
        // edge to stay at or below zero, the bottom of the screen.
        Assert.True(UiSystem.ScreenRect(tabs)!.Value.Max.Y <= 0, "The hidden tab bar still shows.");

        LiveMatch.Open(game);
        var controls = Stage.Get<GameUI>().panel1PControls.Parent!.Rect;
        var hud = controls.Node.Parent!.Rect.Size;
        AssertNear(hud * new Vector2(notch, homeBar), controls.OffsetMin);
        AssertNear(-hud * new Vector2(notch, homeBar), controls.OffsetMax);
    }

    private static ServiceSet WithModel(ServiceSet services, string model) =>
        services.Set<IDeviceInfo>(new Device(services.Get<IDeviceInfo>(), model));

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, was {actual}.");

    /// <summary>This machine, under another model's name.</summary>
    private sealed class Device(IDeviceInfo machine, string model) : IDeviceInfo
    {
        public string UniqueIdentifier => machine.UniqueIdentifier;

        public string Model => model;

        public string Platform => machine.Platform;

        public Guid? BootId => machine.BootId;

        public IEnumerable<IPAddress> Addresses => machine.Addresses;

        public void RequestAdvertisingId(Action<string, bool, string> answered) =>
            machine.RequestAdvertisingId(answered);
    }
}
