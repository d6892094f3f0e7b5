namespace Axleball.Content;

/// <summary>
/// A sport's tree of missions over its backdrop, which sinks as the tree scrolls. A chosen mission slides to the left,
/// and its popup, with its task and its play or unlock button, opens on the right.
/// </summary>
internal static class ProgressionScreen
{
    private const float PopupWidth = 206;
    private const float PopupHeight = 178;

    /// <summary>How far the popup stands from the screen's right edge.</summary>
    private const float PopupInset = 10;

    /// <summary>
    /// How far left of the popup a chosen mission comes: the column next to it on the right, 90 on, keeps its captions
    /// clear of the popup's side, and the one beyond lies under the popup, captions and all, at every screen's width.
    /// </summary>
    private const float ChosenGap = 135;

    /// <summary>The help toggle's size and its inset from the popup's top right corner.</summary>
    private const float HelpWidth = 24;
    private const float HelpHeight = 22;
    private const float HelpInsetX = 16;
    private const float HelpInsetY = 44;

    /// <summary>
    /// The help's top and bottom edges: it covers the task and the cost, and stops short of the mission's name, whose
    /// letters in Japanese or Chinese reach lower than capitals, outline and shadow included.
    /// </summary>
    private const float HelpTop = 27;
    private const float HelpBottom = -41;

    /// <summary>A long mission name keeps clear of the help toggle on its right, and stays centred.</summary>
    private const float TitleWidth = PopupWidth - 2 * (HelpInsetX + HelpWidth / 2 + 3);

    /// <summary>How far the backdrop sinks, as a share of half its height, when the tree is scrolled to its top.</summary>
    private const float Sinking = 0.9f;

    /// <summary>The height of the tree's origin over the window's bottom edge.</summary>
    private const float RestingOrigin = (TreeBuilder.EndMargin + SportsTree.RestingDrop) * SportsTree.RestingZoom;

    /// <summary>How far below the window's bottom edge the tree's view may reach and leave the root's caption whole.</summary>
    private const float MostDrop = (TreeBuilder.EndMargin - TreeBuilder.CaptionReach - 4) * SportsTree.RestingZoom;

    public static Node Build()
    {
        var backdrop = Backdrop(out var picture, out var background);
        var placeholder = Kit.Box("Empty");
        // Clicked beside the popup to close it; the keys close it with the back key, and never rest on it.
        var behind = Kit.Cover("BackgroundButton").With(new Button()).PointerOnly();
        var scroll = new ScrollPane
        {
            Content = placeholder.Rect,
            Vertical = false,
            Coasting = 0.05f,
        };
        // The tree scrolls below the header, so that its top row rests in sight and what the keys reach is seen. Its
        // origin, where a chosen node comes and above which a node rests, keeps its height over the bottom edge, so
        // that at every shape of screen the root rests at the bottom, where a scroll to the bottom leaves it. That
        // edge rises or sinks a little with the screen's height, so that the header's edge runs between two rows of
        // the resting tree rather than across a node or leave a caption without its node.
        var rows = new TopBetweenRows
        {
            Pitch = TreeDesign.RowPitch * SportsTree.RestingZoom,
            FirstGap = (TreeBuilder.EndMargin + TreeBuilder.GapAboveRow) * SportsTree.RestingZoom,
            MostDrop = MostDrop,
        };
        var window = Kit.Cover("Scroll")
            .Fill(new Edges(0, 0, 0, Kit.TopBarHeight))
            .With(scroll, behind, placeholder, rows, new RaisedOrigin { Height = RestingOrigin });
        var popup = Popup(out var play, out var unlock, out var unlockText);
        var marker = Kit.Box("ZoomMarker").Pin(Anchor.Right, -PopupInset - PopupWidth - ChosenGap, 0);
        // It only tells the development log; it is never seen.
        var next = Kit.Box("NextMission", 1, 1)
            .With(new Image { Color = Color.Clear }, new Button { BoundAtRunTime = true });
        var header = MenuScreen
            .Header("missions", out var back)
            .With(Counters.Row(Counters.Tickets(opensShop: false), Counters.Coins(opensShop: false)));
        var menu = new NewProgressionMenu
        {
            BackButton = back.Get<Button>(),
            TreeParent = window,
            backgroundButton = behind.Get<Button>(),
            missionPopup = popup,
            playButton = play,
            unlockButton = unlock,
            unlockText = unlockText,
            nodeZoomLocation = marker,
            nextMissionButton = next,
            scrollRect = scroll,
            Background = background,
            BackgroundPicture = picture,
        };
        back.OnClick(menu.OnClickBackProgress);
        // The back button waits while the tree moves; coming back to the keys then, it must not take the focus from
        // the node that has it.
        back.Get<Button>().FocusPriority = -1;
        behind.OnClick(menu.OnClickBackground);
        return MenuScreen.Build(
            "NewProgressionMenu",
            menu,
            (Anchor.Center, backdrop),
            (Anchor.Bottom, window),
            (Anchor.Center, marker),
            (Anchor.Right, popup),
            (Anchor.Center, next),
            (Anchor.Top, header)
        );
    }

