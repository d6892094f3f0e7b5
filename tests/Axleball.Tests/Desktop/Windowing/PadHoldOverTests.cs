/*
 * Feeds PadHoldOver the raw state of two buttons, read by read; Filter changes the array in place,
 * so Read returns what is left of it.
 */
namespace Axleball.Tests;

public sealed class PadHoldOverTests
{
    [Fact]
    public void A_button_held_as_the_focus_comes_back_counts_once_it_is_pressed_anew()
    {
        var holdOver = new PadHoldOver(2);
        bool[] Read(bool first, bool second, bool focusCameBack = false)
        {
            bool[] down = [first, second];
            holdOver.Filter(down, focusCameBack);
            return down;
        }

        Assert.Equal([true, false], Read(true, false));
        Assert.Equal([false, false], Read(true, false, focusCameBack: true));
        // The first button is still held from before and stays hidden, while the second, newly
        // pressed, passes.
        Assert.Equal([false, true], Read(true, true));
        Assert.Equal([false, true], Read(false, true));
        Assert.Equal([true, true], Read(true, true));
    }
}
