using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Scenes;

// The mode selector, the items, and the find, pairs and differences modes with their task list and score.
sealed partial class LocationScene
{
    /// <summary>Joins the scene only in a location that can be played in several modes.</summary>
    readonly GameLogicController selector = new();

    bool HasSelector => LocationModes.HasSelector(name);

    /// <summary>The mode that this visit is played in. Only that mode's parts are built.</summary>
    GameType Mode => HasSelector ? AppController.Instance.gameType : LocationModes.OwnMode(name);

    void AddFindModes()
    {
        var plan = new PlayPlan(layout, play, SearchMode, AppController.Instance.GetLevelParameters(name)?.ItemsToFind ?? 0);
        if (HasSelector) AddSelector();
        bar.TextPanel = bar.TaskPanel.Add(TaskList.Build());

        if (Mode == GameType.Difference) AddDifferences(plan);
        else AddSearch(plan, new PictureCopy(view.Items, layout, plan, FindEffects.PopUp));
    }

    /// <summary>A location with a selector has no pairs: that game type plays its list.</summary>
    GameType SearchMode => HasSelector && Mode == GameType.Pair ? GameType.FindObject : Mode;

    void AddSelector()
    {
        (selector.Camera, selector.BackgroundCanvas, selector.LevelCanvas) = (view.Camera, view.BackgroundCanvas, view.Canvas);
        (selector.CameraLeft, selector.BackgroundCanvasLeft, selector.LevelCanvasLeft) =
            (leftView.Camera, leftView.BackgroundCanvas, leftView.Canvas);
        (selector.CameraRight, selector.BackgroundCanvasRight, selector.LevelCanvasRight) =
            (rightView.Camera, rightView.BackgroundCanvas, rightView.Canvas);
        gameController.Add(selector);
    }

    void AddSearch(PlayPlan plan, PictureCopy picture)
    {
        if (IsPuzzle) return;

        var logic = SearchMode == GameType.Pair ? selector.gameLogicFindPair = new GameLogicFindPair() : new GameLogicFind();
        logic.allActiveItems = picture.Nodes(plan.Candidates);
        logic.needItems = picture.Nodes(plan.Needed);
        logic.routeItems = picture.Nodes(plan.Items.Where(item => item.RouteStep.Length > 0));
        logic.nonselectedItems = [.. picture.Nodes(plan.Items).Except([.. logic.allActiveItems, .. logic.needItems, .. logic.routeItems])];
        logic.selectedItemToHint = picture.Nodes(plan.Items.Where(item => item.IsEntrance)).FirstOrDefault();
        logic.isFindImage = !HasSelector && Mode == GameType.FindObjectByImage;
        logic.isNightMode = !HasSelector && Mode == GameType.DarkMode;
        logic.canvas = view.Canvas;
        if (Mode == GameType.DarkMode) view.Items.Add(Lantern.Build());

        AddScrollCues(view);
        selector.gameLogicFind = AddLogic(logic, plan, picture);
    }

    Node? scoreHolder;

    void AddDifferences(PlayPlan plan)
    {
        var left = new PictureCopy(leftView.Items.Tagged(BackCatcher.LeftTag), layout, plan, FindEffects.SmallPopUp);
        var right = new PictureCopy(rightView.Items.Tagged(BackCatcher.RightTag), layout, plan, FindEffects.SmallPopUp);
        foreach (var item in plan.Items)
        {
            left[item].Require<PickItem>().diffPair = right[item];
            right[item].Require<PickItem>().diffPair = left[item];
        }

        var logic = new GameLogicDifference
        {
            levelLeft = left.Nodes(plan.Candidates),
            levelRight = right.Nodes(plan.Candidates),
            circle = FindEffects.Circle,
        };
        selector.gameLogicDifference = AddLogic(logic, plan, right);

        // The copies are searched to their very edges, so nothing of the interface may lie over them: the bar grows a shelf as
        // tall as what stands out of it, the score and the arrows that tell where the picture goes on move onto the shelf, and
        // the copies begin above it.
        bar.panelSizeMultiplier = ScoreBoard.ShelfShare;
        var shelf = bar.BottomPanel is { } strip ? hud.Node.Add(ScoreBoard.Shelf(strip, scoreHolder)) : null;
        shelf?.SendToBack();
        AddScrollCues(leftView, shelf);
        bar.SplitImage = hudCanvas.Add(ScoreBoard.Divider());
        bar.SplitImage.SendToBack();
    }

    /// <summary>On a shelf, the arrows stand in front of it.</summary>
    void AddScrollCues(LevelView shown, Node? shelf = null)
    {
        if (shelf is not null) shelf.Add(ScrollCues.Build(shown.Scroll, shelf));
        else hudCanvas.Add(ScrollCues.Build(shown.Scroll)).SendToBack();
    }

    /// <summary>What all three modes share. Without a selector the mode is enabled from the start.</summary>
    T AddLogic<T>(T logic, PlayPlan plan, PictureCopy picture) where T : GameLogicFind
    {
        logic.Enabled = !HasSelector;
        logic.skipable = play.Attr("skip") != "no";
        logic.levelSize = layout.Size;
        logic.currentRect = new Rect(Vector2.Zero, layout.Size);
        logic.rects = [.. plan.FocusAreas];
        logic.exclusiveGroups =
            [.. plan.Groups.Select(group => new ExclusiveGroup(group.Name, picture.Nodes(group.Members), group.KeepsAll))];
        logic.firstElements = picture.Nodes(plan.ListFor(1));
        logic.secondElements = picture.Nodes(plan.ListFor(2));
        logic.thirdElements = picture.Nodes(plan.ListFor(3));
        logic.fourthElements = picture.Nodes(plan.ListFor(4));
        logic.TextPanel = bar.TextPanel;
        logic.missTemplate = FindEffects.Miss;

        // Both lie behind the bar, which stays usable during a blackout.
        hudCanvas.Add(ScoreBoard.Holder(logic).Keep(out scoreHolder)).SendToBack();
        hudCanvas.Add(ScoreBoard.Blackout().Keep(out logic.black)).SendToBack();
        return gameController.Add(logic);
    }
}
