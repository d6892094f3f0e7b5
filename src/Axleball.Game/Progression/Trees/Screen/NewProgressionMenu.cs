namespace Axleball.Game;

/// <summary>
/// The screen of a sport's progression tree. Each visit builds the tree afresh, lends it the screen's popup, buttons
/// and scroll view, finishes the mission that has just been won, and shows it.
/// </summary>
public sealed class NewProgressionMenu : MenuScreenBase
{
    /// <summary>The first-run step from which the player may leave the tree.</summary>
    private const int PhaseThatMayLeave = 7;

    /// <summary>The registry's trees, sports first and events last.</summary>
    public static IReadOnlyList<ITreeDesign> trees => Catalogues.Current.Trees.All;

    private const float ArrowOffset = 10;

    public required Button BackButton { get; init; }

    /// <summary>Where the tree is put, inside the scroll view.</summary>
    public required Node TreeParent { get; init; }

    /// <summary>Behind the tree, and pressable while the popup is open: a press closes it.</summary>
    public required Button backgroundButton { get; init; }
    public required Node missionPopup { get; init; }
    public required Node playButton { get; init; }
    public required Node unlockButton { get; init; }
    public required Label unlockText { get; init; }

    /// <summary>Where a chosen mission comes to rest across the screen.</summary>
    public required Node nodeZoomLocation { get; init; }
    public required Node nextMissionButton { get; init; }
    public required ScrollPane scrollRect { get; init; }

    /// <summary>The layer that scrolls behind the tree.</summary>
    public required ProgressionBackground Background { get; init; }

    /// <summary>The picture of the background layer, which each tree chooses.</summary>
    public required Image BackgroundPicture { get; init; }

    public static IReadOnlyList<ITreeDesign> Trees => trees;

    public SportsTree? ActiveTree { get; private set; }

    public override void WillEnterMenu()
    {
        base.WillEnterMenu();
        MenuBackgroundScript.Instance?.SetBackground(Game.lastActiveSports, Game.lastActiveEvent);
        ActiveTree?.Node.Destroy();
        ActiveTree = null;
        if (Game.lastActiveEvent != SpecialEventType.None)
            SetupTree(Game.lastActiveEvent);
        else
            SetupTree(Game.lastActiveSports);
        if (ActiveTree is not { } tree)
        {
            Debug.LogError("NO TREE FOR THIS SPORT/EVENT");
            return;
        }
        tree.Node.SiblingIndex = 0;
        backgroundButton.Node.SiblingIndex = 0;
        tree.backgroundButton = backgroundButton;
        tree.missionPopup = missionPopup;
        tree.playButton = playButton;
        tree.unlockCost = unlockText;
        tree.unlockButton = unlockButton;
        tree.nodeZoomLocation = nodeZoomLocation;
        tree.scrollRect = scrollRect;
        tree.nextMissionButton = nextMissionButton;
        tree.Node.Active = true;
        tree.InitPrevNodes(tree.root);
        tree.TryToFinishMission(Game.missionThatWasPlayed);
        tree.Show(Background);
        BackButton.Interactable = Game.PlayerData.gamePhase >= PhaseThatMayLeave;
        if (Game.PlayerData.gamePhase == PhaseThatMayLeave && FirstTimeFlowHighlighter.InstanceOrNull is { } arrows)
        {
            arrows.ResetHighlight();
            arrows.Highlight(BackButton.Node, new Vector2(1, 0), ArrowOffset);
        }
    }

    public override void WillExitMenu()
    {
        base.WillExitMenu();
        if (ActiveTree?.carselectionpopup is { } popup)
        {
            popup.Hide();
            ActiveTree.carselectionpopup = null;
        }
    }

    public void SetupTree(SportsType sport) =>
        Place(trees.FirstOrDefault(tree => tree.Sport == sport), sport.ToString());

    public void SetupTree(SpecialEventType specialEvent) =>
        Place(trees.FirstOrDefault(tree => tree.Event == specialEvent), specialEvent.ToString());

    public void OnClickBackProgress()
    {
        if (ActiveTree is { movingToSomewhere: true })
            return;
        if (ActiveTree?.PopupOpen() == true)
        {
            ActiveTree.OnClickBackground();
            return;
        }
        ActiveTree?.CenterToRoot();
        Background.ResetPosition();
        TransitionToNextScreen(Menus.GameModesMenu);
    }

    public void OnClickBackground() => ActiveTree?.OnClickBackground();

    /// <summary>The back key closes the mission's popup first, as the back button does, and leaves only after.</summary>
    public override void TransitionToPreviousScreen()
    {
        if (ActiveTree?.PopupOpen() == true)
        {
            ActiveTree.OnClickBackground();
            return;
        }
        base.TransitionToPreviousScreen();
    }

    /// <summary>Keeps the back button from working while the tree moves or the first run holds the player here.</summary>
    protected override void OnFrame()
    {
        var mayLeave = Game.PlayerData.gamePhase >= PhaseThatMayLeave && ActiveTree is not { movingToSomewhere: true };
        if (BackButton.Interactable != mayLeave)
            BackButton.Interactable = mayLeave;
    }

    private void Place(ITreeDesign? design, string name)
    {
        if (design is null)
            return;
        Game.activeTree = name;
        var copy = design.Template.Instantiate(TreeParent);
        copy.Position = Vector2.Zero;
        ActiveTree = copy.Get<SportsTree>();
        if (AssetManager.Instance.GetSprite(design.Backdrop, mayReturnNull: true) is not { } backdrop)
            return;
        // The picture stands on the screen's bottom, whatever its size.
        BackgroundPicture.Sprite = backdrop;
        BackgroundPicture.SetNativeSize();
        BackgroundPicture.Node.Rect.AnchoredPosition = new Vector2(0, backdrop.Size.Y / 2);
    }
}
