namespace Axleball.Game;

/// <summary>
/// The season's leaderboard as a list: every entry but the lowest, the player's row highlighted, and under it the
/// player's own score and place, a dash for a player who ranks last.
/// </summary>
public sealed class LeaderboardUI : Component
{
    public required Label LeaderboardName { get; init; }

    /// <summary>An inactive row, copied once for each entry.</summary>
    public required Node ItemTemplate { get; init; }

    /// <summary>Holds the rows, top to bottom, with its padding and spacing.</summary>
    public required StackLayout Container { get; init; }

    public required Label You { get; init; }

    public required Label YourScore { get; init; }

    public required Label YourPlacement { get; init; }

    public List<LeaderboardUIItem>? Items { get; private set; }

    public void CreateList(List<LeaderboardItemData> entries) => CreateTop20List(entries);

    public void CreateTop20List(List<LeaderboardItemData> entries)
    {
        if (Items is null)
            Items = [];
        else if (Items.Count > 0)
            ClearItems();
        var score = TournamentRankManager.Instance.GetSeasonRankPoints();
        var texts = LocalizationManager.Instance;
        LeaderboardName.Text = texts.GetString("leaderboard_name");
        You.Text = texts.GetString("you");
        YourScore.Text = Amounts.Write(score);
        entries.Add(new LeaderboardItemData(You.Text, score, isPlayer: true));
        entries.Sort();
        if (entries[^1].isPlayer)
            YourPlacement.Text = "-";
        entries.RemoveAt(entries.Count - 1);

        var height = Container.Padding.Top;
        var place = 1;
        foreach (var entry in entries)
        {
            var row = ItemTemplate.Copy();
            row.SetParent(Container.Node, keepWorldPose: false);
            row.Active = true;
            var placement = Amounts.Write(place) + ".";
            var item = row.Get<LeaderboardUIItem>();
            item.SetTexts(placement, entry.name, Amounts.Write(entry.score), entry.isPlayer);
            height += row.Rect.Height + Container.Spacing;
            Items.Add(item);
            if (entry.isPlayer)
                YourPlacement.Text = placement;
            place++;
            row.LocalScale = Vector2.One;
        }
        Container.Node.Rect.Height = height - Container.Spacing + Container.Padding.Bottom;
    }

    public void ClearItems()
    {
        foreach (var item in Items ?? [])
            if (item.Exists())
            {
                item.Node.SetParent(null);
                item.Node.Destroy();
            }
        Items?.Clear();
    }
}
