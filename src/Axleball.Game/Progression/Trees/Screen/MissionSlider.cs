namespace Axleball.Game;

/// <summary>Makes a panel big, and small again, by its animator.</summary>
public sealed class MissionSlider : Component
{
    public const string MakeBig = nameof(MakeBig);
    public const string MakeSmall = nameof(MakeSmall);

    /// <summary>The panel is big.</summary>
    public bool heighten { get; private set; }

    public Animator? animator { get; set; }

    public void Toggle()
    {
        animator?.SetTrigger(heighten ? MakeSmall : MakeBig);
        heighten = !heighten;
        AudioManager.Instance.FXPlayOneShot("CogWheel", playInMenu: true);
    }

    public override void Check(Findings findings) =>
        findings.Require(
            (animator ?? Node.Find<Animator>()) is { } panel && panel.Answers(MakeBig) && panel.Answers(MakeSmall),
            $"it needs an animator that answers \"{MakeBig}\" and \"{MakeSmall}\""
        );

    protected override void OnEnable() => animator ??= Node.Find<Animator>();

    /// <summary>The panel comes back small, in its animator's first state.</summary>
    protected override void OnDisable()
    {
        heighten = false;
        if (animator is { States: [var first, ..] })
            animator.Play(first.Name);
    }
}
