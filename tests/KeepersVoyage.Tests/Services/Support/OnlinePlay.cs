using System.Diagnostics;
using System.Text.Json;

namespace KeepersVoyage.Tests;

/// <summary>Playtests that talk to a server, whose answers take real time.</summary>
static class OnlinePlay
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The warnings, events and errors that a crash report would quote.</summary>
    public static IReadOnlyList<string> Diary => ((FileCrashReporter)World.Service<ICrashReporter>()).Lines;

    public static bool Noted(string text) => Diary.Any(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Restarts with one address in the data folder's settings.</summary>
    public static void Connect(this Playtest game, string setting, string address)
    {
        File.WriteAllText(
            Path.Combine(game.DataFolder, SettingsFile.Name),
                JsonSerializer.Serialize(new Dictionary<string, string> { [setting] = address }));
        game.Restart();
    }

    public static void UntilAnswered(this Playtest game, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); game.Frames())
        {
            Assert.True(watch.Elapsed < Patience, "The server's answer had no effect in time.");
            Thread.Sleep(1);
        }
    }

    /// <summary>Options under which the remote configuration answers with these values at once.</summary>
    public static PlaytestOptions WithRemote(this PlaytestOptions options, params (string Key, string Value)[] values) => options with
    {
        BeforeStart = options.BeforeStart + (world =>
        {
            var json = JsonSerializer.SerializeToUtf8Bytes(values.ToDictionary());
            world.Provide<IRemoteConfig>(new HttpRemoteConfig(new CannedHttp(json), "canned"));
        }),
    };

    sealed class CannedHttp(byte[] body) : IHttp
    {
        public Task<HttpResult> GetAsync(string address, TimeSpan timeout, int maxBytes) => Task.FromResult(new HttpResult(body));
    }
}
