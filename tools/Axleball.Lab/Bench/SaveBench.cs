namespace Axleball.Lab;

/// <summary>Times the save of a player who has done everything, through the real file.</summary>
internal static class SaveBench
{
    private const int TreeNodes = 400;
    private const int BracketPlayers = 32;

    public static Figures Measure(SessionOptions options)
    {
        using var session = new GameSession(options);
        session.FinishStartUp();
        var game = GameManager.Instance;
        FinishEverything(game.PlayerData);

        Figures figures = new()
        {
            ["saveWriteMs"] = Timing.WarmMedianMs(game.SaveGameNow),
            ["saveReadMs"] = Timing.WarmMedianMs(game.LoadGame),
        };
        session.RequireNoErrors();
        return figures;
    }

    private static void FinishEverything(PlayerDataObject data)
    {
        data.openCarIds.UnionWith(Enum.GetValues<CarID>().Cast<int>());
        data.openLevelIds.UnionWith(Enum.GetValues<LevelID>().Cast<int>());
        data.UnlockedParts.UnionWith([.. data.UnlockedParts.Select(part => $"Upgraded{part}")]);
        data.tournamentPlayerData =
        [
            .. Enumerable
                .Range(0, BracketPlayers)
                .Select(id => new TournamentPlayerData { TournamentPlayerName = $"Player {id}" }),
        ];
        data.tournamentMatchData =
        [
            .. Enumerable.Range(1, BracketPlayers - 1).Select(id => new TournamentMatchData { MatchID = id }),
        ];
        for (var id = 0; id < TreeNodes; id++)
        {
            data.NodeStates[id] = new(id, default, TreeNodeDataObject.NodeStateEnum.Done, id);
            data.MissionStates[id] = new(MissionDataObject.MissionStateEnum.Star3);
        }
    }
}
