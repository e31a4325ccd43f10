using System.Text;

namespace KeepersVoyage.Tests;

public sealed class OtherBackEndTests
{
    const string Step = "routeStepIndex", Unreadable = "wreck";

    [Theory]
    [InlineData("1000", "1006", SyncAction.DownloadCloudToLocal)]
    [InlineData("1000", "1005", SyncAction.DoNothing)]
    [InlineData("1005", "1000", SyncAction.DoNothing)]
    [InlineData("1006", "1000", SyncAction.UploadLocalToCloud)]
    [InlineData("1", null, SyncAction.UploadLocalToCloud)]
    [InlineData(null, "1", SyncAction.DownloadCloudToLocal)]
    [InlineData("", "", SyncAction.DoNothing)]
    [InlineData("1000", "{}", SyncAction.UploadLocalToCloud)]
    [InlineData(Unreadable, "1000", SyncAction.DownloadCloudToLocal)]
    public void The_clearly_newer_copy_wins(string? local, string? remote, SyncAction expected)
    {
        using var run = new ServiceWorld();

        Assert.Equal(expected, SaveSyncLogic.ResolveConflict(Copy(local), Copy(remote)));

        static byte[]? Copy(string? text) =>
            text is null ? null : int.TryParse(text, out var time) ? SaveAt(0, time) : Encoding.UTF8.GetBytes(text);
    }

    [Theory]
    [InlineData("4", "2", true, 4, false)]
    [InlineData("2", "4", true, 4, false)]
    [InlineData("4", "2", false, 4, true)]
    [InlineData(Unreadable, "2", true, 2, true)]
    [InlineData("4", Unreadable, true, 0, true)]
    public void The_migration_deletes_the_file_only_once_the_further_progress_is_safe(
        string physical, string cached, bool storageWorks, int expectedStep, bool fileStays)
    {
        using var run = new ServiceWorld();
        File.WriteAllBytes(run.SavePath, Copy(physical));
        byte[] stored = [];
        var (store, cache) = CachedStore(bytes =>
        {
            stored = bytes;
            return storageWorks;
        });
        cache.SetRawBytes(Copy(cached));
        cache.Load();

        cache.RestoreDataFromPhysicalSaveFile();

        Assert.Equal(expectedStep, store.GetInt(Step, 0));
        Assert.Equal(fileStays ? "true" : "false", store.GetString("progressNeedsToBeRestored", "true"));
        Assert.Equal(fileStays, File.Exists(run.SavePath));
        if (fileStays) Assert.Equal(Copy(physical), File.ReadAllBytes(run.SavePath));
        else Assert.Equal(expectedStep, SaveFormat.ReadValues(stored)[Step]);

        static byte[] Copy(string text) => int.TryParse(text, out var step) ? SaveAt(step, 0) : Encoding.UTF8.GetBytes(text);
    }

    [Fact]
    public void Progress_in_the_preferences_moves_over_as_it_is_read()
    {
        using var run = new ServiceWorld();
        var preferences = World.Service<IPreferences>();
        preferences.SetInt(Step, 5);
        preferences.SetString("name", "Ada");
        var (store, cache) = CachedStore(_ => true);

        cache.RestoreDataFromPhysicalSaveFile();

        Assert.Equal((5, 5), (store.GetInt(Step, 0), store.GetInt(Step, 0)));
        Assert.Equal((false, true), (preferences.HasKey(Step), preferences.HasKey("name")));
        Assert.True(store.HasKey("name"));
    }

    [Theory]
    [InlineData(3)]
    [InlineData("3")]
    [InlineData(3f)]
    [InlineData(-7777777)]
    [InlineData("___STR_CHECK_1___")]
    [InlineData(-77777.7f)]
    public void The_preferences_back_end_keeps_a_value_and_its_kind_over_a_restart(object value)
    {
        using var run = new ServiceWorld();
        new GameDataPlayerPrefs().Extend(new Dictionary<string, object?> { ["key"] = value });

        run.Restart();

        Assert.Equal(value, new GameDataPlayerPrefs().Get("key"));
    }

    static byte[] SaveAt(int step, int time) => SaveFormat.Write(new Dictionary<string, object?> { [Step] = step }, time);

    static (GameDataFile, CacheIOSystem) CachedStore(Func<byte[], bool> storage)
    {
        var store = new GameDataFile(data => new CacheIOSystem(data, storage));
        return (store, (CacheIOSystem)store.gameDataIOSystem);
    }
}
