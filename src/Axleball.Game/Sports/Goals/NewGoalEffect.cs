/*
 * Shows the goal's fireworks child for three seconds, then hides it again.
 */
namespace Axleball.Game;

/// <summary>Lets off a goal's fireworks.</summary>
public sealed class NewGoalEffect : Component
{
    private const string GoalExplosion = nameof(GoalExplosion);
    private const float ShowSeconds = 3;

    private bool disableInvoked;

    public void ShowFireworks()
    {
        // While a show is on, further calls are ignored, so they neither restart nor lengthen it;
        // a missing child leaves the flag clear.
        if (disableInvoked || Node.FindChild(GoalExplosion) is not { } fireworks)
            return;
        fireworks.Active = disableInvoked = true;
        CallAfter(ShowSeconds, Disable);
    }

    public void Disable()
    {
        disableInvoked = false;
        Node.FindChild(GoalExplosion)?.Active = false;
    }

    public override void Check(Findings findings) => findings.RequireChildren(GoalExplosion);
}
