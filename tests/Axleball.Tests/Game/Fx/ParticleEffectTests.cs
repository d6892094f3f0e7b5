/*
 * Plays particle effects in a simulated game and checks when they start, stop, call back or remove
 * themselves. Most tests take an effect from EffectTemplates or build a bare emitter, advance the
 * host, then read IsPlaying, active nodes or counters. The time steps are chosen to fall between
 * the moments at which an effect should change.
 */
namespace Axleball.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The restart comes 0.3 s into the first run, while Start is still on and its switching off is
    /// still to come. If that old step survived, it could turn off the new run's Start; 0.15 s
    /// later Start must be the one phase showing.
    /// </summary>
    [Fact]
    public void A_restarted_sequence_is_not_switched_off_by_the_run_before()
    {
        var sequencer = Stage.Add(EffectTemplates.ShotCharge()).Get<ParticleSystemSequencer>();
        sequencer.StartNow();
        Assert.Equal("Start", PhasesAfter(0.1f));
        Assert.Equal("Start Idle", PhasesAfter(0.2f));

        sequencer.StartNow();
        Assert.Equal("Start", PhasesAfter(0.15f));
        Assert.Equal("Idle", PhasesAfter(3));

        sequencer.ExitNow();
        Assert.Equal("Exit", PhasesAfter(0.2f));
        Assert.Equal("", PhasesAfter(0.5f));

        // Advances first, then joins the names of the active children in child order. The times
        // given are therefore increments, not totals.
        string PhasesAfter(float seconds)
        {
            _host.Seconds(seconds);
            return string.Join(' ', sequencer.Node.Children.Where(node => node.Active).Select(node => node.Name));
        }
    }

    [Fact]
    public void A_reused_splash_follows_its_own_intensity_and_ends_at_the_surface()
    {
        var authored = EffectTemplates.WaterSplash.Prototype.Get<ParticleEmitter>();
        var wrapper = _host.Spawn(new ParticleSystemWrapper()).Get<ParticleSystemWrapper>();
        // Initialising twice shows whether scaling starts from the template: the result must be
        // 0.4 times the authored values, not 2 times 0.4, which is 0.8.
        foreach (var intensity in new[] { 2, 0.4f })
            wrapper.Init(EffectTemplates.WaterSplash, true, 90, true, dieBelowHeight: 20, intensity);
        var emitter = wrapper.Node.GetInChildren<ParticleEmitter>();
        Assert.Equal((authored.Rate * 0.4f, authored.StartSpeed * 0.4f), (emitter.Rate, emitter.StartSpeed));

        // The drops start at height 20, the very height below which they die, so they end as they
        // fall back through it.
        wrapper.Emit(new Vector2(0, 20));
        _host.Seconds(0.15f);
        Assert.True(wrapper.IsPlaying);

        // Well before the drops would die of age.
        _host.Seconds(0.45f);
        Assert.False(wrapper.IsPlaying);
    }

    /// <summary>
    /// A count of 0 must cause no callback and still leave no attraction behind; the larger counts
    /// show that no arrival is lost or reported twice.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(37)]
    [InlineData(400)]
    public void Every_coin_arrives_once_from_the_far_corner_of_the_screen(int count)
    {
        var arrivals = 0;
        var generator = EffectTemplates.Generator(EffectTemplates.FlyingOnes);
        var counter = _host.Spawn(generator).At(270, 150);

        generator.CreateParticleAttraction(counter, new Vector2(-270, -150), count, () => arrivals++);
        _host.Seconds(3);
        generator.Stop();
        // Stop is followed by one frame before the stage is searched for what remains.
        _host.Frames();

        Assert.Equal(count, arrivals);
        Assert.Null(Stage.Find<ParticleAttraction>());
    }

    /// <summary>
    /// Both Coin entries play, so the search does not end at the first match. The custom entry is
    /// named "X" and the request is "x", so it stays silent: names are compared with regard to
    /// case.
    /// </summary>
    [Fact]
    public void Every_global_effect_that_matches_plays_and_no_other()
    {
        var emitters = Enumerable.Range(0, 3).Select(_ => new ParticleEmitter().OnDemand()).ToArray();
        var effects = new GlobalEffects
        {
            Entries =
            [
                new(GlobalEffectNames.Coin, [emitters[0]]),
                new(GlobalEffectNames.Custom, [emitters[1]], "X"),
                new(GlobalEffectNames.Coin, [emitters[2]]),
            ],
        };
        _host.Spawn([effects, .. emitters.Select(emitter => new Node("Emitter").With(emitter))]);

        effects.PlayGlobalEffect(GlobalEffectNames.Coin);
        effects.PlayGlobalEffect("x");

        Assert.Equal([true, false, true], emitters.Select(emitter => emitter.IsPlaying));
    }

    [Fact]
    public void A_one_off_effect_removes_itself_when_all_of_it_has_played()
    {
        var poof = EffectTemplates.Poof.Instantiate();
        _host.Seconds(0.5f);
        Assert.True(poof.Exists());

        _host.Seconds(1);
        Assert.False(poof.Exists());
    }

    /// <summary>
    /// The scale is set after spawning, so the sign has to be read by the end of the first frame,
    /// when the material is checked.
    /// </summary>
    [Theory]
    [InlineData(1, "StarBlue")]
    [InlineData(-1, "StarRed")]
    public void A_mirrored_effect_turns_red(float scaleX, string material)
    {
        var emitter = new ParticleEmitter().MadeOf("StarBlue");
        _host.Spawn(emitter, new ChangeParticleEffect()).Scaled(scaleX, 1);

        _host.Frames();

        Assert.Equal(material, emitter.Material.Name);
    }
}
