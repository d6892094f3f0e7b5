using static Axleball.Game.HVAnimator;
using static Axleball.Game.MissionProgress;
using static Axleball.Game.RewardDataObject;
using static Axleball.Game.SportsNodeReward;
using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Game;

// What the player does with the tree: chooses nodes, unlocks them, plays their missions and claims their rewards.
public sealed partial class SportsTree
{
    /// <summary>What the unlock button always says, whatever the node costs.</summary>
    private const string UnlockLabel = "2";

    /// <summary>How far below the view's middle a reward comes to rest while it is claimed.</summary>
    private const float ClaimDrop = 50;

    /// <summary>The mission's character-select popup, while it is open.</summary>
    public Popup? carselectionpopup { get; set; }

    private const float ArrowOffset = 10;
    private static readonly Vector2 FromTheLeft = new(-1, 0);
    private static readonly Vector2 FromTheRight = new(1, 0);

    private static int Phase => Game.PlayerData.gamePhase;

    public void OnClickNode(SportsNode clicked)
    {
        if (!IsAllowed(clicked))
        {
            clicked.SelectNotAllowed();
            // The guide says what the run waits for, such as the daily tickets after the second mission, won or lost.
            Node.FindInParents<MenuHandler>()?.BobbleheadUI?.RemindOfStep();
            return;
        }
        if (GetNodeType(clicked) == NodeType.RewardNode)
            ClickReward(clicked);
        else if (clicked == SelectedNode)
            FinishAtOnce(clicked);
        else
            SelectMission(clicked);
    }

    /// <summary>The guided first run lets the player choose only the node it points at.</summary>
    private bool IsAllowed(SportsNode clicked) =>
        Phase switch
        {
            >= 1 and <= 4 => clicked.nodeID == root.nodeID,
            5 => clicked == (GetFirstUnlockable(root) ?? root),
            6 or < 1 => clicked.nodeID == GetLastSelectedNode() && FindNode(root, clicked.nodeID, false) is not null,
            7 or 8 => false,
            _ => true,
        };

    private void ClickReward(SportsNode reward)
    {
        if (!CanGetReward(reward))
            return;
        if (SelectedNode is not null)
        {
            OnClickBackgroundWithDel(() => ClaimReward(reward));
            return;
        }
        var place = reward.Node.LocalPosition;
        CenterToTarget(
            place,
            new Vector2(place.X, -ClaimDrop),
            1,
            ended =>
            {
                if (ended == AnimationEventType.AnimationFinished)
                    ClaimReward(reward);
            }
        );
    }

    /// <summary>A second click on an open mission finishes it, in a development build.</summary>
    private void FinishAtOnce(SportsNode node)
    {
        if (!Debug.isDebugBuild || GetNodeState(node) != NodeStateEnum.Unlocked)
            return;
        SetMissionState(node.dataId, MissionDataObject.MissionStateEnum.Played);
        TryToFinishMission(node.dataId);
        node.Status = NodeStateEnum.Unlocked;
        if (EdgeRendererColored is { } line)
            DrawEdgesForFinished(line, node);
        NodeIsDone(node);
    }

    private void SelectMission(SportsNode node)
    {
        // A node whose mission is missing cannot be played; it refuses the click.
        if (NewSportsMissionManager.Instance.GetMission(node.dataId) is not { } mission)
        {
            node.SelectNotAllowed();
            return;
        }
        SelectedNode = node;
        SetMissionPopupActive(false);
        ShowButtons(true);
        var place = node.Node.LocalPosition;
        var marker =
            nodeZoomLocation is { } zoomMarker && Node.Parent is { } parent ? parent.ToLocal(zoomMarker.Position).X : 0;
        CenterToTarget(
            place,
            new Vector2(marker, 0),
            1,
            ended =>
            {
                if (ended == AnimationEventType.AnimationFinished && SelectedNode == node)
                    OpenPopup();
            }
        );
        var state = GetNodeState(node);
        Func<bool>? play = state == NodeStateEnum.Locked ? null : () => Play(node);
        Func<bool>? unlock = state == NodeStateEnum.Unlockable ? () => Unlock(node) : null;
        unlockCost?.Text = UnlockLabel;
        var texts = LocalizationManager.Instance;
        var title = texts.GetString(mission.MissionName);
        var popup = missionPopup?.Find<NewProgressionMissionPopup>();
        popup?.ShowDetails(
            texts.GetString(mission.OverrideHelpText),
            state is NodeStateEnum.Locked or NodeStateEnum.Unlockable
        );
        popup?.Initialize(
            MissionPopupColor,
            null,
            Debug.isDebugBuild ? $"{node.nodeID} : {title}" : title,
            texts.GetString(mission.MissionDescrption),
            [],
            MissionHeaders.GetValueOrDefault(mission.MissionID)
                ?? (mission.Has(SportsMissionSettingType.NoEnemy) ? SoloHeader ?? Header : Header),
            node.nodeCost,
            node.dataId
        );
        SetupButtons(play, unlock);
        Arrows?.ResetHighlight();
        VerticalScrolling = false;
    }

