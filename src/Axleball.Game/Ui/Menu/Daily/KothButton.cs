namespace Axleball.Game;

/// <summary>The stars of today's best result, on the challenge's button. They come in anew when their number changes.</summary>
public sealed class KothButton : Component
{
    /// <summary>Starts the animation that calls <see cref="ShowStar1"/> to <see cref="ShowStar3"/>.</summary>
    public const string AnimateTrigger = "Animate";

    private const float AnimationSpeed = 0.9f;

    private int starsShown = -1;

    public required Node Star1 { get; init; }

    public required Node Star2 { get; init; }

    public required Node Star3 { get; init; }

    public void Animate()
    {
        var animator = Node.Get<Animator>();
        animator.Speed = AnimationSpeed;
        animator.SetTrigger(AnimateTrigger);
    }

    public void ShowStar1() => Star1.Active = starsShown >= 1;

    public void ShowStar2() => Star2.Active = starsShown >= 2;

    public void ShowStar3() => Star3.Active = starsShown >= 3;

    public override void Check(Findings findings) =>
        findings.Require(
            Node.Find<Animator>()?.Answers(AnimateTrigger) == true,
            $"it needs an animator that answers \"{AnimateTrigger}\""
        );

    // Leaving the screen cuts the animation short, and it does not play again for the same stars.
    protected override void OnEnable()
    {
        ShowStar1();
        ShowStar2();
        ShowStar3();
    }

    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        var stars = game.kothChallengeManager.GetKothChallenge().getStars(game.PlayerData.currentKothScore);
        if (stars == starsShown)
            return;
        starsShown = stars;
        Star1.Active = Star2.Active = Star3.Active = false;
        Animate();
    }
}
