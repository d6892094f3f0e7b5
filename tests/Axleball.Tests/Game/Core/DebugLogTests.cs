namespace Axleball.Tests;

public sealed class DebugLogTests
{
    [Theory]
    [InlineData(true, "[info] note (Subject)|[warning] odd|[error] broken")]
    [InlineData(false, "[error] broken")]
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
        log.Clear();

        Debug.Log("note", subject);
        Debug.LogWarning("odd");
        Debug.LogError("broken");

        Assert.Equal(expected, string.Join('|', log));
    }
}
