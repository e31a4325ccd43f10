namespace KeepersVoyage.Game;

// The points for a find, and the pop-up that shows them.
public sealed partial class PickItem
{
    static readonly Vector2 PopUpBox = new(0.12f, 0.08f);
    static readonly Vector2 PanoramaPopUpBox = new(0.04f, 0.08f);

    public Template? popUpScoreTemplate;

    /// <summary>The points of the last find, then the new total.</summary>
    public int count;

    public void ChangeScore()
    {
        count = App.GetLevelParameters(HelpFunctions.GetSceneName())?.ItemScore ?? -1;
        if (count < 1) return;

        count *= App.scoreMultiplierValue++;
        if (popUpScoreTemplate is not null) ShowPoints(popUpScoreTemplate);
        count += App.scoreValue;
        App.ScoreValue = count;
        GameLogicFind.Live?.ContinueCombo();
    }

    void ShowPoints(Template template)
    {
        // A pop-up inside one of the two copies would be cut off at that copy's edge.
        var overBothCopies = GameLogicDifference.Instance is null ? null : Node.Find("GuiPanel");
        var popUp = template.Spawn(overBothCopies ?? Node.Parent).Named("PopUpScoreText");
        popUp.GetInChildren<Label>()?.Text = "+" + Numbers.ToText(count);
        PlaceAtInnerCorner(popUp);
        if (overBothCopies is null) return;

        popUp.Scale *= 2;
        popUp.Position = Node.Position with { Y = Node.ScreenRect.Top };
    }

    /// <summary>Puts the pop-up at the corner of the item that faces the middle of the picture.</summary>
    void PlaceAtInnerCorner(Node popUp)
    {
        var box = PanoramaScrollingManager.Instance is null ? PopUpBox : PanoramaPopUpBox;
        var (min, max) = (Node.AnchorMin, Node.AnchorMax);
        var centre = (min + max) / 2;
        var corner = new Vector2(centre.X < 0.5f ? max.X : min.X - box.X, centre.Y < 0.5f ? max.Y : min.Y - box.Y);
        popUp.Anchored(corner, corner + box).AnchoredPosition = Node.AnchoredPosition;
    }
}
