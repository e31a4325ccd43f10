namespace KeepersVoyage.Engine;

/// <summary>Builds a fresh, wired copy of a tree that is not in the scene yet.</summary>
public delegate Node Template();

public static class TemplateExtensions
{
    /// <summary>Puts a copy under the parent (or at the scene's root) with its local values. Its creation hooks run at once.</summary>
    public static Node Spawn(this Template template, Node? parent = null)
    {
        var copy = template();
        copy.SetParent(parent, keepPlace: false);
        return copy;
    }
}
