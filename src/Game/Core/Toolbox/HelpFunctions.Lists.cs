/*
 * Shuffles, filters and splits lists of nodes by name. Most operations come in pairs, one using
 * the node's own name and one the name of its picture, which SpriteNameOf reads. A node without a
 * picture has no such name and drops out of the picture variants. Several methods change the lists
 * passed to them instead of returning new ones.
 */
namespace KeepersVoyage.Game;

// Lists of scene objects, known by their own names or by the names of their pictures.
public static partial class HelpFunctions
{
    public static void RandomizeList<T>(IList<T> list)
    {
        // Each pass fills the last open slot from those still open: with four items it draws index
        // 0 to 3 and swaps it into slot 3, then leaves that slot alone.
        for (var count = list.Count; count > 1; count--)
            Swap(list, Dice.Range(0, count), count - 1);
    }

    /// <summary>The name of the object's picture, or empty text.</summary>
    public static string GetSpriteName(Node? tmpGO) => SpriteNameOf(tmpGO) ?? "";

    public static List<string> GetElementsNames(IEnumerable<Node> list) => [.. list.Select(node => node.Name)];

    /// <summary>
    /// Can be shorter than the input, so positions in the two need not match.
    /// </summary>
    public static List<string> GetElementsImageNames(IEnumerable<Node?> list) => [.. list.Select(SpriteNameOf).OfType<string>()];

    public static List<Node> GetElementsWithName(IEnumerable<Node> list, string name) => [.. list.Where(node => node.Name == name)];

    public static List<Node> GetElementsWithImageName(IEnumerable<Node> list, string name) =>
        [.. list.Where(node => SpriteNameOf(node) == name)];

    /// <summary>
    /// Repeats among the new items collapse too: a played list of a, given b, b and a, becomes a,
    /// b.
    /// </summary>
    public static void AddUniqueObjectNamesToList(List<string> playedItemsNames, IEnumerable<Node> newItems) =>
        playedItemsNames.AddRange([.. GetElementsNames(newItems).Except(playedItemsNames)]);

    public static void AddUniqueObjectImageNamesToList(List<string> playedItemsNames, IEnumerable<Node?> newItems) =>
        playedItemsNames.AddRange([.. GetElementsImageNames(newItems).Except(playedItemsNames)]);

    public static void SplitItemsObjsByNames(IEnumerable<Node> items, List<string> playedNames, List<Node> played, List<Node> unplayed) =>
        Split(items, node => node.Name, playedNames, played, unplayed);

    public static void SplitItemsObjsByImageNames(
        IEnumerable<Node> items, List<string> playedNames, List<Node> played, List<Node> unplayed) =>
        Split(items, SpriteNameOf, playedNames, played, unplayed);

    /// <summary>
    /// The set is built once, before the removal starts, so passing the same list twice simply
    /// empties it.
    /// </summary>
    public static void RemoveListFromList(List<Node> list, List<Node> unwanted) => list.RemoveAll(unwanted.ToHashSet().Contains);

    static string? SpriteNameOf(Node? node) => node?.Get<Image>()?.Sprite?.Name;

    static void Swap<T>(IList<T> list, int first, int second) => (list[first], list[second]) = (list[second], list[first]);

    static void Split(IEnumerable<Node> items, Func<Node, string?> nameOf, List<string> playedNames, List<Node> played, List<Node> unplayed)
    {
        foreach (var item in items)
        {
            // Results are appended without clearing the two lists, and an item without a name goes
            // to neither.
            if (nameOf(item) is { } name) (playedNames.Contains(name) ? played : unplayed).Add(item);
        }
    }
}
