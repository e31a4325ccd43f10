/*
 * Starts games on the map with a given location reached and a given number of stars, and looks up
 * the top dialog or a location's button for the tests.
 */
namespace KeepersVoyage.Tests;

/// <summary>Starting points that the tests of the map and its menus share.</summary>
static class MapPlay
{
    public static Playtest Reaching(string location, Config? settings = null, int stars = 3, Action? then = null) =>
        Playtest.OnMap(new PlaytestOptions
        {
            Settings = settings ?? new Config(),
            Prepare = () =>
            {
                // The optional step runs after the progress is laid down, so what it writes or
                // deletes is not overwritten.
                Progress.Reach(location, _ => stars);
                then?.Invoke();
            },
        });

    public static string? TopDialog(this Playtest game) => KeyInputManager.Instance.currentActiveDialog?.Name;

    /// <summary>
    /// Inactive buttons count too, such as those of a closed village.
    /// </summary>
    public static SelectLevel ButtonOf(this Playtest game, string location) =>
        game.Find("Map").GetAllInChildren<SelectLevel>(includeInactive: true).Single(button => button.Name == location);
}
