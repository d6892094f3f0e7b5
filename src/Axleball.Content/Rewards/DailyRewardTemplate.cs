/*
 * Paints the pictures of the day cells and builds the popup's node tree, which stays inactive
 * until something shows it. Build makes the parts first, hands them to one DailyRewardPopup
 * component, then wires the buttons to that component's methods and nests everything in a panel.
 * The row of days exists three times, so that one row can slide while another stands in its place.
 * Build reads the pictures back from ArtCatalogue.Sprites by the names they are painted under, so
 * both sides use the same constants.
 */
namespace Axleball.Content;

/// <summary>
/// The daily reward popup: a row of five days, the day's cell lit, the days behind it ticked, a countdown and a way to
/// the casino. Nothing in the menus opens it yet.
/// </summary>
public static class DailyRewardTemplate
{
    public const string Path = "Popups/DailyReward";

    private const float CellWidth = 50;
    private const float CellHeight = 62;
    /// <summary>
    /// Measured from centre to centre: cells 50 wide leave gaps of 6, and five of them span 4 * 56
    /// + 50 = 274, which fits the window of 300.
    /// </summary>
    private const float CellSpacing = 56;

    private const string PastDay = "DailyReward/PastDay";
    private const string CurrentDay = "DailyReward/CurrentDay";
    private const string FutureDay = "DailyReward/FutureDay";
    private const string UnderGlow = "DailyReward/UnderGlow";

    public static Template Template { get; } = new(Path, Build);

    public static void Register(TemplateLibrary templates) => templates.Add(Template);

    /// <summary>
    /// The three cell pictures differ only in shade, so one can replace another in a cell without
    /// changing its layout. The glow is painted 16 larger than a cell, which leaves 8 on each side
    /// for the light to spill beyond the cell's edge.
    /// </summary>
    public static void Register(SpriteLibrary sprites) =>
        sprites
            .Paint(PastDay, CellWidth, CellHeight, p => Cell(p, new Shade(0x4a5386, 0x2d345e)), new SliceBorder(10))
            .Paint(CurrentDay, CellWidth, CellHeight, p => Cell(p, Palette.Gold), new SliceBorder(10))
            .Paint(FutureDay, CellWidth, CellHeight, p => Cell(p, Palette.Blue), new SliceBorder(10))
            .Paint(
                UnderGlow,
                CellWidth + 16,
                CellHeight + 16,
                p =>
                    p.Glow(Figure.Box(-CellWidth / 2, -CellHeight / 2, CellWidth, CellHeight, 8), Palette.Gold.Light, 6)
            );

    /// <summary>
    /// The box is drawn 1 inside the picture's edge to leave room for the outline. With the present
    /// sizes the highlight is a line from x -19 to x 11 at y 26, just under the top edge.
    /// </summary>
    private static void Cell(Painter p, Shade shade) =>
        p.Inked(Figure.Box(-CellWidth / 2 + 1, -CellHeight / 2 + 1, CellWidth - 2, CellHeight - 2, 8), shade, 1.8f)
            .Highlight($"M{-CellWidth / 2 + 6} {CellHeight / 2 - 5} H{CellWidth / 2 - 14}", 1.8f);

