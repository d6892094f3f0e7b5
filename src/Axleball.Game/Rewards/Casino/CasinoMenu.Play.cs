namespace Axleball.Game;

// A play, from the press to the end of the win popup.
public sealed partial class CasinoMenu
{
    /// <summary>The guided first run's step at the machines.</summary>
    public const int FirstTimePhase = 10;

    /// <summary>Below it, a player short of coins is not sent to the shop.</summary>
    private const int OutOfCoinsPopupAfterPhase = 25;

    private const int CarUnlockedFromPhase = 30;

    public void OnStartButtonClick()
    {
        showShopButton?.Interactable = false;
        SetStartButtonInteractable(false, free: false);
        if (_isSlotAnimRunning || _lotteryPending)
            return;
        if (!CheckCost())
        {
            CasinoMenuPopUps(Popups.NoCoins);
            NudgeBalance();
            showShopButton?.Interactable = true;
            SetStartButtonInteractable(true, free: false);
            return;
        }
        ButtonDisabler.Active = true;
        Save.coins -= _bet;
        GuidedPlay.Pay(Save);
        AnalyticsManager.Instance.LogEventCoinsSpent("CasinoSpin", "casino", _bet);
        LotteryReady();
        _lotteryPending = true;
        CallAfter(LotteryDelay, Lottery);
        if (Save.gamePhase == FirstTimePhase)
            FirstTimeFlowHighlighter.InstanceOrNull?.ResetHighlight();
    }

    /// <summary>The day's free play.</summary>
    public void FreeSpin()
    {
        Save.lastFreePrizeGiven = GameManager.GetServerTime().Date;
        showShopButton?.Interactable = false;
        SetStartButtonInteractable(false, free: true);
        LotteryReady();
        Lottery();
    }

    public void LotteryReady()
    {
        DisableSideBarButtons();
        Log.Info("Lottery started");
        AnalyticsController.Event("Slot Machine Played", ["Menu"]);
        _isSlotAnimRunning = _playOpen = true;
        UpdateInfoScreen();
    }

    /// <summary>Draws and grants the prize, then sets the reels going.</summary>
    public void Lottery()
    {
        if (!_isSlotAnimRunning)
            return;
        _lotteryPending = false;
        CancelCalls(Lottery);
        CountUpdater.Halt();
        var row = DrawAndGrant(out var fillers);
        if (!Node.IsActiveOnStage)
        {
            Abandon();
            return;
        }
        foreach (var reel in (Animator[])[slot1Anim, slot2Anim, slot3Anim])
            SetRandomSpritesToSlot(ReelImages(reel), fillers);
        AudioManager.Instance.FXPlayOneShot("slot_machine_running", playInMenu: true);
        StartRoutine(RunSlots(row));
    }

    /// <summary>Ends a play: the popup goes, the buttons come back.</summary>
    public void CloseWinPopup()
    {
        _playOpen = false;
        ButtonDisabler.Active = false;
        closeTimer = 0;
        SwitchOffPopup();
        showShopButton?.Interactable = true;
        SetStartButtonInteractable(true, free: false);
        if (Save.gamePhase == FirstTimePhase)
        {
            Save.gamePhase = FirstTimePhase + 1;
            AnalyticsManager.Instance.LogFirstTimeFlow(Save.gamePhase);
            Game.SaveGame();
        }
        if (Save.gamePhase >= CarUnlockedFromPhase && wonCar > 0)
            SportsEventManager.AddSportsEvent(SportsEvents.Car_Unlocked, wonCar);
    }

