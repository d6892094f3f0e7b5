/*
 * Builds two layers of on-screen driving buttons, one for a single player and one for two, and
 * connects them to GameUI. Both layers are put together when the object is created, by small
 * helpers that make a button, give it a DriveButton with its keys and pin it to a bottom corner.
 * GameUI hears of no press until Bind has attached its handlers. Bind finds the controls by node
 * name, so a control renamed in a layer must be renamed there too.
 */
namespace Axleball.Content;

/// <summary>The on-screen buttons for one player and for two, each with the keys and pad buttons that also press it.</summary>
internal sealed class DrivingControls
{
    private const float Width = 38;
    private const float Height = 28;

    // From the screen's edge to the middle of the outermost button, and from one button to the next.
    private const float Inset = 26;
    /// <summary>
    /// This is 3 more than a button's width, which leaves a gap of 3 between neighbours. Place 2
    /// from the left has its middle at 26 + 2 * 41 = 108.
    /// </summary>
    private const float Pitch = 41;
    private const float Baseline = 18;

    private static readonly KeySet Blue = new(
        Left: [Key.A, Key.Pad1Left],
        Right: [Key.D, Key.Pad1Right],
        Jump: [Key.W, Key.Space, Key.Pad1South]
    );

    private static readonly KeySet Red = new(
        Left: [Key.Left, Key.Pad2Left],
        Right: [Key.Right, Key.Pad2Right],
        Jump: [Key.Up, Key.RightShift, Key.Pad2South]
    );

    /// <summary>
    /// A lone player may use either key set, so the blue and red arrays are joined: the left arrow
    /// works the same button as A. The three empty boxes mark the mirrored arrangement, with the
    /// jump at the left and the steering at the right.
    /// </summary>
    public Node OnePlayer { get; } =
        Kit.Layer("OnePlayerControls")
            .With(
                FromLeft(0, Steer("Left", Icon.Left, Hue.Blue, Kit.KeyCap("A"), [.. Blue.Left, .. Red.Left])),
                FromLeft(1, Steer("Right", Icon.Right, Hue.Blue, Kit.KeyCap("D"), [.. Blue.Right, .. Red.Right])),
                FromRight(0, Jump("P1Jump", Hue.Blue, Kit.KeyCap("W"), [.. Blue.Jump, .. Red.Jump])),
                FromLeft(0, Kit.Box("AlternativeJump")),
                FromRight(1, Kit.Box("AlternativeLeft")),
                FromRight(0, Kit.Box("AlternativeRight")),
                Pause()
            );

    /// <summary>
    /// The key sets stay apart here, so that a key works only its own player's button. Player one's
    /// controls are named as in the other layer, which lets Bind treat both layers alike.
    /// </summary>
    public Node TwoPlayers { get; } =
        Kit.Layer("TwoPlayerControls")
            .With(
                FromLeft(0, Steer("Left", Icon.Left, Hue.Blue, Kit.KeyCap("A"), Blue.Left)),
                FromLeft(1, Jump("P1Jump", Hue.Blue, Kit.KeyCap("W"), Blue.Jump)),
                FromLeft(2, Steer("Right", Icon.Right, Hue.Blue, Kit.KeyCap("D"), Blue.Right)),
                FromRight(2, Steer("P2Left", Icon.Left, Hue.Red, Kit.KeyCap(Icon.Left), Red.Left)),
                FromRight(1, Jump("P2Jump", Hue.Red, Kit.KeyCap(Icon.Up), Red.Jump)),
                FromRight(0, Steer("P2Right", Icon.Right, Hue.Red, Kit.KeyCap(Icon.Right), Red.Right)),
                Pause()
            );

    /// <summary>
    /// Call it once: the handlers are added to the buttons' events, so a second call would make one
    /// press report twice.
    /// </summary>
    public void Bind(GameUI ui)
    {
        foreach (var panel in new[] { OnePlayer, TwoPlayers })
        {
            Bind(panel.GetChild("Left"), ui.OnBtnDownP1Left, ui.OnBtnUpP1Left);
            Bind(panel.GetChild("Right"), ui.OnBtnDownP1Right, ui.OnBtnUpP1Right);
            Bind(panel.GetChild("P1Jump"), ui.OnBtnDownP1Up, ui.OnBtnUpP1Up);
            panel.GetChild("Pause").OnClick(ui.OnClickPause);
        }
        // The second player's controls exist only in this layer, so they are bound outside the
        // loop.
        Bind(TwoPlayers.GetChild("P2Left"), ui.OnBtnDownP2Left, ui.OnBtnUpP2Left);
        Bind(TwoPlayers.GetChild("P2Right"), ui.OnBtnDownP2Right, ui.OnBtnUpP2Right);
        Bind(TwoPlayers.GetChild("P2Jump"), ui.OnBtnDownP2Up, ui.OnBtnUpP2Up);
    }

    private static void Bind(Node control, Action pressed, Action released)
    {
        var button = control.Get<DriveButton>();
        button.Pressed += pressed;
        button.Released += released;
    }

    private static Node FromLeft(int place, Node node) => node.Pin(Anchor.BottomLeft, Inset + place * Pitch, Baseline);

    /// <summary>
    /// Places count inwards from the right edge, so the two-player row reads 2, 1, 0 from left to
    /// right. Offsets are negative because they run from the right corner.
    /// </summary>
    private static Node FromRight(int place, Node node) =>
        node.Pin(Anchor.BottomRight, -Inset - place * Pitch, Baseline);

    private static Node Steer(string name, Icon arrow, Hue hue, Node keyCap, Key[] keys) =>
        Control(name, arrow, hue, keyCap).With(new DriveButton { Keys = keys, Steers = true });

    private static Node Jump(string name, Hue hue, Node keyCap, Key[] keys) =>
        Control(name, Icon.Up, hue, keyCap).With(new DriveButton { Keys = keys });

    private static Node Control(string name, Icon arrow, Hue hue, Node keyCap)
    {
        // The arrow stands 3 left of the middle, which leaves the bottom right corner to the key
        // cap.
        var node = Kit.Button(
            name,
            hue,
            Width,
            Height,
            Kit.Symbol(arrow, 17).At(-3, 0),
            keyCap.Scaled(0.8f).Pin(Anchor.BottomRight, -6.5f, 6.5f)
        );
        // Pressed several times a second, they would drown out the match.
        var button = node.Get<SoundButton>();
        button.onButtonDownSound = button.onButtonUpSound = "";
        return node.PointerOnly().PopsIn();
    }

    /// <summary>
    /// On a canvas of its own, so that it lies over the start splash: that takes a tap anywhere else as the start, but
    /// a player who aims at the pause means to pause.
    /// </summary>
    private static Node Pause() =>
        Kit.Button(
                "Pause",
                Hue.Neutral,
                30,
                Height,
                Kit.Symbol(Icon.Pause, 15).At(-3, 1),
                Kit.KeyCap("Esc", 20).Scaled(0.8f).Pin(Anchor.BottomRight, -6.5f, 6.5f)
            )
            .Pin(Anchor.TopRight, -19, -17)
            .With(new Canvas())
            .PointerOnly()
            .PopsIn();

    private sealed record KeySet(Key[] Left, Key[] Right, Key[] Jump);
}
