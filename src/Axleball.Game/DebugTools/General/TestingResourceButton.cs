namespace Axleball.Game;

/// <summary>
/// A testing button for one resource and amount, for a testing page that wants one. It goes through the resource
/// manager's generic table, which the running game never fills, so that its click changes no balance.
/// </summary>
public sealed class TestingResourceButton : Component
{
    public PlayerResourceType _playerResourceType { get; init; }
    public int _amount { get; init; }

    protected override void OnStart() =>
        Node.Get<Button>().Clicked += DevelopmentGate.Guard(() =>
        {
            if (_amount > 0)
                ResourceManager.Instance.AddPlayerResource(_playerResourceType, _amount);
        });
}
