namespace KeepersVoyage.Bakery.Staging;

/// <summary>What holds a thing up, which decides the shadows that it casts.</summary>
public enum Support { Ground, Shelf, Wall, Flat, None }

/// <summary>Where and how a thing is placed. The turn is clockwise, in degrees, as it is seen.</summary>
public sealed record Pose(Support Support, double X, double Y, double Scale = 1, double Turn = 0)
{
    /// <summary>Flattens it vertically, as something lying on a table is foreshortened.</summary>
    public double Squash { get; init; } = 1;

    /// <summary>Below 1, narrows and slants it as on a wall that runs away from the eye.</summary>
    public double Squeeze { get; init; } = 1;

    /// <summary>Unless this is set, a thing is mirrored when the light is to its right, so that its bright side faces the light.</summary>
    public bool? Mirror { get; init; }

    /// <summary>Half the width of the contact shadow, in pixels, if the guess from its width is wrong.</summary>
    public double? Footprint { get; init; }
}