    private static Node Build()
    {
        // Two rows rest at the centre, with only the first one active. The third starts at the
        // popup's own AnimatedPanelX, the same distance that its slide covers, so the two must
        // come from the one constant.
        var first = Panel("FirstSetOfDays", 0);
        var next = Panel("NextSetOfDays", 0).Inactive();
        var animated = Panel("NextSetOfDaysAnimated", DailyRewardPopup.AnimatedPanelX).Inactive();
        // Lights and sparkles are made in day order and placed with X, so index n in the popup's
        // arrays belongs to the cell of day n, counted from 0.
        var lights = Enumerable
            .Range(0, DailyRewardPopup.DaysARow)
            .Select(day => Kit.Glow(60, 72).Named($"SpinLight{day}").At(X(day), 0).Spinning(6).Inactive())
            .ToList();
        var sparkles = Enumerable
            .Range(0, DailyRewardPopup.DaysARow)
            .Select(day =>
                new Node($"Sparkle{day}")
                    .At(X(day), 0)
                    .With(Emitters.Twinkles(Palette.Gold.Light, 40, 50).OnDemand().OverUi())
            )
            .ToList();
        // The popup receives only the pill's node, not the countdown text inside it, which is
        // given the name Label here.
        var timer = Kit.Pill("TimeUntilReward", Icon.Clock, out var countdown, 150).At(0, -50).Inactive();
        countdown.Node.Name = "Label";
        var spin = Kit.Button("Spin", "spin", Hue.Gold, 90, 26, Icon.Dice).Pin(Anchor.BottomRight, -58, 20).Inactive();
        var close = Kit.CornerCross().Inactive();
        var bubble = Kit.Picture("Bubble", "Ui/Well")
            .Sized(26, 22)
            .At(-112, 66)
            .With(Kit.Title(size: 13).Saying("!"))
            .Inactive();
        // Show grows the bubble with an overshoot in 0.3 seconds. Hide shrinks it to nothing in
        // 0.2 and then passes to Gone, which hides the node; hiding it at the start of Hide would
        // cut the shrinking off.
        bubble.Plays(
            new AnimatedState("Idle"),
            new AnimatedState("Show", 0.3f).On("Show").Scale(bubble, Tweens.Overshoot),
            new AnimatedState("Hide", 0.2f).On("Hide").Scale(bubble, Curve.EaseIn(1, 0)).Then("Gone"),
            new AnimatedState("Gone").Hide(bubble)
        );
        var coins = new Node("FlyingCoins").With(Emitters.Fountain(Icon.Coin).OverUi()).Inactive();
        // The component must exist before the handlers below are attached, as they are methods of
        // this very instance. The same instance has to go into the tree at the end.
        var popup = new DailyRewardPopup
        {
            closeButton = close,
            spinLights = [.. lights],
            sparkles = [.. sparkles.Select(node => node.Get<ParticleEmitter>())],
            timeUntilRewardObj = timer,
            spinButton = spin,
            exclamationBubble = bubble.Get<Animator>(),
            firstSetOfDaysPanel = first,
            nextSetOfDaysPanel = next,
            nextSetOfDaysAnimatedPanel = animated,
            flyingCoinsParticleSystemObj = coins.Get<ParticleEmitter>(),
            bgPastDay = ArtCatalogue.Sprites.Get(PastDay),
            bgCurrentDay = ArtCatalogue.Sprites.Get(CurrentDay),
            bgFutureDay = ArtCatalogue.Sprites.Get(FutureDay),
            underGlowCurrentDay = ArtCatalogue.Sprites.Get(UnderGlow),
        };
        close.OnClick(popup.OnClickExit);
        spin.OnClick(popup.OnClickCasino);
        var gift = Kit.Pressable("ImageArea", 36, 36, Kit.Symbol(Icon.Gift, 34))
            .Pin(Anchor.TopLeft, 30, -30)
            .OnClick(popup.OnClickImageArea);
        // The clip keeps a row from showing outside the window while it waits at the side or
        // slides. Order matters here: lights come before the rows to lie behind the cells, and
        // sparkles come after to lie over them.
        var days = Kit.Layer("Days").With(new RectClip()).With(lights).With(first, next, animated).With(sparkles);
        var panel = Kit.Panel("Panel", 320, 176)
            .With(
                Kit.DialogTitle("daily_reward", Hue.Gold, 200),
                Kit.Box("Window", 300, 80).At(0, 8).With(days),
                gift,
                bubble,
                timer,
                spin,
                close,
                coins
            );
        return Kit.Layer("DailyRewardPopup")
            .With(new Canvas(), popup, Kit.Cover("Dim", Color.Hex(0x03040c, 0.55f)), panel)
            .Inactive();
    }

    /// <summary>
    /// Day 2 is the middle one at 0, so day 0 lands at -112 and day 4 at 112. The centring assumes
    /// a row of five and would need changing along with DaysARow.
    /// </summary>
    private static float X(int day) => (day - 2) * CellSpacing;

    /// <summary>A row of five days that slides in from the right, or out to the left.</summary>
    private static Node Panel(string name, float x)
    {
        var panel = Kit.Layer(name);
        panel.Rect.AnchoredPosition = new Vector2(x, 0);
        for (var day = 0; day < DailyRewardPopup.DaysARow; day++)
        {
            // Node names count from 1 while the index counts from 0, so Day1 sits over SpinLight0.
            // The glow is added before the base image so that only its rim shows around the cell.
            // Each cell starts with the look of a future day, its glow and tick hidden.
            panel.AddChild(
                Kit.Box($"Day{day + 1}", CellWidth, CellHeight)
                    .At(X(day), 0)
                    .With(
                        Kit.Picture("Glow", UnderGlow).Sized(CellWidth + 16, CellHeight + 16).Inactive(),
                        Kit.Picture("BaseImage", FutureDay).Fill(),
                        Kit.Caption(size: 8).Named("DayLabel").Dock(Anchor.Top, 12, 3),
                        Kit.Symbol(Icon.Coin, 20).At(0, 2),
                        Kit.Title(size: 11).Named("RewardLabel").Dock(Anchor.Bottom, 14, 4),
                        Kit.Picture("CheckMark", DailyArt.Tick).Pin(Anchor.TopRight, -6, -6).Inactive()
                    )
            );
        }
        var slide = panel.Rect;
        // Both slides take 0.4 seconds, ease out and cover the same distance. If one row slides
        // out as another slides in, they keep that distance apart: halfway along the distance, one
        // is at half of AnimatedPanelX and the other at minus half.
        return panel.Plays(
            new AnimatedState("Still"),
            new AnimatedState("SlideIn", 0.4f)
                .On("SlideIn")
                .Track(
                    Curve.EaseOut(DailyRewardPopup.AnimatedPanelX, 0),
                    value => slide.AnchoredPosition = new Vector2(value, 0)
                ),
            new AnimatedState("SlideOut", 0.4f)
                .On("SlideOut")
                .Track(
                    Curve.EaseOut(0, -DailyRewardPopup.AnimatedPanelX),
                    value => slide.AnchoredPosition = new Vector2(value, 0)
                )
        );
    }
}
