/*
 * Runs the baking tool from the command line: Main matches the words to a command, which returns 0
 * when it succeeds or goes through Fail for a message on the error stream and 1.
 */
using System.Diagnostics;

namespace KeepersVoyage.Bakery;

static class Program
{
    const string Usage = """
        bake NAME... [--draft]   make the named pictures or sounds in content/; a draft is only for review
        bake all                 make everything
        props [GROUP]            a labelled sheet of props
        list                     the names that can be baked

        Pictures for review appear in artifacts/bakery/.
        """;

    /// <summary>
    /// The draft switch is taken out before matching, so it may stand anywhere. The "all" pattern
    /// must come before the general one, which would take "all" for a name; "bake" with no name
    /// falls through to the usage text.
    /// </summary>
    static int Main(string[] args) => args.Where(word => word != "--draft").ToArray() switch
    {
        ["bake", "all"] => Bake([.. Recipe.All().Select(recipe => recipe.Name)], args.Contains("--draft")),
        ["bake", _, ..] words => Bake(words[1..], args.Contains("--draft")),
        ["props"] => ShowProps(""),
        ["props", var group] => ShowProps(group),
        ["list"] => List(),
        _ => Fail(Usage),
    };

    static int Bake(string[] names, bool draft)
    {
        // Names match in any case, so two recipes whose names differ just by case would make
        // ToDictionary throw.
        var recipes = Recipe.All().ToDictionary(recipe => recipe.Name, StringComparer.OrdinalIgnoreCase);
        // All names are checked before the first is baked, so a mistyped one stops the run with
        // nothing made.
        if (names.FirstOrDefault(name => !recipes.ContainsKey(name)) is { } unknown)
            return Fail($"Nothing is called {unknown}. There are: {string.Join(", ", recipes.Keys)}.");

        foreach (var name in names)
        {
            var clock = Stopwatch.StartNew();
            recipes[name].Bake(draft);
            Console.WriteLine($"{name} {(draft ? "drafted" : "baked")} in {clock.Elapsed.TotalSeconds:0.0} s");
        }
        return 0;
    }

    static int ShowProps(string group) => PropSheet.Save(group) ? 0 : Fail($"No group of props is called {group}.");

    static int List()
    {
        foreach (var recipe in Recipe.All()) Console.WriteLine(recipe.Name);
        return 0;
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
