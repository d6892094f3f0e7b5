namespace Axleball.Content;

/// <summary>
/// Each side's shot and jump bars, low between the driving controls. The camera keeps every car well above the
/// screen's lower edge, however far it zooms out, and the bars stay inside that strip, so that they never cover a car.
/// </summary>
internal static class ChargeBars
{
    private const float Width = 58;
    private const float BarHeight = 7;

    /// <summary>From the middle of one bar to the middle of the other.</summary>
    private const float Rows = 9;

    /// <summary>The middle of the pair, over the screen's lower edge: the upper bar and its icon end 20 above it.</summary>
    private const float Baseline = 10.5f;

    /// <summary>Room for a name beside the bars, which keeps clear of the driving controls on a tablet too.</summary>
    private const float NameWidth = 42;

    private const float IconRoom = 11;

    /// <summary>The share of the jump meter that one jump costs.</summary>
    private const float OneJump = 0.5f;

    public static Node Build()
    {
        var named = IsNamed(GameManager.Instance.matchSettings);
        List<Node> faces = [];
        return Kit.Layer("ChargeBars")
            .With(
                Side(1, Hue.Blue, named, faces),
                Side(2, Hue.Red, named, faces),
                new UiGroup(),
                new SeeThroughForCars { Faces = [.. faces] }
            );
    }

    /// <summary>
    /// A match against the computer names both sides: a bracket's names its driver as the bracket does, any other the
    /// stored opponent, once there is one. Two players at one screen go by their colours.
    /// </summary>
    private static bool IsNamed(GameManager.MatchSettings match) =>
        match.gameMode == GameMode.Tournament
        || match is { gameMode: GameMode.SecretSoccer, p1AIOn: false, p2AIOn: true } && OpponentName.Stored != "";

    /// <param name="faces">Takes what of the side is drawn.</param>
    private static Node Side(int player, Hue hue, bool named, List<Node> faces)
    {
        var shot = Bar(
                player,
                SecretSoccerBar.BarType.ShootCharge,
                hue,
                Kit.Picture("Icon", PowerSoccerArt.FullSlot).Scaled(0.42f),
                SecretSoccerCarBehaviour.PoweredUpCharge
            )
            .At(0, Rows / 2);
        // The name stands beside the bars as a part of the upper one, so that it is hidden with them.
        if (named)
            faces.Add(shot.AddChild(Name(player)));
        var jump = Bar(player, SecretSoccerBar.BarType.JumpCharge, hue, Kit.Symbol(Icon.Up, 9), OneJump)
            .At(0, -Rows / 2);
        faces.AddRange([shot, shot.GetChild("Icon"), jump, jump.GetChild("Icon")]);
        return Kit.Box($"Player{player}").Pin(Anchor.Bottom, player == 1 ? -34 : 43, Baseline).With(shot, jump);
    }

    /// <param name="notch">The share from which the bar is good for something.</param>
    private static Node Bar(int player, SecretSoccerBar.BarType kind, Hue hue, Node icon, float notch)
    {
        // An empty bar shows whose it is by its tinted track.
        var track = (player == 1 ? Palette.Blue.Light : Palette.Red.Light).WithAlpha(1);
        var bar = Kit.Bar(kind.ToString(), hue, Width, out var fill, BarHeight)
            .Tinted(Color.Lerp(Color.White, track, 0.55f))
            .Tagged(Tags.SecretSoccerUI);
        var marker = kind == SecretSoccerBar.BarType.JumpCharge ? fill.Node.AddChild(RechargeMarker()) : null;
        fill.FillAmount = 0;
        return bar.With(
            Kit.Picture("Notch", Sprite.Solid)
                .Tinted(Color.White.WithAlpha(0.85f))
                .Sized(1, BarHeight - 2)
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
        Kit.Glow(10, 12)
            .Named("Recharge")
            .Inactive()
            .With(
                Emitters
                    .Twinkles(Color.White, 2, 10, rate: 30)
                    .Tuned(it => (it.StartSize, it.StartLifetime) = ((3, 6), (0.15f, 0.3f)))
                    .OverUi()
            );

    /// <summary>Blue's name on the left of its bars and red's on the right, each in line with the pair's middle.</summary>
    private static Node Name(int player)
    {
        var (side, align, x) =
            player == 1
                ? (Anchor.Left, TextAlign.Right, -IconRoom - NameWidth / 2)
                : (Anchor.Right, TextAlign.Left, 4 + NameWidth / 2);
        var name = Kit.Caption(size: 9).Aligned(align).Sized(NameWidth, 11).Pin(side, x, -Rows / 2);
        Component label =
            player == 1 ? new NameLabel()
            : GameManager.Instance.matchSettings.gameMode == GameMode.Tournament ? new BracketOpponentName()
            : new NameLabel { PlayerType = PlayerType.Player2 };
        return name.With(label);
    }
}
