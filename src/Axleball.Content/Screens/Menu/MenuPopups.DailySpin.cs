namespace Axleball.Content;

// The day's free spin: the casino comes in on its drone over the dimmed menu.
internal static partial class MenuPopups
{
    /// <summary>
    /// The title, the casino and the buttons stack between the top bar and the tab bar of the shortest screen, so
    /// that the buttons come to rest just under the cabinet and above the tabs.
    /// </summary>
    private const float TextY = 96;

    private const float ButtonsY = -84;

    private static Node DailySpin()
    {
        var layout = Kit.Layer("Layout0").With(Kit.Box("Spot0").At(0, -6));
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
        var text1 = Kit.Title("free_spin_today", 15).Tinted(Palette.Gold.Light).Sized(300, 22).At(0, TextY);
        var text2 = Kit.Title("come_back_tomorrow", 13)
            .Sized(300, 20)
            .At(0, TextY)
            .With(new PulseButton { max = 1.08f, stepSize = 0.25f })
            .Inactive();
        var ok = Kit.Button("Ok", "ok", Hue.Green, 90).At(-60, ButtonsY).Inactive();
        var store = Kit.Button("Store", "shop", Hue.Gold, 90, icon: Icon.Cart).At(60, ButtonsY).Inactive();
        var panel = Kit.Layer("Panel")
            .With(drones, text1, text2, ok, store, Kit.CornerCross().Named("Button1").Pin(Anchor.TopRight, -14, -40));
        var popup = Frame(panel);
        return popup.With(
            new DailySpinScript
            {
                animationIn = Tweens.Overshoot,
                animationOut = Curve.EaseIn(1, 0),
                text1 = text1,
                text2 = text2,
                okButton = ok.Get<Button>(),
                storeButton = store.Get<Button>(),
            }
        );
    }
}
