namespace Axleball.Game;

/// <summary>The daily sports challenge of earlier versions. A save may still hold one.</summary>
public sealed class DailySportsChallenge
{
    public int id;
    public int requirement;
    public string? titleKey;
    public string[]? titleReplaceStrings;
    public int status;
    public Mission.Reward[]? rewards;
    public Mission.EndCondition[]? endConditions;
    public Mission.MissionSetting[]? missionSettings;
    public string? descriptionKey;
    public string[]? descriptionReplaceStrings;
    public SportsMissionRequirement[]? requirements;
    public SportsMissionTags[]? tags;
    public bool isRedRivalChallenge;
    public Action<DailySportsChallenge>? instantiationAction;
    public Func<bool>? allowed;

    public static DailySportsChallenge ChallengeWithAction(Action<DailySportsChallenge> action)
    {
        var challenge = new DailySportsChallenge();
        action(challenge);
        return challenge;
    }

    /// <summary>A copy on which the set-up action has run, once and for all.</summary>
    public DailySportsChallenge instantiatedChallenge()
    {
        var copy = ObjectExtensions.Copy(this, keepDelegates: true);
        copy.instantiationAction?.Invoke(copy);
        copy.instantiationAction = null;
        return copy;
    }

    public string? IdKey() => descriptionKey;
}
