using System.Xml.Linq;
using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Scenes;

/// <summary>How a painting is searched in one mode: its play.xml, with defaults from its layout wherever that is silent.</summary>
public sealed class PlayPlan
{
    const int FewestListed = 6;
    const int FewestDifferences = 5;

    readonly XElement play;
    readonly GameType mode;
    readonly int itemsToFind;
    readonly float height;

    /// <param name="itemsToFind">The count in the location's description, which the length of a default list starts from.</param>
    public PlayPlan(LocationLayout layout, XElement play, GameType mode, int itemsToFind)
    {
        (this.play, this.mode, this.itemsToFind, height) = (play, mode, itemsToFind, layout.Size.Y);
        Items = [.. layout.Pieces.Where(piece => piece.Kind == "item").Select(piece => new PlannedItem(piece, NoteOn(piece.Name), height))];
        foreach (var note in play.Elements("item")) Named(note, note.Text("name"));

        Needed = [.. play.Elements("need").SelectMany(ItemsIn)];
        Candidates = [.. Items.Where(item => item.IsCandidate && (mode != GameType.Pair || HalvesOf(item).Count() % 2 == 0))];
    }

    public IReadOnlyList<PlannedItem> Items { get; }
    public IReadOnlyList<PlannedItem> Needed { get; }
    public IReadOnlyList<PlannedItem> Candidates { get; }

    public IEnumerable<Rect> FocusAreas =>
        play.Elements("focus").Select(area => new Rect(area.Float("x", 0), 0, area.Float("width", 0), height));

    /// <summary>The groups that are written down, and one for the alternative places of each thing.</summary>
    public IEnumerable<(string Name, IEnumerable<PlannedItem> Members, bool KeepsAll)> Groups =>
    [
        .. play.Elements("group").Select(group => (group.Text("name"), ItemsIn(group), group.Flag("keep"))),
        .. Candidates.Where(item => item.IsAlternative && mode != GameType.Pair).GroupBy(item => item.Task)
            .Where(places => places.Count() > 1).Select(places => (places.Key, places.AsEnumerable(), false)),
    ];

    /// <summary>The items of a play from 1 to 4: the mode's own list, else the common one, else one dealt by ease.</summary>
    public IEnumerable<PlannedItem> ListFor(int number)
    {
        var written = mode switch
        {
            GameType.Difference => Written("differences"),
            GameType.FindObjectByImage => Written("silhouettes") ?? Written("list"),
            GameType.DarkMode => Written("dark") ?? Written("list"),
            _ => Written("list"),
        };
        var items = written is null ? Dealt(number) : ItemsIn(written);
        return mode == GameType.Pair ? items.SelectMany(HalvesOf).Distinct() : items;

        XElement? Written(string kind) => play.Elements(kind).FirstOrDefault(list => list.Int("play") == number);
    }

    /// <summary>The halves of a pair count down one entry together, so they go by one name.</summary>
    public string TaskOf(PlannedItem item) => mode == GameType.Pair ? HalvesOf(item).First().Task : item.Task;

    /// <summary>The number that the item shares with its other half.</summary>
    public int SetNumber(PlannedItem item) => Items.TakeWhile(other => other.Set != item.Set).Count() + 1;

    /// <summary>Plays 1 and 2 take turns at the easiest things; plays 3 and 4 go on from there, round again if they run out.</summary>
    IEnumerable<PlannedItem> Dealt(int number)
    {
        var things = Candidates.Except(Needed).Where(Suits).GroupBy(item => item.Task)
            .OrderByDescending(thing => thing.Min(item => item.Ease)).ToList();
        var first = (number <= 2 ? 0 : 2 * DefaultLength(2)) + (number - 1) % 2;
        var inTurn = Enumerable.Range(0, things.Count).Select(index => things[(first + index) % things.Count]).ToList();
        var hand = inTurn.Where((_, index) => index % 2 == 0).Concat(inTurn).Distinct().Take(DefaultLength(number));
        return hand.SelectMany(thing => IsListedWhole(thing.First()) ? thing : thing.Take(1));

        bool IsListedWhole(PlannedItem item) => mode != GameType.Difference && !item.IsAlternative;
    }

    int DefaultLength(int number) => mode switch
    {
        GameType.Difference => FewestDifferences + number / 2,
        GameType.Pair => FewestListed + number / 2,
        _ => Math.Max(FewestListed, itemsToFind) + number - 1,
    };

    bool Suits(PlannedItem item) =>
        item is { FromPlay: 0, UntilPlay: 0 }
        && (mode != GameType.DarkMode || item.SuitsTheDark)
        && (mode != GameType.FindObjectByImage || item.SuitsSilhouettes);

    IEnumerable<PlannedItem> HalvesOf(PlannedItem item) => Items.Where(other => other.Set == item.Set);

    XElement? NoteOn(string name) => play.Elements("item").FirstOrDefault(note => note.Text("name") == name);

    IEnumerable<PlannedItem> ItemsIn(XElement list) =>
        list.Value.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries).Select(name => Named(list, name)).OfType<PlannedItem>();

    PlannedItem? Named(XElement place, string name)
    {
        var item = Items.FirstOrDefault(item => item.Name == name);
        if (item is null) place.Report($"the painting has no item \"{name}\"");
        return item;
    }
}
