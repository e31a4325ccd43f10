namespace KeepersVoyage.Scenes;

// The bar, its dialogs and its tutorials; the end screen and the stand.
sealed partial class LocationScene
{
    int SceneIndex => HelpFunctions.GetSceneIndex(name);

    partial void AddHud()
    {
        hudCanvas.With(
            new Node("GuiPanel", hud, bar,
                BarDrawer.Build(hud, shaken: view.Panel))
                .With(BottomBar.Build(hud, bar))
                .With(SceneIndex == GameSettings.hintTutorialLevel ? Tutorials.Hints(bar) : null).Stretch(),
            Veil("Wall", Color.Clear).Hidden().Keep(out hud.WallGO));
        HideIdleControls();

        // The drawer's tutorial teaches the menu button to open the drawer, so its location has no pause dialog to open instead.
        dialogCanvas.With(ItemPreview.Build(hud));
        if (SceneIndex != GameSettings.drawerTutorialLevel) dialogCanvas.With(PauseDialogs.Build(hud));
        if (SceneIndex == GameSettings.firstTutorialLevel) dialogCanvas.With(Tutorials.Zoom());
        roots.Add(Overlay("BusyCanvas", Layers.Busy, BusyIndicator().Keep(out hud.activityIndicator)));
    }

    partial void AddRewards()
    {
        var stand = RewardStand.Panel();
        dialogCanvas.With(EndScreen.Build(name, hud, stand).Keep(out endGame.dialog), stand);
        endGame.stand = stand;
    }

    /// <summary>Pairs have no word to preview, and a scripted location has no list to count.</summary>
    void HideIdleControls()
    {
        var type = AppController.Instance.GetLevelTypeByLevelName(name);
        if (type is GameSettings.LevelType.FindPair) bar.ScopeButton?.Hidden();
        if (type is GameSettings.LevelType.Other) bar.ItemCountPanel?.Hidden();
    }
}
