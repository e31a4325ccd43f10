/*
 * Starts the real program on a virtual display with a data folder prepared to hinder its saving,
 * and reads the save file and the error output from outside. Each test builds the folder, hands it
 * to the player's account, waits for the game to save or fail, and ends it with a TERM signal. The
 * constructor and Dispose open up and clear away the scratch folder that all of this happens in.
 */
using System.Diagnostics;

namespace KeepersVoyage.Tests;

/// <summary>The real program saving, as a player who is not root, where the data folder will not let it.</summary>
public sealed class SaveWindowTests : IDisposable
{
    const int SessionsBefore = 41;

    readonly VirtualDisplay display = new();
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("keepers-voyage-");
    bool mounted;

    /// <summary>
    /// A new temporary folder is open to its owner alone, and the game may run under another
    /// account that has to pass through it.
    /// </summary>
    public SaveWindowTests() => Shell("chmod", "755", scratch.FullName);

    string DataFolder => Path.Combine(scratch.FullName, "data");

    string SavePath => Path.Combine(DataFolder, PhysicalSaveIOSystem.saveFileName);

    /// <summary>
    /// The order matters: a mounted disk must go before its folder can be deleted, and a folder
    /// left read-only by a failed test must become writable first.
    /// </summary>
    public void Dispose()
    {
        display.Dispose();
        if (mounted) Shell("umount", DataFolder);
        Shell("chmod", "-R", "u+w", scratch.FullName);
        scratch.Delete(recursive: true);
    }

    [Fact]
    public void A_read_only_save_in_a_folder_that_may_be_written_is_saved_over()
    {
        Directory.CreateDirectory(DataFolder);
        WriteSave();
        // Only the file is locked. Replacing it needs write permission on the folder, which the
        // player has.
        Shell("chmod", "444", SavePath);
        GiveToPlayer();

        using var game = RealGame.AsPlayer(display, "--data-dir", DataFolder);
        game.WaitForWindow();
        // The save starts at 41 sessions, so 42 shows that the game both read the old file and
        // wrote a new one.
        game.Until(() => Sessions() == SessionsBefore + 1, "its first save");

        VirtualDisplay.Signal(game.Process, "TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Errors, line => line.Contains("(GameData)", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("a folder that may only be read")]
    [InlineDataAsRoot("a full disk")]
    [InlineData("a folder in place of the file")]
    public void Where_nothing_can_be_written_the_game_plays_on_and_saves_once_the_cause_is_gone(string blockage)
    {
        Directory.CreateDirectory(DataFolder);
        var filler = Path.Combine(DataFolder, "filler");
        Action cure;
        switch (blockage)
        {
            case "a folder that may only be read":
                WriteSave();
                GiveToPlayer();
                Shell("chmod", "555", DataFolder);
                cure = () => Shell("chmod", "755", DataFolder);
                break;
            case "a full disk":
                // The mount hides the folder's former contents and owner, so the save and the
                // change of owner must follow it.
                Shell("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", DataFolder);
                mounted = true;
                WriteSave();
                // dd stops with an error once the disk is full, as intended; the closing true
                // keeps Shell from taking that for a failure.
                Shell("bash", "-c", $"dd if=/dev/zero of={filler} bs=1k 2>/dev/null; true");
                GiveToPlayer();
                cure = () => File.Delete(filler);
                break;
            default:
                // The folder inside keeps the one at the save's path from being empty.
                Directory.CreateDirectory(Path.Combine(SavePath, "photos"));
                GiveToPlayer();
                cure = () => Directory.Delete(SavePath, recursive: true);
                break;
        }
        // Null where a folder stands in the file's place, since File.Exists is false for folders.
        var saveBefore = File.Exists(SavePath) ? File.ReadAllText(SavePath) : null;

        using var game = RealGame.AsPlayer(display, "--data-dir", DataFolder);
        game.WaitForWindow();
        game.Until(() => game.Errors.Any(line => line.StartsWith("(GameData)", StringComparison.Ordinal)), "a save that fails");

        // The failed save must leave the old one as it was, and no temporary file behind.
        Assert.Equal(saveBefore, File.Exists(SavePath) ? File.ReadAllText(SavePath) : null);
        Assert.Empty(Directory.GetFiles(DataFolder, "*.tmp"));
        cure();
        VirtualDisplay.Signal(game.Process, "TERM");

        Assert.Equal(0, game.WaitForExit());
        // WriteSave stamps its file with 0, so only a save by the game itself can pass this.
        Assert.True(File.Exists(SavePath) && SaveFormat.ReadLastUpdate(File.ReadAllBytes(SavePath)) > 0, "The game did not save as it closed.");
        // Lines starting with "at " belong to a stack trace; a failed save may be reported, but
        // without one.
        Assert.DoesNotContain(game.Errors, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
    }

    void WriteSave() =>
        File.WriteAllBytes(SavePath, SaveFormat.Write(new Dictionary<string, object?> { ["SessionsCount"] = SessionsBefore }, 0));

    /// <summary>
    /// Gives 0 while there is no file or no whole number in it, so that it can be polled.
    /// </summary>
    int Sessions() => File.Exists(SavePath) && SaveFormat.ReadValues(File.ReadAllBytes(SavePath)).GetValueOrDefault("SessionsCount") is int count
        ? count
        : 0;

    void GiveToPlayer()
    {
        // Only root may give files away; otherwise they stay with the user running the tests.
        if (Environment.IsPrivilegedProcess) Shell("chown", "-R", $"{RealGame.Player}:nogroup", DataFolder);
    }

    static void Shell(string program, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        // Read to the end before waiting, or a program that fills the pipe would never exit.
        var complaint = run.StandardError.ReadToEnd();
        run.WaitForExit();
        Assert.True(run.ExitCode == 0, $"{program} failed: {complaint}");
    }
}

/// <summary>A case that needs root, who alone may mount the small disk that it fills; anyone else sees it skipped, with the reason.</summary>
sealed class InlineDataAsRootAttribute : Xunit.Sdk.DataAttribute
{
    readonly object[] data;

    public InlineDataAsRootAttribute(params object[] data)
    {
        this.data = data;
        if (!Environment.IsPrivilegedProcess) Skip = "A full disk is a small tmpfs, and only root may mount one.";
    }

    public override IEnumerable<object[]> GetData(System.Reflection.MethodInfo testMethod) => [data];
}
