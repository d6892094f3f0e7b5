namespace Axleball.Game;

// What the menus remember from one scene to the next, and the shape of the screen that they lay out for.
public sealed partial class GameManager
{
    private const float WidestTabletRatio = 1.4f;

    /// <summary>The history that the menu opens with, the screen to show last. Empty resumes the guided first run.</summary>
    public List<Menus> initialMenuOrder = [];

    /// <summary>
    /// By screen, the way from the screen's node down to the control by which the player last left it, for the menus
    /// that are built anew after a match or a change of the window's shape: at each step a child's name, and how many
    /// of its siblings before it share that name.
    /// </summary>
    public Dictionary<Menus, (string Name, int Twin)[]> menuControlsLeftBy = [];

    /// <summary>The screen that was on show when the menu scene last went, or <see cref="Menus.Null"/>.</summary>
    public Menus menuLeftOn;

    /// <summary>
    /// The tournament's booster panel had opened its offer by itself when the menus were last built anew for the
    /// window's new shape; the panel of the new build takes it over and does not open the offer again.
    /// </summary>
    public bool boosterOfferOpened;

    /// <summary>
    /// The cars and the arena chosen on the set-up screen when the menus were last built anew for the window's new
    /// shape, for the screen of the new build to show again; null once it has.
    /// </summary>
    public (int P1Car, int P2Car, int Level)? setUpKeptForNewShape;
    public Scenes activeScene;

    /// <summary>The event of the sport card that was last selected.</summary>
    public SpecialEventType lastActiveEvent;

    /// <summary>The sport of the card that was last selected.</summary>
    public SportsType lastActiveSports;

    /// <summary>True after a start without a save file.</summary>
    public bool firstTimeInMainMenu;
    public bool firstTimeInMainMenuThisLaunch = true;

    /// <summary>The mascot wants the prize machine opened in place of the shop.</summary>
    public bool showPrizeInsteadOfShop;
    public int numberOfCharacters = 4;

    /// <summary>The car selected in the upgrade menu.</summary>
    public int activeCharacter = 1;

    public string activeTree = "test";

    /// <summary>The progression node played last, or -1.</summary>
    public int missionThatWasPlayed = -1;

    /// <summary>The progression node finished last, or -1.</summary>
    public int finishedNode = -1;
    public List<int> unlockableNodes = [];

    public required Template BobbleHeadTemplate { get; init; }

    /// <summary>The interface's size in its own units, for this screen.</summary>
    public static Vector2 CanvasSize => IsTabletResolution() ? new Vector2(408, 306) : new Vector2(454, 255);

    public float resolutionRatio => App.AspectRatio;

    public static bool IsTabletResolution() => App.AspectRatio <= WidestTabletRatio;

    public static void SetCorrectCanvasSize(ReferenceScaler scaler) => scaler.ReferenceSize = CanvasSize;

    public static bool DeviceCanHandleFullScreenBlur() => false;

    public static bool DeviceCanHandleNormalMaps() => false;

    /// <summary>Takes the guided first run to a step, reports that and saves.</summary>
    public void AdvanceFirstTimeFlow(int gamePhase)
    {
        PlayerData.gamePhase = gamePhase;
        AnalyticsManager.Instance.LogFirstTimeFlow(gamePhase);
        SaveGame();
    }

    public Node CreateBobbleHead() => BobbleHeadTemplate.Instantiate();
}
