namespace Axleball.Desktop;

/// <summary>
/// A profile on this machine: signing in always works, and achievements are kept in a file. It is no account, so
/// there is nothing to sign out of.
/// </summary>
public sealed class LocalGameServices(string? path) : IGameServices
{
    public const string FileName = "achievements.json";

    private const int Complete = 100;

    public bool IsAuthenticated { get; private set; }

    public bool HasAccount => false;

    private Dictionary<string, int> Progress => field ??= JsonFile.Read(path, StoredShapes.Default.Progress) ?? [];

    public void Authenticate(Action<bool> answered) =>
        Engine.Current.Post(() =>
        {
            IsAuthenticated = true;
            answered(true);
        });

    public void SignOut() => IsAuthenticated = false;

    public void ReportProgress(string achievementId, int percent)
    {
        percent = Math.Min(percent, Complete);
        if (percent <= GetProgress(achievementId))
            return;
        Progress[achievementId] = percent;
        JsonFile.Write(path, Progress, StoredShapes.Default.Progress);
    }

    public int GetProgress(string achievementId) => Math.Clamp(Progress.GetValueOrDefault(achievementId), 0, Complete);
}
