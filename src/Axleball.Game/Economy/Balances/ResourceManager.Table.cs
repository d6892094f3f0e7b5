namespace Axleball.Game;

// A copy of the balances by type. It is empty until it is loaded, and is never written back to the save record.
public sealed partial class ResourceManager
{
    /// <summary>Carries the type and its new value.</summary>
    public static readonly GameEvent<PlayerResourceType, int> OnPlayerResourceChange = new();

    private const int MostCoins = 999_999_999;

    private readonly Dictionary<PlayerResourceType, PlayerResource> _playerResourcesDict = [];

    public void LoadPlayerResources()
    {
        _playerResourcesDict[PlayerResourceType.Coins] = new(Save.coins, MostCoins);
        _playerResourcesDict[PlayerResourceType.Energy] = new(Save.energy, SaveDefaults.EnergyCapacity);
    }

    /// <summary>The table only ever goes down: gains are made in the save record.</summary>
    public void AddPlayerResource(PlayerResourceType playerResource, int amount) { }

    public bool HasEnoughPlayerResource(PlayerResourceType playerResourceType, int cost) =>
        _playerResourcesDict.GetValueOrDefault(playerResourceType)?.CurrentValue >= cost;

    public bool TryUsingPlayerResource(PlayerResourceType playerResourceType, int cost)
    {
        if (!HasEnoughPlayerResource(playerResourceType, cost))
            return false;
        _playerResourcesDict[playerResourceType].CurrentValue -= cost;
        return true;
    }

    public void SubstractPlayerResource(PlayerResourceType playerResource, int cost)
    {
        if (TryUsingPlayerResource(playerResource, cost))
            NotifyPlayerResourceChange(playerResource);
    }

    public void NotifyPlayerResourceChange(PlayerResourceType playerResourceType) =>
        OnPlayerResourceChange.Raise(playerResourceType, _playerResourcesDict[playerResourceType].CurrentValue);

    private sealed class PlayerResource(int current, int max)
    {
        public int MaxValue => max;

        public int CurrentValue
        {
            get;
            set => field = Math.Clamp(value, 0, MaxValue);
        } = current;
    }
}
