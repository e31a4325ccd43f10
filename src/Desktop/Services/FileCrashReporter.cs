using System.Globalization;
using System.Text;

namespace KeepersVoyage.Desktop;

/// <summary>
/// Keeps the keys and the latest log lines in memory and writes them to a file in the data folder when something goes wrong.
/// </summary>
public sealed class FileCrashReporter(IFiles files, IDevice device, LocalAnalytics analytics) : ICrashReporter
{
    const int KeptLines = 500;

    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    const int MostReportsPerRun = 5;

    readonly Lock gate = new();
    readonly Dictionary<string, string> keys = [];
    readonly Queue<string> lines = [];
    readonly HashSet<string> reportedFaults = [];

    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public bool IsCollectionEnabled { get; set; }

    public string ReportFolder => Path.Combine(files.DataFolder, "crashes");

    public IReadOnlyList<string> Lines
    {
        get { lock (gate) return [.. lines]; }
    }

    public void SetCustomKey(string key, string value)
    {
        lock (gate) keys[key] = value;
    }

    public void Log(string line)
    {
        lock (gate)
        {
            lines.Enqueue(line);
            if (lines.Count > KeptLines) lines.Dequeue();
        }
    }

    /// <summary>Writes a report of an exception, once collection is on and once for each place that throws.</summary>
    /// <param name="goesOn">The game caught it and carries on, so that it is no crash, whatever uncaught ones are called.</param>
    public void Report(Exception failure, bool goesOn = false)
    {
        lock (gate)
        {
            if (!IsCollectionEnabled || reportedFaults.Count >= MostReportsPerRun) return;
            if (reportedFaults.Add(failure.GetType() + failure.StackTrace)) Write(Compose(failure, goesOn));
        }
    }

    string Compose(Exception failure, bool goesOn)
    {
        var report = new StringBuilder()
            .AppendLine(goesOn ? "Non-fatal exception" : ReportUncaughtExceptionsAsFatal ? "Fatal exception" : "Exception")
            .AppendLine(DateTimeOffset.Now.ToString("O", CultureInfo.InvariantCulture))
            .AppendLine($"Version {GetType().Assembly.GetName().Version} on {device.OperatingSystem}")
            .AppendLine().AppendLine(failure.ToString());

        AppendSection(report, "Keys", Pairs(keys));
        AppendSection(report, "User properties", Pairs(analytics.UserProperties));
        AppendSection(report, "Log", lines);
        return report.ToString();
    }

    static IEnumerable<string> Pairs(IEnumerable<KeyValuePair<string, string>> values) =>
        values.Select(pair => $"{pair.Key} = {pair.Value}");

    static void AppendSection(StringBuilder report, string title, IEnumerable<string> entries)
    {
        report.AppendLine().AppendLine($"[{title}]");
        foreach (var entry in entries) report.AppendLine(entry.TrimEnd());
    }

    void Write(string report)
    {
        var time = DateTimeOffset.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        try
        {
            files.CreateDirectory(ReportFolder);
            files.Write(Path.Combine(ReportFolder, $"crash-{time}-{reportedFaults.Count}.txt"), Encoding.UTF8.GetBytes(report));
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            Engine.Log.Error($"Cannot write a crash report: {failure.Message}");
        }
    }
}
