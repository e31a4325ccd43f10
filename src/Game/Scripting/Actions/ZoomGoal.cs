namespace KeepersVoyage.Game;

/// <summary>Which panel must move, and where to, for a zoom to end on its subject.</summary>
/// <param name="Wraps">The panel belongs to a panorama, so it is eased from wherever it is and not along a fixed line.</param>
sealed record ZoomGoal(Node Content, Vector2 Position, bool Wraps)
{
    /// <summary>Null for an object that no scrolling panel carries.</summary>
    public static ZoomGoal? Of(Node canvas, Node? item, Rect rect)
    {
        var subject = rect == default ? item : null;
        if (PanoramaScrollingManager.Instance is not { } panorama) return OnPlainPicture(canvas, subject, rect);
        if (subject is null) return OnPanorama(canvas, panorama, rect);
        if (subject.IsWithin(panorama.scrollPanel)) return Wrapping(panorama.scrollPanel, subject.AnchoredPosition, panorama.offset);

        return subject.GetInParents<ParallaxScrollviewManager>() is { } layer ? OnLayer(layer, subject) : null;
    }

    static ZoomGoal? OnPlainPicture(Node canvas, Node? subject, Rect rect)
    {
        if (canvas.GetInChildren<ScrollView>()?.Content is not { } content) return null;

        var position = subject is null
            ? (rect.Center * LevelParts.PictureScale - content.Size / 2) * new Vector2(-1, 1)
            : content.Rect.Center - content.ToLocal(subject.ScreenRect.Center);
        return new ZoomGoal(content, position, Wraps: false);
    }

    static ZoomGoal? OnPanorama(Node canvas, PanoramaScrollingManager panorama, Rect rect)
    {
        if (canvas.GetInChildren<ScrollView>() is not { } view) return null;

        var centre = (rect.Center + new Vector2(panorama.GetLevelPanelOffset(0.5f), 0)) * LevelParts.PictureScale;
        return Wrapping(view.Content, (centre - view.Viewport.Size / 2) * new Vector2(1, -1), panorama.offset);
    }

    static ZoomGoal OnLayer(ParallaxScrollviewManager layer, Node subject)
    {
        var place = subject.AnchoredPosition;
        if (subject.Get<AnimatedItemController>() is { } animated)
            place.X = layer.kZoom * (animated.startPosition.X - layer.sizeBG.X / 2 + animated.positionOffset);
        return Wrapping(layer.scrollPanel, place, layer.offset);
    }

    static ZoomGoal Wrapping(Node content, Vector2 place, float verticalReach) =>
        new(content, -(place with { Y = Maths.Limit(place.Y, -verticalReach, verticalReach) }), Wraps: true);
}
