namespace KeepersVoyage.Tests;

/// <summary>The real program, under a real mouse. A twin without a window says where to click and what should be seen.</summary>
public sealed class WindowTests : IDisposable
{
    readonly VirtualDisplay display = new();
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("keepers-voyage-");

    string DataFolder => Path.Combine(scratch.FullName, "data");

    public void Dispose()
    {
        display.Dispose();
        scratch.Delete(recursive: true);
    }

    [Fact]
    public void The_window_shows_the_game_takes_clicks_follows_a_resize_and_quits_in_order()
    {
        Directory.CreateDirectory(DataFolder);
        Playtest.At("Workshop", options: new PlaytestOptions { DataFolder = DataFolder }).Dispose();
        using var twin = Playtest.Start();
        using var game = new RealGame(display, "--data-dir", DataFolder);
        game.WaitForWindow();

        PlayOn(game, twin, "the workshop");

        game.Resize(1500, 800);
        using var workshop = Playtest.At("Workshop", options: new PlaytestOptions { Size = game.Size });
        var picture = workshop.Screenshot();
        game.Until(() => game.Shows(picture), "the workshop at its new size", meanwhile: () => game.Tap("space"));

        var item = workshop.Player.Findable.First(listed => Hands.PointOn(listed) is not null);
        var (place, point) = (item.ScreenRect, Hands.PointOn(item).GetValueOrDefault());
        workshop.Player.Find(item);
        workshop.Wait(6);
        var itemGone = workshop.Screenshot();
        Assert.False(game.Shows(itemGone, place));
        game.Click(point);
        game.Until(() => game.Shows(itemGone, place), "finding the item");

        VirtualDisplay.Signal(game.Process, "TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A find changes the picture for a few seconds after it, and each changed frame is shown at whatever size the window has
    /// then: a strip, on which the bar that fills after a find lies off the window, or the largest window that X allows, whose
    /// picture would take more than 2 GiB.
    /// </summary>
    [Theory]
    [InlineData(3000, 100)]
    [InlineData(50, 700)]
    [InlineData(32767, 32767)]
    public void A_window_resized_to_any_size_just_after_a_find_plays_on_and_saves_as_it_quits(int width, int height)
    {
        Directory.CreateDirectory(DataFolder);
        Playtest.At("Workshop", options: new PlaytestOptions { DataFolder = DataFolder }).Dispose();
        using var twin = Playtest.Start();
        using var game = new RealGame(display, "--data-dir", DataFolder);
        game.WaitForWindow();

        PlayOn(game, twin, "the workshop");

        using var workshop = Playtest.At("Workshop", options: new PlaytestOptions { Size = game.Size });
        var picture = workshop.Screenshot();
        game.Until(() => game.Shows(picture), "the workshop", meanwhile: () => game.Tap("space"));
        var item = workshop.Player.Findable.First(listed => Hands.PointOn(listed) is not null);
        var (place, point) = (item.ScreenRect, Hands.PointOn(item).GetValueOrDefault());
        workshop.Player.Find(item);
        workshop.Wait(6);
        var itemGone = workshop.Screenshot();

        game.Click(point);
        game.Resize(width, height);
        Thread.Sleep(3000);
        Assert.False(game.Process.HasExited, $"The game ended at {width}x{height}. {string.Join('\n', game.Errors)}");
        var resizedAt = DateTime.UtcNow;
        game.Resize(1280, 720);
        game.Until(() => game.Shows(itemGone, place), "the workshop without the item, back at its size");

        VirtualDisplay.Signal(game.Process, "TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        var save = new FileInfo(Path.Combine(DataFolder, PhysicalSaveIOSystem.saveFileName));
        Assert.True(save.LastWriteTimeUtc >= resizedAt, "The game did not save as it closed.");
    }

    [Theory]
    [InlineData(null, "Keeper's Voyage is already open")]
    [InlineData("german", "Die Reise des Wärters ist schon geöffnet")]
    public void A_second_game_on_the_same_folder_is_turned_away_in_the_players_language_and_the_first_plays_on(string? chosen, string title)
    {
        Directory.CreateDirectory(DataFolder);
        if (chosen is not null)
        {
            File.WriteAllBytes(Path.Combine(DataFolder, PhysicalSaveIOSystem.saveFileName),
                SaveFormat.Write(new Dictionary<string, object?> { ["choosenLanguage"] = chosen }, 0));
        }
        using var first = new RealGame(display, "--data-dir", DataFolder);
        first.WaitForWindow();

        using var second = new RealGame(display, "--data-dir", DataFolder);

        // A player who started it from an icon sees no terminal, so the refusal is in a box, and on the terminal as well.
        Assert.Equal(title, second.AnswerMessageBox());
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));
        Assert.False(first.Process.HasExited);
    }

    /// <summary>The second game may be started with another temporary folder, as a launcher or a sandbox may give each program.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("another temporary folder")]
    public void A_folder_deleted_and_made_again_under_a_running_game_still_turns_a_second_game_away(string environment)
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(scratch.FullName, "temporary")).FullName;
        using var first = new RealGame(display, "--data-dir", DataFolder);
        first.WaitForWindow();
        var secondLock = HeldLocks(first.Process).Single(file => !file.StartsWith(DataFolder, StringComparison.Ordinal));
        Directory.Delete(DataFolder, recursive: true);
        Directory.CreateDirectory(DataFolder);

