namespace Axleball.Game;

/// <summary>
/// The power car's tyre: while on its car it pulls itself down when another has the ground, and flashes for a
/// regained jump.
/// </summary>
public sealed class SecretSoccerTyreBehaviour : TyreBehaviour
{
    private const float DownForce = 250_000;

    private SecretSoccerCarBehaviour? _sscb;

    protected override bool IsGround(Node other) =>
        base.IsGround(other) && !other.Name.Contains("launcher", StringComparison.OrdinalIgnoreCase);

    protected override void OnStart()
    {
        base.OnStart();
        _sscb = Node.FindInParents<SecretSoccerCarBehaviour>();
        _sscb?.OnGainingJump += OnGainingJump;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsDetached && !OnGround && _sscb?.IsCarGrounded() == true)
            Body.AddForce(new Vector2(0, -DownForce));
    }

    protected override void OnDestroy()
    {
        _sscb?.OnGainingJump -= OnGainingJump;
        base.OnDestroy();
    }

    private void OnGainingJump() => _sscb?.FlashTyreEffectsWhite();
}
