/*
 * Registers the test scene, the small overlay scene that can be loaded beside it, and the template
 * that the object test copies. Roots builds the physical part: turf, ball, cannon, goals and
 * chaser, then a node of scripts that are given direct references to them. Canvas builds the
 * labels and buttons, with the components that write to or react to them. The ground and chaser
 * pictures are painted by the sprite overload of Register and looked up by name when the scene is
 * built.
 */
namespace Axleball.Content;

/// <summary>
/// The scene of the developers' test scripts, which the testing menu opens: a cannon that feeds a ball and then
/// shoots copies of it at a target, two goals that grow with U and shrink with D, a floating box that chases the
/// pointer, and labels and keys for the rest (J and K make a thousand objects, T raises a tutorial, A and S add and
/// take away a scene). It carries the testing menu too, and a way back to the menus.
/// </summary>
public static class DeveloperTestScene
{
    public const string Name = "DeveloperTests";

    /// <summary>What A loads beside it, and S takes away: a line of text.</summary>
    public const string Overlay = "DeveloperTestsOverlay";

    /// <summary>
    /// The top surface of the turf, not its centre: the turf is 12 high and centred at -76, so it
    /// ends at -70. The goals and the target are placed from this line.
    /// </summary>
    private const float GroundY = -70;
    private const float GoalX = 190;

    /// <summary>
    /// Passed to ObjectCreationTest as the thing to make in bulk, so whatever is added to this node
    /// is multiplied by the amount set there.
    /// </summary>
    public static Template Copied { get; } =
        new(
            "DeveloperTests/Copied",
            () => new Node("Copied").With(new SpriteRenderer { Sprite = ArtCatalogue.Sprites.Get("Ui/Knob") })
        );

    /// <summary>
    /// These sizes serve the painted strip and its collider alike, which keeps the visible ground
    /// and the solid ground the same.
    /// </summary>
    private const float GroundWidth = 900;
    private const float GroundHeight = 12;

    /// <summary>A strip of turf for the balls to land on, and the box that chases the pointer.</summary>
    public static void Register(SpriteLibrary sprites)
    {
        sprites.Paint(
            "DeveloperTests/Ground",
            GroundWidth,
            GroundHeight,
            p => p.Fill(Figure.Box(-GroundWidth / 2, -GroundHeight / 2, GroundWidth, GroundHeight), Palette.Green)
        );
        // A gold square of 13 on an ink square of 16 leaves a dark rim of 1.5 all round. The
        // chaser's collider is set to 16 separately and has to follow if this size changes.
        sprites.Paint(
            "DeveloperTests/Chaser",
            16,
            16,
            p =>
                p.Fill(Figure.Box(-8, -8, 16, 16, 3), Palette.Ink)
                    .Fill(Figure.Box(-6.5f, -6.5f, 13, 13, 2), Palette.Gold)
        );
    }

