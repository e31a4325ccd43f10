namespace KeepersVoyage.Game;

/// <summary>Slides its element one way, again and again.</summary>
public sealed class SliderController : Component
{
    const float StepsPerSecond = 60, StepSeconds = 0.01f;

    /// <summary>"right", "left", "up" or "down".</summary>
    public string direction = "right";

    /// <summary>Seconds to slide by the element's own length.</summary>
    public float duration = 1;

    /// <summary>How many of its own lengths the element slides.</summary>
    public int lenght = 1;

    public float width, height;
    public Vector2 toPosition, startPosition;

    public void Slide() => Run(DoSlide());

    public void CalculateAspect()
    {
        (width, height) = direction switch
        {
            "right" => (Node.Width, 0f),
            "left" => (-Node.Width, 0f),
            "up" => (0f, Node.Height),
            "down" => (0f, -Node.Height),
            _ => (0f, 0f),
        };
        toPosition = Node.AnchoredPosition + new Vector2(width, height) * lenght;
    }

    public IEnumerable<Wait> DoSlide()
    {
        while (true)
        {
            var steps = Math.Max(1, (int)MathF.Ceiling(duration * lenght * StepsPerSecond));
            for (var step = 0; step < steps; step++)
            {
                Node.AnchoredPosition += (toPosition - startPosition) / steps;
                yield return Wait.Seconds(StepSeconds);
            }

            // An element that has slid out of its place comes back in from the other side.
            if (lenght == 1) (lenght, startPosition) = (2, startPosition - new Vector2(width, height));
            Node.AnchoredPosition = startPosition;
        }
    }

    protected override void OnStart()
    {
        startPosition = Node.AnchoredPosition;
        After(0, () =>
        {
            CalculateAspect();
            Slide();
        });
    }
}