    private bool Unlock(SportsNode node)
    {
        if (!TicketManager.Instance.UseTickets(node.nodeCost))
        {
            OfferTicketRefill();
            return false;
        }
        node.Advance(force: false);
        node.NowUnlocked();
        ShowButtons(false);
        missionPopup?.Find<NewProgressionMissionPopup>()?.ShowCost(false);
        SetLastSelectedNode(node);
        SetNodeState(node, NodeStateEnum.Unlocked);
        FocusPopupButton();
        if (Phase == 5)
        {
            Game.AdvanceFirstTimeFlow(6);
            PointAt(playButton, FromTheRight);
        }
        Game.SaveGame();
        return true;
    }

    /// <summary>Short of tickets, the player is offered a refill, bought from here.</summary>
    private void OfferTicketRefill()
    {
        if (Node.FindInParents<MenuHandler>() is not { } menu)
            return;
        const string refill = nameof(SKUEnum.sku_refresh_tickets);
        var texts = LocalizationManager.Instance;
        var popup = menu.GetPopup(Popups.Iap);
        popup.Init(
            texts.GetString("iap_ticket_refill"),
            texts.GetString("iap_ticket_refill_desc"),
            extraText1: ZorbexStoreAssets.GetMarketPriceAndCurrencyForItem(refill),
            btn1Del: popup.Hide,
            btn2Del: () =>
            {
                popup.Hide();
                AwaitRefill(SelectedNode);
                SportsEventManager.AddSportsEvent(SportsEvents.BuyItem, new[] { refill, "SportsTree" });
            }
        );
        menu.ShowPopup(popup);
    }

    /// <summary>The offer promises to open the mission: once the refill is bought, the node it was for unlocks.</summary>
    private void AwaitRefill(SportsNode? node)
    {
        StopAwaitingRefill();
        if (node is null)
            return;
        _refillBought = SportsEventManager.AddObserver(
            static () => nameof(SportsTree),
            bought =>
            {
                if ((string?)bought.EventObject != nameof(SKUEnum.sku_refresh_tickets))
                    return;
                StopAwaitingRefill();
                if (SelectedNode == node && GetNodeState(node) == NodeStateEnum.Unlockable)
                    Unlock(node);
            },
            SportsEvents.ItemBought
        );
        _refillAnswered = SportsEventManager.AddObserver(
            static () => nameof(SportsTree),
            // The answer comes after the purchase is granted; a refusal leaves nothing to wait for.
            _ => Engine.Current.Post(StopAwaitingRefill),
            SportsEvents.Store_Answered
        );
    }

    private void StopAwaitingRefill()
    {
        SportsEventManager.RemoveObserver(_refillBought);
        SportsEventManager.RemoveObserver(_refillAnswered);
        (_refillBought, _refillAnswered) = (null, null);
    }

    private GenericObserver? _refillBought;

    private GenericObserver? _refillAnswered;

    private bool Play(SportsNode node)
    {
        var missions = NewSportsMissionManager.Instance;
        if (missions.LoadMission(node.dataId) is not { } mission)
            return false;
        if (mission.Has(SportsMissionSettingType.CarsForP1))
            Launch(node);
        else if (Game.PlayerData.openCarIds.Count != 1)
        {
            if (Node.FindInParents<MenuHandler>() is not { } menu)
                return false;
            carselectionpopup = menu.GetPopup(Popups.CharacterSelect);
            carselectionpopup.Init(
                "",
                btn1Del: () =>
                {
                    carselectionpopup?.Hide();
                    carselectionpopup = null;
                },
                btn2Del: () => ConfirmCar(node)
            );
            menu.ShowPopup(carselectionpopup);
            return true;
        }
        else
        {
            Launch(node);
            Game.matchSettings.p1Car = 0;
        }
        return true;
    }

    private void ConfirmCar(SportsNode node)
    {
        var car = Game.matchSettings.p1Car;
        if (car != 0 && !Game.PlayerData.openCarIds.Contains(car))
            return;
        carselectionpopup = null;
        Launch(node);
    }

    private void Launch(SportsNode node)
    {
        if (Phase == 6 && node.status == NodeStateEnum.Unlocked)
            Game.AdvanceFirstTimeFlow(7);
        Game.matchSettings.gameMode = GameMode.FootballMission;
        SceneController.Instance.LoadScene(SceneNames.Game);
        Game.activeScene = Scenes.Main;
        SetLastSelectedNode(node);
        Game.missionThatWasPlayed = node.dataId;
    }

