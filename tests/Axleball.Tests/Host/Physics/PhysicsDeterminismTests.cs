/*
 * Plays twenty seconds of two randomly driven cars and a ball in a host of its own, then compares
 * the final body positions exactly. Equal seeds must give equal arrays, in the same order, whether
 * the runs follow one another or overlap on parallel threads. Stage, Rng and TestCar.Spawn are
 * reached statically, so a run must see its own host's state.
 */
namespace Axleball.Tests;

public sealed class PhysicsDeterminismTests
{
    [Fact]
    public void A_seed_gives_the_same_run_again_and_on_parallel_threads()
    {
        var first = Scrimmage(seed: 7);
        Assert.Equal(first, Scrimmage(seed: 7));
        Assert.NotEqual(first, Scrimmage(seed: 8));

        var runs = new Vector2[4][];
        Parallel.For(0, runs.Length, i => runs[i] = Scrimmage(seed: 7));
        Assert.All(runs, run => Assert.Equal(first, run));
    }

    private static Vector2[] Scrimmage(int seed)
    {
        using var host = new TestHost(options => options with { Seed = seed });
        host.Spawn(
            new EdgeCollider
            {
                Points =
                [
                    new(-250, 300),
                    new(-250, 60),
                    new(-150, 0),
                    new(150, 0),
                    new(250, 60),
                    new(250, 300),
                    new(-250, 300),
                ],
            }
        );
        host.Spawn(
                new RigidBody { Mass = 50, Continuous = true },
                new CircleCollider
                {
                    Radius = 12,
                    Material = new() { Bounce = 0.7f },
                }
            )
            .At(0, 80);
        TestCar[] cars = [TestCar.Spawn(-100), TestCar.Spawn(100, mirrored: true)];
        for (var turn = 0; turn < 20; turn++)
        {
            // Both cars draw from one random sequence, so the order of the cars is part of what a
            // seed reproduces.
            foreach (var car in cars)
                car.Spin = Rng.Range(-60f, 60);
            host.Seconds(1);
        }
        return [.. Stage.FindAll<RigidBody>().Select(body => body.Position)];
    }
}
