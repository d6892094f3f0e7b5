namespace Axleball.Game;

/// <summary>The rocket flame of a jump, in the player's colour.</summary>
public sealed class JumpController : Component
{
    public const string JumpTrigger = "Jump";

    private const float FlameSeconds = 1.5f;
    private const float FlameTick = 0.2f;
    private const float NozzleDrop = 3;

    public Color redColor = Color.White;
    public Color blueColor = Color.White;

    /// <summary>The piece that the flame belongs to; by default the flame's parent.</summary>
    public Node? body;

    /// <summary>The emitter, whose node is on while the flame burns.</summary>
    public required ParticleEmitter Flame { get; init; }

    public void SetRedStream(bool isRed) => Flame.StartColor = isRed ? redColor : blueColor;

    public void ShowJumpAnimation()
    {
        Node.Get<Animator>().SetTrigger(JumpTrigger);
        StartRoutine(ParticleEffect(FlameSeconds));
    }

    public IEnumerator<Wait> ParticleEffect(float time)
    {
        Flame.Node.Active = true;
        for (var left = time; left > 0; left -= FlameTick)
            yield return Wait.Seconds(FlameTick);
        Flame.Node.Active = false;
    }

    /// <summary>For the jump animation: hangs this node upside down just below the flame.</summary>
    public void OnJump()
    {
        if (body is null)
            return;
        Node.Position = Flame.Node.Position - Flame.Node.Up * NozzleDrop;
        Node.Rotation = Flame.Node.Rotation + 180;
    }

    public override void Check(Findings findings) =>
        findings.Require(Node.Find<Animator>()?.Answers(JumpTrigger) == true, $"no animation \"{JumpTrigger}\"");

    protected override void OnStart() => body ??= Flame.Node.Parent;
}
