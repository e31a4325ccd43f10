using System.Globalization;

namespace KeepersVoyage.Game;

/// <summary>Writes what the player does into the crash reporter's log, once that has started. Nothing is sent anywhere.</summary>
public sealed class AnalyticsManager : Component
{
    public static AnalyticsManager Instance => Singleton.Require<AnalyticsManager>();

    /// <summary>The parameter that names the open scene.</summary>
    public static (string Key, object? Value) LevelName => ("LevelName", HelpFunctions.GetSceneName());

    /// <summary>The parameter that gives the open scene's place in the game map.</summary>
    public static (string Key, object? Value) LevelIndex => ("LevelIndex", HelpFunctions.GetLocationIndex());

    public void LogEvent(string name, params (string Key, object? Value)[] parameters) => LogEventAssync(name, parameters);

    public void LogEventAssync(string name, params (string Key, object? Value)[] parameters)
    {
        if (!AppController.Instance.adsManager.analyticsIsInitialized) return;

        try
        {
            SetCrashKeys(AppController.Instance);
            var lines = parameters.Select(parameter =>
                string.Create(CultureInfo.InvariantCulture, $"{{{parameter.Key}, {parameter.Value}}}\n"));
            QelUtils.QelDebugWarning($"Log Event {name} with parameters:\n{string.Concat(lines)}");
        }
        catch (Exception)
        {
            // Keeping a diary must never break what it describes.
            QelUtils.QelDebugError("Error AnalyticsManager log");
        }
    }

    protected override void OnCreate()
    {
        if (Singleton.Get<AnalyticsManager>() is null) Singleton.Set(this);
    }

    static void SetCrashKeys(AppController app)
    {
        var reporter = World.Service<ICrashReporter>();
        foreach (var (key, value) in app.MetaData()) reporter.SetCustomKey(key, value);
    }
}
