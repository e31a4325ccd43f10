namespace KeepersVoyage.Game;

/// <summary>The game's diagnostic output. A message begins with its writer: "AppCtrl: ", "(GameData) ", "[Bootstrapper] ".</summary>
public static class QelUtils
{
    static AppController? Controller => Singleton.Get<AppController>();

    static bool IsDebugOutputOn => Controller is { isDebugBuild: true };

    /// <summary>Running commentary, joined by blanks. The arguments become text only while debug output is on.</summary>
    public static void QelDebugOut(params object?[]? args) => QelDebugOutWithSep(" ", args);

    public static void QelDebugOutWithSep(string sep, params object?[]? args)
    {
        if (IsDebugOutputOn) Log.Info(SafeJoin(sep, args));
    }

    public static string SafeJoin(string sep, params object?[]? args) => string.Join(sep, (args ?? []).Select(SafeText));

    /// <summary>Something that a crash report should mention. It shows in the log only while debug output is on.</summary>
    public static void QelDebugWarning(object? msg)
    {
        var text = SafeText(msg);
        if (IsDebugOutputOn) Log.Warning(text);

        Controller?.UpdateMetaData();
        World.FindService<ICrashReporter>()?.Log(text);
    }

    public static void QelDebugError(object? msg)
    {
        var text = SafeText(msg);
        Log.Error(text);

        if (Controller?.adsManager is { analyticsIsInitialized: true }) World.Service<ICrashReporter>().Log(text);
    }

    static string SafeText(object? value)
    {
        try
        {
            return value is null ? "null" : FormattableString.Invariant($"{value}");
        }
        catch (Exception failure)
        {
            return $"[ToString() error: {failure.GetType().Name}]";
        }
    }
}
