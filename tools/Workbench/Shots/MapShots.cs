namespace KeepersVoyage.Workbench;

/// <summary>The chart at the start, on the way and at the end, with the village and the jigsaw list.</summary>
public sealed class MapShots : ShotSeries
{
    protected override void Play()
    {
        NewVoyage();
        TravelOn();
        UnderWay();
        BonusNews();
        VoyageOver();
    }

    /// <summary>The news of a bonus puzzle, by the Sea Cave, where the map makes way for it.</summary>
    void BonusNews()
    {
        using var game = Playtest.OnMap(Options with
        {
            Prepare = () =>
            {
                ReachWithTallies("SeaCave");
                GameData.SetInt("location_SeaChart_unlocked", 1);
            },
        });
        game.Until(() => game.Shows("PlayPuzzleButtonInfo"), what: "the news of the bonus");
        ShootAfter(game, 1, "bonus-news");
    }

    void NewVoyage()
    {
        using var game = Playtest.OnMap(Options);
        Shoot(game, "start");
        game.Player.PressLocation("Harbour");
        ShootAfter(game, 0.5f, "locked");
    }

    /// <summary>Back from the Workshop, the lesson that shows where the voyage goes on.</summary>
    void TravelOn()
    {
        using var game = Playtest.OnMap(Options with { Prepare = () => ReachWithTallies("Harbour") });
        GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_didScriptFinished, "to_Harbour");
        ShootAfter(game, 1.5f, "travel-on");
    }

    void UnderWay()
    {
        using var game = Playtest.OnMap(Options with { Prepare = () => ReachWithTallies("Market") });
        ShootAfter(game, 3.5f, "under-way");
        game.Player.OpenDialog("Village", "BunchPanel");
        ShootAfter(game, 1.5f, "village");
        game.Player.Tap(Key.Escape);
        game.Player.Click("SwitchModeButton");
        game.Player.Click("NextCard");
        ShootAfter(game, 2, "jigsaws");
        game.Player.ChooseJigsaw("Workshop");
        Shoot(game, "piece-count");
    }

    void VoyageOver()
    {
        using var game = Playtest.OnMap(Options with { Prepare = () => ReachWithTallies("") });
        game.Player.TurnWheel(-10, Screen.Size / 2);
        game.Player.Drag(Screen.Size / 2, Screen.Size * new Vector2(0.2f, 0.6f));
        ShootSettled(game, "whole");
    }

    static void ReachWithTallies(string location)
    {
        Progress.Reach(location, starsAt: index => 3 - index % 3);
        GameData.SetInt("MaxPlayedItemsCount_Harbour", 44);
        GameData.SetInt("PlayedItemsCount_Harbour", 16);
        GameData.SetInt("location_Postcard_unlocked", 1);
    }
}
