namespace KeepersVoyage.Game;

/// <summary>Scrolls a column so that the entry which a gamepad has selected is in view.</summary>
public sealed class StandLocationHelper : Component, IGestureHandler
{
    public Gesture Handles => Gesture.Select;

    public void Handle(Gesture gesture, PointerEvent pointer) => Reveal(Node);

    public static void Reveal(Node selected)
    {
        if (!HelpFunctions.IsUsingJoystick()) return;

        var entry = new[] { selected.Parent?.Parent, selected.Parent }
            .FirstOrDefault(node => node?.Parent?.Get<ColumnLayout>() is not null);
        if (entry?.Parent is { } column)
            column.AnchoredPosition = new Vector2(0, Math.Min(column.Height, -entry.Height / 2 - entry.AnchoredPosition.Y));
    }
}
