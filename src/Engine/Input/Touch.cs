namespace KeepersVoyage.Engine;

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>One finger in this frame.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>A screen reports several times a frame, and a move must not hide that the touch has just begun.</summary>
    internal Touch Continued(Vector2 position, TouchPhase phase) =>
        new(Id, position, Delta + position - Position, (Phase, phase) is (TouchPhase.Began, TouchPhase.Moved) ? Phase : phase);
}
