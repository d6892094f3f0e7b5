namespace Axleball.Game;

/// <summary>
/// Lowers the mascot's bubble from its place under the header to the first place down the screen where it covers no
/// button, text or logo, such as a mission of the tree beside it or the game's logo at home. Where no place is clear,
/// it takes the one that covers least if that is a mere sliver; else it narrows from its right, as far as what it says
/// still holds at its full size on more lines, to fit a gap that it is too wide for, as between the missions of a tree
/// on a squarer screen. Where that fails too, as over the shop's packs or the cars of the versus screen, it looks the
/// same ways for a place that leaves in view what names or is pointed at: the texts, such as the packs' titles and the
/// players' tags, the logo, the guide's arrows and what they point at; it may lie over the plain faces of cards and
/// pictures. Where there is none, it leaves the arrows and what they point at in view and covers the least of the
/// rest; at the last it stands at the screen's foot. Its letters keep their size all the while, so that what it says
/// reads as large on a crowded screen as on any other. It looks again as a bubble comes in and while it rests, each
/// message afresh from the top at the width it was made with, stays where it is while that stays clear, and stays put
/// as a bubble goes.
/// A bubble on its way in or out, across the screen, lets the pointer through to what it passes over. While a dialog,
/// a popup, a shop pack spread open or the checkout lies over the menus, a guide message would peep out from behind
/// it, its step waiting on a button out of reach: it fades out of their way, as the guide's arrows wait, and back in
/// as they close. Other messages stay under the dim of what lies over them.
/// </summary>
public sealed class BobbleheadBubblePlacement : Component
{
    /// <summary>A share of the bubble small enough to cover where nowhere is clear: the corner of a text.</summary>
    private const float Sliver = 0.02f;

    /// <summary>How much narrower the bubble is at each width tried, in its own units.</summary>
    private const float WidthStep = 4;

    /// <summary>Frames between looks round the bubble.</summary>
    private const int FramesBetweenLooks = 6;

    /// <summary>Real seconds that the bubble takes to fade out of a dialog's way, and back.</summary>
    private const float FadeSeconds = 0.15f;

    private readonly List<Rect> _kept = [];
    private readonly List<Rect> _names = [];
    private readonly List<Rect> _pointedAt = [];
    private Vector2? _highest;
    private BobbleheadMessage? _placed;
    private int _framesToLook;
    private bool _underDialog;

    /// <summary>The bubble whose messages this places.</summary>
    public required NewBobbleheadUIScript Bubble { get; init; }

    /// <summary>How far the bubble lowers at each place tried, in the units of this node's parent.</summary>
    public float Step { get; init; } = 4;

    /// <summary>How far below its highest place the bubble stands.</summary>
    public float Drop { get; private set; }

    private UiGroup Group => field ??= Node.Find<UiGroup>() ?? Node.Add(new UiGroup());

    /// <summary>Whether a dialog, a popup, a shop pack spread open or the checkout lies over the menus.</summary>
    private bool DialogOver() =>
        DialogManager.InstanceOrNull is { IsShowingDialog: true }
        || (Node.FindInParents<MenuHandler>() ?? Stage.Find<MenuHandler>()) is { IsShowingPopup: true }
        || Stage.Find<NewIAPShop>() is { ActiveSlot.IsSlotActive: true }
        || Stage.Find<Sheet>() is { IsOpen: true };

    protected override void OnLateFrame()
    {
        var shown = Bubble.currentMessageUI?.MessageObject is { IsActiveOnStage: true } message ? message : null;
        // A new message is placed as it comes in, at the width that it takes, before it can be seen at the last one's.
        if (shown is not null && (--_framesToLook <= 0 || (!Bubble.hiding && Bubble.currentMsg != _placed)))
        {
            _framesToLook = FramesBetweenLooks;
            _underDialog = Bubble.isFTFMessage && DialogOver();
            if (!Bubble.hiding)
                Look(shown);
        }
        Group.Alpha = Maths.MoveTowards(Group.Alpha, _underDialog ? 0 : 1, Time.RealDelta / FadeSeconds);
        Group.Interactable = !_underDialog;
        Group.TakesPointer = !Bubble.hiding && !Bubble.showing && !_underDialog;
    }

