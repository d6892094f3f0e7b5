namespace Axleball.Tests;

public sealed class RestartScheduleTests
{
    /// <summary>
    /// Plays steps that take so many presses each, where a restart sends the player back to the start of his step,
    /// and gives where each restart came: the step and the presses so far.
    /// </summary>
    private static List<(int Step, int Presses)> Play(int every, int[] pressesPerStep)
    {
        var schedule = new RestartSchedule(every);
        var restarts = new List<(int, int)>();
        var (step, intoStep, presses) = (0, 0, 0);
        while (step < pressesPerStep.Length && presses < 200)
        {
            presses++;
            if (++intoStep == pressesPerStep[step])
                (step, intoStep) = (step + 1, 0);
            if (schedule.IsDue(step, presses))
            {
                schedule.Restarted(step, presses);
                restarts.Add((step, presses));
                intoStep = 0;
            }
        }
        Assert.True(
            step == pressesPerStep.Length,
            $"stuck at step {step}, restarted last at {string.Join(" ", restarts.TakeLast(4))}"
        );
        return restarts;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_step_longer_than_the_restarts_apart_is_still_got_through_and_restarted_in(int every)
    {
        // As the guide's first run: a bubble, a button and a card; a node; a node, play, the start and the match.
        int[] steps = [3, 1, 4, 6, 1, 2];

        var restarts = Play(every, steps);

        for (var step = 0; step < steps.Length; step++)
            if (steps[step] > every)
                Assert.Contains(restarts, restart => restart.Step == step);
    }

    [Fact]
    public void Steps_shorter_than_the_restarts_apart_see_a_restart_every_so_many_presses()
    {
        var restarts = Play(3, [1, 1, 2, 1, 1, 1, 1, 1, 1, 2]);

        Assert.Equal([3, 6, 9, 12], restarts.Select(restart => restart.Presses));
    }

    [Fact]
    public void None_comes_when_the_run_is_not_to_restart()
    {
        Assert.Empty(Play(0, [3, 5, 1]));
    }
}
