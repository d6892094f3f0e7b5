namespace Axleball.Content;

/// <summary>
/// The bracket screen's side panel of boosters, on its right edge: a card for the booster on offer or running, under a
/// title that becomes the countdown, and a toggle below that stays on screen while the panel slides away.
/// </summary>
public static class BoosterPanel
{
    private const float Width = 92;
    private const float Height = 124;
    private const float CardWidth = 76;
    private const float CardHeight = 80;

    /// <summary>The slide in, from out of sight to in place.</summary>
    private static readonly Curve PopIn = Curve.Eased((0, 0), (0.75f, 1.08f), (1, 1));

    /// <summary>The slide out, from in place to out of sight.</summary>
    private static readonly Curve PopOut = Curve.Eased((0, 1), (0.25f, 1.06f), (1, 0));

    public static Node Build(out BoosterUIManager panel)
    {
        var title = Kit.Title(size: 12).Tinted(Palette.Gold.Light).Dock(Anchor.Top, 18, gap: 5).Out(out Label timer);
        var container = Kit.Panel("BoosterPanel", Width, Height)
            .Pin(Anchor.Right, -Width / 2 - 8, 14)
            .With(
                title,
                Card(Boosters.Points, Hue.Purple, Icon.Star, "points_booster"),
                Card(Boosters.Energy, Hue.Blue, Icon.Energy, "energy_booster")
            );
        var glow = Kit.Glow(110, 50).Tinted(Palette.Gold.Light.WithAlpha(0.7f)).Named("Available").Inactive();
        var toggle = Kit.Button("BoosterToggle", null, Hue.Gold, 74, 24, Icon.Energy)
            .Pin(Anchor.Right, -Width / 2 - 8, -Height / 2 - 4)
            .Out(out Button button);
        var toggleText = toggle.GetInChildren<Label>();
        panel = new BoosterUIManager
        {
            BoosterUIs = [.. container.FindAllInChildren<BoosterUI>(includeInactive: true)],
            BoosterTitleOrTimer = timer,
            BoosterContainer = container.Rect,
            PopinAnimation = PopIn,
            PopOutAnimation = PopOut,
            ShowHideButtonText = toggleText,
            BoosterAvailableEffect = glow,
            BoosterShowHide = button,
        };
        toggle.OnClick(panel.ShowHide);
        return Kit.Layer("Boosters")
            .With(panel, container, glow.Pin(Anchor.Right, -Width / 2 - 8, -Height / 2 - 4), toggle);
    }

    /// <summary>A booster's card: its emblem and name, a fill that drains as it runs, and an advert to start it.</summary>
    private static Node Card(Boosters booster, Hue hue, Icon icon, string name)
    {
        var mask = Kit.Picture("Left", "Ui/BarGold").Tinted(Color.White.WithAlpha(0.35f)).Fill(3);
        var running = Kit.Layer("Running").With(mask, Kit.Symbol(Icon.Clock, 18).Pin(Anchor.TopRight, -12, -12));
        var burst = Kit.Layer("Burst")
            .With(Kit.Rays(120).Tinted(Palette.Gold.Light.WithAlpha(0.8f)).Spinning(3), Kit.Glow(90, 90));
        var offering = Kit.Caption(name, 8).Sized(CardWidth - 8, 12).Pin(Anchor.Bottom, 0, 12);
        var advert = Kit.Button("Watch", "watch", Hue.Green, 72, 22, Icon.Video).Pin(Anchor.Bottom, 0, -4);
        var face = Kit.Pressable(
            "Face",
            CardWidth,
            CardHeight,
            Kit.Card("Back", hue, CardWidth, CardHeight),
            running,
            Kit.Rays(70).Tinted(Color.White.WithAlpha(0.3f)).At(0, 8).Spinning(14),
            Kit.Symbol(icon, 40).At(0, 8).PopsInAndBreathes(),
            offering
        );
        var card = new BoosterUI
        {
            _boosterType = booster,
            Offering = offering,
            Active = running,
            ActivateEffects = burst,
            AdButton = advert,
            _mask = mask.Rect,
        };
        face.OnClick(card.OnClickBG);
        advert.OnClick(card.OnClick);
        return Kit.Box($"{booster}Booster", CardWidth, CardHeight + 12)
            .At(0, -6)
            .With(card, burst, face, advert)
            .Inactive();
    }
}
