namespace KeepersVoyage.Game;

/// <summary>Which panel must move, and where to, for a zoom to end on its subject. The view keeps it within its own limits.</summary>
/// <param name="Wraps">The panel belongs to a panorama, so it is eased from wherever it is and not along a fixed line.</param>
sealed record ZoomGoal(Node Content, Vector2 Position, bool Wraps)
{
    /// <summary>Null for an object that no scrolling panel carries.</summary>
    public static ZoomGoal? Of(Node canvas, Node? item, Rect rect)
    {
        var subject = rect == default ? item : null;
        if (PanoramaScrollingManager.Instance is not { } panorama) return OnPlainPicture(canvas, subject, rect);

        var ground = panorama.scrollPanel;
        if (subject is null) return new ZoomGoal(ground, -OnNearestTurn(panorama, rect), Wraps: true);
        if (subject.IsWithin(ground)) return new ZoomGoal(ground, -PlaceOn(ground, subject), Wraps: true);
        if (subject.GetInParents<ParallaxScrollviewManager>() is not { } layer) return null;

        // A layer only follows the ground, so it is the ground that moves, at its own pace.
        return new ZoomGoal(ground, -PlaceOn(layer.scrollPanel, subject) / new Vector2(layer.speed, 1), Wraps: true);
    }

    static ZoomGoal? OnPlainPicture(Node canvas, Node? subject, Rect rect) => canvas.GetInChildren<ScrollView>()?.Content is { } picture
        ? new ZoomGoal(picture, -(subject is null ? PlaceOn(picture, rect) : PlaceOn(picture, subject)), Wraps: false)
        : null;

    static Vector2 OnNearestTurn(PanoramaScrollingManager panorama, Rect rect)
    {
        // Half a turn rounds to the nearest, and the place's own share of a turn makes that the nearest to the place.
        var place = PlaceOn(panorama.scrollPanel, rect);
        var shift = panorama.GetLevelPanelOffset(0.5f + place.X / panorama.scrollPanel.Width);
        return place + new Vector2(shift * panorama.kZoom, 0);
    }

    /// <summary>Places are measured from the panel's middle.</summary>
    static Vector2 PlaceOn(Node panel, Node subject) => panel.ToLocal(subject.ScreenRect.Center) - panel.Rect.Center;

    static Vector2 PlaceOn(Node picture, Rect painted) =>
        (painted.Center * LevelParts.PictureScale - picture.Size / 2) * new Vector2(1, -1);
}
