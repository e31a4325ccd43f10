/*
 * Plays the find modes and shoots each at its start, just after a find and further on. Search
 * opens a playtest of its own for each mode, so nothing found in one carries over to the next.
 * UnderPressure instead writes values into the save before its scene opens, then misses on purpose
 * to reach the countdown and the blackout.
 */
namespace KeepersVoyage.Workbench;

/// <summary>Each find mode at its start, at the moment of a find, and half done; then the blackout and the countdown.</summary>
public sealed class FindShots : ShotSeries
{
    protected override void Play()
    {
        Search("list", "Workshop", GameType.FindObject);
        Search("silhouettes", "Workshop", GameType.FindObjectByImage);
        Search("dark", "Workshop", GameType.DarkMode);
        Search("differences", "Workshop", GameType.Difference);
        Search("greenhouse", "Greenhouse", GameType.Difference);
        UnderPressure();
        Search("pairs", "Attic", GameType.FindObject);
    }

    void Search(string name, string location, GameType mode)
    {
        using var game = Playtest.At(location, mode, Options);
        ShootAfter(game, 1, $"{name}-start");

        game.Player.FindNext();
        ShootAfter(game, 0.2f, $"{name}-found");

        game.Player.FindNext();
        game.Wait(2.5f);
        // With a GameLogicFindPair present, a single item is clicked instead of playing a further
        // find.
        if (GameLogicFindPair.Instance is null) game.Player.FindNext();
        else game.Player.ClickItem(game.Player.Findable[0]);
        ShootAfter(game, 0.75f, $"{name}-half");
    }

    void UnderPressure()
    {
        using var game = Playtest.At("Workshop", options: Options with
        {
            Prepare = () =>
            {
                // Prepare runs after the save is restored and before the first scene, so the
                // location opens with these values already in place.
                GameData.SetInt("FindGame" + "Workshop", 15);
                GameData.SetInt("timer", 125);
            },
        });
        game.Wait(1);
        game.Player.Miss();
        ShootAfter(game, 0.2f, "countdown");

        game.Player.Miss(times: 5);
        ShootAfter(game, 1, "blackout");

        game.Wait(3);
        game.Player.FindAll();
        ShootAfter(game, 0.3f, "well-done");
    }
}
