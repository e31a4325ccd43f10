namespace KeepersVoyage.Engine;

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>One finger in this frame.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
