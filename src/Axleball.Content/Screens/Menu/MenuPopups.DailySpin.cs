namespace Axleball.Content;

// The day's free spin: the casino comes in on its drone into a dialog of its own, over the dimmed menu.
internal static partial class MenuPopups
{
    private const float SpinWidth = 260;

    /// <summary>From just above the tab bar of the shortest screen to over its top bar, as the other dialogs reach.</summary>
    private const float SpinHeight = 212;

    private const float SpinY = 11.5f;

    private const float SpinTextHeight = 30;

    /// <summary>The line of what was won, over the smaller one of when to come back.</summary>
    private const float WonHeight = 17;

    /// <summary>The casino's middle in the panel: under the text with room for the drone's rotor, over the buttons.</summary>
    private const float CasinoY = 11;

    /// <summary>
    /// How far in from the panel's corner the cross's middle sits, so that the cross lies within the corner. The panel
    /// reaches over the top bar, where a cross standing out over the corner would lie on the bar's lettering.
    /// </summary>
    private const float CrossInset = 12;

    /// <summary>How much the result's lines swell as they pulse.</summary>
    private const float ResultPulse = 1.08f;

    /// <summary>
    /// How far in from each side the result's lines keep, so that even at the top of their pulse they stay clear of
    /// the cross, which reaches 23 in from the corner.
    /// </summary>
    private const float ResultMargin = 34;

    /// <summary>
    /// How far below the offer's line its hint lies: in the row where the buttons come after the spin, whose middle
    /// stands 27 over the panel's foot, so that the dialog's lower part is not left bare before it.
    /// </summary>
    private const float HintDrop = SpinHeight - 5 - SpinTextHeight / 2 - 27;

    private static Node DailySpin()
    {
        var layout = Kit.Layer("Layout0").With(Kit.Box("Spot0").At(0, CasinoY));
        var drones = Kit.Layer("Drones")
            .With(
                layout,
                new DroneMenuHandler
                {
                    layouts = [layout],
                    droneTemplates = new Dictionary<DroneMenuHandler.DroneType, Template>
                    {
                        [DroneMenuHandler.DroneType.Casino] = CasinoMachine.BigDrone,
                    },
                }
            );
        // Before the spin the text says what is free and how to take it, after it what was won and when to come back.
        // Each is hidden until it grows in, rather than show whole and then start again from nothing.
        var text1 = SpinText("free_spin_today")
            .Tinted(Palette.Gold.Light)
            .With(Kit.Body("free_spin_hint", 11).Wrapping().Sized(SpinWidth - 40, 28).At(0, -HintDrop))
            .Inactive();
        var won = Kit.Title(size: 12).Named("Won").Tinted(Palette.Gold.Light).Dock(Anchor.Top, WonHeight);
        var text2 = Kit.Box("Result")
            .Dock(Anchor.Top, SpinTextHeight, 5, endMargin: ResultMargin)
            .With(
                new PulseButton { max = ResultPulse, stepSize = 0.25f },
                won,
                Kit.Title("come_back_tomorrow", 8.5f).Dock(Anchor.Bottom, SpinTextHeight - WonHeight)
            )
            .Inactive();
        var ok = Kit.Button("Ok", "ok", Hue.Green, 90).Inactive();
        var store = Kit.Button("Store", "shop", Hue.Gold, 90, icon: Icon.Cart).Inactive();
        var panel = Kit.Panel("Panel", SpinWidth, SpinHeight)
            .At(0, SpinY)
            .With(
                drones,
                text1,
                text2,
                Kit.DialogButtons(ok, store),
                Kit.CornerCross().Pin(Anchor.TopRight, -CrossInset, -CrossInset).Named("Button1")
            );
        var popup = Frame(panel);
        return popup.With(
            new DailySpinScript
            {
                animationIn = Tweens.Overshoot,
                animationOut = Curve.EaseIn(1, 0),
                text1 = text1,
                text2 = text2,
                prizeText = won.Get<Label>(),
                okButton = ok.Get<Button>(),
                storeButton = store.Get<Button>(),
            }
        );
    }

    /// <summary>Clear of the corner's cross, on two lines where a language needs them.</summary>
    private static Node SpinText(string key) =>
        Kit.Title(key, 13).Wrapping().Dock(Anchor.Top, SpinTextHeight, 5, endMargin: 28);
}