        using var second = environment == ""
            ? new RealGame(display, "--data-dir", DataFolder)
            : RealGame.WithVariable(display, "TMPDIR", elsewhere, "--data-dir", DataFolder);

        second.AnswerMessageBox();
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));
        Assert.False(first.Process.HasExited);
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));

        VirtualDisplay.Signal(first.Process, "TERM");
        Assert.Equal(0, first.WaitForExit());
        Assert.True(File.Exists(Path.Combine(DataFolder, PhysicalSaveIOSystem.saveFileName)), "The first game did not save in the folder made again.");
        Assert.False(File.Exists(secondLock), "The game left its lock behind.");
    }

    [Fact]
    public void A_game_whose_folder_was_made_again_and_taken_by_another_does_not_write_over_the_others_save()
    {
        using var first = new RealGame(display, "--data-dir", DataFolder);
        first.WaitForWindow();
        var save = Path.Combine(DataFolder, PhysicalSaveIOSystem.saveFileName);
        // Not while it is saving at the start, which has already made sure of the folder.
        first.Until(() => File.Exists(save) && DateTime.UtcNow - File.GetLastWriteTimeUtc(save) > TimeSpan.FromSeconds(2), "a quiet moment");
        Directory.Delete(DataFolder, recursive: true);
        Directory.CreateDirectory(DataFolder);
        // Another game holds the folder made again as a game does, and has saved there.
        using var other = new FileStream(Path.Combine(DataFolder, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        var othersSave = SaveFormat.Write(new Dictionary<string, object?> { ["SessionsCount"] = 7 }, 1);
        File.WriteAllBytes(save, othersSave);

        VirtualDisplay.Signal(first.Process, "TERM");

        Assert.Equal(0, first.WaitForExit());
        Assert.Equal(othersSave, File.ReadAllBytes(save));
        Assert.Contains(first.Errors, line => line.StartsWith("(GameData) Not saving: another game", StringComparison.Ordinal));
    }

    /// <summary>The lock files that a running game holds open, by their names.</summary>
    static List<string> HeldLocks(System.Diagnostics.Process game) =>
        [.. Directory.GetFiles($"/proc/{game.Id}/fd").Select(Target).Where(file => file.EndsWith(".lock", StringComparison.Ordinal))];

    /// <summary>What an open file of another process is, or nothing when the process has closed it meanwhile.</summary>
    static string Target(string link)
    {
        try
        {
            return File.ResolveLinkTarget(link, returnFinalTarget: false)?.FullName ?? "";
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    /// <summary>The settings are read on another core while the window opens, and what is wrong with them is still told.</summary>
    [Fact]
    public void A_broken_settings_file_in_the_data_folder_is_named_on_the_terminal_and_the_game_plays_on()
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Path.Combine(DataFolder, SettingsFile.Name), """{ "galleryGamesURL": """);
        using var game = new RealGame(display, "--data-dir", DataFolder);
        game.WaitForWindow();
        game.Until(() => game.Errors.Count > 0, "a complaint");

        VirtualDisplay.Signal(game.Process, "TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains($"{SettingsFile.Name} is ignored", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_window_destroyed_from_outside_is_a_close_that_saves_and_ends_with_0()
    {
        using var game = new RealGame(display, "--data-dir", DataFolder);
        game.WaitForWindow();
        var save = new FileInfo(Path.Combine(DataFolder, "SaveFile.sav"));
        game.Until(() => save.Exists, "its first save", meanwhile: save.Refresh);
        var closedAt = DateTime.UtcNow;

        game.DestroyWindow();

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        save.Refresh();
        Assert.True(save.LastWriteTimeUtc >= closedAt, "The game did not save as it closed.");
    }

    /// <summary>
    /// The game is left a second after the entrance is clicked, before the two seconds of the walk onwards are over: by a
    /// signal, by its window destroyed, or by its connection to the display cut.
    /// </summary>
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("window")]
    [InlineData("display")]
    public void A_quit_a_moment_after_crossing_the_cliff_path_keeps_the_crossing(string how)
    {
        var onTheWay = new PlaytestOptions { DataFolder = DataFolder, Prepare = () => Progress.Reach("CliffPath") };
        Directory.CreateDirectory(DataFolder);
        Playtest.At("CliffPath", options: onTheWay).Dispose();
        using var twin = Playtest.Start();
        using var game = new RealGame(display, "--data-dir", DataFolder);
        game.WaitForWindow();

        PlayOn(game, twin, "the cliff path");

        using var path = Playtest.At("CliffPath", options: new PlaytestOptions { Prepare = onTheWay.Prepare });
        path.Wait(1);
        var (picture, entrance) = (path.Screenshot(), Node.FindTagged(PickItem.Tag).Items().Single(item => item.isEntrance).Node);
        // The path shows for a moment before its opening story begins.
        for (var look = 0; look < 2; look++, Thread.Sleep(1500))
            game.Until(() => game.Shows(picture), "the end of the opening story", meanwhile: () => game.Tap("space"));
        var door = Hands.PointOn(entrance) ?? throw new PlayException("The entrance cannot be clicked.");
        game.Until(() => !game.Shows(picture), "the walk to the entrance", meanwhile: () => game.Click(door));
        Thread.Sleep(750);

        if (how == "window") game.DestroyWindow();
        else if (how == "display") game.CutOff();
        else VirtualDisplay.Signal(game.Process, how);
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);

        using var after = Playtest.Start(onTheWay with { Prepare = null });
        Assert.Equal(("Cove", 3), (after.App.GetLocationOnRoute(), HelpFunctions.GetStarsForLevel("CliffPath")));
    }

    /// <summary>
    /// A shell runs a job in the background with interrupts ignored, and so may whatever runs the tests; the game that a test
    /// starts would inherit that, and play on at the interrupt that the test sends it.
    /// </summary>
    [Fact]
    public void A_game_started_where_interrupts_are_ignored_still_quits_at_one()
    {
        using var game = RealGame.StartedBy(display, ["env", "--ignore-signal=INT"], "--data-dir", DataFolder);
        game.WaitForWindow();

        VirtualDisplay.Signal(game.Process, "INT");
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("unknown option", "--frobnicate")]
    [InlineData("no window size", "--size", "wide")]
    [InlineData("no window size", "--size", "10x10")]
    [InlineData("needs a value", "--size")]
    [InlineData("needs a value", "--data-dir", "--debug")]
    [InlineData("cannot be used", "--data-dir", "/dev/null/saves")]
    public void A_bad_command_line_gets_one_clear_line_and_writes_nothing(string complaint, params string[] arguments)
    {
        using var game = new RealGame(display, ["--data-dir", DataFolder, .. arguments]);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(complaint, Assert.Single(game.Errors));
        Assert.False(Directory.Exists(DataFolder));
    }

    [Fact]
    public void Without_a_display_it_says_so_and_writes_nothing()
    {
        using var game = display.Run("env", "--unset=DISPLAY", RealGame.Program, "--data-dir", DataFolder);

        var errors = game.StandardError.ReadToEnd().Trim().Split('\n');
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains("no display", Assert.Single(errors));
        Assert.False(Directory.Exists(DataFolder));
    }

    /// <summary>Clicks through the start-up panel and the title, as its windowless twin shows them, until the game plays on.</summary>
    static void PlayOn(RealGame game, Playtest twin, string arriving)
    {
        twin.Wait(1);
        var (promotion, button) = (twin.Screenshot(), twin.Find("ContinueButton").ScreenRect);
        game.Until(() => game.Shows(promotion, button), "the start-up panel");
        twin.Player.LeavePromotion();
        twin.Wait(3);
        var title = twin.Screenshot();
        game.Click(button.Center);
        game.Until(() => game.Shows(title), "the title");
        game.Until(() => !game.Shows(title), arriving, meanwhile: () => game.Click(twin.Find("StartButton").ScreenRect.Center));
    }
}
