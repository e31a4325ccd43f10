namespace KeepersVoyage.Game;

/// <summary>What the find modes do to the nodes of their items.</summary>
public static class ItemNodes
{
    /// <summary>Those that have not been destroyed.</summary>
    public static IEnumerable<Node> Present(this IEnumerable<Node> nodes) => nodes.Where(node => node.Live() is not null);

    public static IEnumerable<PickItem> Items(this IEnumerable<Node> nodes) =>
        nodes.Select(node => node.Get<PickItem>()).OfType<PickItem>();

    /// <summary>The name of the item's task entry.</summary>
    public static string TaskName(this Node item) => item.Get<PickItem>()?.itemName ?? item.Name;

    public static bool IsPrime(this Node item) => item.Get<PickItem>() is { isPrime: true };

    public static void HideWithShadows(this Node item)
    {
        item.SetActive(false);
        HelpFunctions.DeactivateShadows(item);
    }

    /// <summary>A tap on an item that is not findable falls through to whatever lies behind it.</summary>
    public static void SetFindable(this Node item, bool findable)
    {
        item.Get<Button>()?.Interactable = findable;
        item.Get<Image>()?.CatchesPointer = findable;
    }
}
