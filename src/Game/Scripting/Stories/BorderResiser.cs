namespace KeepersVoyage.Game;

/// <summary>Puts letterbox bars round a story whose shape is not the screen's.</summary>
public sealed class BorderResiser : Component
{
    public Node[] topAndBottomBorders = [];
    public Node[] leftAndRightBorders = [];

    /// <summary>The thickness of each bar.</summary>
    public float size;

    public void ActivateBorders() => Run(LayOutBars());

    public void DeactivateBorders()
    {
        StopRoutines();
        foreach (var bar in topAndBottomBorders.Concat(leftAndRightBorders)) bar.SetActive(false);
    }

    static void Show(Node[] bars, Vector2 extraSize)
    {
        foreach (var bar in bars) bar.Sized(extraSize.X, extraSize.Y).SetActive(true);
    }

    IEnumerable<Wait> LayOutBars()
    {
        // The story is given its size later in this frame, and the bars must be up before it is first drawn.
        yield return Wait.EndOfFrame;

        var spare = ((Node.Parent?.Size ?? Node.Size) - Node.Size) / 2;
        size = spare.Y;
        Show(topAndBottomBorders, new Vector2(0, Math.Max(0, size)));
        if (size >= 1) yield break;

        size = spare.X;
        Show(leftAndRightBorders, new Vector2(size, 0));
    }
}
