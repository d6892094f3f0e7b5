namespace Axleball.Game;

/// <summary>Lights one of the slots below it for each match of power soccer that was started.</summary>
public sealed class SecretSoccerProgressionSlotController : Component
{
    public void RefreshSlots()
    {
        var slots = Node.FindAllInChildren<ProgressionSlot>();
        for (var i = 0; i < slots.Count; i++)
            slots[i].IsSlotEnabled = GameManager.Instance.PlayerData.powerSoccerStreak > i;
    }

    protected override void OnStart() => RefreshSlots();
}
