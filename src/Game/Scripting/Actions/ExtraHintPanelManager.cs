namespace KeepersVoyage.Game;

/// <summary>A line of advice from the rules, which slides up from behind the bottom bar by its own height.</summary>
public sealed class ExtraHintPanelManager : Component
{
    const float SlideTime = 2;

    bool isUp;

    /// <summary>How many hints have been set, so that an older hint's timer can tell that it has been overtaken.</summary>
    public int HintsShown { get; private set; }

    float RestingHeight => isUp ? Node.Height : 0;

    public void SetExtraHint(string hint)
    {
        HintsShown++;
        Node.Write(TextPanelWorker.MarkedText(hint));
        Slide(show: true, instantClose: false);
    }

    public void ClearExtraHint(bool instantClose)
    {
        Node.Write("");
        Slide(show: false, instantClose);
    }

    public IEnumerable<Wait> ShowHint(bool show, bool instantClose)
    {
        isUp = show;
        if (!instantClose)
        {
            yield return Wait.Frame;
            for (var elapsedTime = 0f; elapsedTime < SlideTime; elapsedTime += Clock.Delta)
            {
                SetPosition(0, float.Lerp(Node.AnchoredPosition.Y, RestingHeight, elapsedTime / SlideTime));
                yield return Wait.Frame;
            }
        }

        SetPosition(0, RestingHeight);
    }

    public void SetPosition(float x, float y) => Node.AnchoredPosition = new Vector2(x, y);

    protected override void OnDisable() => SetPosition(0, RestingHeight);

    void Slide(bool show, bool instantClose)
    {
        isUp = show;
        StopRoutines();
        if (Node.ActiveInHierarchy) Run(ShowHint(show, instantClose));
        else SetPosition(0, RestingHeight);
    }
}
