/*
 * Reads the sign-in state anew on each frame, so nothing has to notify the icon of a change.
 */
namespace Axleball.Game;

/// <summary>The achievements button's icon, which shows whether the player is signed in.</summary>
public sealed class AndroidAchievemntButtonScript : Component
{
    public required Sprite offline { get; init; }

    public required Sprite online { get; init; }

    public required Sprite loading { get; init; }

    public required Node loadingAnimationObject { get; init; }

    public required Image target { get; init; }

    protected override void OnFrame()
    {
        var isSigningIn = loadingAnimationObject.Active = GameManager.Instance.loadingSocial;
        // Signing in takes precedence: while loadingSocial is set, the loading icon shows whatever
        // IsAuthenticated says.
        target.Sprite =
            isSigningIn ? loading
            : Service<IGameServices>().IsAuthenticated ? online
            : offline;
    }
}
