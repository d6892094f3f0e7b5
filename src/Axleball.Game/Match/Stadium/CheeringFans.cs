namespace Axleball.Game;

/// <summary>One player's side of the crowd, which jumps up and waves for a while when that player scores.</summary>
public sealed class CheeringFans : Component, IForeseesSprites
{
    private const float CheerSeconds = 4;
    private const float PosesPerSecond = 6;

    private Sprite? _seated;
    private float _cheerLeft;

    public required int Player { get; init; }

    public required SpriteRenderer Fans { get; init; }

    public required IReadOnlyList<Sprite> CheerPoses { get; init; }

    /// <summary>
    /// The seated fans and the crowd in shadow beneath them as one opaque picture, shown in their place while they sit
    /// at <see cref="RestingAlpha"/>: it looks the same, and spares drawing the see-through fans over the shadow.
    /// </summary>
    public SpriteRenderer? Resting { get; init; }

    public float RestingAlpha { get; init; }

    public void Foresee(List<Sprite> sprites)
    {
        for (var i = 0; i < CheerPoses.Count; i++)
            sprites.Add(CheerPoses[i]);
        if (_seated is not null)
            sprites.Add(_seated);
        if (Resting?.Sprite is { } resting)
            sprites.Add(resting);
    }

    protected override void OnCreate() => _seated = Fans.Sprite;

    protected override void OnEnable() => BaseScene.PlayerScored.Add(OnPlayerScored);

    protected override void OnDisable() => BaseScene.PlayerScored.Remove(OnPlayerScored);

    protected override void OnFrame()
    {
        // In real time, so that the slow motion after a goal does not freeze the crowd.
        if (_cheerLeft <= 0 || Time.Scale == 0)
            return;
        _cheerLeft -= Time.RealDelta;
        Fans.Sprite = _cheerLeft > 0 ? CheerPoses[(int)(_cheerLeft * PosesPerSecond) % CheerPoses.Count] : _seated;
    }

    /// <summary>Late, after whatever lit or dimmed the fans in this frame.</summary>
    protected override void OnLateFrame()
    {
        // Whatever switched both off, such as scenery in front of the whole crowd, keeps them off.
        if (Resting is null || !Resting.Enabled && !Fans.Enabled)
            return;
        var rests = _cheerLeft <= 0 && Fans.Sprite == _seated && Fans.Color.A == RestingAlpha;
        Resting.Enabled = rests;
        Fans.Enabled = !rests;
    }

    private void OnPlayerScored(int player, int score, bool playerWon)
    {
        // An arena's own scenery has no backdrop to light its crowd.
        Fans.SetAlpha(1);
        if (player == Player && !LosesMission(player, playerWon))
            _cheerLeft = CheerSeconds;
    }

    /// <summary>The point that fails a mission, to the clock, the rival or an own goal, is no crowd's to jump up for.</summary>
    private static bool LosesMission(int player, bool playerWon) =>
        playerWon && player == 2 && GameManager.Instance.matchSettings.gameMode == GameMode.FootballMission;
}
