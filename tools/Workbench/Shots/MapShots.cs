namespace KeepersVoyage.Workbench;

/// <summary>The chart at the start, on the way and at the end, with the village and the jigsaw list.</summary>
public sealed class MapShots : ShotSeries
{
    protected override void Play()
    {
        NewVoyage();
        UnderWay();
        VoyageOver();
    }

    void NewVoyage()
    {
        using var game = Playtest.OnMap(Options);
        Shoot(game, "start");
        game.Player.PressLocation("Harbour");
        game.Wait(0.5f);
        Shoot(game, "locked");
    }

    void UnderWay()
    {
        using var game = Playtest.OnMap(Options with { Prepare = () => ReachWithTallies("Market") });
        game.Wait(3.5f);
        Shoot(game, "under-way");
        game.Player.OpenDialog("Village", "BunchPanel");
        game.Wait(1.5f);
        Shoot(game, "village");
        game.Player.Tap(Key.Escape);
        game.Player.Click("SwitchModeButton");
        game.Player.Click("NextCard");
        game.Wait(2);
        Shoot(game, "jigsaws");
        game.Player.ChooseJigsaw("Workshop");
        Shoot(game, "piece-count");
    }

    void VoyageOver()
    {
        using var game = Playtest.OnMap(Options with { Prepare = () => ReachWithTallies("") });
        game.Player.TurnWheel(-10, Screen.Size / 2);
        game.Player.Drag(Screen.Size / 2, Screen.Size * new Vector2(0.2f, 0.6f));
        Shoot(game, "whole");
    }

    static void ReachWithTallies(string location)
    {
        Progress.Reach(location, starsAt: index => 3 - index % 3);
        GameData.SetInt("MaxPlayedItemsCount_Harbour", 44);
        GameData.SetInt("PlayedItemsCount_Harbour", 16);
        GameData.SetInt("location_Postcard_unlocked", 1);
    }
}
