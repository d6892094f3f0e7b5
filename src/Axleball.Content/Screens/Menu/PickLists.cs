namespace Axleball.Content;

/// <summary>The parts of a list of cars or arenas: its slots, its window, and the strip with name, price and arrows.</summary>
internal static class PickLists
{
    public const float StripHeight = 24;

    public static readonly Vector2 ArenaSize = new(80, 50);

    public static Template CarSlot { get; } = new("Lists/CarSlot", Car);

    public static Template ArenaSlot { get; } = new("Lists/ArenaSlot", Arena);

    public static void Register(TemplateLibrary templates) => templates.Add(CarSlot).Add(ArenaSlot);

    /// <summary>The list's node, which cuts its slots to its size and can hold the keys' focus.</summary>
    public static Node Window(string name, PickList list, Vector2 size) =>
        Kit.Box(name, size.X, size.Y)
            .With(
                new Touchable(),
                new RectClip(),
                new SpriteMask { Area = Rect.Around(Vector2.Zero, size) },
                new ListKeys(),
                list
            );

    /// <summary>The name of the current slot. For a locked one, its first child, the buy button, takes its place.</summary>
    public static Node Name(out Label name, out EmergeButtonScript buy)
    {
        var button = Kit.Button("Buy", null, Hue.Gold, 76, StripHeight - 1, Icon.Coin).Inactive();
        buy = new EmergeButtonScript();
        AnimatedState[] states =
        [
            new("Idle"),
            new AnimatedState("Show", 0.2f).On("Show").Scale(button, Tweens.Overshoot),
            new AnimatedState("Hide", 0.06f).On("Hide").Scale(button, Curve.Linear(1, 0)).CallAtEnd(buy.DelayedDisable),
        ];
        button.With(buy, new Animator { RealTime = true, States = states });
        return Kit.Title(size: 13).Named("Name").Fill(new Edges(30, 2)).Out(out name).With(button);
    }

    /// <summary>Binds the name's buy button to its list, and puts the list's arrows either side.</summary>
    public static Node Strip(PickList list, float width)
    {
        list.BuyButton.Node.OnClick(list.OnClickBuy);
        return Kit.Box("Strip", width, StripHeight)
            .With(
                list.currentItemName.Node,
                Arrow("Previous", Icon.Left).Pin(Anchor.Left, 13, 0).OnClick(list.OnLeftClick),
                Arrow("Next", Icon.Right).Pin(Anchor.Right, -13, 0).OnClick(list.OnRightClick)
            );
    }

    /// <summary>A light behind the middle of a list, which flares as each slot arrives.</summary>
    public static Node Spotlight(float width, float height)
    {
        var glow = Kit.Glow(width, height).Tinted(Color.White.WithAlpha(0.45f));
        var flare = new AnimatedState("Flare", 0.4f).On(PickList.ResetTrigger).Scale(glow, Tweens.Bump);
        return glow.With(new Animator { RealTime = true, States = [new("Idle"), flare] });
    }

    private static Node Arrow(string name, Icon icon) =>
        Kit.IconButton(name, icon, Hue.Neutral, 26, StripHeight - 2).PointerOnly();

    private static Node Car()
    {
        var picture = Kit.Box("Picture", 66, 48).With(new Image { TakesPointer = false, KeepsAspect = true });
        var question = QuestionMark(26).At(0, -1);
        // A car's pieces are sprites, so what lies over them is one too.
        var padlock = new Node("Padlock").With(
            new SpriteRenderer
            {
                Sprite = IconArt.SpriteOf(Icon.Lock),
                Size = new Vector2(18),
                SortingLayer = SortingLayers.UI,
                OnlyInsideMask = true,
            }
        );
        return Kit.Box("Slot")
            .With(
                new CarSelectionScrollViewItem
                {
                    imageObj = picture,
                    questionMark = question,
                    Padlock = padlock,
                },
                Kit.Glow(76, 10).Tinted(Palette.Ink).At(0, -22),
                picture,
                question,
                padlock
            );
    }

    private static Node Arena()
    {
        var picture = Kit.Layer("Picture").With(new Image { TakesPointer = false, KeepsAspect = true });
        var (question, padlock) = (QuestionMark(30), Kit.Symbol(Icon.Lock, 20));
        return Kit.Box("Slot", ArenaSize.X, ArenaSize.Y)
            .With(
                new CarSelectionScrollViewItem
                {
                    imageObj = picture,
                    questionMark = question,
                    Padlock = padlock,
                    LockedTint = Color.Hex(0x4a5078),
                },
                picture,
                Kit.Picture("Frame", MenuArt.ThumbnailFrame).Fill(-1.8f),
                question,
                padlock
            );
    }

    private static Node QuestionMark(float size) =>
        Kit.Title(size: size).Named("QuestionMark").Saying("?").Tinted(Palette.Gold.Light).Sized(size, size * 1.4f);
}
