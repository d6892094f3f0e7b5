/*
 * Spending compares the saved balance with the price: too little raises a not-enough event and
 * returns false, otherwise the price comes off and a used event follows. Init checks the energy
 * clock once, then a frame later subscribes to the update tick that keeps polling it. OnDestroy
 * ends that subscription.
 */
namespace Axleball.Game;

/// <summary>Spends and gives coins and energy. The balances themselves are in the save record.</summary>
public sealed partial class ResourceManager : SingletonBase<ResourceManager>
{
    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    public IEnumerator<Wait> Init()
    {
        // CheckEnergy shows this word when the game is offline, so it is fetched first.
        offlineTranslation = LocalizationManager.Instance.GetString("offline");
        CheckEnergy();
        yield return Wait.Frame;
        SubscribeToUpdateManagerEvents(true);
    }

    public void SubscribeToUpdateManagerEvents(bool subscribe) =>
        UpdateManager.OnUpdateDeltaTime.Set(OnUpdateDeltaTime, subscribe);

    public void GiveCoins(int coins, string location)
    {
        Save.coins = Saturating.Add(Save.coins, coins);
        AudioManager.Instance.FXPlayOneShot("Moneybang_ver2_bip", playInMenu: false);
    }

    public bool TryToUseCoins(int coins)
    {
        if (Save.coins < coins)
        {
            SportsEventManager.AddSportsEvent(SportsResourceEvents.NotEnoughCoins);
            return false;
        }
        Save.coins -= coins;
        GameManager.Instance.SaveGame();
        SportsEventManager.AddSportsEvent(SportsResourceEvents.CoinsUsed, coins);
        return true;
    }

    protected override void OnDestroy() => SubscribeToUpdateManagerEvents(false);
}