    /// <summary>
    /// The scenes are registered as functions, so their nodes are made when a scene is built and
    /// not here.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        templates.Add(Copied);
        templates.AddScene(Name, Roots);
        templates.AddScene(
            Overlay,
            () =>
                [
                    Kit.Screen("Overlay", 5)
                        .With(
                            Kit.Title(size: 12)
                                .Saying("A scene loaded beside the tests")
                                .Sized(240, 20)
                                .Pin(Anchor.Center, 0, 40)
                        ),
                ]
        );
    }

    private static IEnumerable<Node> Roots()
    {
        // This is whichever ball stands first in the list, so reordering BallTemplates.All changes
        // the ball under test. Like the other nodes below, it is held in a local because it goes
        // into the scene and is also handed to a script.
        var ball = BallTemplates.All[0].Build().Named("Ball").At(0, 40);
        var cannon = Cannon.Flying(y: 110);
        var target = new Node("Target").At(-120, GroundY + 10);
        // The goals mirror each other around x 0, and both stand on the turf line.
        var left = Goals.Soccer(GoalSide.Blue, new Vector2(-GoalX, GroundY));
        var right = Goals.Soccer(GoalSide.Red, new Vector2(GoalX, GroundY));
        var chaser = new Node("Chaser")
            .At(0, 0)
            .With(
                new RigidBody { Mass = 20 }.As(out var body),
                new BoxCollider { Size = new Vector2(16, 16) },
                new SpriteRenderer { Sprite = ArtCatalogue.Sprites.Get("DeveloperTests/Chaser") }
            );
        // Receives the rigid body captured by As above, so the script drives the body that carries
        // the chaser's collider and picture.
        chaser.Add(new FollowMouse { body = body });
        var tilted = new Node("Tilted")
            .At(-60, 60)
            .With(
                new SpriteRenderer { Sprite = ArtCatalogue.Sprites.Get("Ui/Knob") },
                new GyroAccelerometerTest
                {
                    rotateX = true,
                    rotateY = true,
                    MinMaxX = new(90, 270),
                    MinMaxY = new(90, 270),
                },
                new testingScript { layer = SortingLayers.Default, indx = 4 }
            );
        // The scripts refer to nodes listed here by reference, so a node removed from this list
        // must be taken out of the scripts too. The shooter and the flight test take the launcher
        // and the goal resizers from within the built cannon and goals, whose templates must go on
        // containing them.
        return
        [
            MainCamera.Build(Palette.Panel.Dark),
            new Node("Turf")
                .At(0, GroundY - GroundHeight / 2)
                .With(
                    new RigidBody { Kind = BodyKind.Static },
                    new BoxCollider { Size = new Vector2(GroundWidth, GroundHeight) },
                    new SpriteRenderer
                    {
                        Sprite = ArtCatalogue.Sprites.Get("DeveloperTests/Ground"),
                        SortingLayer = SortingLayers.Arena,
                    }
                ),
            ball,
            cannon,
            target,
            left,
            right,
            chaser,
            tilted,
            new Node("Scripts").With(
                new TestBallShooter
                {
                    Ball = ball,
                    BallLauncher = cannon.GetInChildren<BallLauncher>(),
                    Target = target,
                },
                new FlightTestScript
                {
                    goal1 = left.GetInChildren<GoalResizer>(),
                    goal2 = right.GetInChildren<GoalResizer>(),
                },
                new InputDebugger(),
                new TutorialTester { _tutorialEventName = "DeveloperTestTutorial" },
                new AddSubsctractScene { sceneName = Overlay }
            ),
            Canvas(),
        ];
    }

    private static Node Canvas()
    {
        // The starting words stand until ObjectCreationTest, which is given the Label component
        // inside this well, writes to it.
        var timeText = Label("TimeText", "elapsed time: press J or K");
        // Made before the buttons because Clear Objects calls a method of this instance. It must
        // also be added to the canvas below, or the button would act on a component that is in no
        // scene.
        var creation = new ObjectCreationTest
        {
            template = Copied,
            timeText = timeText.GetInChildren<Label>(),
            amount = 1000,
        };
        // Starts empty, as TestInput supplies the words. That component is added to the outer well
        // in the column below and gets the inner label by reference.
        var input = Label("Input", "");
        var labels = Kit.Column("Labels", 2)
            .Pin(Anchor.Center, 0, 36)
            .Pivoted(Anchor.Top)
            .With(
                Label(
                    "Override",
                    "Match length override",
                    new VariableToText { id = VariableToText.MatchLengthOverride }
                ),
                Label("AI", "AI difficulty", new VariableToText { id = VariableToText.AIDifficulty }),
                input.With(new TestInput { inputName = input.GetInChildren<Label>() }),
                timeText,
                Label("Keys", "J K: objects   U D: goals   T: tutorial   A S: scene")
            );
        // Some buttons act through a component placed on them, others through a click handler.
        // Queue Dialog does nothing when the manager returns no such dialog.
        var buttons = Kit.Row("Buttons", 4)
            .Pin(Anchor.Bottom, 0, 16)
            .With(
                Command("TempDialog", "Animations Dialog", Hue.Blue)
                    .With(new DialogTestButton { AnimationIn = Tweens.DialogIn, AnimationOut = Tweens.DialogOut }),
                Command("ExTesterDialog", "Queue Dialog", Hue.Blue)
                    .OnClick(() => DialogManager.Instance.GetDialog<ExTesterDialog>()?.Show()),
                Command("ClearScene", "Clear Objects", Hue.Red).OnClick(creation.ClearScene),
                Command("Back", "Back to the Menus", Hue.Green)
                    .With(new LoadSceneButton { SceneName = SceneNames.Menu })
            );
        // ObjectCreationTest sits on the canvas itself, and the testing menu gets a layer of its
        // own, added last so that it comes over the labels and buttons.
        return Kit.Screen("Canvas")
            .With(
                creation,
                labels,
                buttons,
                Kit.Layer("Testing").With(new LoadDebugMenu { DebugMenuTemplate = TestingMenu.Template })
            );
    }

    private static Node Command(string name, string text, Hue hue) =>
        Kit.Button(name, hue, 100, TestingParts.CellHeight, TestingParts.Words(text).Fill(new Edges(5, 1)));

    /// <summary>
    /// Extra parts go on the inner Text node beside the words, not on the well. VariableToText
    /// relies on this place, since it is given an id but no label to write to.
    /// </summary>
    private static Node Label(string name, string text, params Component[] parts) =>
        Kit.Well(name, 170, 18).With(TestingParts.Words(text).Named("Text").Fill(new Edges(4, 1)).With(parts));
}
