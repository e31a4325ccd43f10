using System.Diagnostics.CodeAnalysis;

namespace KeepersVoyage.Engine;

/// <summary>Whatever can be listed in a node's tree: a child node or a component.</summary>
public abstract class Part
{
    private protected Part() { }

    /// <summary>True from the moment of destruction. Callers ask <see cref="PartExtensions.Live"/> instead.</summary>
    public bool IsDestroyed { get; private protected set; }

    internal World World { get; } = World.Current;

    public abstract void Destroy();

    internal abstract void AddTo(Node node);
}

public static class PartExtensions
{
    /// <summary>The part, or null once it is destroyed: <c>lasso.Live()?.Destroy()</c>, <c>if (key.Live() is { } held)</c>.</summary>
    public static T? Live<T>(this T? part) where T : Part => part is { IsDestroyed: false } ? part : null;

    /// <summary>Hands a part of a tree under construction to a field or variable, and goes on with the tree.</summary>
    public static T Keep<T>(this T part, [NotNull] out T? kept) where T : Part => kept = part;
}
