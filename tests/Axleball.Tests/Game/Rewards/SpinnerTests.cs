/*
 * Checks that a Spinner gives its body the set angular velocity when it first comes on and again
 * after its node is switched off and on.
 */
namespace Axleball.Tests;

public sealed class SpinnerTests
{
    [Fact]
    public void A_spinner_sets_its_body_turning_each_time_it_comes_on()
    {
        using var host = new TestHost();
        var body = new RigidBody { GravityScale = 0, AngularDrag = 0 };
        var node = host.Spawn(body, new CircleCollider { Radius = 5 }, new Spinner { angularVelocity = 90 });
        host.Frames();
        Assert.InRange(body.AngularVelocity, 89, 91);

        // Stopping the body first shows that switching on restores the speed.
        body.AngularVelocity = 0;
        node.Active = false;
        node.Active = true;
        host.Frames();

        Assert.InRange(body.AngularVelocity, 89, 91);
    }
}
