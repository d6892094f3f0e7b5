namespace Axleball.Game;

// The switches of the testing menu, and the date that they can override.
public sealed partial class GameManager
{
    private const int UnsetYear = 2017;

    public bool suddenDeathDisabledInDebug;
    public bool randomItemsDisabledInDebug;
    public bool backendDisabledInDebug;
    public bool overrideSuddenDeathTimeInDebug;

    /// <summary>Seconds until sudden death while <see cref="overrideSuddenDeathTimeInDebug"/> is set.</summary>
    public float suddenDeathTime = 10;

    /// <summary>Rewarded adverts pay at once.</summary>
    public bool skipAds;

    /// <summary>The winning score, unless 0.</summary>
    public int overrideMatchLength;
    public bool useTestLevel;
    public bool FPSCounterOn;
    public bool CheckPaymentProcessingInDebugMode = true;

    public bool CustomTime;

    /// <summary>The date to pretend. It counts only if its day, month and year all differ from 1 January 2017.</summary>
    public DateTime currentTime;
    public int currentDay = 1;
    public int currentMonth = 1;
    public int currentYear = UnsetYear;
}
