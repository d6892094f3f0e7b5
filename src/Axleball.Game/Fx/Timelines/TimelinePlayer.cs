namespace Axleball.Game;

/// <summary>
/// Plays a timeline: one state of an animator that moves several parts of a screen together, for a fixed length.
/// Which state it plays may change before it plays.
/// </summary>
public sealed class TimelinePlayer : Component
{
    public required Animator Animator { get; init; }

    /// <summary>The name of the animator's state to play.</summary>
    public required string Timeline { get; set; }

    /// <summary>The length of the timeline, in the animator's seconds.</summary>
    public float Duration => Array.Find(Animator.States, state => state.Name == Timeline)?.Length ?? 0;

    public void Play()
    {
        Animator.Node.Active = true;
        Animator.Play(Timeline);
    }

    public override void Check(Findings findings) =>
        findings.Require(
            Array.Exists(Animator.States, state => state.Name == Timeline),
            $"its animator has no timeline \"{Timeline}\""
        );
}
