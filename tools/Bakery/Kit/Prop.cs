namespace KeepersVoyage.Bakery.Kit;

public enum Rest { Stands, Hangs, Lies }

/// <summary>
/// A thing that can be asked for, drawn about 100 units long and lit from the upper left. One that stands has its foot at
/// the origin; the others are centred on it. Props are public static properties, gathered in a class per group.
/// </summary>
/// <param name="Task">The text key of its name.</param>
public sealed record Prop(string Task, Rest Rest, Art Drawing)
{
    /// <summary>Half the width of what touches the ground.</summary>
    public double Footprint { get; init; } = Drawing.Bounds.Width * .35;

    /// <summary>Light that it sheds, which vanishes with it.</summary>
    public Art Halo { get; init; } = Art.None;

    public static Prop Standing(string task, Func<Art> draw) => new(task, Rest.Stands, Seeded(task, draw));

    public static Prop Hanging(string task, Func<Art> draw) => new(task, Rest.Hangs, Seeded(task, draw));

    public static Prop Lying(string task, Func<Art> draw) => new(task, Rest.Lies, Seeded(task, draw));
}
