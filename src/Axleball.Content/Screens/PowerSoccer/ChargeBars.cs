namespace Axleball.Content;

/// <summary>Each side's shot and jump bars, between the driving controls.</summary>
internal static class ChargeBars
{
    private const float Width = 58;

    /// <summary>The share of the jump meter that one jump costs.</summary>
    private const float OneJump = 0.5f;

    public static Node Build() => Kit.Layer("ChargeBars").With(Side(1, Hue.Blue), Side(2, Hue.Red));

    private static Node Side(int player, Hue hue)
    {
        var shot = Bar(
                player,
                SecretSoccerBar.BarType.ShootCharge,
                hue,
                Kit.Picture("Icon", PowerSoccerArt.FullSlot).Scaled(0.68f),
                SecretSoccerCarBehaviour.PoweredUpCharge
            )
            .At(0, 7);
        // The name stands over the bars as a part of the upper one, so that it is hidden with them.
        if (GameManager.Instance.matchSettings.gameMode == GameMode.Tournament)
            shot.AddChild(Name(player));
        return Kit.Box($"Player{player}")
            .Pin(Anchor.Bottom, player == 1 ? -34 : 43, 18)
            .With(
                shot,
                Bar(player, SecretSoccerBar.BarType.JumpCharge, hue, Kit.Symbol(Icon.Up, 13), OneJump).At(0, -7)
            );
    }

    /// <param name="notch">The share from which the bar is good for something.</param>
    private static Node Bar(int player, SecretSoccerBar.BarType kind, Hue hue, Node icon, float notch)
    {
        // An empty bar shows whose it is by its tinted track.
        var track = (player == 1 ? Palette.Blue.Light : Palette.Red.Light).WithAlpha(1);
        var bar = Kit.Bar(kind.ToString(), hue, Width, out var fill, height: 11)
            .Tinted(Color.Lerp(Color.White, track, 0.55f))
            .Tagged(Tags.SecretSoccerUI);
        var marker = kind == SecretSoccerBar.BarType.JumpCharge ? fill.Node.AddChild(RechargeMarker()) : null;
        fill.FillAmount = 0;
        return bar.With(
            Kit.Picture("Notch", Sprite.Solid)
                .Tinted(Color.White.WithAlpha(0.85f))
                .Sized(1, 8)
                .At((Width - 2) * (notch - 0.5f), 0),
            icon.Pin(Anchor.Left, -4, 0),
            new SecretSoccerBar
            {
                Kind = kind,
                Player = player,
                BarFill = fill,
                RechargeParticleEffect = marker,
                // Each side's charge shows in its own colour, and turns gold once it is good for a power shot.
                ReadyFill = kind == SecretSoccerBar.BarType.ShootCharge ? GoldFill() : null,
            }
        );
    }

    private static Sprite GoldFill() => ArtCatalogue.Sprites.Get($"Ui/Bar{Hue.Gold}");

    private static Node RechargeMarker() =>
        Kit.Glow(12, 18)
            .Named("Recharge")
            .Inactive()
            .With(
                Emitters
                    .Twinkles(Color.White, 2, 10, rate: 30)
                    .Tuned(it => (it.StartSize, it.StartLifetime) = ((3, 6), (0.15f, 0.3f)))
                    .OverUi()
            );

    private static Node Name(int player)
    {
        // Only a bracket match shows names, and its opponent is the bracket's, not the streak's stored one.
        var name = Kit.Caption().Sized(Width, 10).At(0, 11);
        return name.With(player == 1 ? new NameLabel() : new BracketOpponentName());
    }
}
