/*
 * Shoots the notices about the save by preparing a data folder that causes each trouble. Two
 * methods put a folder where the save file belongs, and the third writes a file that cannot be
 * parsed. Since a playtest leaves a given DataFolder behind, each method deletes its own in a
 * finally block. The errors these troubles log contain "(GameData)" and are declared as expected,
 * or the playtest would throw.
 */
namespace KeepersVoyage.Workbench;

/// <summary>The notices of a save that cannot be written, that can be again, and that could not be read.</summary>
public sealed class SaveShots : ShotSeries
{
    protected override void Play()
    {
        OnTheTitle();
        NotSavingAndAgain();
        NewVoyage();
    }

    void OnTheTitle()
    {
        var folder = Directory.CreateTempSubdirectory("keepers-voyage-");
        Directory.CreateDirectory(Path.Combine(folder.FullName, PhysicalSaveIOSystem.saveFileName));
        try
        {
            // The playtest is declared inside the try, so it is disposed, and the world quits,
            // before the finally block deletes the folder it uses.
            using var game = Playtest.Start(Options with { DataFolder = folder.FullName, ExpectedErrors = ["(GameData)"] });
            game.Player.LeavePromotion();
            ShootAfter(game, 2.5f, "not-saving-title");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    void NotSavingAndAgain()
    {
        // A folder where the save should be: a cause that a player may make and mend.
        var folder = Directory.CreateTempSubdirectory("keepers-voyage-");
        var save = Path.Combine(folder.FullName, PhysicalSaveIOSystem.saveFileName);
        Directory.CreateDirectory(save);
        try
        {
            using var game = Playtest.OnMap(Options with { DataFolder = folder.FullName, ExpectedErrors = ["(GameData)"] });
            ShootSettled(game, "not-saving");
            game.Player.Click("SaveNoticeCanvas/SaveNotice");
            game.Player.OpenMenu();
            game.Player.OpenDialog("QuitButton", "ConfirmExitDialog");
            ShootSettled(game, "quit-unsaved");
            game.Player.Click("No");
            game.Player.CloseDialog("MenuPanel");

            // Deleting the obstacle frees the path for the save file. This overload removes only
            // an empty folder and throws if anything is inside. The move to the Workshop then
            // leads to the notice that saving works again.
            Directory.Delete(save);
            game.GoTo("Workshop");
            ShootSettled(game, "saving-again");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    void NewVoyage()
    {
        var folder = Directory.CreateTempSubdirectory("keepers-voyage-");
        // The JSON breaks off after its first key, so the file exists but cannot be read as a
        // save.
        File.WriteAllText(Path.Combine(folder.FullName, PhysicalSaveIOSystem.saveFileName), "{\"gameData\": ");
        try
        {
            using var game = Playtest.OnMap(Options with { DataFolder = folder.FullName, ExpectedErrors = ["(GameData)"] });
            ShootSettled(game, "new-voyage");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
