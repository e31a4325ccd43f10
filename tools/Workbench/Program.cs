/*
 * Runs the workbench command whose name equals the first word and returns that command's result as
 * the exit code. Without a match it prints the usage to standard error and returns 2. A
 * StartupException, whether from finding or running a command, ends in the same 2, with its
 * message printed instead of the usage.
 */
namespace KeepersVoyage.Workbench;

static class Program
{
    static readonly (string Name, string Usage, Func<Arguments, int> Run)[] Commands =
    [
        ("shots", "DIR [--size WxH] [--language NAME] [--only SERIES,...]   a PNG of every screen", ShotsCommand.Run),
        ("check", "  every reference, text and item in content/", CheckCommand.Run),
        ("soak", "[--seeds N] [--from SEED] [--shots DIR]   random play, which the game must survive", Soak.Run),
        ("bench", "[start [--game PROGRAM]]   frame times, start, loading and memory, against the bare libraries; or the start alone", BenchCommand.Run),
        ("kills", "[--times N]   kills the real program at random moments and loads its save", KillsCommand.Run),
    ];

    static int Main(string[] words)
    {
        try
        {
            // Without a match FirstOrDefault yields a default tuple, whose Run is null, so the
            // pattern fails and the usage follows.
            if (Commands.FirstOrDefault(command => command.Name == words.FirstOrDefault()).Run is { } run) return run(new Arguments(words));

            Console.Error.WriteLine("./workbench bake NAME [--draft] | props [GROUP] | list   paint and compose content");
            foreach (var (name, usage, _) in Commands) Console.Error.WriteLine($"./workbench {name} {usage}");
        }
        catch (StartupException fault)
        {
            Console.Error.WriteLine($"workbench: {fault.Message}");
        }

        return 2;
    }
}
