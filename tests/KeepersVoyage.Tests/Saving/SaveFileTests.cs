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
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_file_operation_fails_the_save_is_wholly_old_or_wholly_new(bool forGood)
    {
        var outcomes = new List<(int, string)>();
        for (var failing = 0; ; failing++)
        {
            using var run = WithOldSave();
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
            "", "not JSON", "[]", "{}", """{"gameData": 3}""",
            """{"gameData": {"__type": "map", "value": {"step": {"__type": "int", "value": "four"}}}}""",
        ];

        foreach (var wreck in wrecks)
        {
            File.WriteAllText(run.SavePath, wreck);
            Assert.Equal((0, ""), Reopen(run));
        }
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
    public void A_save_that_may_not_be_written_is_still_loaded()
    {
        using var run = WithOldSave();
        Faulty(run, files => new FaultyFiles(files) { Fails = (_, operation) => operation == nameof(IFiles.ProbeWritable) });

        PlayOneStep();

        Assert.Equal(New.Step, GameData.GetInt("step"));
        Assert.StartsWith("(GameData) File is not writable", Assert.Single(run.Errors));
        Assert.Equal(Old, Reopen(run));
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
