namespace KeepersVoyage.Scenes;

/// <summary>A card at the top of every screen that tells what became of the save, and goes at a click.</summary>
static class SaveNotice
{
    public static Node Build()
    {
        var board = new SaveNoticeBoard();
        var card = Surface("SaveNotice", Skin.Card, new Button(board.Dismiss),
            new ColumnLayout { Padding = new Insets(44, 26, 44, 30), Spacing = 6, FitsContent = true, StretchesAcross = true },
            Readout("Title", Lettering.Heading with { Color = Skin.RedInk }, out board.title),
            Lines("Message", Lettering.Body, out board.message),
            Lines("Where", Lettering.Note, out board.where)).At(Align.Top, 0, -18).Sized(760, 0);

        // Above the play and its stories, but under the dialogs, whose buttons it must never hide.
        return Overlay("SaveNoticeCanvas", Layers.Dialogs - 5, board, card.Keep(out board.notice));
    }

    static Node Lines(string name, Lettering lettering, out Label label) =>
        Readout(name, lettering, out label).With(new TextFitter()).Sized(0, 0);
}
