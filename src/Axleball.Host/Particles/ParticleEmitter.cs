namespace Axleball.Host;

/// <summary>Emits, moves and draws particles. Playing, stopping and advancing take in the emitters below it.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const int FirstCapacity = 16;

    /// <summary>Effects have chance of their own, so that adding one never changes how a match goes.</summary>
    private static readonly GameLocal<RandomSource> Chance = new(static () => new RandomSource(seed: 0));

    private Particle[] _particles = [];

    [NotCopied]
    private int _count;

    [NotCopied]
    private bool _isEmitting;

    private float _roundTime;
    private float _owed;
    private Vector2 _lastPosition;

    /// <summary>The live particles, to read or change in place. Do not keep the span over an emission or a frame.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>From <see cref="Play"/> until emission has ended and the last particle has gone.</summary>
    public bool IsPlaying => _isEmitting || _count > 0;

    /// <summary>Whether this emitter or one below it is playing.</summary>
    public bool IsAlive => AnyPlaying(Node);

    /// <summary>Starts a round of emission, unless one is going.</summary>
    public void Play() => ForFamily(Node, 0, static (emitter, _) => emitter.Begin());

    /// <summary>Ends emission. Live particles play out.</summary>
    public void Stop() => ForFamily(Node, 0, static (emitter, _) => emitter._isEmitting = false);

    /// <summary>Moves the effect on by hand, on top of what the frame does.</summary>
    public void Advance(float seconds) => ForFamily(Node, seconds, static (emitter, seconds) => emitter.Step(seconds));

    /// <summary>Emits so many particles now, as far as <see cref="MaxParticles"/> allows.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(Vector2.Zero);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    /// <summary>After the code that made the node has tuned the settings, as a tyre scales its dust to its size.</summary>
    protected internal override void OnStart() => MakeRoom();

    protected internal override void OnDisable()
    {
        (_isEmitting, _count) = (false, 0);
    }

    protected internal override void OnLateFrame() => Step(RealTime ? Time.RealDelta : Time.Delta);

    private static void ForFamily(Node node, float seconds, Action<ParticleEmitter, float> act)
    {
        foreach (var component in node.Components)
            if (component is ParticleEmitter emitter)
                act(emitter, seconds);
        foreach (var child in node.Children)
            ForFamily(child, seconds, act);
    }

    private static bool AnyPlaying(Node node)
    {
        foreach (var component in node.Components)
            if (component is ParticleEmitter { IsPlaying: true })
                return true;
        foreach (var child in node.Children)
            if (AnyPlaying(child))
                return true;
        return false;
    }

    private void Begin()
    {
        if (!_isEmitting && Node.IsActiveOnStage)
            (_isEmitting, _roundTime, _owed) = (true, 0, 0);
    }

    /// <summary>
    /// Gives the particles room for as many as the rate and bursts keep alive at once, so that the frames of play do
    /// not grow it step by step: as the node comes on stage, and again at the first particle that finds no room.
    /// </summary>
    private void MakeRoom(int least = 0)
    {
        var room = Math.Max(least, MostAlive());
        if (_particles.Length < room)
            Array.Resize(ref _particles, room);
    }

    /// <summary>
    /// The most particles that the settings of its emission keep alive at once, switched on or not, within
    /// <see cref="MaxParticles"/>.
    /// </summary>
    private int MostAlive()
    {
        var lifetime = MathF.Max(StartLifetime.Min, StartLifetime.Max);
        var emitting = Loops ? lifetime : MathF.Min(lifetime, Duration);
        // A frame may emit what the round owed before it, and a looping round's bursts come again while those of the
        // rounds before still live.
        var most = Rate > 0 ? (int)MathF.Ceiling(Rate * emitting) + 1 : 0;
        var rounds = Loops && Duration > 0 ? (int)MathF.Ceiling(lifetime / Duration) : 1;
        foreach (var (_, count) in Bursts)
            most += count * rounds;
        return Math.Min(most, MaxParticles);
    }

    private void Step(float seconds)
    {
        if (seconds <= 0 || !IsPlaying)
            return;
        Move(seconds);
        if (_isEmitting)
            EmitDue(seconds);
    }

    private void Move(float seconds)
    {
        var damping = MathF.Exp(-Drag * seconds);
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.RemainingLifetime -= seconds;
            if (particle.RemainingLifetime <= 0)
                continue;
            particle.Velocity.Y += Gravity * seconds;
            particle.Velocity *= damping;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            _particles[kept++] = particle;
        }
        _count = kept;
    }

    private void EmitDue(float seconds)
    {
        var from = _roundTime;
        var travelled = from > 0 && WorldSpace ? Node.Position - _lastPosition : Vector2.Zero;
        _lastPosition = Node.Position;
        _roundTime += seconds;
        if (EmissionEnabled)
        {
            foreach (var (time, count) in Bursts)
                if (time >= from && time < _roundTime)
                    Emit(count);

            _owed += Rate * (Loops ? seconds : Math.Min(seconds, Duration - from));
            var due = (int)_owed;
            _owed -= due;
            // Spread along the way, a fast emitter leaves a line and not clumps.
            for (var i = 0; i < due; i++)
                Spawn(-travelled * i / due);
        }
        if (_roundTime >= Duration)
            (_isEmitting, _roundTime) = (Loops, 0);
    }

    private void Spawn(Vector2 worldOffset)
    {
        if (_count >= MaxParticles)
            return;
        if (_count == _particles.Length)
            MakeRoom(least: Math.Max(FirstCapacity, _count * 2));

        var random = Chance.Value;
        var heading = Maths.Direction(Direction + Spread * (random.Value - 0.5f));
        var lifetime = StartLifetime.Draw(random);
        ref var particle = ref _particles[_count++];
        particle = new Particle
        {
            Position = Area * new Vector2(random.Value - 0.5f, random.Value - 0.5f) + heading * Radius.Draw(random),
            Velocity = heading * StartSpeed.Draw(random),
            Rotation = StartRotation.Draw(random),
            Spin = Spin.Draw(random),
            Size = StartSize.Draw(random),
            Color = Palette.Length > 0 ? StartColor * random.Pick(Palette) : StartColor,
            Lifetime = lifetime,
            RemainingLifetime = lifetime,
        };
        if (!WorldSpace)
            return;
        particle.Position = Node.ToWorld(particle.Position) + worldOffset;
        particle.Velocity = Vector2.TransformNormal(particle.Velocity, Node.LocalToWorld);
        particle.Size *= MathF.Abs(Node.WorldScale.Y);
    }
}
