namespace Axleball.Game;

/// <summary>Small helpers for texts and vectors.</summary>
public static class HVExtensions
{
    /// <summary>Wraps a text in a label's colour markup.</summary>
    public static string ToColored(this string msg, string color) => $"<color={color}>{msg}</color>";

    /// <summary>Seconds as "hh:mm:ss", with as many hours as it takes.</summary>
    public static string ToSimpleTimeString(this int seconds) => Format(TimeSpan.FromSeconds(seconds));

    /// <inheritdoc cref="ToSimpleTimeString(int)"/>
    public static string ToSimpleTimeString(this float seconds) =>
        Format(TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero)));

    private static string Format(TimeSpan span) => $"{(long)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}";
}
