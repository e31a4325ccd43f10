namespace KeepersVoyage.Desktop;

/// <summary>The desktop's side of every outside service.</summary>
public static class DesktopServices
{
    /// <summary>Call this before the world starts. A service provided afterwards takes the place of the desktop's.</summary>
    /// <param name="settings">The settings if they have been read already, with <see cref="ReadSettings"/>.</param>
    public static void Install(World world, string dataFolder, IShell shell, Func<bool>? holdsDataFolder = null, ServiceSettings? settings = null)
    {
        var files = new DiskFiles(dataFolder, holdsDataFolder);
        settings ??= ReadSettings(dataFolder);
        var device = new DesktopDevice(shell);
        var http = new HttpDownloads();

        world.Provide(settings);
        world.Provide<IFiles>(files);
        world.Provide<IPreferences>(new FilePreferences(files));
        world.Provide<IDevice>(device);
        world.Provide<IClipboard>(device);
        world.Provide<IHttp>(http);
        world.Provide<IRemoteConfig>(new HttpRemoteConfig(http, settings.RemoteConfigUrl));
        world.Provide<ILinks>(new BrowserLinks(shell, settings));
        world.Provide<IAds>(new NoAds());
        world.Provide<IAdNetworks>(new NoAds());
        world.Provide<IConsent>(new DesktopConsent(files, ConsentForm.Show));
        world.Provide<INotifications>(new FileNotifications(files, world));
        world.Provide<IReview>(new NoStore());
        world.Provide<IInstalledApps>(new NoStore());
        InstallDiagnostics(world, files, device);
    }

    /// <summary>The settings beside the program, overridden by those in the data folder.</summary>
    public static ServiceSettings ReadSettings(string dataFolder) => SettingsFile.Read(AppContext.BaseDirectory, dataFolder);

    static void InstallDiagnostics(World world, IFiles files, IDevice device)
    {
        var analytics = new LocalAnalytics();
        var reporter = new FileCrashReporter(files, device, analytics);
        world.Provide<IAnalytics>(analytics);
        world.Provide<ICrashReporter>(reporter);
        world.Logged += line =>
        {
            if (line.Exception is { } failure) reporter.Report(failure, goesOn: line.Level != LogLevel.Exception);
        };
    }
}