    /// <summary>Only a lack of coins has a popup of its own, and only once the guided run is over.</summary>
    public void CasinoMenuPopUps(Popups popup)
    {
        if (popup != Popups.NoCoins || Save.gamePhase <= OutOfCoinsPopupAfterPhase)
            return;
        if (Stage.Find<MenuHandler>() is not { } handler)
            return;
        var texts = LocalizationManager.Instance;
        var outOfCoins = handler.GetPopup(Popups.OutOfCoins);
        outOfCoins.Init(
            texts.GetString("not_enough_coins"),
            texts.GetString("get_more_coins_to_buy_new_content"),
            btn1Del: outOfCoins.Hide,
            btn2Del: () =>
            {
                outOfCoins.Hide();
                showShopButton?.Click();
            }
        );
        handler.ShowPopup(outOfCoins);
    }

    /// <summary>
    /// A play cut short, by leaving the screen or the scene or by quitting: the prize is granted, the counters go on
    /// and the machine is ready again, where nothing else would ever unlock it.
    /// </summary>
    private void Abandon()
    {
        CancelCalls(Lottery);
        if (_lotteryPending)
            DrawAndGrant(out _);
        if (!_playOpen)
            return;
        _playOpen = false;
        StopAllRoutines();
        CountUpdater.Continue();
        _isSlotAnimRunning = _lotteryPending = showPopUp = false;
        addCoinAnimation = 0;
        speedUp = false;
        slotAnimDelay = NormalReelDelay;
        ButtonDisabler.Active = false;
        closeTimer = 0;
        SwitchOffPopup();
        showShopButton?.Interactable = true;
        SetStartButtonInteractable(true, free: false);
    }

    private void SwitchOffPopup()
    {
        if (!winPopup.Active)
            return;
        winPopup.Active = false;
        // It was lent to the canvas for the show.
        if (winPopup.Parent != Node)
            winPopup.SetParent(Node, keepWorldPose: false);
    }

    /// <summary>The draw and its grant. The row of three that the reels stop on, and what they turn past.</summary>
    private SlotEntry[] DrawAndGrant(out List<SlotEntry> fillers)
    {
        _lotteryPending = false;
        int[] cars = [.. Game.GetLockedItems(ItemType.Car, UnlockedBy.SlotMachine)];
        int[] arenas = [.. Game.GetLockedItems(ItemType.Level, UnlockedBy.SlotMachine)];
        Log.Info("Giving prize...");
        var prize = LastPrize = GiveRandomPrize(cars.Length > 0, arenas.Length > 0);
        wonCar = -1;
        switch (prize)
        {
            case Prize.Car:
                var free = Save.firstCarWon || Save.openCarIds.Count > 1;
                prizeItemId = free ? Rng.Pick(cars) : (int)ContentProvider.FirstPrize;
                Save.firstCarWon = true;
                Game.AddItemToPlayersCollection(ItemType.Car, prizeItemId);
                wonCar = prizeItemId;
                cars = [.. cars.Where(id => id != prizeItemId)];
                Game.CountCarGained();
                Game.SaveGame();
                break;
            case Prize.Level:
                prizeItemId = Rng.Pick(arenas);
                Game.AddItemToPlayersCollection(ItemType.Level, prizeItemId);
                arenas = [.. arenas.Where(id => id != prizeItemId)];
                Game.SaveGame();
                break;
            case Prize.UpgradePoint1 or Prize.UpgradePoint2 or Prize.UpgradePoint3 or Prize.UpgradePoint10:
                Save.characterUpgradePoints.Increase(prizeItemId - 1, PointsOf(prize));
                Game.SaveGame();
                break;
        }
        fillers =
        [
            .. cars.Select(id => new SlotEntry(Prize.Car, id)),
            .. arenas.Select(id => new SlotEntry(Prize.Level, id)),
        ];
        var entry = new SlotEntry(prize, prizeItemId);
        return [entry, entry, entry];
    }

    private static int PointsOf(Prize prize) =>
        prize switch
        {
            Prize.UpgradePoint1 => 1,
            Prize.UpgradePoint2 => 2,
            Prize.UpgradePoint3 => 3,
            Prize.UpgradePoint10 => 10,
            _ => 0,
        };
}
