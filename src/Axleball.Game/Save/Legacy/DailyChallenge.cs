using System.Globalization;

namespace Axleball.Game;

/// <summary>The daily challenge of earlier versions. It can no longer be played, but a save may still hold one.</summary>
public sealed class DailyChallenge
{
    public DateTime deadline;
    public bool completed;
    public string? descriptionKey;
    public string[]? descriptionReplaceStrings;
    public int requirement;
    public int status;
    public int itemId1;
    public int itemId2;
    public bool p1AIOn;
    public bool p2AIOn = true;
    public int requiredArenaID;
    public int requiredP1CarID;
    public int requiredP2CarID;
    public bool allowMission;
    public Mission.Reward[]? rewards;
    public Mission.EndCondition[]? endConditions;
    public Action<DailyChallenge>? instantiationAction;
    public Func<bool>? allowed;
    public int completedChallengesRequired;
    public bool shootingCarRequired;

    public static DailyChallenge ChallengeWithAction(Action<DailyChallenge> action)
    {
        var challenge = new DailyChallenge();
        action(challenge);
        return challenge;
    }

    /// <summary>A copy on which the set-up action has run, once and for all.</summary>
    public DailyChallenge instantiatedChallenge()
    {
        var copy = ObjectExtensions.Copy(this, keepDelegates: true);
        copy.instantiationAction?.Invoke(copy);
        copy.instantiationAction = null;
        return copy;
    }

    public string IdKey() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{descriptionKey}%{requiredP1CarID}%{requiredP2CarID}%{requiredArenaID}"
        );
}
