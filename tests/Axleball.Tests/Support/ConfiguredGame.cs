namespace Axleball.Tests;

/// <summary>Starts the real game with settings other than the defaults.</summary>
public static class ConfiguredGame
{
    /// <param name="warnings">Receives the warnings that the game logs.</param>
    public static TestGame Start(
        GameSettings settings,
        List<string>? warnings = null,
        Action<ServiceSet>? replace = null
    ) =>
        new(
            new()
            {
                ReplaceServices = services =>
                {
                    services.Set(settings);
                    replace?.Invoke(services);
                },
                LogSink = entry =>
                {
                    if (entry.Level == LogLevel.Warning)
                        warnings?.Add(entry.Message);
                },
            }
        );
}
