namespace Axleball.Game;

/// <summary>A star that shows if its player reached a score in the last recorded match, on the sports-car match's ending.</summary>
public sealed class StarImage : Component
{
    public required PlayerType PlayerType { get; init; }

    public required int NeededScore { get; init; }

    public required Image Image { get; init; }

    protected override void OnStart()
    {
        if (MatchSettingsManager.Instance.MatchRecords is not [.., var last])
            return;
        var goals = PlayerType == PlayerType.Player1 ? last.GoalsP1 : last.GoalsP2;
        Image.Alpha = goals < NeededScore ? 0 : 1;
    }
}