    public bool CanGetReward(SportsNode node) =>
        GetNodeType(node) == NodeType.RewardNode
        && GetRewardState(node.dataId) != RewardStateEnum.Claimed
        && node.Predecessors.All(before => GetNodeState(before) == NodeStateEnum.Done);

    /// <summary>Pays the reward and saves the claim at once; the finish that follows is only for show.</summary>
    public void ClaimReward(SportsNode node)
    {
        // A second click may have asked for the same claim while the view moved.
        if (!CanGetReward(node))
            return;
        SetRewardState(node.dataId, RewardStateEnum.Claimed);
        SetNodeState(node, NodeStateEnum.Done);
        foreach (var reward in node.rewards)
            RewardPlayerWith(reward, node);
        Game.SaveGame();
        node.Advance(force: false);
        node.NowFinished();
        ShowRewardedPopup(node.rewards);
    }

    public void RewardPlayerWith(SportsNodeReward reward, SportsNode node)
    {
        var save = Game.PlayerData;
        var store = IAPManager.Instance;
        var refund = 0;
        switch (reward.rType)
        {
            case RewardType.Coins:
                save.coins = Saturating.Add(save.coins, reward.amount);
                break;
            case RewardType.Tickets:
                save.tickets = Saturating.Add(save.tickets, reward.amount);
                TicketCountUpdater.TicketsAddedFrom(node.Node.Position);
                break;
            case RewardType.Car:
                refund = store.GiveCars([(CarID)reward.amount]);
                break;
            case RewardType.Arena:
                refund = store.GiveLevels([(LevelID)reward.amount]);
                break;
            case RewardType.SkinSet:
                refund = store.GiveSkins([reward.parameter]);
                break;
        }
        // What the player had already is paid in coins.
        save.coins = Saturating.Add(save.coins, refund);
        if (reward.rType == RewardType.Coins || refund > 0)
            CoinCountUpdater.CoinsAddedFrom(node.Node.Position);
    }

    public void ShowRewardedPopup(IEnumerable<SportsNodeReward> rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward.rType == RewardType.Coins)
                DialogManager
                    .Instance.GetDialog<CoinsPurchasedDialog>()
                    ?.Show(reward.amount, static () => SportsEventManager.AddSportsEvent(SportsEvents.Feel_Good));
            else
                Debug.Log($"Rewarded {reward.amount} {reward.rType}");
        }
    }

    /// <summary>Moves the guided first run on while the tree is shown, until the player has unlocked a node.</summary>
    public IEnumerator<Wait> CheckFTF()
    {
        while (Phase < 6)
        {
            if (Phase != treeGamePhase)
            {
                if (Phase == 0)
                    Game.AdvanceFirstTimeFlow(1);
                if (Phase == 1)
                    PointAt(root.Node, FromTheLeft);
                if (Phase == 5)
                {
                    var next = GetFirstUnlockable(root) ?? root;
                    PointAt(next.Node, FromTheRight);
                    RestOn(next.nodeID);
                }
                treeGamePhase = Phase;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>The first-run steps that follow the popup's opening.</summary>
    public void PopupIsShown(SportsNode node)
    {
        if (Phase == 1)
            Game.AdvanceFirstTimeFlow(2);
        // The popup lies over the node, so the node's own arrow would point at something hidden.
        if (Phase == 2)
            PointAt(playButton, FromTheRight);
        if (Phase == 5 && node.status == NodeStateEnum.Unlockable)
            PointAt(unlockButton, FromTheRight);
        else if (Phase == 5)
            playButton?.Find<Button>()?.Interactable = false;
        if (Phase == 6 && node.status == NodeStateEnum.Unlocked)
            PointAt(playButton, FromTheRight);
    }

    /// <summary>The first-time-flow phase that the tree last reacted to.</summary>
    public int treeGamePhase { get; private set; } = None;

    private static FirstTimeFlowHighlighter? Arrows => FirstTimeFlowHighlighter.InstanceOrNull;

    /// <summary>Points at the node that the guided first run waits for, when the tree is shown or its popup closed.</summary>
    private void PlaceArrow()
    {
        // The tree also closes its popup as the game shuts down, when the managers may be gone.
        if (Arrows is null || GameManager.InstanceOrNull is null)
            return;
        if (Phase is < 3 or 5 or 6)
            PointAt(NodeToPlay()?.Node, FromTheLeft);
    }

    private SportsNode? NodeToPlay() =>
        Phase switch
        {
            < 3 => root,
            5 => GetFirstUnlockable(root) ?? root,
            _ => FindNode(root, GetLastSelectedNode(), isMission: false),
        };

    private static void PointAt(Node? target, Vector2 from)
    {
        Arrows?.ResetHighlight();
        Arrows?.Highlight(target, from, ArrowOffset);
    }
}
