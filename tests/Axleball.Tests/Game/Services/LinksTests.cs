/*
 * Checks which addresses Links lets through to the link opener, which in these tests keeps a list
 * that Opened reads back.
 */
namespace Axleball.Tests;

public sealed class LinksTests
{
    /// <summary>
    /// AbsoluteUri is the escaped form, so an address that opens must come back exactly as given,
    /// %20 included.
    /// </summary>
    private static IEnumerable<string> Opened =>
        ((ListedLinks)Service<ILinkOpener>()).Opened.Select(link => link.AbsoluteUri);

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:us@example.org?subject=Hi%20there", true)]
    [InlineData("http://example.org/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/reboot", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_https_and_mailto_are_opened(string address, bool opens)
    {
        using var host = new TestHost();

        Links.Open(address);

        Assert.Equal(opens ? [address] : [], Opened);
    }

    [Theory]
    [InlineData("https://example.org/news", true)]
    [InlineData("mailto:us@example.org", false)]
    [InlineData("http://example.org/", false)]
    [InlineData("example.org/news", false)]
    [InlineData(" ", false)]
    public void What_the_backend_or_a_message_brings_opens_only_over_https(string address, bool opens)
    {
        using var host = new TestHost();

        Assert.Equal(opens, Links.OpenHttps(address));

        Assert.Equal(opens ? [address] : [], Opened);
    }

    [Fact]
    public void A_videos_id_cannot_lead_elsewhere()
    {
        using var host = new TestHost();
        // Without a VideoPage in the settings there is no pattern to put the id into, so the
        // result is null.
        Assert.Null(Links.Video("x"));
        host.Engine.Services.Set(new GameSettings { VideoPage = new("https://example.org/v/{id}") });

        Links.Open(Links.Video("../a?b#c d"));
        // Escaping leaves dots as they are, and ".." as a step in the path would climb out of /v/,
        // so this id must open nothing.
        Links.Open(Links.Video(".."));

        Assert.Equal(["https://example.org/v/..%2Fa%3Fb%23c%20d"], Opened);
    }
}
