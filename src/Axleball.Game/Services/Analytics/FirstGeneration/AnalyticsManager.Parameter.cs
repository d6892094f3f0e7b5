using System.Globalization;

namespace Axleball.Game;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// A named value of an event, written as text whatever its type: for a back end that takes its parameters as pairs
    /// of texts.
    /// </summary>
    public readonly record struct AnalyticsParameter(string paramName, string paramValue)
    {
        public AnalyticsParameter(string paramName, int paramValue)
            : this(paramName, paramValue.ToString(CultureInfo.InvariantCulture)) { }

        public AnalyticsParameter(string paramName, float paramValue)
            : this(paramName, paramValue.ToString(CultureInfo.InvariantCulture)) { }
    }
}
