namespace KeepersVoyage.Game;

public sealed partial class GamePlayManager
{
    /// <summary>Fades an object. An animated one is stopped as it fades out, and appears at once and runs again when it is shown.</summary>
    public IEnumerable<Wait> SetAlpha(Node item, float alpha, float duration)
    {
        if (item.Live() is null) yield break;

        var graphic = (Graphic?)item.Get<Image>() ?? item.Get<Particles>();
        if (item.Get<AnimatedItemController>() is { } animated && alpha >= 0)
        {
            if (alpha > 0)
            {
                animated.Trigger();
                graphic?.Alpha = alpha;
                yield break;
            }

            animated.StopRoutines();
            animated.Enabled = false;
        }

        item.Get<ScriptController>()?.SetAlpha(alpha, duration);
        var (start, steps) = (graphic?.Alpha ?? 0, ScriptSteps.In(duration));
        for (var step = 1; step <= steps; step++)
        {
            graphic?.Alpha = float.Lerp(start, alpha, (float)step / steps);
            yield return ScriptSteps.Pause;
        }

        graphic?.Alpha = alpha;
    }

    /// <summary>Moves an object by pixels of the painting, y downwards. Several moves of one object add up.</summary>
    public IEnumerable<Wait> MoveBy(Node actor, float dx, float dy, float duration)
    {
        var steps = ScriptSteps.In(duration);
        for (var step = 0; step < steps; step++)
        {
            actor.AnchoredPosition += new Vector2(dx, -dy) * LevelParts.PictureScale / steps;
            yield return ScriptSteps.Pause;
        }
    }

    /// <summary>Zooms the view in on a rectangle of the painting or, when that is all zero, on an object.</summary>
    public IEnumerable<Wait> ScaleTo(Node? item, float duration, Rect rect)
    {
        const float zoomStep = 0.5f;
        if (Node.Find("LevelCanvas") is not { } canvas || ZoomGoal.Of(canvas, item, rect) is not { } goal) yield break;

        var scaler = canvas.Require<CanvasScaler>();
        var (startScale, startPosition) = (scaler.ScaleFactor, goal.Content.AnchoredPosition);
        var endScale = Math.Max(GUIParameters.Instance.minZoom, startScale) + zoomStep;
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            var share = elapsed / duration;
            scaler.ScaleFactor = float.Lerp(startScale, endScale, share);
            goal.Content.AnchoredPosition = Vector2.Lerp(goal.Wraps ? goal.Content.AnchoredPosition : startPosition, goal.Position, share);
            yield return Wait.Frame;
        }
    }
}
