/*
 * Lets Monkey.Play loose on sessions set up through SessionOptions and judges the report it
 * returns. Two tests want no failure and a given place among those reached; the third plants a
 * fault and wants the failure to name it. The fault travels in the template library: WithSaboteur
 * swaps the startup scene's template for a builder that hangs a Saboteur on the ManagerLoader's
 * node, and SaboteurFor picks its deed and its moment. From there the Saboteur acts by itself,
 * frame by frame, as the session runs.
 */
namespace Axleball.Tests;

public sealed class MonkeyTests
{
    /// <summary>
    /// Each value needs a row of test data with the text it should provoke, and an arm in
    /// SaboteurFor. LeavesNoWayOut is served by the default arm, so a new value without an arm
    /// would destroy the menu handler too.
    /// </summary>
    public enum Fault
    {
        LogsAnError,
        RunsIntoDebt,
        TakesACar,
        ForgetsACarOverARestart,
        ForgetsCoinsOverARestart,
        LeavesNoWayOut,
        StallsTheGuide,
    }

    /// <summary>An even seed plays a development build, whose testing menu it uses too.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_game_survives_a_few_minutes_of_abuse(int seed, bool usesTheTestingMenu)
    {
        var report = Monkey.Play(new SessionOptions { Seed = seed }, minutes: 4);
        Assert.True(report.Failure is null, report.ToString());
        Assert.Contains("scene Game", report.Reached);
        // Checked both ways: seed 1 must reach no place that starts with "testing menu", seed 2 at
        // least one.
        Assert.Equal(
            usesTheTestingMenu,
            report.Reached.Any(place => place.StartsWith("testing menu", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void A_new_player_who_abuses_the_game_still_finds_the_guided_run_moving()
    {
        var report = Monkey.Play(new SessionOptions { Seed = 3, PlaysGuidedFirstRun = true }, minutes: 4);
        Assert.True(report.Failure is null, report.ToString());
        Assert.Contains("screen NewProgressionMenu", report.Reached);
    }

    [Theory]
    [InlineData(Fault.LogsAnError, "logged an error")]
    [InlineData(Fault.RunsIntoDebt, "balance is negative")]
    [InlineData(Fault.TakesACar, "lost car")]
    [InlineData(Fault.ForgetsACarOverARestart, "lost car")]
    [InlineData(Fault.ForgetsCoinsOverARestart, "restart lost coins")]
    [InlineData(Fault.LeavesNoWayOut, "Dead end")]
    [InlineData(Fault.StallsTheGuide, "Dead end in the guided first run: step 12")]
    public void The_monkey_reports_what_must_never_happen(Fault fault, string told)
    {
        var options = new SessionOptions
        {
            Seed = 1,
            Templates = WithSaboteur(fault),
            PlaysGuidedFirstRun = fault == Fault.StallsTheGuide,
        };
        var report = Monkey.Play(options, minutes: 10);

        // A run that reports no failure leaves null here, which fails the test as well.
        Assert.Contains(told, report.Failure);
        Assert.NotEmpty(report.LastActions);
    }

    /// <summary>The game's own content, with a saboteur among the managers, which outlast every scene.</summary>
    private static TemplateLibrary WithSaboteur(Fault fault)
    {
        var startup = NodeStage.SceneFolder + GameContent.FirstScene;
        var templates = new TemplateLibrary();
        // The startup template is left out because its path is added again below with a builder of
        // its own.
        foreach (var template in GameContent.Templates.All.Where(each => each.Path != startup))
            templates.Add(template);
        // Captured by the builder, so it counts across a session's restarts: the first build makes
        // it 1 and is no restart, the second makes it 2 and is one.
        var launches = 0;
        return templates.Add(
            startup,
            () =>
            {
                // Built from the game's own library; asking the new one for this path would call
                // this builder again without end.
                var scene = GameContent.Templates.Get(startup).Build();
                var saboteur = SaboteurFor(fault, isRestart: ++launches > 1);
                scene.FindInChildren<ManagerLoader>()!.Node.AddChild(new Node("Saboteur").With(saboteur));
                return scene;
            }
        );
    }

    private static Saboteur SaboteurFor(Fault fault, bool isRestart)
    {
        const float Seconds = 20;
        var started = () => ManagerLoader.InstanceOrNull is { IsInit: true };
        // Holds off until the managers are up and Time.RealNow has passed 20, whereas the restart
        // faults below strike as soon as the managers are up.
        var settled = () => started() && Time.RealNow > Seconds;
        var restarted = () => isRestart && started();
        return fault switch
        {
            Fault.LogsAnError => new(settled, () => Debug.LogError("Sabotage.")),
            Fault.RunsIntoDebt => new(settled, () => Save.coins = -1),
            Fault.TakesACar => new(settled, TakeACar),
            Fault.ForgetsACarOverARestart => new(restarted, TakeACar),
            Fault.ForgetsCoinsOverARestart => new(restarted, () => Save.coins--),
            // A step that only the guide's button moves on, with the guide silenced at it, after a restart as well.
            Fault.StallsTheGuide => new(
                () => settled() && Stage.Find<MenuHandler>() is not null,
                () => Save.gamePhase = Math.Max(Save.gamePhase, 12),
                always: () =>
                {
                    // Runs every frame, so a guide that is shown again at step 12 is hidden again.
                    if (
                        started()
                        && Save.gamePhase == 12
                        && Stage.Find<MenuHandler>()?.BobbleheadUI is { Node.Active: true } guide
                    )
                        guide.Node.Active = false;
                }
            ),
            _ => new(
                () => settled() && Stage.Find<MenuHandler>() is not null,
                () => Stage.Get<MenuHandler>().Node.Destroy()
            ),
        };

        // Takes the highest id: of cars 1, 4 and 7 it is 7 that goes.
        static void TakeACar() => Save.openCarIds.Remove(Save.openCarIds.Max());
    }

    /// <summary>
    /// Looked up at each use, since the saboteur's actions are made while the scene is being built
    /// and run only later.
    /// </summary>
    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    /// <summary>Does its deed once, when the time comes, and another every frame from the start if it has one.</summary>
    private sealed class Saboteur(Func<bool> isTime, Action deed, Action? always = null) : Component
    {
        /// <summary>
        /// Belongs to one saboteur, and each build of the startup scene makes a new one, so the
        /// deed can be done again after a restart.
        /// </summary>
        private bool _done;

        protected override void OnFrame()
        {
            always?.Invoke();
            if (_done || !isTime())
                return;
            // Set ahead of the deed, so that a deed that throws is not tried again on the next
            // frame.
            _done = true;
            deed();
        }
    }
}
