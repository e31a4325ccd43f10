/*
 * Slides the node it sits on against the axis direction, along the axes that are switched on.
 */
namespace KeepersVoyage.Game;

/// <summary>Scrolls its panel with the stick or the arrow keys.</summary>
public sealed class ScrollWithGamepadHelpScript : Component
{
    public bool scrollHorizontal, scrollVertical;
    public float horizontalSpeed = 1000, verticalSpeed = 1000;

    Node scrollPanel => Node;

    protected override void OnFrame()
    {
        var h = scrollHorizontal ? horizontalSpeed * Input.Axis("Horizontal") : 0;
        var v = scrollVertical ? verticalSpeed * Input.Axis("Vertical") : 0;
        // Clock.Delta makes the speeds units per second: a full axis at 1000 moves the panel 1000
        // units in a second.
        scrollPanel.AnchoredPosition -= new Vector2(h, v) * Clock.Delta;
    }
}
