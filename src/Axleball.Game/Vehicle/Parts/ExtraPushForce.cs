/*
 * Looks up the car's body once, on creation, among the siblings of its own node, and gives it one
 * push per contact along the way that body faces.
 */
namespace Axleball.Game;

/// <summary>A bumper, which shoves its car forwards whenever it touches something.</summary>
public sealed class ExtraPushForce : Component, IContactBegin
{
    public float boostForce = 25000;

    private RigidBody? _chassis;

    public void OnContactBegin(Contact contact)
    {
        if (_chassis is null)
            return;
        // A negative X scale turns the push round: at -1 the default gives -25000 along the body's
        // right.
        _chassis.AddImpulse(_chassis.Node.Right * _chassis.Node.LocalScale.X * boostForce);
        Debug.Log("B O O O O O O O O O O O O O O O O O O O S T !!!");
    }

    protected override void OnCreate() =>
        _chassis = Node.Parent?.Children.LastOrDefault(piece => piece.Tag == Tags.Body)?.Find<RigidBody>();
}
