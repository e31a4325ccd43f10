namespace KeepersVoyage.Workbench;

/// <summary>The bridge location: as it opens, with the lamb in mid-hop, and on the way through the gate.</summary>
public sealed class CliffPathShots : ShotSeries
{
    protected override void Play()
    {
        using var game = Playtest.At("CliffPath", options: Options);
        ShootSettled(game, "start");

        game.Player.ClickItem(game.Find("sheep_2"));
        ShootAfter(game, 0.15f, "lamb");

        game.Player.TakeEntrance();
        ShootSettled(game, "gate");
    }
}
