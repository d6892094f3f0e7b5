/*
 * Looks a mission up by its id and turns it into the settings of the next match. LoadMission
 * remembers the mission, puts the shared match settings and game state back to defaults, then lets
 * the mission's rules overwrite them one by one. The results live in the GameManager, so loading
 * another mission replaces them.
 */
namespace Axleball.Game;

/// <summary>Holds the catalogue of missions, and writes the chosen one's rules into the next match's settings.</summary>
public sealed class NewSportsMissionManager : SingletonBase<NewSportsMissionManager>
{
    private const int DefaultHelmet = 5;
    private const int DefaultMatchLength = 3;
    private const float DefaultSuddenDeathTime = 12;

    public List<SportsMissionTemplate> SportsMissions { get; init; } = [];

    /// <summary>The mission that was loaded last.</summary>
    public SportsMissionTemplate? CurrentMission { get; private set; }

    private static GameManager Game => GameManager.Instance;

    public SportsMissionTemplate? GetCurrentMission() => CurrentMission;

    /// <summary>
    /// Where two missions share an id, the first in the list is returned and the later one can't be
    /// reached this way; Check reports such ids.
    /// </summary>
    public SportsMissionTemplate? GetMission(int id) => SportsMissions.Find(mission => mission.MissionID == id);

    /// <summary>Sets the next match up as that mission. An unknown id changes nothing and returns null.</summary>
    public SportsMissionTemplate? LoadMission(int id)
    {
        if (GetMission(id) is not { } mission)
            return null;
        CurrentMission = mission;
        SetupMissionParameters(mission);
        return mission;
    }

    /// <summary>
    /// Call it after LoadMission, which sets the ball scale back to 1.
    /// </summary>
    public void ScaleBalls(float scale) => Game.matchSettings.ballScale = scale;

    public override void Check(Findings findings)
    {
        foreach (var twins in SportsMissions.GroupBy(mission => mission.MissionID).Where(group => group.Count() > 1))
            findings.Add($"several missions have the id {twins.Key}");
    }

    /// <summary>
    /// The defaults must come before the rules, or they would wipe them out. The cars and the AI
    /// difficulty get no default here, so they hold their earlier values unless a rule sets them.
    /// </summary>
    private static void SetupMissionParameters(SportsMissionTemplate mission)
    {
        var match = Game.matchSettings;
        (match.p1AIOn, match.p2AIOn) = (false, true);
        match.p1Helmet = match.p2Helmet = DefaultHelmet;
        match.ballScale = match.p1Scale = match.p2Scale = 1;
        match.timer = 0;
        match.level = (int)mission.Level;
        match.suddenDeathTime = DefaultSuddenDeathTime;
        match.scoreIsCollectable = false;
        Game.footballScore1 = Game.footballScore2 = 0;
        Game.matchLength = DefaultMatchLength;
        Game.foundFlawless = false;
        // Rules apply in list order, so the later of two with the same type prevails.
        foreach (var rule in mission.MissionSettings)
            Apply(rule, match);
    }

    private static void Apply(SportsMissionSetting rule, GameManager.MatchSettings match)
    {
        switch (rule.MissionSettingType)
        {
            // The second field counts just as the exact text "1": fields 5 and 1 give a match
            // length of 5 with foundFlawless on, while 5 and 0 leave it off.
            case SportsMissionSettingType.ScoreP1_P2:
                (Game.matchLength, Game.foundFlawless) = (rule.Int(0), rule.Field(1) == "1");
                break;
            case SportsMissionSettingType.ScaleP1_P2:
                (match.p1Scale, match.p2Scale) = (rule.Float(0), rule.Float(1));
                break;
            case SportsMissionSettingType.SuddenDeathAfterXSeconds:
                match.suddenDeathTime = rule.Float(0);
                break;
            case SportsMissionSettingType.EndAfterTime_PlayerToWin:
                match.timer = rule.Float(0);
                break;
            case SportsMissionSettingType.CarsForP1:
                match.p1Car = rule.PickId();
                break;
            case SportsMissionSettingType.CarsForP2:
                match.p2Car = rule.PickId();
                break;
            case SportsMissionSettingType.AIDifficulty:
                Game.PlayerData.AIDifficultyChallenges = rule.Int(0);
                break;
            default:
                // The other rules need the match scene, which applies them.
                rule.RequireKnownType();
                break;
        }
    }
}
