namespace KeepersVoyage.Scenes;

/// <summary>The pause dialog, and the question that it asks before giving up a search or a puzzle.</summary>
static class PauseDialogs
{
    public static IEnumerable<Node> Build(GameButtonsPanel hud)
    {
        var confirm = Dialog("ConfirmDialog", 660, Title("Leave for the map?").Sized(480, 70));
        var notice = Paragraph("Text", hud.LeavingNotice);
        confirm.Children[0].With(
            notice,
            Row(72, 16,
                TextButton("Stay", "Cancel", () => hud.ClosePanel(confirm), Finish.Wood).Sized(240, 64),
                TextButton("Leave", "Map", hud.OpenMainMenu, icon: "map").Sized(240, 64)));

        var pause = Dialog("PausePanel", 470, Title("Pause").Sized(300, 70)).Keep(out hud.pausePanel);
        pause.Children[0].With(Column(10,
            TextButton("Continue", "Continue", () => hud.ClosePanel(pause), icon: "play"),
            TextButton("Skip", "Skip", hud.Skip, Finish.Wood, "skip").Keep(out hud.skipButton),
            TextButton("ToMap", "Map", () => AskBeforeLeaving(hud, confirm, notice), Finish.Wood, "map")));

        return [pause, confirm];
    }

    /// <summary>The kind of play is known only once the location has chosen its mode, so the question is worded as it opens.</summary>
    static void AskBeforeLeaving(GameButtonsPanel hud, Node confirm, Node notice)
    {
        notice.Require<TextLocalizationController>().key = hud.LeavingNotice;
        hud.OpenPanel(confirm);
    }
}
