namespace KeepersVoyage.Game;

/// <summary>Collects what a crash report should say. Safe to call from any thread.</summary>
public interface ICrashReporter
{
    bool ReportUncaughtExceptionsAsFatal { get; set; }

    bool IsCollectionEnabled { get; set; }

    /// <summary>A later value overwrites the earlier one.</summary>
    void SetCustomKey(string key, string value);

    void Log(string line);
}
