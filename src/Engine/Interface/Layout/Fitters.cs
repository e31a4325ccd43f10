namespace KeepersVoyage.Engine;

/// <summary>Centres its node in the parent at fixed proportions: covering the parent, or just fitting inside it.</summary>
public sealed class AspectFitter : Layout
{
    /// <summary>Width over height.</summary>
    public float Ratio { get; set; } = 1;

    public bool Covers { get; set; }

    protected override void Arrange()
    {
        if (Node.Parent?.Size is not { } room) return;

        var height = Covers ? Math.Max(room.Y, room.X / Ratio) : Math.Min(room.Y, room.X / Ratio);
        Node.At(Align.Center).Sized(height * Ratio, height);
    }
}

/// <summary>Makes its node as tall as its label needs.</summary>
public sealed class TextFitter : Layout
{
    protected override void Arrange() => Node.Height = Require<Label>().PreferredHeight;
}
