namespace KeepersVoyage.Workbench;

/// <summary>The picture zoomed by the wheel, alone and as two copies; the panorama in quarter turns, across its join.</summary>
public sealed class ViewShots : ShotSeries
{
    protected override void Play()
    {
        Zoomed("zoomed", GameType.FindObject);
        Zoomed("copies-zoomed", GameType.Difference);

        using var game = Playtest.At("Cove", options: Options);
        var quarterTurn = game.Find("BackgroundArt").ScreenRect.Width / 4;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            ShootAfter(game, 1, $"panorama-{quarter}");
            game.Player.Drag(Screen.Size / 2 + new Vector2(quarterTurn / 2, 0), Screen.Size / 2 - new Vector2(quarterTurn / 2, 0));
        }
    }

    void Zoomed(string name, GameType mode)
    {
        using var game = Playtest.At("Workshop", mode, Options);
        game.Player.TurnWheel(4, at: Screen.Size * new Vector2(0.8f, 0.7f));
        ShootAfter(game, 1, name);
    }
}
