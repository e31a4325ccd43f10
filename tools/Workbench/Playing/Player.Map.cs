namespace KeepersVoyage.Workbench;

// Finding one's way about the map and its menus.
public sealed partial class Player
{
    const int MostMapDrags = 8;

    /// <summary>Goes to a location by its button on the map, and waits until it is open.</summary>
    public void OpenLocation(string location)
    {
        PressLocation(location);
        game.WaitForScene(location);
    }

    /// <summary>Brings a location's button into view, opening its bunch if it has one, and clicks it.</summary>
    public void PressLocation(string location)
    {
        if (game.Shows("MenuPanel")) CloseDialog("MenuPanel");
        PassStory();
        if (game.Shows("MapScrollPanel")) Click("SwitchModeButton");

        var bunches = game.Find("Map").GetAllInChildren<BunchButtonManager>();
        if (bunches.Find(bunch => bunch.itemsList.Split(',').Contains(location)) is { } holder) Click(BroughtIntoView(holder.Node));

        Click(Node.Find($"BunchPanel/{location}") ?? BroughtIntoView(game.Find($"SelectLevels/{location}")));
    }

    public void OpenMenu() => OpenDialog("MenuButton", "MenuPanel");

    public void OpenOptions() => OpenDialog("OptionsButton", "OptionsPanel");

    public void OpenStand() => OpenDialog("RewardsButton", "MainStandPanel");

    /// <summary>Clicks a button, and waits until the dialog that it opens has come to rest.</summary>
    public void OpenDialog(string button, string dialog)
    {
        Click(button);
        game.Until(() => game.Shows(dialog), what: $"\"{dialog}\" opening");
        game.Wait(0.5f);
    }

    /// <summary>Clicks a dialog's cross, and waits until the dialog is gone.</summary>
    public void CloseDialog(string dialog)
    {
        Click(game.Find(dialog).SelfAndDescendants().First(node => node.Name == "Close"));
        game.Until(() => !game.Shows(dialog), what: $"\"{dialog}\" closing");
    }

    /// <summary>Turns the carousel of the jigsaw list to a location, and asks for its piece counts.</summary>
    public void ChooseJigsaw(string location)
    {
        if (!game.Shows("MapScrollPanel")) Click("SwitchModeButton");

        var carousel = game.Find("SelectLevelScrollView").Require<CoverFlowScroll>();
        var steps = carousel.buttonsArray.IndexOf(game.Find($"Cards/{location}")) - carousel.minDistanceButtonIndex;
        for (var step = 0; step < Math.Abs(steps); step++) Click(steps > 0 ? "NextCard" : "PreviousCard");
        OpenDialog($"Cards/{location}", "PuzzleCountPanel");
    }

    Node BroughtIntoView(Node mark)
    {
        var middle = Screen.Size / 2;
        var clearOfButtons = Rect.Around(middle, Screen.Size * 0.76f);
        for (var drags = 0; drags < MostMapDrags && !clearOfButtons.Contains(mark.Position); drags++)
        {
            var before = mark.Position;
            Drag(middle, middle + Vector2.Clamp(middle - before, -middle * 0.8f, middle * 0.8f));
            if (mark.Position == before) break;
        }

        return mark;
    }
}
