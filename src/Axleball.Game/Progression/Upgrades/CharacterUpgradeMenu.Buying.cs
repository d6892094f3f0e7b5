namespace Axleball.Game;

// Spending points, and saving a while after the last of them.
public sealed partial class CharacterUpgradeMenu
{
    /// <summary>From this phase on, a player without points is told how to get more.</summary>
    private const int LastSilentPhase = 25;

    private const float PurchaseVolume = 1.2f;

    public void OnClickIncreseMass() => OnClickIncrease(UpgradeStat.Mass);

    public void OnClickIncreseAccelertion() => OnClickIncrease(UpgradeStat.Speed);

    public void OnClickIncreseHandling() => OnClickIncrease(UpgradeStat.Handling);

    /// <summary>Spends one of the shown car's points on one level of the stat.</summary>
    /// <returns>Whether there was a point to spend.</returns>
    public bool IncreaseStat(UpgradeStat stat)
    {
        if (Save.characterUpgradePoints.GetValueOrDefault(Key) < 1)
        {
            if (Save.gamePhase > LastSilentPhase)
                MenuHandlerScript?.ShowPopup(OutOfPoints());
            return false;
        }
        var used = ++Save.statistics.upgradePointsUsed;
        Game.SAM.SetAchievementValue(SportsAchievementManager.AchievementType.UseUpgradePoints, used);
        var levels = stat.Levels(Save);
        InitializeStat(levels);
        _levels[stat] = ++levels[Key];
        Save.characterUpgradePoints[Key]--;
        WriteLevel(RowOf(stat));
        WritePoints();
        SetBarValues();
        SaveAfterThis = SecondsBeforeSaving;
        if (!saveInProgress)
            StartRoutine(SaveAfter());
        return true;
    }

    /// <summary>Asks for a save once no purchase has come for a while, or when the screen is left.</summary>
    public IEnumerator<Wait> SaveAfter()
    {
        saveInProgress = true;
        while (SaveAfterThis > 0)
        {
            yield return Wait.Frame;
            SaveAfterThis -= Time.Delta;
        }
        if (!saveInProgress)
            yield break;
        saveInProgress = false;
        Game.SaveGame();
    }

    private void OnClickIncrease(UpgradeStat stat)
    {
        if (Save.gamePhase == 14)
            AdvancePhase(15);
        if (LevelOf(stat) >= stat.Maximum(Car) || !IncreaseStat(stat))
            return;
        AudioManager.Instance.FXPlayOneShot(stat.Sound, PurchaseVolume, 1, 0, playInMenu: true);
        if (!stat.IsEarned(Car, stat.Levels(Save)[Key]))
            return;
        UpgradeSkins.Grant((CarID)Game.activeCharacter, stat.SkinGroup);
        if (UpgradePopupScript.shownUpgrade == stat.PreviewKey)
            UpgradePopupScript.SayWon(true);
    }

    private Popup OutOfPoints()
    {
        var (handler, texts) = (MenuHandlerScript!, LocalizationManager.Instance);
        var popup = handler.GetPopup(Popups.OutOfCoins);
        popup.Init(
            texts.GetString("out_of_upgrade"),
            texts.GetString("get_more_coins_to_buy_new_content"),
            btn1Del: popup.Hide,
            btn2Del: () =>
            {
                popup.Hide();
                handler.TransitionToNextScreen(Menus.IAPShop);
            }
        );
        // The box is the one that says the coins are short: its coin would tell the player that coins buy points.
        popup.ShowNoPicture();
        return popup;
    }
}
