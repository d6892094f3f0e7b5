/*
 * Pins down which Debug calls reach the log sink given to TestHost: all five in a development
 * build, the empty message included, but just the error and the exception in a release build.
 */
namespace Axleball.Tests;

public sealed class DebugLogTests
{
    [Theory]
    [InlineData(true, "[info] note (Subject)|[info] |[warning] odd|[error] broken|[error] torn")]
    [InlineData(false, "[error] broken|[error] torn")]
    public void Only_errors_reach_the_log_of_a_release_build(bool isDevelopmentBuild, string expected)
    {
        List<LogEntry> log = [];
        using var host = new TestHost(options =>
            options with
            {
                IsDevelopmentBuild = isDevelopmentBuild,
                LogSink = log.Add,
            }
        );
        var subject = host.Spawn();
        // Whatever start-up or spawning logged would otherwise stand before the calls below.
        log.Clear();

        Debug.Log("note", subject);
        Debug.LogInfo("");
        Debug.LogWarning("odd");
        Debug.LogError("broken");
        Debug.LogException(new IOException("torn"));

        Assert.Equal(expected, string.Join('|', log));
    }
}
