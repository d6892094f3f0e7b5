namespace Axleball.Game;

// The game's one manager of daily challenges.
public sealed partial class GameManager
{
    private readonly KothChallengeManager _kothChallengeManager = new();

    public KothChallengeManager kothChallengeManager
    {
        get
        {
            _kothChallengeManager.Initialize();
            return _kothChallengeManager;
        }
    }
}
