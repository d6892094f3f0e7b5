namespace Axleball.Game;

/// <summary>Lets a button ask the match for its replay.</summary>
public sealed class DroneReplay : Component
{
    public void WatchReplay() => Stage.Get<BaseScene>().PlayReplay();
}
