/*
 * Zooms the level canvas and moves its scroll view towards a tapped entrance while the location
 * closes. Enter hands EndGame the same WalkTime that ScaleTo uses, so the two run side by side.
 * Approach picks the way of scrolling once, and ScaleTo then calls it each frame with the share of
 * time gone.
 */
namespace KeepersVoyage.Game;

// An entrance: a tap walks the view towards it and ends the location.
public sealed partial class PickItem
{
    const float WalkTime = 2;
    const float SmallestZoomStep = 0.5f;
    const float SmallestEndZoom = 2;

    public bool isEntrance;

    public IEnumerable<Wait> ScaleTo(Node obj)
    {
        // Switched off first, so that a second tap cannot start another walk.
        Get<Button>()?.Interactable = false;
        if (Node.Find("LevelCanvas") is not { } levelCanvas) yield break;

        var scaler = levelCanvas.Require<CanvasScaler>();
        var from = scaler.ScaleFactor;
        // From a scale of 1 this gives 2; from 1.8 it gives 2.3.
        var to = Math.Max(from + SmallestZoomStep, SmallestEndZoom);
        var approach = Approach(levelCanvas, obj);
        for (var elapsed = 0f; elapsed < WalkTime; elapsed += Clock.Delta)
        {
            scaler.ScaleFactor = float.Lerp(from, to, elapsed / WalkTime);
            approach?.Invoke(elapsed / WalkTime);
            yield return Wait.Frame;
        }
    }

    /// <summary>Moves the view towards the entrance by a share of the way.</summary>
    static Action<float>? Approach(Node levelCanvas, Node entrance)
    {
        if (levelCanvas.GetInChildren<ScrollView>() is not { } view) return null;

        if (levelCanvas.GetInChildren<PanoramaScrollingManager>() is { } panorama)
        {
            var place = entrance.AnchoredPosition;
            // Starts from the current position each frame, so the steps compound and the view
            // arrives well before t reaches 1.
            return t => view.Content.AnchoredPosition = Vector2.Lerp(
                view.Content.AnchoredPosition, -place with { Y = -Maths.Limit(place.Y, -panorama.offset, panorama.offset) }, t);
        }

        // Read once, which keeps this movement even over the whole walk.
        var start = view.NormalizedPosition;
        return t => view.NormalizedPosition = Vector2.Lerp(start, (entrance.AnchorMin + entrance.AnchorMax) / 2, t);
    }

    void Enter()
    {
        if (Node.Find("GameController")?.Get<EndGame>() is { } end) end.CloseAfter(WalkTime);
        Run(ScaleTo(Node));
    }
}
