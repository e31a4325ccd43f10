namespace KeepersVoyage.Scenes;

sealed partial class LocationScene
{
    partial void AddMenus() => dialogCanvas.Add(ModePanel.InLocation().Keep(out hud.modePanel));
}
