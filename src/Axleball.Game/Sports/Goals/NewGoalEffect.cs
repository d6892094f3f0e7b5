namespace Axleball.Game;

/// <summary>Lets off a goal's fireworks.</summary>
public sealed class NewGoalEffect : Component
{
    private const string GoalExplosion = nameof(GoalExplosion);
    private const float ShowSeconds = 3;

    private bool _disableInvoked;

    public void ShowFireworks()
    {
        if (_disableInvoked || Node.FindChild(GoalExplosion) is not { } fireworks)
            return;
        fireworks.Active = _disableInvoked = true;
        CallAfter(ShowSeconds, Disable);
    }

    public void Disable()
    {
        _disableInvoked = false;
        Node.FindChild(GoalExplosion)?.Active = false;
    }

    public override void Check(Findings findings) => findings.RequireChildren(GoalExplosion);
}
