/*
 * Checks particle emitters and trails by running them on a host for set times, then counting
 * particles or looking at the quads drawn for them. The effects are spawned first and played,
 * emitted from or moved afterwards. Some tests also measure that running effects allocate nothing,
 * which depends on room being made before the measured stretch begins.
 */
namespace Axleball.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_round_emits_its_rate_and_bursts_and_plays_until_the_last_particle_dies()
    {
        // Has its own Play turned off, so its single particle shows that playing the parent plays
        // the child too.
        var child = new ParticleEmitter
        {
            Bursts = [(0, 1)],
            StartLifetime = 5,
            PlayOnEnable = false,
        };
        var emitter = new ParticleEmitter
        {
            Rate = 20.5f,
            Bursts = [(0, 3), (0.5f, 4)],
            StartLifetime = 2,
            PlayOnEnable = false,
        };
        _host.Spawn(emitter, new Node("Child").With(child));

        emitter.Play();
        _host.Seconds(1.5f);
        // One second at 20.5 gives 20 whole particles, and the bursts add 3 and 4. Emission has
        // ended by 1.5 seconds, and with a lifetime of 2 none has died yet.
        Assert.Equal(27, emitter.Particles.Length);

        _host.Seconds(2);
        // After 3.5 seconds the emitter's own particles are gone, but the child's lives for 5 and
        // keeps the effect alive.
        Assert.Equal((false, true), (emitter.IsPlaying, emitter.IsAlive));
    }

    [Theory]
    [InlineData(true, -10)]
    [InlineData(false, 90)]
    public void Particles_leave_a_mirrored_node_mirrored_and_follow_it_only_in_its_space(bool worldSpace, float drawnX)
    {
        var emitter = new ParticleEmitter
        {
            WorldSpace = worldSpace,
            Direction = 0,
            Spread = 0,
            StartSpeed = 20,
        };
        var node = _host.Spawn(emitter).Scaled(-1, 1);
        // Emitted before the node moves, so only a particle in the node's space is carried along.
        // In half a second it flies 10 units, to the left because of the mirroring: to -10 in the
        // world, or to 100 - 10 = 90 with the node.
        emitter.Emit(1);

        node.Position = new Vector2(100, 0);
        _host.Seconds(0.5f);

        var quad = Assert.Single(Drawn());
        Assert.Equal(drawnX, Camera.Main!.ScreenToWorld((quad.A.Position + quad.C.Position) / 2).X, 0.01f);
    }

    [Fact]
    public void A_running_effect_allocates_nothing_and_leaves_the_games_chance_alone()
    {
        _host.Spawn(Emitters.Flame());
        _host.Seconds(1);

        Allocations.AssertNone(() => _host.Seconds(0.5f));
        // The shared generator still gives the first value of seed 1, so the effect drew none of
        // its chance from it.
        Assert.Equal(new RandomSource(seed: 1).Value, Rng.Value);
    }

    [Fact]
    public void An_effect_on_stage_has_room_from_its_first_particle_for_as_many_as_it_keeps_alive()
    {
        // Each try plays a flame of its own for the first time, as a car's at its first jump. Each is tuned once it is
        // on stage, as a tyre scales its dust.
        var flames = new Queue<ParticleEmitter>();
        for (var i = 0; i < 4; i++)
        {
            var flame = _host.Spawn(Emitters.Flame().Tuned(it => it.PlayOnEnable = false)).Get<ParticleEmitter>();
            // Doubled after the spawn, so room made for the first rate alone would be too small.
            flame.Rate *= 2;
            flames.Enqueue(flame);
        }
        _host.Frames();

        Allocations.AssertNone(() =>
        {
            flames.Dequeue().Play();
            _host.Seconds(1);
        });
    }

    [Fact]
    public void A_trail_on_stage_has_room_for_the_way_that_it_keeps_from_its_first_point()
    {
        var trails = new Queue<Node>();
        // One trail for each try of the measurement, as a trail that has already moved would have
        // its room.
        for (var i = 0; i < 4; i++)
            trails.Enqueue(_host.Spawn(new Trail { Seconds = 0.5f }));
        _host.Frames();

        // At 60 frames a second, 45 frames outlast the half second kept, so the trail reaches its
        // full length and begins to drop points.
        Allocations.AssertNone(() => Travel(trails.Dequeue(), frames: 45));
    }

    [Fact]
    public void A_trail_covers_the_recent_way_but_not_a_teleport_and_runs_out_at_rest()
    {
        var node = _host.Spawn(new Trail { Seconds = 0.51f });
        Travel(node, frames: 60);
        // 0.51 seconds hold 30 whole frames, and each frame's step is one quad.
        Assert.Equal(30, Drawn().Length);

        node.Position = new Vector2(-200, 50);
        Travel(node, frames: 4);
        // The jump starts the trail afresh: four new points are joined by three quads, and none
        // reaches back to the old place.
        Assert.Equal(3, Drawn().Length);

        _host.Seconds(1);
        Assert.Empty(Drawn());
    }

    private static DrawQuad[] Drawn()
    {
        // Added on the first call only, so a test that draws several times keeps one camera and
        // does not draw things twice.
        if (Camera.Main is null)
            Stage.Add(new Node("Camera").With(new Camera()));
        var list = new DrawList();
        Engine.Current.System<FrameComposer>().Compose(list, App.ScreenSize);
        return list.Quads.ToArray();
    }

    private void Travel(Node node, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Moves before the frame runs, so each frame sees a new place 3 units further on.
            node.Position += new Vector2(3, 0);
            _host.Frames();
        }
    }
}
