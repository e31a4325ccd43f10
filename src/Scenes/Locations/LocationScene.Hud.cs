namespace KeepersVoyage.Scenes;

// The bar, its dialogs and its tutorials; the end screen and the stand.
sealed partial class LocationScene
{
    int SceneIndex => HelpFunctions.GetSceneIndex(name);

    partial void AddHud()
    {
        var gallery = GalleryPanel.Build();
        var drawer = Mode == GameLogicController.GameType.Difference
            ? BarDrawer.Build(hud, gallery, leftView.Panel, rightView.Panel)
            : BarDrawer.Build(hud, gallery, view.Panel, null);
        var panel = new Node("GuiPanel", hud, bar, drawer).With(BottomBar.Build(hud, bar)).Stretch();
        if (SceneIndex == GameSettings.hintTutorialLevel) panel.Add(Tutorials.Hints(bar));
        hudCanvas.With(panel, Veil("Wall", Color.Clear).Hidden().Keep(out hud.WallGO));
        HideIdleControls();

        dialogCanvas.With(ItemPreview.Build(hud), gallery);

        // Where the drawer is taught, the menu button and the back key open it in place of a pause dialog.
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
