namespace KeepersVoyage.Engine;

/// <summary>Fades a whole subtree, and switches its hits and its controls on and off.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
    public bool CatchesPointer { get; set; } = true;
    public bool Interactable { get; set; } = true;
    public bool IgnoresParents { get; set; }

    internal static bool AllowsUse(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is not { Enabled: true } group) continue;
            if (!group.Interactable) return false;
            if (group.IgnoresParents) break;
        }

        return true;
    }
}
