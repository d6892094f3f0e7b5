namespace Axleball.Game;

/// <summary>Shows a developer the versions of the save, the game and the store's copy.</summary>
public sealed class VersionNumberLabel : SelfFillingLabel
{
    private bool addedStore;

    protected override void OnStart()
    {
        var save = GameManager.Instance.PlayerData.saveVersion;
        Text = $"Versions: \nPlayerData: {save}\nBundle: {CurrentBundleVersion.version}\nStore: ";
        if (!Debug.isDebugBuild)
            Node.Destroy();
    }

    protected override void OnFrame()
    {
        if (addedStore || GameManager.Instance.zxStoreInfo.currentStoreVersion is not { Length: > 0 } store)
            return;
        Text += store;
        addedStore = true;
    }
}
