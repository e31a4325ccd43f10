namespace KeepersVoyage.Scenes;

/// <summary>A card at the top of every screen that tells what became of the save, and goes at a click.</summary>
static class SaveNotice
{
    /// <summary>Marks what the card must leave in view, such as the game's name on the title screen; the card goes below it.</summary>
    public const string KeepClearTag = "KeepClearOfSaveNotice";

    const float Margin = 18;

    public static Node Build()
    {
        var board = new SaveNoticeBoard();
        var card = Surface("SaveNotice", Skin.Card, new Button(board.Dismiss),
            new ColumnLayout { Padding = new Insets(44, 26, 44, 30), Spacing = 6, FitsContent = true, StretchesAcross = true },
            Readout("Title", Lettering.Heading with { Color = Skin.RedInk }, out board.title),
            Readout("GoodTitle", Lettering.Heading with { Color = Skin.SeaGlass }, out board.goodTitle),
            Lines("Message", Lettering.Body, out board.message),
            Lines("Where", Lettering.Note, out board.where)).At(Align.Top, 0, -Margin).Sized(760, 0);
        card.With(new Follower(() => card.AnchoredPosition = new Vector2(0, -Margin - KeptClear(card))));

        // Above the play and its stories, but under the dialogs, whose buttons it must never hide.
        return Overlay("SaveNoticeCanvas", Layers.Dialogs - 5, board, card.Keep(out board.notice));
    }

    /// <summary>How far down from the top of the screen, in the card's units, reaches what it must leave in view.</summary>
    static float KeptClear(Node card)
    {
        if (card.Parent is not { } canvas) return 0;

        var top = canvas.ScreenRect.Max.Y;
        var lowest = top;
        foreach (var kept in Node.FindTagged(KeepClearTag)) lowest = Math.Min(lowest, kept.ScreenRect.Min.Y);
        return (top - lowest) / card.ScreenScale.Y;
    }

    static Node Lines(string name, Lettering lettering, out Label label) =>
        Readout(name, lettering, out label).With(new TextFitter()).Sized(0, 0);
}
