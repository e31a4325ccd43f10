namespace KeepersVoyage.Game;

public sealed partial class AnimatedItemController
{
    /// <summary>Canvas units to one unit of its keyframes.</summary>
    public float kZoom = 1;

    /// <summary>How far a panorama has carried it, in whole widths of the painting, in units of its keyframes.</summary>
    public float positionOffset;
    public float backWidth;
    public bool isPanorama;

    int? designedTextSize;

    /// <summary>Brings its size, its text and its path to the picture's present scale. A story's own canvas scales itself.</summary>
    public void AdjustZooming(object? sender, ScreenSizeEventArgs? args)
    {
        if (Node.GetInParents<CanvasScaler>() == Story?.Node.GetInParents<CanvasScaler>()) return;

        isPanorama = PanoramaScrollingManager.Instance is not null;
        backWidth = LevelParts.Picture?.Width ?? 0;
        var growth = LevelParts.PictureScale / kZoom;
        kZoom = LevelParts.PictureScale;

        // A panorama resizes and moves all that stands on it.
        if (!isPanorama) Node.ExtraSize *= growth;
        if (!isPanorama && sender is not null) Node.AnchoredPosition *= growth;
        (fromPosition, toPosition, movePerStep) = (fromPosition * growth, toPosition * growth, movePerStep * growth);
        if (text != Node) text?.SetOffsets(text.OffsetMin * growth, text.OffsetMax * growth);
        label?.MaxSize = (int)(kZoom * (designedTextSize ??= label.MaxSize));
    }

    /// <summary>Lets its path follow when the panorama has carried it round by whole widths.</summary>
    public void PositionOffset(float multiplier)
    {
        var lap = backWidth * multiplier;
        if (lap == 0) return;

        var offset = MathF.Round((Node.AnchoredPosition.X - startPosition.X * kZoom) / lap) * lap / kZoom;
        var shift = kZoom * (offset - positionOffset);
        positionOffset = offset;
        toPosition.X += shift;
        fromPosition.X += shift;
    }

    void FollowPicture()
    {
        GUIParameters.Instance.Follow(this, AdjustZooming);
        AdjustZooming(null, null);
    }
}
