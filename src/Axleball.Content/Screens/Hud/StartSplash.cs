namespace Axleball.Content;

/// <summary>The match's aim over the waiting arena, the tap that starts it, and the "go" that each round's start calls.</summary>
internal sealed class StartSplash
{
    private const float AimHeight = 46;
    private const float BandHeight = 46;

    /// <summary>How far over its button's middle a hint stands, and how tall it is.</summary>
    private const float HintRise = 27;

    private const float HintHeight = 24;

    private const float TabletDriveWidth = 44;
    private const float TabletDriveShift = -2;

    public StartSplash(Node controls)
    {
        Hints = [DriveHint(controls), Hint("hint_jump", controls.GetChild("P1Jump"))];
        var band = HudStyle.Band(AimHeight, BandHeight);
        var aim = Kit.Title("", 24).Named("HelpText").Wrapping().Sized(330, 36).At(0, AimHeight).PopsIn(0.08f);
        var sparkle = HudStyle.RimGlints(AimHeight, BandHeight, 330, 6, glints => glints.OverUi());
        Root = Kit.Cover("StartSplash", HudStyle.LightShade)
            .With(
                new Button(),
                new StartKeys(),
                new BandHoldsLetters
                {
                    Letters = aim.Get<Label>(),
                    Band = band,
                    Sparkle = sparkle,
                    LeastHeight = BandHeight,
                },
                band,
                aim,
                sparkle,
                Prompt().At(0, 4).PopsInAndBreathes(0.2f)
            )
            .With(Hints)
            .PointerOnly()
            .Inactive();
    }

    public Node Root { get; }

    /// <summary>Speech bubbles that name the controls of a player alone.</summary>
    public Node[] Hints { get; }

    public Node Go { get; } =
        Kit.Title("go", 48)
            .Named("Go")
            .Tinted(Palette.Green.Light)
            .Sized(220, 60)
            .At(0, AimHeight)
            .With(
                new ZoomInEffect { startScale = 0.3f, zoomSpeed = 0.12f },
                new LoopingText { EndPoint = Vector2.Zero, speed = 20 },
                new InactivateAfterDelay { lifeTime = 0.8f, fade = Curve.Lines((0, 1), (0.6f, 1), (1, 0)) },
                Emitters.Stars(Palette.Green.Light).OverUi().Tuned(it => it.StartLifetime = (0.4f, 0.7f))
            )
            .Inactive();

    public void Bind(GameUI ui) => Root.OnClick(ui.OnTutorialButtonClick);

    private static Node Prompt() =>
        Kit.Picture("Prompt", "Hud/Plate")
            .Sized(150, 25)
            .With(
                Kit.Title("tap_to_start", 11).Tinted(Palette.Gold.Light).Fill(new Edges(9, 4, 50, 3)),
                Kit.NamedKeyCap("key_space", 40).Pin(Anchor.Right, -27, 0.3f)
            );

    /// <summary>
    /// Over the right arrow; a tablet's narrower view stands the car over that arrow at the start, so there the hint
    /// takes the left arrow, a little narrower and nearer the edge, and leaves the car in sight.
    /// </summary>
    private static Node DriveHint(Node controls) =>
        GameManager.IsTabletResolution()
            ? Hint("hint_drive", controls.GetChild("Left"), TabletDriveShift).Sized(TabletDriveWidth, HintHeight)
            : Hint("hint_drive", controls.GetChild("Right"));

    /// <summary>It keeps over its button, which the alternative layout moves.</summary>
    private static Node Hint(string key, Node button, float shift = 0) =>
        Kit.Picture("Hint", "Hud/Bubble")
            .With(
                new HoverOver { Target = button, Offset = new Vector2(shift, HintRise) },
                Kit.Title(key, 9).Fill(new Edges(5, 9, 5, 3))
            )
            .PopsIn(0.35f);
}
