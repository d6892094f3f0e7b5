/*
 * Builds the curtain's canvas and lists its moving pieces for the TransitionScreen. Build works
 * out how many slats cover the canvas, then adds slats, emblem and tip card through its local Add,
 * which puts each piece on the canvas and records it with its delays. The screen component is
 * created last, from the finished list, and handed out to the caller.
 */
namespace Axleball.Content;

/// <summary>The curtain between scenes: slanted slats in the teams' colours snap shut round a rolling wheel and a tip.</summary>
internal static class Curtain
{
    private const int SortingOrder = 5000;
    private const float Slant = -14;
    /// <summary>
    /// The distance between slat centres. Slat makes each one 2 wider than this, so neighbours
    /// overlap and leave no seam.
    /// </summary>
    private const float SlatPitch = 60;
    private const float Stagger = 0.018f;

    private static readonly string[] Tips = ["tip_somersault", "tip_on_the_roof", "tip_two_players", "tip_full_screen"];

    /// <summary>A tip about goals would mislead before a race or a round of golf.</summary>
    private static readonly string[] GoalTips = ["tip_jump", "tip_defend", "tip_under_the_ball"];

    private static readonly string[] RaceTips = ["tip_race_hurdle", "tip_race_landing", "tip_race_behind"];

    /// <summary>
    /// Themes that are not listed have no tips of their own here; the general Tips are passed to
    /// the screen separately.
    /// </summary>
    private static readonly Dictionary<LevelTheme, IReadOnlyList<string>> SportTips = new()
    {
        [LevelTheme.Football] = GoalTips,
        [LevelTheme.Icehockey] = GoalTips,
        [LevelTheme.AmericanFootball] = GoalTips,
        [LevelTheme.Basketball] = GoalTips,
        [LevelTheme.StreetBasketball] = GoalTips,
        [LevelTheme.MotorSports] = RaceTips,
    };

    /// <summary>
    /// One scale curve moves while the other stays at 1, so a slat opens and closes along a single
    /// axis. Part runs the opposite way, from 1 to 0.
    /// </summary>
    private static readonly AnimationScriptable Shut = UiMotion.Scale(0.18f, Curve.EaseOut(), Curve.Constant(1));
    private static readonly AnimationScriptable Part = UiMotion.Scale(0.2f, Curve.EaseIn(1, 0), Curve.Constant(1));

    /// <summary>It starts shut, to cover the start-up.</summary>
    public static Node Build(out TransitionScreen screen)
    {
        var canvas = Kit.Screen("TransitionScreen", SortingOrder).With(Kit.Cover("Blocker"));
        canvas.Get<Canvas>().SortingLayer = SortingLayers.UIEffects;
        var size = canvas.Get<ReferenceScaler>().CanvasSize;

        List<TransitionScreen.TransitionElements> pieces = [];
        // Slats needed on each side of the middle one. A quarter of the height allows for their
        // lean, and one pitch comes off because the outer slats reach half a pitch past their
        // centres. A canvas of 480 by 270 would give 487.5 / 120 = 4.06, rounded up to 5, so 11
        // slats.
        var reach = (int)MathF.Ceiling((size.X + size.Y / 4 - SlatPitch) / 2 / SlatPitch);
        for (var i = -reach; i <= reach; i++)
        {
            // Counts from the leftmost slat: with a reach of 5 the delays run from 0 to 10 * 0.018
            // = 0.18.
            var delay = (i + reach) * Stagger;
            // The extra 0.08 on the way out lets the emblem and the tip, whose delay is 0, start
            // leaving before the first slat.
            Add(Slat(i, size), Shut, Part, delay, 0.08f + delay);
        }
        Add(Emblem().At(0, 36), UiMotion.PopIn, UiMotion.PopOut, 0.1f, 0);
        Add(TipCard(out var tip).At(0, -58), UiMotion.PopIn, UiMotion.PopOut, 0.14f, 0);
        return canvas.With(
            new TransitionScreen
            {
                TipLabel = tip,
                Tips = Tips,
                SportTips = SportTips,
                Pieces = pieces,
            }.As(out screen)
        );

        // Call order is also child order, so the emblem and the tip, added after the slats, come
        // later on the canvas.
        void Add(Node piece, AnimationScriptable coming, AnimationScriptable going, float inDelay, float outDelay)
        {
            var element = canvas
                .AddChild(piece)
                .Add(new AnimatedElement { InAnimation = coming, OutAnimation = going });
            pieces.Add(new(element, inDelay, outDelay));
        }
    }

    /// <summary>
    /// The five slats from -2 to 2 are dark and those beyond take a team's colour, so a reach of 5
    /// gives three blue and three red. The added height makes up for what the turn takes from the
    /// slat's ends.
    /// </summary>
    private static Node Slat(int index, Vector2 screen) =>
        Kit.Picture(
                $"Slat{index}",
                index <= -3 ? "Curtain/Blue"
                    : index >= 3 ? "Curtain/Red"
                    : "Curtain/Night"
            )
            .Sized(SlatPitch + 2, screen.Y * 1.04f + SlatPitch)
            .At(index * SlatPitch, 0)
            .Turned(Slant);

    private static Node Emblem() =>
        Kit.Box("Emblem")
            .With(
                Kit.Glow(190, 190).Tinted(Palette.Blue.Light.WithAlpha(0.35f)).At(0, 16),
                Kit.Picture("Wheel", "Curtain/Wheel").At(0, 16).Spinning(),
                Kit.Title(size: 30).Saying("Axleball").Tinted(Palette.Gold.Light).Sized(220, 36).At(0, -40)
            );

    /// <summary>
    /// The label starts with a fixed line and is handed out so that the TransitionScreen can put a
    /// tip in its place.
    /// </summary>
    private static Node TipCard(out Label tip) =>
        Kit.Panel("Tip", 230, 46)
            .With(Kit.Body().Saying("Warming up the tyres…").Fill(new Edges(12, 8, 12, 5)).Out(out tip));
}
