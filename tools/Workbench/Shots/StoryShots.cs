namespace KeepersVoyage.Workbench;

/// <summary>Every line of the stories on the map, in the locations and at the end.</summary>
public sealed class StoryShots : ShotSeries
{
    protected override void Play()
    {
        using var game = Playtest.OnMap(Options with { Stories = true });
        foreach (var point in game.App.route) StoryTour.OfStep(game, point, line => Shoot(game, line));
        StoryTour.OfTheEnd(game, line => Shoot(game, line));
    }
}
