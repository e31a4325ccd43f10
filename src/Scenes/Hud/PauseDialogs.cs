namespace KeepersVoyage.Scenes;

/// <summary>The pause dialog, and the question that it asks before giving up a search.</summary>
static class PauseDialogs
{
    public static IEnumerable<Node> Build(GameButtonsPanel hud)
    {
        var confirm = Dialog("ConfirmDialog", 660, Title("Leave for the map?").Sized(480, 70));
        confirm.Children[0].With(
            Paragraph("Text", "This search will start over next time."),
            Row(72, 16,
                TextButton("Stay", "Cancel", () => hud.ClosePanel(confirm), Finish.Wood).Sized(240, 64),
                TextButton("Leave", "Map", hud.OpenMainMenu, icon: "map").Sized(240, 64)));

        var pause = Dialog("PausePanel", 470, Title("Pause").Sized(300, 70)).Keep(out hud.pausePanel);
        pause.Children[0].With(Column(10,
            TextButton("Continue", "Continue", () => hud.ClosePanel(pause), icon: "play"),
            TextButton("Skip", "Skip", hud.Skip, Finish.Wood, "skip").Keep(out hud.skipButton),
            TextButton("ToMap", "Map", () => hud.OpenPanel(confirm), Finish.Wood, "map")));

        return [pause, confirm];
    }
}
