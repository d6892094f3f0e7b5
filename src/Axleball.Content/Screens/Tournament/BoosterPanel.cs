namespace Axleball.Content;

/// <summary>
/// The bracket screen's side panel of boosters, on its right edge: a card for the booster on offer or running, under a
/// title that becomes the countdown, and a toggle below that stays on screen while the panel slides away.
/// </summary>
public static class BoosterPanel
{
    private const float Width = 92;
    private const float Height = 112;
    private const float CardWidth = 76;
    private const float CardHeight = 80;
    public const float ToggleWidth = 74;

    /// <summary>The cards' margin, and room for the title's outline at its size.</summary>
    private const float TitleMargin = (Width - CardWidth) / 2 + 2;

    /// <summary>The slide in, from out of sight to in place.</summary>
    private static readonly Curve PopIn = Curve.Eased((0, 0), (0.75f, 1.08f), (1, 1));

    /// <summary>The slide out, from in place to out of sight.</summary>
    private static readonly Curve PopOut = Curve.Eased((0, 1), (0.25f, 1.06f), (1, 0));

    /// <summary>The panel, to lie at the right edge of what it may cover, which should clip it as it slides away.</summary>
    /// <param name="toggle">Its toggle, with the glow behind it, to stand wherever the screen has room.</param>
    public static Node Build(out BoosterUIManager panel, out Node toggle)
    {
        // The title keeps its letters and their outline over the cards' width, shrinking where a language's word is long.
        var title = Kit.Title(size: 12)
            .Tinted(Palette.Gold.Light)
            .Dock(Anchor.Top, 18, gap: 5, endMargin: TitleMargin)
            .Out(out Label timer);
        var container = Kit.Panel("BoosterPanel", Width, Height)
            .Pin(Anchor.Right, -Width / 2 - 8, 0)
            .With(
                title,
                Card(Boosters.Points, Hue.Purple, Icon.Star, "points_booster"),
                Card(Boosters.Energy, Hue.Blue, Icon.Energy, "energy_booster")
            );
        var glow = Kit.Glow(ToggleWidth + 30, 46).Tinted(Palette.Gold.Light.WithAlpha(0.75f)).Named("Available");
        var button = Kit.Button("BoosterToggle", null, Hue.Gold, ToggleWidth, 24, Icon.Energy).Out(out Button pressed);
        panel = new BoosterUIManager
        {
            BoosterUIs = [.. container.FindAllInChildren<BoosterUI>(includeInactive: true)],
            BoosterTitleOrTimer = timer,
            BoosterContainer = container.Rect,
            PopinAnimation = PopIn,
            PopOutAnimation = PopOut,
            ShowHideButtonText = button.GetInChildren<Label>(),
            BoosterAvailableEffect = glow,
            BoosterShowHide = pressed,
        };
        button.OnClick(panel.ShowHide);
        toggle = Kit.Box("Booster", ToggleWidth, 24).With(glow.Inactive(), button);
        return Kit.Layer("Boosters").With(new RectClip(), panel, container);
    }

    /// <summary>A booster's card: its emblem and name, a fill that drains as it runs, and an advert to start it.</summary>
    private static Node Card(Boosters booster, Hue hue, Icon icon, string name)
    {
        var mask = Kit.Picture("Left", "Ui/CardGold").Tinted(Color.White.WithAlpha(0.7f)).Fill(2);
        var running = Kit.Layer("Running").With(mask, Kit.Symbol(Icon.Clock, 18).Pin(Anchor.TopRight, -12, -12));
        var burst = Kit.Layer("Burst")
            .With(Kit.Rays(120).Tinted(Palette.Gold.Light.WithAlpha(0.8f)).Spinning(3), Kit.Glow(90, 90));
        var offering = Kit.Caption(name, 7.5f).Sized(CardWidth - 8, 11).Pin(Anchor.Bottom, 0, 30);
        var advert = Kit.Button("Watch", "watch", Hue.Green, CardWidth - 8, 21, Icon.Video).Pin(Anchor.Bottom, 0, 13);
        var face = Kit.Pressable(
            "Face",
            CardWidth,
            CardHeight,
            Kit.Card("Back", hue, CardWidth, CardHeight),
            running,
            Kit.Rays(70).Tinted(Color.White.WithAlpha(0.3f)).At(0, 12).Spinning(14),
            Kit.Symbol(icon, 36).At(0, 12).PopsInAndBreathes(),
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
        return Kit.Box($"{booster}Booster", CardWidth, CardHeight)
            .At(0, -12)
            .With(card, burst, face, advert)
            .Inactive();
    }
}
