/*
 * Turns a disc with one peg past a WheelPointer in steps of two degrees and checks when the
 * pointer tilts and when it springs back.
 */
namespace Axleball.Tests;

public sealed class WheelPointerTests
{
    [Fact]
    public void A_peg_turning_under_the_pointer_flicks_it_aside_and_it_springs_back_once_the_peg_is_past()
    {
        using var host = new TestHost();
        var disc = host.Spawn();
        // The peg stands 40 degrees short of the top, and the pointer feels it from 12 degrees away.
        var pointer = host.Spawn(new WheelPointer { Disc = disc, Pegs = [130] }).Get<WheelPointer>();
        Dictionary<int, float> tilts = [];
        for (var turn = 0; turn <= 60; turn += 2)
        {
            disc.LocalRotation = -turn;
            host.Frames();
            tilts[turn] = pointer.Node.LocalRotation;
        }

        // At a turn of 26 the peg is still 14 degrees from the top, out of reach; at 30 it is 10
        // away and at 36 only 4, so the tilt must grow.
        Assert.Equal(0, tilts[26]);
        Assert.True(tilts[30] > 0 && tilts[36] > tilts[30], "The peg did not push the pointer on its way to the top.");
        Assert.True(tilts[60] < tilts[40] / 2, "The pointer did not spring back once the peg had passed.");
        host.Seconds(1);
        Assert.InRange(pointer.Tilt, 0, 0.01f);
    }
}
