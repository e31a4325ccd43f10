/*
 * Animates a dialog by scaling its first child up or by lowering its alpha, one animation at a
 * time. Other code sets the request flags, and OnFrame carries them out and clears them, with open
 * winning over hide. The alphas are recorded at creation, from the CanvasGroup if there is one and
 * otherwise from each image and label. They are put back on a reset, or when the node is disabled
 * after a fade.
 */
namespace KeepersVoyage.Game;

/// <summary>Pops a dialog's first child in when the dialog opens, and fades the whole dialog out when it closes.</summary>
public sealed class PanelFadeAnimationScript : Component
{
    const float SmallScale = 0.3f, GroupFadeSeconds = 0.6f, FadeGainPerFrame = 0.01f;
    const int PopFrames = 14, TextFadeFactor = 3;

    // Requests, which the next frame acts on.
    public bool hidePanel;
    public bool openPanel;
    public bool resetPanel;

    public List<float> imagesAlphaValue = [];
    public List<float> textAlphaValue = [];
    public float canvasGroupAlphaValue;

    List<Image> images = [];
    List<Label> texts = [];
    bool isFaded;

    Node? ContentBox => Node.Children.Count > 0 ? Node.Children[0] : null;

    public void SetAlphaStartValue()
    {
        // With a group the two lists stay as they are, empty at creation, and the loops in
        // ReturnToStartValue then have nothing to restore.
        if (Get<CanvasGroup>() is { } group)
        {
            canvasGroupAlphaValue = group.Alpha;
            return;
        }

        images = Node.GetAllInChildren<Image>(includeInactive: true);
        texts = Node.GetAllInChildren<Label>(includeInactive: true);
        imagesAlphaValue = [.. images.Select(image => image.Alpha)];
        textAlphaValue = [.. texts.Select(text => text.Alpha)];
    }

    public void ReturnToStartValue()
    {
        isFaded = false;
        ContentBox?.SetScale(SmallScale);
        Get<CanvasGroup>()?.Alpha = canvasGroupAlphaValue;
        Get<CanvasGroup>()?.Interactable = true;
        foreach (var (image, alpha) in images.Zip(imagesAlphaValue)) image.Alpha = alpha;
        foreach (var (text, alpha) in texts.Zip(textAlphaValue)) text.Alpha = alpha;
    }

    protected override void OnCreate()
    {
        ContentBox?.SetScale(SmallScale);
        SetAlphaStartValue();
    }

    // Otherwise the next opening would show one frame of the half-faded dialog.
    protected override void OnDisable()
    {
        if (isFaded) ReturnToStartValue();
    }

    protected override void OnFrame()
    {
        // Reset comes before open because PopIn changes only the scale: the alpha left by an
        // interrupted fade has to be put back here.
        if (resetPanel) ReturnToStartValue();
        if (openPanel) Play(PopIn());
        else if (hidePanel) Play(FadeOut());

        hidePanel = openPanel = resetPanel = false;
    }

    void Play(IEnumerable<Wait> animation)
    {
        StopRoutines();
        Run(animation);
    }

    IEnumerable<Wait> PopIn()
    {
        for (var frame = 0; frame <= PopFrames; frame++)
        {
            // The cast matters, since whole-number division would give 0 until the last frame.
            // Frame 7 of 14 gives a scale of 0.65.
            ContentBox?.SetScale(float.Lerp(SmallScale, 1, (float)frame / PopFrames));
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> FadeOut()
    {
        // Set before the first step, so that a fade cut short is undone by OnDisable too.
        isFaded = true;
        yield return Wait.For(Get<CanvasGroup>() is { } group ? FadeGroup(group) : FadeEachGraphic());
        ContentBox?.SetScale(SmallScale);
    }

    static IEnumerable<Wait> FadeGroup(CanvasGroup group)
    {
        // A closed dialog's buttons must not answer while they are still in sight.
        group.Interactable = false;
        while (group.Alpha > 0)
        {
            // From 1 this takes 0.6 seconds. KeyInputManager switches the dialog off after 0.5,
            // with about a sixth left, and OnDisable then restores it.
            group.Alpha -= Clock.Delta / GroupFadeSeconds;
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> FadeEachGraphic()
    {
        // The amount taken grows each frame and adds up: 0, 0.01, 0.03, 0.06. An image that starts
        // at 1 is gone on the 15th pass, a text, at three times the rate, on the 9th.
        for (var amount = 0f; amount <= 1; amount += FadeGainPerFrame)
        {
            foreach (var image in images) image.Alpha = Math.Max(0, image.Alpha - amount);
            foreach (var text in texts) text.Alpha = Math.Max(0, text.Alpha - TextFadeFactor * amount);
            yield return Wait.Frame;
        }
    }
}
