using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Scenes;

// The bar, its dialogs and its tutorials; the end screen and the stand.
sealed partial class LocationScene
{
    int SceneIndex => HelpFunctions.GetSceneIndex(name);

    void AddHud()
    {
        var gallery = GalleryPanel.Build();
        var drawer = Mode == GameType.Difference
            ? BarDrawer.Build(hud, gallery, leftView.Panel, rightView.Panel, ScoreBoard.ShelfHeight)
            : BarDrawer.Build(hud, gallery, view.Panel, null);
        var panel = new Node("GuiPanel", hud, bar, drawer).With(BottomBar.Build(hud, bar)).Stretch();
        if (SceneIndex == GameSettings.hintTutorialLevel) panel.Add(Tutorials.Hints(bar));
        hudCanvas.With(panel, Veil("Wall", Color.Clear).Hidden().Keep(out hud.WallGO));
        HideIdleControls();

        dialogCanvas.With(ItemPreview.Build(hud), gallery);

        dialogCanvas.With(PauseDialogs.Build(hud));
        if (SceneIndex == GameSettings.firstTutorialLevel) dialogCanvas.With(Tutorials.Zoom());
        roots.Add(Overlay("BusyCanvas", Layers.Busy, BusyIndicator().Keep(out hud.activityIndicator)));
    }

    void AddRewards()
    {
        var screen = new EndScreenController();
        var stand = RewardStand.Panel(screen.CloseStand);

        // A chest can be opened from the stand too, so its panel lies over both.
        dialogCanvas.With(EndScreen.Build(name, screen, hud, stand).Keep(out endGame.dialog), stand, LootboxPanel.Build(screen));
        endGame.stand = stand;
    }

    /// <summary>Pairs have no word to preview, and only a list has a count.</summary>
    void HideIdleControls()
    {
        var type = AppController.Instance.GetLevelTypeByLevelName(name);
        if (type is GameSettings.LevelType.FindPair) bar.ScopeButton?.Hidden();
        if (type is GameSettings.LevelType.Other || IsPuzzle || Mode == GameType.Difference) bar.ItemCountPanel?.Hidden();
    }
}
