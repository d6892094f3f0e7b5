/*
 * Pays today's reward and then leads the popup into its countdown. GiveReward adds coins, or on a
 * content day has TryGiveRewardItem draw an item, and plans RewardAnimationFinished for when the
 * show is over. That call ticks the day off, starts the once-a-second countdown and sets the state
 * to Paid. The reward goes into the save before any animation or popup, so the visual part only
 * follows what has been booked.
 */
namespace Axleball.Game;

// Paying the day's reward, and the countdown after it.
public sealed partial class DailyRewardPopup
{
    /// <summary>
    /// Relies on Init having set the day, its cell and the active row. The Paying state makes Init
    /// refuse a new day until the reward has finished.
    /// </summary>
    public void GiveReward()
    {
        _state = Paying;
        var amount = GetRewardAmount(_day);
        if (amount == ContentDay)
        {
            // The prize popup gets the same three seconds as the two calls below wait, so the next
            // row slides in when its time is up.
            TryGiveRewardItem(ContentSeconds);
            CallAfter(ContentSeconds, SlideInNextSetOf5Days);
            CallAfter(ContentSeconds, RewardAnimationFinished);
            return;
        }
        // The sum saturates, so a huge balance stays at the limit instead of wrapping round.
        Save.coins = Saturating.Add(Save.coins, amount);
        GameManager.Instance.GotIncomeFromSource(amount, "daily reward");
        var burst = flyingCoinsParticleSystemObj;
        // The burst is moved to today's cell before it plays, so the coins fly from the day that
        // earned them.
        burst.Node.Position = GetDaysFromPanel(_activeSetOfDays!)[_dayIndex].Position;
        burst.Node.Active = true;
        burst.Play();
        CallAfter(burst.Duration + AfterCoinsSeconds, RewardAnimationFinished);
    }

    /// <summary>A car or an arena that the casino could give; or, with none left, 500 coins.</summary>
    public void TryGiveRewardItem(float popupDisplayTime)
    {
        var game = GameManager.Instance;
        // Cars and arenas share one list, so each item is equally likely, not each kind: with two
        // cars and three arenas left, a car comes up two times in five.
        List<RewardItem> candidates =
        [
            .. game.GetLockedItems(ItemType.Car, UnlockedBy.SlotMachine).Select(id => new RewardItem(ItemType.Car, id)),
            .. game.GetLockedItems(ItemType.Level, UnlockedBy.SlotMachine)
                .Select(id => new RewardItem(ItemType.Level, id)),
        ];
        var handler = MenuHandlerScript;
        var texts = LocalizationManager.Instance;
        if (candidates.Count == 0)
        {
            // Coins are booked before the popup is looked up, so a missing menu handler or popup
            // costs only the display. The item below is granted in the same order.
            Save.coins = Saturating.Add(Save.coins, AllWonCoins);
            game.GotIncomeFromSource(AllWonCoins, "daily reward");
            if (handler?.GetPopup(Popups.TextWithCoinShowerPopup) is not { } shower)
                return;
            shower.Init(
                Amounts.Write(AllWonCoins),
                texts.GetString("youve_already_unlocked"),
                timeToShow: CoinShowerSeconds
            );
            handler.ShowPopup(shower, bypassQueue: true);
            return;
        }
        var won = candidates[Rng.Range(0, candidates.Count)];
        game.AddItemToPlayersCollection(won.itemType, won.id);
        if (won.itemType == ItemType.Car)
            game.CountCarGained();
        var prize = won.itemType == ItemType.Car ? CasinoMenu.Prize.Car : CasinoMenu.Prize.Level;
        if (CasinoMenu.GetThumbSprite(prize, won.id) is not { } picture)
            return;
        if (handler?.GetPopup(Popups.WinPopup) is not { } popup)
            return;
        var scale = won.itemType == ItemType.Car ? 2 : 1;
        popup.Init(
            texts.GetString("you_got"),
            texts.GetString(CasinoMenu.GetPrizeName(prize, won.id)),
            image: picture,
            imageScale: new Vector2(scale),
            timeToShow: popupDisplayTime
        );
        handler.ShowPopup(popup, bypassQueue: true);
    }

    /// <summary>
    /// A repeated call returns at once, so the timers and the countdown routine start only once per
    /// reward.
    /// </summary>
    public void RewardAnimationFinished()
    {
        if (_state == Paid)
            return;
        CallAfter(TimerDelay, ShowTimer);
        CallAfter(SpinButtonDelay, ShowSpinButton);
        GetDaysFromPanel(_activeSetOfDays!)[_dayIndex].GetChild("CheckMark").Active = true;
        // The routine is started only while the node is on stage; its first pass fills the label
        // before the timer appears 0.3 seconds later.
        if (Node.IsActiveOnStage)
            StartRoutine(UpdateTimeField());
        _state = Paid;
    }

    /// <summary>The next row comes in from the right, labelled with the five days after today.</summary>
    public void SlideInNextSetOf5Days()
    {
        // Only content days lead here, so the day after today begins a row: day 5 gives days 6 to
        // 10, with 300, 325, 350, 375 and a question mark.
        var cells = GetDaysFromPanel(nextSetOfDaysAnimatedPanel);
        SetRunningDayLabels(cells, _day + 1);
        SetRunningRewardLabels(cells, _day + 1);
        nextSetOfDaysAnimatedPanel.Active = true;
        nextSetOfDaysAnimatedPanel.Get<Animator>().SetTrigger("SlideIn");
        _activeSetOfDays?.Get<Animator>().SetTrigger("SlideOut");
    }

    /// <summary>The time left until the next reward, within a day.</summary>
    public string TimeLeftText()
    {
        // A time already past counts as zero, since DateTime rejects negative ticks. Whole days
        // are dropped: 25 hours and 30 minutes read 01:30:00.
        var left = GameManager.TimeUntilLocal(_nextRewardTime);
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        return $"{LocalizationManager.Instance.GetString("next_reward_in")} {new DateTime(left.Ticks % TimeSpan.TicksPerDay):HH:mm:ss}";
    }

    /// <summary>
    /// Has no end of its own; OnDisable stops it with the other routines.
    /// </summary>
    public IEnumerator<Wait> UpdateTimeField()
    {
        while (true)
        {
            _timeUntilRewardLabel!.Text = TimeLeftText();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// A call while the bubble is up ends at once, so the show and hide triggers of two runs cannot
    /// mix.
    /// </summary>
    public IEnumerator<Wait> ShowExclamationBubble()
    {
        if (_showingBubble)
            yield break;
        _showingBubble = true;
        exclamationBubble.Node.Active = true;
        exclamationBubble.SetTrigger("Show");
        yield return Wait.Seconds(BubbleSeconds);
        exclamationBubble.SetTrigger("Hide");
        _showingBubble = false;
    }

    /// <summary>A content candidate.</summary>
    public readonly record struct RewardItem(ItemType itemType, int id);
}
