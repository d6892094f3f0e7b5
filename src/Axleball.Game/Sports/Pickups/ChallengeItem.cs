namespace Axleball.Game;

/// <summary>A trophy, which tells the collection above it when a car takes it.</summary>
public sealed class ChallengeItem : Component, ISensorBegin
{
    private const int NoId = -1;

    private static readonly GameLocal<int> NextId = new(() => 0);

    /// <summary>Collected. The collection clears it when it shows the trophy again.</summary>
    public bool triggered { get; set; }

    public int id { get; private set; } = NoId;

    public void OnSensorBegin(Collider other)
    {
        if (triggered || !other.Node.IsCarPiece())
            return;
        Node.FindInParents<ItemCollection>()?.ItemCollected(id);
        triggered = true;
        SportSounds.Play("collect_05");
    }

    public override void Check(Findings findings) =>
        findings.Require(Node.Children.Count > 0, "needs its effect as its first child");

    protected override void OnStart()
    {
        if (id == NoId)
            id = NextId.Value++;
        if (QualitySettingsManager.Instance.GetQualityLevel() != 0)
            Node.Children[0].Active = true;
    }
}
