/*
 * Reads the game's clock afresh on each pass of a routine begun in OnStart, so the label corrects
 * itself once a minute.
 */
namespace Axleball.Game;

/// <summary>Counts down to Halloween, in days or hours, on the label of its node.</summary>
public sealed class HalloweenTimer : Component
{
    private const float SecondsBetweenUpdates = 60;

    public override void Check(Findings findings) => findings.RequireSibling<Label>();

    protected override void OnStart() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            // With 36 hours left this gives 1.5 days, shown as 2; exactly 24 hours shows as 24
            // hours. Inside the window the span is negative and falls to 1 hour.
            var (count, unit) = GameManager.TimeUntilLocal(EventDates.HalloweenStartsOn()) switch
            {
                { TotalDays: > 1 and var days } => (days, "days"),
                { TotalHours: > 1 and var hours } => (hours, "hours"),
                _ => (1, "hour"),
            };
            Node.Get<Label>().Text = $"{Math.Ceiling(count)} {LocalizationManager.Instance.GetString(unit)}";
            yield return Wait.Seconds(SecondsBetweenUpdates);
        }
    }
}
