namespace Axleball.Game;

/// <summary>
/// The game's development log: its information and warnings are written only in a development build, its errors in
/// every build. The few lines that every build must write, and the desktop's own, go to the host's <c>Log</c> directly.
/// </summary>
public static class Debug
{
    public static bool isDebugBuild => App.IsDevelopmentBuild;

    public static void Log(string message, StageObject? context = null)
    {
        if (isDebugBuild)
            Ambient.Log.Info(WithContext(message, context));
    }

    /// <inheritdoc cref="Log"/>
    public static void LogInfo(string message, StageObject? context = null) => Log(message, context);

    public static void LogWarning(string message, StageObject? context = null)
    {
        if (isDebugBuild)
            Ambient.Log.Warning(WithContext(message, context));
    }

    public static void LogError(string message, StageObject? context = null) =>
        Ambient.Log.Error(WithContext(message, context));

    /// <summary>For a failure caught where it can be borne: only its message is written, in every build.</summary>
    public static void LogException(Exception exception) => Ambient.Log.Error(exception.Message);

    /// <summary>Stops in the debugger, if one is attached.</summary>
    public static void Break()
    {
        if (System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }

    private static string WithContext(string message, StageObject? context) =>
        context is null ? message : $"{message} ({context})";
}
