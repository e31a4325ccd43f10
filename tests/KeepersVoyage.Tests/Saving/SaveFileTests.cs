namespace KeepersVoyage.Tests;

public sealed class SaveFileTests
{
    static readonly (int Step, string Note) Old = (4, "old"), New = (5, "new");

    [Fact]
    public void Every_kind_of_value_comes_back_as_that_kind_after_a_restart()
    {
        using var run = new ServiceWorld();
        var values = new Dictionary<string, object?>
        {
            ["int"] = int.MinValue, ["whole float"] = 3f, ["float"] = 0.1f, ["nan"] = float.NaN, ["endless"] = float.NegativeInfinity,
            ["digits"] = "3", ["\"odd\"\n灯"] = "\\ ü\0", ["__type"] = "map",
        };
        GameData.Extend(values);
        GameData.Extend(new Dictionary<string, object?> { ["bool"] = true, ["double"] = 1.0, ["null"] = null });
        GameData.Save();

        Reopen(run);

        GameData.DeleteKey("lastUpdateDatetime");
        Assert.Equal(values, GameData.GetAll());
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void DeleteAll_spares_the_file_and_ClearGameData_does_not()
    {
        using var run = WithOldSave();

        GameData.DeleteAll();
        Assert.Equal(Old, Reopen(run));

        GameData.ClearGameData();
        Assert.Equal((0, ""), Reopen(run));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Whichever_file_operation_fails_the_save_is_wholly_old_or_wholly_new(bool forGood, bool withUnreadableEntry)
    {
        var outcomes = new List<(int, string)>();
        for (var failing = 0; ; failing++)
        {
            using var run = WithOldSave();
            if (withUnreadableEntry) AddEntry(run, "wreck", """{"__type": "int", "value": 1e12}""");
            var disk = Faulty(run, files =>
                new FaultyFiles(files) { Fails = (number, _) => forGood ? number >= failing : number == failing });

            PlayOneStep();

            outcomes.Add(Reopen(run));
            if (disk.Operations <= failing) break;
        }

        Assert.Equal([Old, New], outcomes.Distinct());
    }

    [Fact]
    public void A_write_cut_short_at_any_byte_leaves_the_old_save()
    {
        using var run = WithOldSave();
        var moreThanTheNewSave = new FileInfo(run.SavePath).Length + 200;
        for (var bytes = 0; bytes < moreThanTheNewSave; bytes++)
        {
            Faulty(run, files => new FaultyFiles(files) { PowerCutAfterBytes = bytes });

            PlayOneStep();

            Assert.Equal(Old, Reopen(run));
        }

        PlayOneStep();
        Assert.Equal(New, Reopen(run));
    }

    [Fact]
    public void Every_unreadable_save_is_kept_under_a_name_of_its_own_and_play_goes_on()
    {
        using var run = new ServiceWorld();
        string[] wrecks =
        [
            "", "not JSON", "[]", "{}", """{"gameData": 3}""", """{"gameData": {"__type": "int", "value": {}}}""",
            """{"gameData": {"__type": "map", "value": []}}""",
        ];

        var kept = new List<string>();
        foreach (var wreck in wrecks)
        {
            File.WriteAllText(run.SavePath, wreck);
            Assert.Equal((0, ""), Reopen(run));

            Assert.True(SaveHealth.TryTakeNews(out var news));
            Assert.Equal(SaveNewsKind.NewVoyage, news.Kind);
            Assert.Equal(wreck, File.ReadAllText(news.Where));
            kept.Add(news.Where);
        }
        Assert.Equal(wrecks.Length, kept.Distinct().Count());
        Write(New);

        Assert.Equal(New, Reopen(run));
        Assert.Equal(wrecks, Directory.GetFiles(run.DataFolder, "*.corrupt*").Order(StringComparer.Ordinal).Select(File.ReadAllText));
        Assert.Equal(2 * wrecks.Length, run.Errors.Count);
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_set_aside_is_not_saved_over()
    {
        using var run = new ServiceWorld();
        File.WriteAllText(run.SavePath, "half a save");
        var moves = 0;
        Faulty(run, files => new FaultyFiles(files) { Fails = (_, operation) => operation == nameof(IFiles.Move) && moves++ == 0 });

        PlayOneStep();

        Assert.Equal("half a save", File.ReadAllText(run.SavePath));
    }

    [Fact]
    public void A_save_file_that_may_not_be_written_in_place_is_saved_over_all_the_same()
    {
        using var run = WithOldSave();
        Faulty(run, files => new FaultyFiles(files) { Refuses = (operation, path) => operation == nameof(IFiles.Write) && path == run.SavePath });

        PlayOneStep();

        Assert.True(SaveHealth.LastSaveWorked);
        Assert.Equal(New, Reopen(run));
        Assert.Empty(run.Errors);
    }

    public static TheoryData<string> Blockages => ["a folder that may only be read", "a full disk", "a folder in place of the file", "a vanished folder that cannot be made again"];

    [Theory]
    [MemberData(nameof(Blockages))]
    public void Where_nothing_can_be_written_the_player_is_told_once_and_the_next_save_after_the_cure_says_so(string blockage)
    {
        using var run = WithOldSave();
        var blocked = true;
        var disk = Faulty(run, files => new FaultyFiles(files));
        Action cure = () => blocked = false;
        switch (blockage)
        {
            case "a folder that may only be read":
                disk.Refuses = (_, path) => blocked && path.StartsWith(run.DataFolder, StringComparison.Ordinal);
                break;
            case "a full disk":
                disk.Fails = (_, operation) => blocked && operation == nameof(IFiles.Write);
                break;
            case "a folder in place of the file":
                File.Delete(run.SavePath);
                Directory.CreateDirectory(Path.Combine(run.SavePath, "photos"));
                cure = () => Directory.Delete(run.SavePath, recursive: true);
                break;
            default:
                Directory.Delete(run.DataFolder, recursive: true);
                disk.Refuses = (operation, _) => blocked && operation == nameof(IFiles.CreateDirectory);
                break;
        }

        for (var save = 0; save < 3; save++) PlayOneStep();

        Assert.False(SaveHealth.LastSaveWorked);
        Assert.True(SaveHealth.TryTakeNews(out var news));
        Assert.Equal(new SaveNews(SaveNewsKind.NotSaving, run.DataFolder), news);
        Assert.False(SaveHealth.TryTakeNews(out _));
        Assert.NotEmpty(run.Errors);
        Assert.All(run.Errors, error => Assert.DoesNotContain("\n", error, StringComparison.Ordinal));
        var progress = (GameData.GetInt("step"), GameData.GetString("note"));

        cure();
        GameData.Save();

        Assert.True(SaveHealth.LastSaveWorked);
        Assert.True(SaveHealth.TryTakeNews(out news));
        Assert.Equal(new SaveNews(SaveNewsKind.SavingAgain, run.DataFolder), news);
        Assert.Equal(progress, Reopen(run));
        Assert.Empty(Directory.GetFiles(run.DataFolder, "*.tmp"));
    }

    [Theory]
    [InlineData("""{"__type": "int", "value": 3000000000}""")]
    [InlineData("""{"__type": "int", "value": 1.5}""")]
    [InlineData("""{"__type": "float", "value": 1e39}""")]
    [InlineData("""{"__type": "colour", "value": 3}""")]
    [InlineData("""{"__type": "int", "value": "four"}""")]
    [InlineData("""{"__type": "string", "value": 4}""")]
    [InlineData("""{"__type": "string", "value": null}""")]
    [InlineData("""{"value": 4}""")]
    [InlineData("4")]
    public void One_unreadable_entry_costs_that_entry_alone_and_the_file_is_kept_before_it_is_written_over(string entry)
    {
        using var run = WithOldSave();
        var original = AddEntry(run, "wreck", entry);

        Assert.Equal(Old, Reopen(run));
        Assert.False(GameData.HasKey("wreck"));
        Assert.Contains("\"wreck\"", Assert.Single(run.Errors), StringComparison.Ordinal);
        Assert.False(SaveHealth.TryTakeNews(out _));

        Write(New);
        Write(New);

        Assert.Equal(original, File.ReadAllText(Assert.Single(Directory.GetFiles(run.DataFolder, "*.corrupt*"))));
        Assert.Equal(New, Reopen(run));
    }

    [Fact]
    public void A_first_save_file_that_the_disk_refuses_once_is_made_at_the_next_save()
    {
        using var run = new ServiceWorld();
        var writes = 0;
        Faulty(run, files => new FaultyFiles(files) { Fails = (_, operation) => operation == nameof(IFiles.Write) && writes++ == 0 });

        PlayOneStep();

        Assert.Equal((1, New.Note), Reopen(run));
    }

    static ServiceWorld WithOldSave()
    {
        var run = new ServiceWorld();
        Write(Old);
        return run;
    }

    /// <summary>Puts one more entry, as JSON, among the saved keys, and answers the whole file.</summary>
    static string AddEntry(ServiceWorld run, string key, string entry)
    {
        var save = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(run.SavePath))!;
        save["gameData"]!["value"]![key] = System.Text.Json.Nodes.JsonNode.Parse(entry);
        File.WriteAllText(run.SavePath, save.ToJsonString());
        return File.ReadAllText(run.SavePath);
    }

    static FaultyFiles Faulty(ServiceWorld run, Func<IFiles, FaultyFiles> wrap)
    {
        var disk = wrap(World.Service<IFiles>());
        run.Restart().Provide<IFiles>(disk);
        return disk;
    }

    /// <summary>Builds on what was loaded, so that saving after a failed load shows as lost progress.</summary>
    static void PlayOneStep()
    {
        GameData.RestoreProgressFromTheLastSavePoint();
        Write((GameData.GetInt("step") + 1, New.Note));
    }

    static void Write((int Step, string Note) progress)
    {
        GameData.SetInt("step", progress.Step);
        GameData.SetString("note", progress.Note);
        GameData.Save();
    }

    static (int Step, string Note) Reopen(ServiceWorld run)
    {
        run.Restart();
        GameData.RestoreProgressFromTheLastSavePoint();
        return (GameData.GetInt("step"), GameData.GetString("note"));
    }
}
