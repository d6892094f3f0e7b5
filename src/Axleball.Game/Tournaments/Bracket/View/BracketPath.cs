/*
 * Shows the state of one match by swapping materials on two existing lines and sprites on a
 * marker. UpdateVisuals reads the match from the controller, colours both lines and then calls
 * UpdateMatchIcon, which makes the marker on its first run. DimPath belongs after UpdateVisuals:
 * it works on top of those colours, and it can tint the marker only once that exists.
 */
namespace Axleball.Game;

/// <summary>
/// One match of the bracket on the board: the home participant's line from the left, the away one's from the right,
/// and the marker where they meet. Lines take their participant's colours, and the player's next match pulses.
/// </summary>
public sealed class BracketPath : Component
{
    private static readonly Color Grey = new(0.4f, 0.4f, 0.4f, 1);

    public required TournamentController Controller { get; init; }

    public required TournamentMatch Match { get; init; }

    public int MatchID => Match.MatchID;

    public required Polyline LeftPath { get; init; }

    public required Polyline RightPath { get; init; }

    public required Sprite ActiveIcon { get; init; }

    public required Sprite InactiveIcon { get; init; }

    /// <summary>
    /// Both names stay empty until UpdateVisuals first finds both participants, and keep their last
    /// values whenever it does not.
    /// </summary>
    private string _homePlayer = "";
    private string _awayPlayer = "";
    private Node? _matchIconGO;

    public string HomePlayerName => _homePlayer;

    public string AwayPlayerName => _awayPlayer;

    /// <summary>The marker, once it has been made.</summary>
    public SpriteRenderer? Marker => _matchIconGO?.Get<SpriteRenderer>();

    public void UpdateVisuals()
    {
        var match = Controller.GetMatch(MatchID);
        if (match is null)
            return;
        var winner = match.GetWinner();
        if (
            Controller.GetTournamentPlayer(match.HomePlayer) is { } home
            && Controller.GetTournamentPlayer(match.AwayPlayer) is { } away
        )
        {
            (_homePlayer, _awayPlayer) = (home.PlayerName, away.PlayerName);
            // Only the loser's line turns inactive. While the match is undecided the winner is
            // None, which is no participant's id, so both lines stay active.
            LeftPath.Material =
                winner == away.TournamentPlayerID
                    ? home.PlayerColors.PlayerInactiveColor
                    : home.PlayerColors.PlayerActiveColor;
            RightPath.Material =
                winner == home.TournamentPlayerID
                    ? away.PlayerColors.PlayerInactiveColor
                    : away.PlayerColors.PlayerActiveColor;
        }
        UpdateMatchIcon();
    }

    public void UpdateMatchIcon()
    {
        var match = Controller.GetMatch(MatchID) ?? Match;
        if (_matchIconGO is null)
        {
            // The last point of each line is where it meets the other, taken to world space
            // because the points are relative to the line's node. In the final the stubs stop
            // short of each other, for instance at y -5 and 5, and the average puts the marker at
            // 0 between them.
            var meeting =
                (LeftPath.Node.ToWorld(LeftPath.Points[^1]) + RightPath.Node.ToWorld(RightPath.Points[^1])) / 2;
            _matchIconGO = Node.AddChild(new Node("matchIcon").OnLayer(Node.Layer));
            _matchIconGO.Position = meeting;
            _matchIconGO.Add(new SpriteRenderer { SortingLayer = SortingLayers.UIEffects, SortingOrder = 1 });
        }
        var marker = _matchIconGO.Get<SpriteRenderer>();
        // A match still waiting for a participant gets the inactive sprite, just as a decided one
        // does.
        var open = match.HomePlayer != TournamentMatch.None && match.AwayPlayer != TournamentMatch.None;
        if (!open || match.GetWinner() != TournamentMatch.None)
        {
            marker.Sprite = InactiveIcon;
            return;
        }
        marker.Sprite = ActiveIcon;
        // This can run on every refresh, so the animation is looked up first and added only when
        // missing.
        if (IsHuman(match.HomePlayer) || IsHuman(match.AwayPlayer))
            _ = _matchIconGO.Find<IdleScalingAnimation>() ?? _matchIconGO.Add(new IdleScalingAnimation());
    }

    /// <summary>Greys the lines of participants who are out, and the marker of a match that both have left.</summary>
    public void DimPath(IReadOnlySet<int> eliminated)
    {
        var (home, away) = (
            Controller.GetTournamentPlayer(Match.HomePlayer),
            Controller.GetTournamentPlayer(Match.AwayPlayer)
        );
        // Someone who won this match but lost a later one is still active here after
        // UpdateVisuals; the set of eliminated ids is what greys this earlier line too. An empty
        // seat counts as not out.
        var homeOut = home is not null && eliminated.Contains(home.TournamentPlayerID);
        var awayOut = away is not null && eliminated.Contains(away.TournamentPlayerID);
        if (homeOut)
            LeftPath.Material = home!.PlayerColors.PlayerInactiveColor;
        if (awayOut)
            RightPath.Material = away!.PlayerColors.PlayerInactiveColor;
        if (homeOut && awayOut && Marker is { } marker)
            marker.Color = Grey;
    }

    private bool IsHuman(int id) => Controller.GetTournamentPlayer(id)?.PlayerType == TournamentPlayerType.Human;
}
