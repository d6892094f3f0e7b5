using System.Globalization;

namespace Axleball.Game;

/// <summary>Shows what is left of a timed bundle's offer, and says on the bus the moment it runs out.</summary>
public sealed class TimedIAP : Component
{
    private TimeSpan lastTime;

    public required SKUEnum SKUtoCheck { get; init; }

    public required IReadOnlyList<Label?> TextsToShowTimer { get; init; }

    /// <summary>"Time left: 125:07", whole minutes however many; nothing left shows 00:00.</summary>
    public static string Format(TimeSpan left)
    {
        var (minutes, seconds) = left < TimeSpan.Zero ? (0, 0) : ((int)left.TotalMinutes, left.Seconds);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{LocalizationManager.Instance.GetString("time_left")}{LocalizationManager.Instance.BeforeMark}: {minutes:D2}:{seconds:D2}"
        );
    }

    protected override void OnFrame()
    {
        var product = $"{SKUtoCheck}";
        var span = IAPManager.Instance.TimeUntilBundleExpires(product);
        if (lastTime > TimeSpan.Zero != span > TimeSpan.Zero && span < TimeSpan.Zero)
            SportsEventManager.AddSportsEvent(SportsEvents.IAPTimeEnded, product);
        lastTime = span;
        var text = Format(span);
        foreach (var label in TextsToShowTimer)
            label?.Text = text;
    }
}
