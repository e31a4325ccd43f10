namespace KeepersVoyage.Game;

/// <summary>Where an element stands on its story canvas. It keeps its size and its edge when the canvas changes shape.</summary>
sealed class StoryPlacement(Node node, StoryObject description)
{
    readonly Vector2 size = description.Size is { X: not 0, Y: not 0 } ? description.Size : node.ExtraSize;

    public void PutOn(Node canvas, bool isText)
    {
        node.Pivoted(Align.Center).Stretch(isText && !description.IsBackground ? description.TextInsets : default);
        if (description.IsBackground)
        {
            // Beside the canvas and just behind it, so that it can cover the whole screen.
            var behindCanvas = canvas.SiblingIndex;
            node.With(new AspectFitter { Covers = true }).SetParent(canvas.Parent, keepPlace: false);
            node.SiblingIndex = behindCanvas;
        }
        else
        {
            node.SetScale(description.Scale);
            node.SetParent(canvas, keepPlace: false);
        }

        Anchor(canvas.Size);
    }

    public void Anchor(Vector2 canvas)
    {
        if (description.IsBackground)
        {
            node.Get<AspectFitter>()?.Ratio = canvas.X / canvas.Y;
            return;
        }

        var box = BoxOn(canvas);
        (node.AnchorMin, node.AnchorMax) = (box.Min / canvas, box.Max / canvas);
    }

    Rect BoxOn(Vector2 canvas)
    {
        var (given, margins) = (description.Size, description.Margins);
        return description.Alignment switch
        {
            "down" => new Rect(0, margins.Bottom, canvas.X, given.Y),
            "up" => new Rect(0, canvas.Y - given.Y, canvas.X, given.Y),
            "down,right" => new Rect(canvas.X - given.X - margins.Right, margins.Bottom, given.X, given.Y),
            "down,left" => new Rect(margins.Left, margins.Bottom, given.X, given.Y),
            _ => new Rect(0, canvas.Y - size.Y, size.X, size.Y),
        };
    }
}
