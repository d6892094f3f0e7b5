namespace Axleball.Game;

/// <summary>
/// Moves its node out to its great-grandparent and to the middle of the screen, for a picture of a panel that should
/// sit in the middle whatever the panel's place.
/// </summary>
public sealed class CenterImageToScreen : Component
{
    protected override void OnStart()
    {
        Node.SetParent(Node.Parent?.Parent?.Parent);
        Node.Position = Vector2.Zero;
    }
}
