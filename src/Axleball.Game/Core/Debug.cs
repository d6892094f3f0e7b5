namespace Axleball.Game;

/// <summary>The game's log: errors are always written, everything else only in a development build.</summary>
public static class Debug
{
    public static bool isDebugBuild => App.IsDevelopmentBuild;

    public static void Log(string message, StageObject? context = null)
    {
        if (isDebugBuild)
            Ambient.Log.Info(WithContext(message, context));
    }

    public static void LogInfo(string message, StageObject? context = null) => Log(message, context);

    public static void LogWarning(string message, StageObject? context = null)
    {
        if (isDebugBuild)
            Ambient.Log.Warning(WithContext(message, context));
    }

    public static void LogError(string message, StageObject? context = null) =>
        Ambient.Log.Error(WithContext(message, context));

    public static void LogException(Exception exception) => LogError(exception.Message);

    /// <summary>Stops in the debugger, if one is attached.</summary>
    public static void Break()
    {
        if (System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }

    private static string WithContext(string message, StageObject? context) =>
        context is null ? message : $"{message} ({context})";
}