    private void Look(Node shown)
    {
        _highest ??= Node.LocalPosition;
        var screen = GuideClearance.ScreenOf(Node);
        if (screen.IsEmpty)
            return;
        GuideClearance.Gather(_kept, screen, Node, target: null, _names);
        GatherPointedAt(_names, _pointedAt);
        var fresh = Bubble.currentMsg != _placed;
        _placed = Bubble.currentMsg;
        var layout = shown.Find<BobbleheadBubbleLayout>() is { GrowsToText: true } grows ? grows : null;
        var bubble = new Shape(shown, layout, Highest(shown));
        (Drop, var width) = Place(bubble, screen, fresh);
        Node.LocalPosition = _highest.Value - new Vector2(0, Drop);
        if (layout is not null)
            layout.Width = width < layout.MadeWidth ? width : null;
    }

    /// <summary>
    /// The bubble shown, where it rests at its highest place as it stands now, and what lays it out at another width.
    /// </summary>
    private readonly record struct Shape(Node Shown, BobbleheadBubbleLayout? Layout, Rect Highest)
    {
        public float MadeWidth => Layout?.MadeWidth ?? Shown.Rect.Width;

        public float Width => Shown.Rect.Width;

        /// <summary>Where it would rest at its highest place at a width, with the height that it takes there; null where it cannot.</summary>
        public Rect? At(float width)
        {
            if (MathF.Abs(width - Width) < 0.01f)
                return Highest;
            if (Layout?.HeightAt(width) is not { } height)
                return null;
            var origin = Shown.ToWorld(Vector2.Zero);
            var across = Shown.ToWorld(new Vector2(width - Width, 0)) - origin;
            var down = Shown.ToWorld(new Vector2(0, Shown.Rect.Height - height)) - origin;
            // The left and the top stay; the right and the foot move, whichever way the world's axes run.
            var upright = Shown.ToWorld(Vector2.One) - origin;
            var (min, max) = (Highest.Min, Highest.Max);
            if (upright.X >= 0)
                max.X += across.X;
            else
                min.X += across.X;
            if (upright.Y >= 0)
                min.Y += down.Y;
            else
                max.Y += down.Y;
            return new Rect(Vector2.Min(min, max), Vector2.Max(min, max));
        }
    }

    /// <summary>Where the bubble shown rests, in the world, at its highest place, with its button.</summary>
    private Rect Highest(Node shown)
    {
        var container = Bubble.MessageContainer;
        var toRest =
            Node.ToWorld(container.LocalPosition with { Y = -Bubble.yOffset }) - Node.ToWorld(container.LocalPosition);
        var area = shown.Rect.WorldArea;
        // Its button hangs out of its foot, and stays on the screen with it.
        if (shown.FindChild("Buttons") is { IsActiveOnStage: true } buttons)
            foreach (var button in buttons.Children)
                if (button.IsActiveOnStage)
                    area = area.Union(button.Rect.WorldArea);
        var up = Lowered(0) - Lowered(Drop);
        return new Rect(area.Min + toRest + up, area.Max + toRest + up);
    }

    /// <summary>
    /// The place that is clear of all that it keeps clear of, as <see cref="PlaceClearOf"/> finds it; else the place so
    /// found that is clear of the names and what the arrows point at; else, at the width it was made with, the one clear
    /// of the arrows and what they point at that covers the least of the names; else the foot of the screen. A new
    /// message starts afresh.
    /// </summary>
    private (float Drop, float Width) Place(in Shape bubble, Rect screen, bool fresh)
    {
        if (PlaceClearOf(_kept, bubble, screen, fresh) is { } clear)
            return clear;
        if (PlaceClearOf(_names, bubble, screen, fresh) is { } named)
            return named;
        var full = bubble.At(bubble.MadeWidth) ?? bubble.Highest;
        if (LeastCovering(full, screen) is { } least)
            return (least, bubble.MadeWidth);
        // What names a card or a panel stands at its head: covering their feet, the bubble leaves the titles in view.
        var foot = 0f;
        while (Cost(full, foot + Step, screen, _names) >= 0 && foot + Step < screen.Height)
            foot += Step;
        return (foot, bubble.MadeWidth);
    }

