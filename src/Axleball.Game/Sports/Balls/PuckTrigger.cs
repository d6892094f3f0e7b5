/*
 * Chooses a puck's resting picture from what its side sensors touch. Each feeler knows its
 * opposite through otherSide, and both are meant to drive one animation. They share pucksTouching
 * on the PuckAnimation, which keeps the ground from overruling a lean on another ball.
 */
namespace Axleball.Game;

/// <summary>A feeler on one side of a puck, which picks the picture for lying on that side.</summary>
public sealed class PuckTrigger : Component, ISensorStay, ISensorEnd
{
    public required int frameToShow { get; init; }

    public required SimpleFrameAnimation anim { get; init; }

    public required Node otherSide { get; init; }

    private PuckAnimation Puck => field ??= anim.Node.Get<PuckAnimation>();

    public void OnSensorStay(Collider other)
    {
        if (other.Node.Tag == Tags.Football)
            LeanOn(other.Node);
        else if (other.Node.Tag == Tags.Ground && Puck.pucksTouching == 0)
            anim.ChangeFrameTo(frameToShow);
    }

    public void OnSensorEnd(Collider other)
    {
        if (other.Node.Tag == Tags.Football)
            Puck.pucksTouching = 0;
    }

    private void LeanOn(Node otherPuck)
    {
        // The lower feeler's frame wins whichever of the two is touched: at heights 10 and 14,
        // both calls show the frame of the one at 10.
        var liesOnTop = Node.Position.Y < otherSide.Position.Y;
        anim.ChangeFrameTo(liesOnTop ? frameToShow : otherSide.Get<PuckTrigger>().frameToShow);
        if (liesOnTop && otherPuck.Find<SpriteRenderer>() is { } below)
            anim.Node.Get<SpriteRenderer>().SortingOrder = below.SortingOrder + 1;
        // Grows with every stay call, so it is no count of pucks; only zero or not matters.
        Puck.pucksTouching++;
    }
}
