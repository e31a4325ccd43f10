/*
 * Lays the mode panel over the dialogs that earlier steps added.
 */
namespace KeepersVoyage.Scenes;

sealed partial class LocationScene
{
    void AddMenus() => dialogCanvas.Add(ModePanel.InLocation().Keep(out hud.modePanel));
}
