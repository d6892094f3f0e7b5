namespace Axleball.Game;

/// <summary>Shows a power car's shot charge or its jump meter. In a match of another kind it removes itself.</summary>
public sealed class SecretSoccerBar : Component
{
    private const float FullJumpCharge = 100;
    private const float AsGoodAsFull = 0.99f;

    private SecretSoccerCarBehaviour? _ssCB;

    public enum BarType
    {
        ShootCharge,
        JumpCharge,
    }

    public required BarType Kind { get; init; }

    public required int Player { get; init; }

    public required Image BarFill { get; init; }

    /// <summary>What the fill turns to once a shot charge is good for a power shot; until then it is the side's own.</summary>
    public Sprite? ReadyFill { get; init; }

    private Sprite? _ownFill;

    /// <summary>Rides on the edge of a jump meter that is filling in a hyper match. It is pinned to the fill's middle.</summary>
    public Node? RechargeParticleEffect { get; init; }

    private static GameManager.MatchSettings Settings => GameManager.Instance.matchSettings;

    public void Init(SecretSoccerCarBehaviour car) => _ssCB = car;

    protected override void OnStart()
    {
        if (Settings.gameMode is not (GameMode.SecretSoccer or GameMode.Tournament))
            Node.Destroy();
    }

    protected override void OnFrame()
    {
        if (_ssCB is null)
            return;
        if (Kind == BarType.ShootCharge)
        {
            BarFill.FillAmount = _ssCB.ShootCharge;
            _ownFill ??= BarFill.Sprite;
            if (ReadyFill is not null)
                BarFill.Sprite = _ssCB.ShootCharge >= SecretSoccerCarBehaviour.PoweredUpCharge ? ReadyFill : _ownFill;
            return;
        }
        var fill = BarFill.FillAmount = Maths.Clamp01(_ssCB.JumpCharge / FullJumpCharge);
        if (RechargeParticleEffect is not { } marker)
            return;
        marker.Rect.AnchoredPosition = new Vector2(BarFill.Node.Rect.Size.X * (fill - 0.5f), 0);
        marker.Active = fill < AsGoodAsFull && Settings.rules == SpecialRules.HyperMode;
    }
}