    /// <summary>
    /// The drop and width it has, at the width it was made with, while they are clear; else the first drop that is
    /// clear at that width, short of the screen's foot; else the one that covers least, while that is a sliver; else
    /// the narrower width and drop it has while they are clear; else the first drop that is clear at a narrower width,
    /// the widest first; else none.
    /// </summary>
    private (float Drop, float Width)? PlaceClearOf(List<Rect> kept, in Shape bubble, Rect screen, bool fresh)
    {
        var made = bubble.MadeWidth;
        var stays = !fresh && Cost(bubble.Highest, Drop, screen, kept) == 0;
        if (stays && bubble.Width >= made - 0.01f)
            return (Drop, made);
        var (best, least) = (0f, float.MaxValue);
        if (bubble.At(made) is { } full)
        {
            if (FirstClear(full, screen, kept, ref best, ref least) is { } drop)
                return (drop, made);
            if (least <= GuideClearance.AreaOf(GuideClearance.OnScreen(Node, full)) * Sliver)
                return (best, made);
        }
        // A narrower bubble goes back to its full width as soon as there is room for it, as the screen settles.
        if (stays)
            return (Drop, bubble.Width);
        for (var width = made - WidthStep; width > 0; width -= WidthStep)
        {
            // Narrower still, its title or its text would no longer hold at their full size.
            if (bubble.At(width) is not { } narrower)
                break;
            if (FirstClear(narrower, screen, kept, ref best, ref least) is { } drop)
                return (drop, width);
        }
        return null;
    }

    /// <summary>The first drop at which the bubble is clear, noting the one that covers least.</summary>
    private float? FirstClear(Rect highest, Rect screen, List<Rect> kept, ref float best, ref float least)
    {
        for (var drop = 0f; drop < screen.Height; drop += Step)
        {
            var cost = Cost(highest, drop, screen, kept);
            if (cost < 0)
                break;
            if (cost == 0)
                return drop;
            if (cost < least)
                (best, least) = (drop, cost);
        }
        return null;
    }

    /// <summary>The highest drop that leaves the arrows and what they point at in view and covers least of the names.</summary>
    private float? LeastCovering(Rect highest, Rect screen)
    {
        float? best = null;
        var least = float.MaxValue;
        for (var drop = 0f; drop < screen.Height; drop += Step)
        {
            if (Cost(highest, drop, screen, _pointedAt) is var pointed && pointed < 0)
                break;
            if (pointed > 0)
                continue;
            var cost = Cost(highest, drop, screen, _names);
            if (cost < least)
                (best, least) = (drop, cost);
        }
        return best;
    }

    /// <summary>
    /// Fills the list with the guide's arrows and what they point at, and adds their targets to the names, which hold
    /// the arrows already: the bubble must leave them in view together.
    /// </summary>
    private static void GatherPointedAt(List<Rect> names, List<Rect> into)
    {
        into.Clear();
        if (FirstTimeFlowHighlighter.InstanceOrNull is not { } arrows)
            return;
        foreach (var arrow in arrows.Highlights)
            if (arrow.Exists() && arrow.Find<ArrowHighlight>() is { } highlight)
            {
                if (highlight.Target is { IsActiveOnStage: true } target && target.Find<UiRect>() is { } rect)
                {
                    var area = GuideClearance.OnScreen(target, rect.WorldArea);
                    into.Add(area);
                    names.Add(area);
                }
                if (highlight.ArrowTransform is { IsActiveOnStage: true } holder)
                    foreach (var graphic in holder.Children)
                        if (graphic.Find<UiRect>() is { } drawn)
                            into.Add(GuideClearance.OnScreen(graphic, drawn.WorldArea));
            }
    }

    /// <summary>What the bubble covers at a drop; below zero where it would leave the screen.</summary>
    private float Cost(Rect highest, float drop, Rect screen, List<Rect> kept)
    {
        var down = Lowered(drop) - Lowered(0);
        var area = GuideClearance.OnScreen(Node, new Rect(highest.Min + down, highest.Max + down));
        return GuideClearance.OffScreen(area, screen) > 0 ? -1 : GuideClearance.Covered(area, kept);
    }

    private Vector2 Lowered(float drop) =>
        Node.Parent is { } parent ? parent.ToWorld(_highest!.Value - new Vector2(0, drop)) : default;
}
