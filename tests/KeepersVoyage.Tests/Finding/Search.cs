/*
 * Builds a playtest of one location from XML that the test supplies, so that a test states just
 * what matters to it. Being a record, it can be varied with "with" before Begin starts the game.
 * The static members read the find logic that is live at that moment, so they are of use after
 * Begin and follow the game into the next scene.
 */
namespace KeepersVoyage.Tests;

/// <summary>The Workshop's painting with a play file, a description and rules of the test's own.</summary>
sealed record Search(string Play = "")
{
    public const string Location = "Workshop";

    public GameType Mode { get; init; }
    public string Description { get; init; } = """game_type="list" itemScore="100" items_to_find="6" """;
    public string Modes { get; init; } = "all";
    public string? Rules { get; init; }
    public int CompletedPlays { get; init; }
    public Action? Prepare { get; init; }
    public PlaytestOptions Options { get; init; } = new();

    /// <summary>Gives other tasks to some items, by their names.</summary>
    public Dictionary<string, string> Tasks { get; init; } = [];

    public static GameLogicFind Logic => GameLogicFind.Live ?? throw new InvalidOperationException("No find mode is live.");

    /// <summary>The names of all that this play asks for, in alphabetical order.</summary>
    public static List<string> Listed => [.. Logic.activeItems.Concat(Logic.selectedItems).Select(item => item.Name).Order()];

    public static List<string> Words =>
        [.. Logic.Panel.wordsList.Select(entry => entry.Require<TaskObjectScript>().TextScript?.Text ?? "")];

    public static Search Of(string firstList) => new($"""<list play="1">{firstList}</list>""");

    public static Node Item(string name) => Node.Find($"Items/{name}") ?? throw new InvalidOperationException($"The {name} is hidden.");

    /// <summary>
    /// The Prepare of Options is replaced here, so a test sets the record's own Prepare;
    /// BeforeStart of Options is still called.
    /// </summary>
    public Playtest Begin() => Playtest.At(Location, Mode, Options with
    {
        BeforeStart = world =>
        {
            world.Library.Replace($"Images/{Location}/play", $"""<play modes="{Modes}">{Play}</play>""");
            world.Library.Replace($"Levels/{Location}", $"""<scene name="{Location}" {Description} />""");
            world.Library.Replace($"Images/{Location}/gameplay", Rules);
            world.Library.Replace($"Images/{Location}/layout", RenamedLayout());
            // Comes after the replacements, so a test can overrule any of them.
            Options.BeforeStart?.Invoke(world);
        },
        Prepare = () =>
        {
            // Zero leaves the record unwritten, which the game tells apart from a stored zero. The
            // test's own Prepare runs afterwards and may overwrite the count.
            if (CompletedPlays > 0) GameData.SetInt("FindGame" + Location, CompletedPlays);
            Prepare?.Invoke();
        },
    });

    string RenamedLayout()
    {
        var layout = System.Xml.Linq.XDocument.Parse(Resources.Text($"Images/{Location}/layout") ?? "");
        // Single throws if no item or more than one has the name, so a misspelt name fails the
        // test at once.
        foreach (var (name, task) in Tasks) layout.All("item").Single(item => item.Text("name") == name).SetAttributeValue("task", task);
        return layout.ToString();
    }
}
