namespace Axleball.Desktop;

/// <summary>The desktop's side of every platform service. Each is made when the game first asks for it.</summary>
public static class LocalServices
{
    /// <summary>Adds services that need no window. Links and copied text stay inside the game.</summary>
    public static ServiceSet AddLocalServices(this ServiceSet services) =>
        services
            .SetLazy(static () => SettingsFile.Read(DataFile(SettingsFile.FileName)))
            .SetLazy<IRemoteSettings>(static () => new LocalRemoteSettings(Settings.RemoteSettings))
            .SetLazy<INetworkTime>(static () => new NtpClient(Settings.TimeServer))
            .SetLazy<IWebClient>(static () => new HttpWebClient())
            .SetLazy<IBackendClient>(static () => new HttpBackendClient(Settings.Backend, Service<IWebClient>()))
            .SetLazy<IDataRequestService>(static () =>
                new HttpsDataRequests(Settings.DataRequestEndpoint, Service<IWebClient>())
            )
            .SetLazy(static () => new LocalAnalytics(DataFile(LocalAnalytics.FileName)))
            .SetLazy<IEventAnalytics>(Service<LocalAnalytics>)
            .SetLazy<IAppAnalytics>(Service<LocalAnalytics>)
            .SetLazy<IGameServices>(static () => new LocalGameServices(DataFile(LocalGameServices.FileName)))
            .SetLazy<INotificationService>(static () => new LocalNotifications(DataFile(LocalNotifications.FileName)))
            .Set<IVideoAdService>(new LocalVideoAds())
            .Set<IPurchaseSource>(new LocalPurchases())
            .Set<IDeviceInfo>(new LocalDeviceInfo())
            .Set<IScreenRecorder>(new UnavailableScreenRecorder())
            .Set<ILinkOpener>(new ListedLinks())
            .Set<IClipboard>(new MemoryClipboard());

    /// <summary>For a game in a window: links really open, and the clipboard is the system's.</summary>
    public static ServiceSet AddSystemShell(this ServiceSet services) =>
        services.Set<ILinkOpener>(new SystemLinkOpener()).Set<IClipboard>(new SystemClipboard());

    private static GameSettings Settings => Service<GameSettings>();

    private static string? DataFile(string name) => App.HasDataDirectory ? Path.Combine(App.DataDirectory, name) : null;
}
