/*
 * Takes one playtest from the map through each location name the game gives, waiting a second
 * before each picture.
 */
namespace KeepersVoyage.Workbench;

/// <summary>Every location as its first play begins.</summary>
public sealed class LocationShots : ShotSeries
{
    protected override void Play()
    {
        using var game = Playtest.OnMap(Options);
        foreach (var location in game.App.GetEachLocationsName())
        {
            game.GoTo(location);
            ShootAfter(game, 1, location);
        }
    }
}
