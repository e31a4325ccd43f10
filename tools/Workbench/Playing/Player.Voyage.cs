namespace KeepersVoyage.Workbench;

// A whole location, and the way from one to the next.
public sealed partial class Player
{
    /// <summary>From the opening story to the last move, whatever the kind of location.</summary>
    public void WinLocation()
    {
        PassStory();
        DismissTutorials();
        PlayToTheEnd();
    }

    public void PlayToTheEnd()
    {
        if (!game.App.ShowEndscreen(game.Scene)) CrossBridge();
        else if (PuzzleMode.Live is not null) SolvePuzzle();
        else if (HasKeySlots) SolveKeys();
        else FindAll();
    }

    /// <summary>From the title screen to the map, by the menu.</summary>
    public void EnterMap()
    {
        LeavePromotion();
        Click("StartMenuButton");
        game.WaitForScene(Voyage.Map);
        game.Wait(1);
    }

    /// <summary>Opens a location from the map, wins it and goes on.</summary>
    public void Visit(string location)
    {
        if (game.Scene != location) OpenLocation(location);
        WinLocation();
        if (game.Scene == location) FinishLocation();
    }

    static bool HasKeySlots => Node.AllActive().Any(node => node.Get<PlaceKeysController>() is not null);

    void CrossBridge()
    {
        var bridge = game.Scene;
        TakeEntrance();
        game.Until(() => game.Scene != bridge, what: "leaving the bridge");
        game.WaitForScene(game.Scene);
    }
}
