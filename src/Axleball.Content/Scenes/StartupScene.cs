/*
 * Registers the game's first scene as a tree with a single root, the loader's node. Roots builds
 * the curtain first, because both the loader and the scene controller in Core need a reference to
 * it, then hangs the groups of managers under the loader in a fixed order with the curtain last.
 * Each group method returns freshly built nodes, and most managers get a node of their own through
 * Manager. Content reaches the managers here through their properties, taken from the catalogues.
 */
namespace Axleball.Content;

/// <summary>The first scene: every manager, behind the curtain. They outlast it.</summary>
public static class StartupScene
{
    /// <summary>
    /// Roots is passed as a method, not called, so registering builds no manager; the nodes come
    /// into being when the library invokes it.
    /// </summary>
    public static void Register(TemplateLibrary templates) => templates.AddScene(GameContent.FirstScene, Roots);

    private static IEnumerable<Node> Roots()
    {
        // One curtain serves two owners: the node goes to the loader as its TransitionCanvas, and
        // its TransitionScreen component goes through Core to the scene controller. Building it
        // twice would leave them working on different curtains.
        var curtain = Curtain.Build(out var transitionScreen).Inactive();
        return
        [
            Manager(new ManagerLoader { initialMenu = SceneNames.Menu, TransitionCanvas = curtain })
                .With(Core(transitionScreen))
                .With(Presentation())
                .With(Services())
                .With(Play())
                .With(Economy())
                .With(Tournaments())
                .With(curtain),
        ];
    }

    private static IEnumerable<Node> Core(TransitionScreen curtain) =>
        [
            Manager(new UpdateManager()),
            Manager(new SportsEventManager()),
            Manager(DesignData.Database()),
            Manager(new GameManager { SlowmoEasing1 = Curve.EaseIn(), BobbleHeadTemplate = Commentator.Template })
                .With(new SportsLeaderboardManager()),
            Manager(new LocalizationManager()),
            Manager(new SceneController { VideoShowRate = 600, TransitionScreen = curtain }),
        ];

    private static IEnumerable<Node> Presentation() =>
        [
            SharedUi.Camera(),
            SharedUi.Dialogs(),
            OnboardingLayers.BlackLayer(),
            OnboardingLayers.Highlighter(),
            SharedUi.Notifications(),
            Manager(new MessageManager()),
            Manager(new HVAnimator()),
            Manager(new AudioManager()).With(new SoundSource(), new SoundSource(), new SoundSource()),
            Manager(new AssetManager()),
            ScreenEffects.Build(),
            Manager(new QualitySettingsManager()),
            Manager(new ThemeManager { DefaultThemeData = DefaultTheme.Create() }),
        ];

    /// <summary>
    /// The ads manager gets its match records through a lambda because this group is built before
    /// Play creates the MatchSettingsManager. Reading Instance directly here would come too early.
    /// </summary>
    private static IEnumerable<Node> Services() =>
        [
            Manager(new TimeManager()),
            Manager(new AnalyticsManager()),
            Manager(new AnalyticsManagerV2()),
            Manager(new HalvionRemoteSettingsManager()),
            Manager(new ABTestManager()),
            Manager(new RecordingManager()),
            Manager(new LocalNotificationWrapper()),
            Manager(new VideoAdNetwork()),
            Manager(new AdsHelper()),
            Manager(new AdsManager { MatchRecords = () => MatchSettingsManager.Instance.MatchRecords }),
        ];

    private static IEnumerable<Node> Play() =>
        [
            Manager(
                new MatchSettingsManager
                {
                    Balls = BallTemplates.All,
                    Specials = BallTemplates.Halloween,
                    TournamentLevels = StreakLevels.Rounds,
                }
            ),
            Manager(new NewSportsMissionManager { SportsMissions = [.. TreeCatalogue.Missions] }),
            Manager(new InputManager()),
            Manager(CarCatalogue.SkinManager()),
            Manager(
                new NewBobbleheadManager
                {
                    Messages = MascotMessages.Ordinary,
                    FirstTimeFlowMessages = MascotMessages.Guide,
                }
            ),
            Manager(new TutorialManager()),
        ];

    private static IEnumerable<Node> Economy()
    {
        // The same product list goes to the purchase manager and to the special offers, so that
        // both refer to the same products. Call this once and share the result.
        var products = StoreCatalogue.Products(CarCatalogue.SkinSets);
        return
        [
            Manager(new IAPManager { AllIAPInfos = products }),
            Manager(new ContentProvider { AllPrizes = PrizeTree.Build(CarCatalogue.SkinSets) }),
            Manager(new ResourceManager()),
            Manager(new TicketManager()),
            Manager(new BoosterManager()),
            Manager(new ContentObserver()),
            Manager(new SpecialOfferManager { SpecialOfferList = SpecialOfferContent.List(products) }),
            Manager(new OfferManager()),
        ];
    }

    private static IEnumerable<Node> Tournaments() =>
        [
            Manager(new TournamentPrizeManager { SeasonPrizes = SeasonLadders.All }),
            Manager(new TournamentRankManager()),
            Manager(new StatisticsManager()),
            Manager(new TournamentSeasonManager()),
        ];

    /// <summary>
    /// Names the node after the component's runtime type, so a manager that arrives from a factory,
    /// such as the design database, is also named by its concrete class.
    /// </summary>
    private static Node Manager(Component manager) => new Node(manager.GetType().Name).With(manager);
}
