using System.Globalization;

namespace Axleball.Game;

/// <summary>Shows the day of the month.</summary>
public sealed class DateLabel : SelfFillingLabel
{
    protected override void OnStart() => Text = App.LocalNow.ToString("dd", CultureInfo.InvariantCulture);
}
