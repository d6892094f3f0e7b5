/*
 * Scales its node in and out with one routine at a time. Enabling the component or calling
 * ShowLabel rolls it in, HideLabel rolls it out, and either call stops the roll under way. The
 * text is composed during the roll in, from the saved tournament round.
 */
using System.Globalization;

namespace Axleball.Game;

/// <summary>The label that names the player's next round. It grows in with its text set, and shrinks away.</summary>
public sealed class MatchLabel : Component
{
    public const string NumberedMatch = "match";

    public required Label Label { get; init; }

    public required IReadOnlyList<RoundNames> RoundNames { get; init; }

    public float InDelay { get; init; }

    public float InAnimationDuration { get; init; } = 0.5f;

    public Curve InAnimationEasing { get; init; } = Curve.EaseInOut(0, 1);

    public float OutDelay { get; init; }

    public float OutAnimationDuration { get; init; } = 0.5f;

    public Curve OutAnimationEasing { get; init; } = Curve.EaseInOut(1, 0);

    private Routine? _routine;

    public void ShowLabel() => Animate(1);

    public void HideLabel() => Animate(-1);

    /// <summary>"Next" and the name of the saved round.</summary>
    public string Text()
    {
        var texts = LocalizationManager.Instance;
        var round = GameManager.Instance.PlayerData.tournamentRound;
        // Stays empty when no entry has the saved round, which leaves only "next" and a space.
        var name = "";
        foreach (var entry in RoundNames)
            if (entry.Round == round)
            {
                // The text has held its number in either place; both get it.
                var number = round.ToString(CultureInfo.InvariantCulture);
                name =
                    entry.RoundName == NumberedMatch
                        ? texts.GetFormattedString("match_x", number, number)
                        : texts.GetString(entry.RoundName);
                break;
            }
        return $"{texts.GetString("next")} {name}";
    }

    protected override void OnEnable() => ShowLabel();

    protected override void OnDisable()
    {
        _routine?.Stop();
        _routine = null;
    }

    private void Animate(int direction)
    {
        _routine?.Stop();
        // On an inactive node nothing is started, and the scale stays as it was.
        _routine = Node.IsActiveOnStage ? StartRoutine(Roll(direction)) : null;
    }

    private IEnumerator<Wait> Roll(int direction)
    {
        var rollingIn = direction > 0;
        // Zeroed before the delay, so that the label is not seen while it waits.
        if (rollingIn)
            Node.LocalScale = Vector2.Zero;
        var delay = rollingIn ? InDelay : OutDelay;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // Set after the delay, so it names the round saved by then.
        if (rollingIn)
            Label.Text = Text();
        var (duration, easing) = rollingIn
            ? (InAnimationDuration, InAnimationEasing)
            : (OutAnimationDuration, OutAnimationEasing);
        var time = 0f;
        while (true)
        {
            time += Time.Delta;
            // With a duration of 0.5, a time of 0.25 gives 0.5; a duration of zero goes straight
            // to the curve's end without dividing. Progress rises in both directions, so the out
            // curve itself must fall.
            var progress = duration > 0 ? Maths.Clamp01(time / duration) : 1;
            Node.LocalScale = new Vector2(easing.Evaluate(progress));
            if (progress >= 1)
                yield break;
            yield return Wait.Frame;
        }
    }
}
