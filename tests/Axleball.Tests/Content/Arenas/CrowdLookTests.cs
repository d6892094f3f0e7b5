/*
 * Captures the soccer backdrop twice, first with the crowd as its one resting picture and then
 * with the seated fans drawn in its place, and compares the two. The first capture must come
 * before the renderers are switched over.
 */
namespace Axleball.Tests;

/// <summary>A process has one window, so every test that opens it belongs in this collection.</summary>
[Collection(nameof(GameWindow))]
public sealed class CrowdLookTests
{
    [DisplayFact]
    public void A_crowd_at_rest_looks_the_same_as_one_picture_as_its_fans_over_their_shadow()
    {
        using var renderer = new OffscreenRenderer();
        using var host = new TestHost();
        host.Spawn(new Camera { Size = 153.5f, IsMain = true });
        var backdrop = Stage.Add(Looks.Soccer.Backdrop());
        host.Frames(2);
        var fans = backdrop.GetChild("Stadium/Crowd/Fans2");
        var (seated, resting) = (fans.Get<SpriteRenderer>(), fans.GetChild("Resting").Get<SpriteRenderer>());
        // Were the resting picture not showing here, the first capture would not be of it.
        Assert.True(resting.Enabled);
        using var asOne = renderer.Capture();
        (seated.Enabled, resting.Enabled) = (true, false);

        using var layered = renderer.Capture();

        var (worst, _, apart) = PictureDifference.Between(asOne, layered, levels: 2);
        Assert.True(worst <= 12 && apart < asOne.Width * asOne.Height / 100, $"{worst} at worst, {apart} apart");
    }
}