    /// <summary>A dark sky, and on its second child the sport's tall picture, standing on the screen's bottom.</summary>
    private static Node Backdrop(out Image picture, out ProgressionBackground background) =>
        Kit.Layer("Backdrop")
            .With(
                Kit.Cover("Sky", Color.Hex(0x1b2250)),
                Kit.Picture("Picture", TreeArt.Backdrop(SportsType.Football))
                    .Pin(Anchor.Bottom, 0, TreeArt.BackdropHeight / 2)
                    .With(new CoversParentWidth())
                    .Out(out picture),
                new ProgressionBackground { ScrollingCurve = Curve.Linear(0, Sinking) }.As(out background)
            );

    /// <summary>The mission's help, over its task: it grows open at a press of the question mark, and shuts at the next.</summary>
    private static Node Help(out Label text, out MissionSlider slider)
    {
        const float seconds = 0.2f;
        var well = Kit.Panel("Help", PopupWidth - 20, HelpTop - HelpBottom)
            .At(0, (HelpTop + HelpBottom) / 2)
            .Scaled(1, 0);
        var big = new AnimatedState(MissionSlider.MakeBig, seconds)
            .On(MissionSlider.MakeBig)
            .Scale(well, Curve.Constant(1), Curve.EaseOut(0, 1));
        var small = new AnimatedState(MissionSlider.MakeSmall, seconds)
            .On(MissionSlider.MakeSmall)
            .Scale(well, Curve.Constant(1), Curve.EaseIn(1, 0));
        return well.With(
            Kit.Body(size: 9).Wrapping().Fill(new Edges(8, 5)).Out(out text),
            new Animator
            {
                RealTime = true,
                States = [new AnimatedState("Shut").Scale(well, Curve.Constant(1), Curve.Constant(0)), big, small],
            },
            new MissionSlider().As(out slider)
        );
    }

    private static Node Popup(out Node play, out Node unlock, out Label unlockText)
    {
        // The tree wires both to the chosen mission.
        play = Kit.Button("Play", "play", Hue.Green, 120, 30, Icon.Play);
        unlock = Kit.Button("Unlock", null, Hue.Gold, 120, 30, Icon.Ticket).Out(out unlockText).Inactive();
        play.Get<SoundButton>().BoundAtRunTime = unlock.Get<SoundButton>().BoundAtRunTime = true;
        var panel = Kit.Panel("Panel", PopupWidth, PopupHeight).Out(out Image background);
        var headerPicture = Kit.Picture("Header", TreeArt.Header(SportsType.Football))
            .Sized(TreeArt.HeaderWidth, TreeArt.HeaderHeight)
            .At(0, PopupHeight / 2 - 9)
            .Out(out Image header);
        var title = Kit.Title(size: 14).Sized(TitleWidth, 18).At(0, 38).Out(out Label titleText);
        var task = Kit.Body(size: 10).Wrapping().Sized(PopupWidth - 28, 40).At(0, 8).Out(out Label taskText);
        var cost = Kit.Row("Cost", 3)
            .At(0, -28)
            .With(
                Kit.Caption("unlock_cost", 8).Sized(70, 12).Aligned(TextAlign.Right),
                Kit.Symbol(Icon.Ticket, 14),
                Kit.Title(size: 11).Sized(16, 14).Out(out Label costText)
            );
        var help = Help(out var helpText, out var slider);
        var toggle = Kit.IconButton("HelpToggle", Icon.Question, Hue.Blue, HelpWidth, HelpHeight)
            .Pin(Anchor.TopRight, -HelpInsetX, -HelpInsetY)
            .OnClick(slider.Toggle);
        return panel
            .Pin(Anchor.Right, -PopupWidth / 2 - PopupInset, -8)
            .With(
                headerPicture,
                title,
                task,
                cost,
                help,
                toggle,
                Kit.Box("Buttons", 120, 30).At(0, -PopupHeight / 2 + 26).With(play, unlock),
                new NewProgressionMissionPopup
                {
                    Background = background,
                    Title = titleText,
                    Description = taskText,
                    Header = header,
                    Cost = costText,
                    Help = helpText,
                }
            )
            .Inactive();
    }
}
