namespace KeepersVoyage.Game;

/// <summary>Alternatives of which a play lists at most one and hides the rest; with <see cref="SaveInactive"/> none is hidden.</summary>
public sealed class ExclusiveGroup(string group, IEnumerable<Node> groupItems, bool saveInactive)
{
    public string Group = group;
    public List<Node> GroupItems = [.. groupItems];
    public bool SaveInactive = saveInactive;

    /// <summary>Draws one member by lot and returns all the others.</summary>
    public List<Node> AllButOne()
    {
        var kept = Dice.Range(0, GroupItems.Count);
        return [.. GroupItems.Where((_, index) => index != kept).Present()];
    }

    public override string ToString() => $"{Group}:{SaveInactive}";
}
