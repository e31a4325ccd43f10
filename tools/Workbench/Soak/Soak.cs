using System.Collections.Concurrent;

namespace KeepersVoyage.Workbench;

/// <summary>One seed of random play, after which the game must still be playable.</summary>
public static class Soak
{
    const int Frames = 20_000;
    const int MostRecoverySteps = 40;
    const float LongestTutorialDelay = 9;

    /// <param name="look">Is shown the game when something has gone wrong.</param>
    public static void Run(int seed, Action<Playtest>? look = null)
    {
        var random = new Random(seed);
        using var game = Playtest.OnMap(new PlaytestOptions { Seed = seed, Tutorials = seed % 2 == 0, Stories = true });
        var locations = game.App.GetEachLocationsName();
        var location = locations[seed % locations.Count];
        var modes = LocationModes.Of(location);

        // The bonus pictures are off the route; they are played with its last step still ahead.
        Progress.Reach(locations[Math.Min(seed % locations.Count, game.App.route.Count - 1)]);
        game.GoTo(location, modes[random.Next(modes.Count)]);
        try
        {
            new Monkey(game, random).Play(Frames);
            ReturnToMap(game);
            game.Player.OpenLocation(locations[0]);
        }
        catch (Exception)
        {
            look?.Invoke(game);
            throw;
        }
    }

    internal static int Run(Arguments arguments)
    {
        var seeds = Enumerable.Range(arguments.Number("--from", 1), arguments.Number("--seeds", 10)).ToList();
        var oneAtATime = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        var failed = oneAtATime.AsParallel().Count(seed => !Survives(seed, arguments.Option("--shots")));
        Console.WriteLine($"{seeds.Count - failed} of {seeds.Count} seeds survived.");
        return failed == 0 ? 0 : 1;
    }

    static bool Survives(int seed, string? shots)
    {
        try
        {
            Run(seed, shots is null ? null : game => game.Shoot(Path.Combine(shots, $"seed-{seed}.png")));
            return true;
        }
        catch (Exception fault)
        {
            // Whatever went wrong, the seed replays it; an exception from the game itself says where.
            var what = fault is PlayException ? fault.Message : fault.ToString();
            Console.WriteLine($"./workbench soak --from {seed} --seeds 1\n  {what}");
            return false;
        }
    }

    /// <summary>Closes what is open, wins whatever location the game is in, and goes on to the map.</summary>
    static void ReturnToMap(Playtest game)
    {
        for (var step = 0; step < MostRecoverySteps; step++)
        {
            game.Wait(LongestTutorialDelay);
            var dialog = KeyInputManager.Instance.currentActiveDialog.Live();
            if (game.Player.IsInStory && game.Scene != Voyage.Start && dialog is null) game.Player.PassStory();
            else if (dialog?.Name == "EndScreen") game.Player.FinishLocation();
            else if (dialog is not null || game.Scene is Voyage.Start or Voyage.Loading) Dismiss(game, step);
            else if (Node.AllActive().Any(node => node.Name.EndsWith("HintInfoTab"))) game.Player.Click(Screen.Size / 2);
            else if (GameButtonsPanel.Instance is { drawerOpen: true }) game.Player.Click("DrawerTab");
            // A fourth dialog pushes the oldest out of the stack, and a bunch left open that way answers only to a click on its veil.
            else if (game.Shows("BunchPanel")) ClickBeside(game, game.Find("BunchPanel"));
            else if (game.Scene != Voyage.Map) game.Player.WinLocation();
            else return;
        }

        throw new PlayException($"The player is stuck in {game.Scene}, at \"{KeyInputManager.Instance.currentActiveDialog}\".");
    }

    /// <summary>Clicks a veil where nothing lies on it.</summary>
    static void ClickBeside(Playtest game, Node veil)
    {
        const int Grid = 12;
        var bare = Enumerable.Range(0, Grid * Grid).Select(cell => Screen.Size * new Vector2(cell % Grid + 0.5f, cell / Grid + 0.5f) / Grid)
            .Cast<Vector2?>().FirstOrDefault(point => Input.HitAt(point!.Value) == veil);
        game.Player.Click(bare ?? Screen.Size * new Vector2(0.02f, 0.5f));
    }

    static void Dismiss(Playtest game, int step)
    {
        if (step % 3 == 2) game.Player.Click(Screen.Size * new Vector2(0.02f, 0.5f));
        else game.Player.Tap(Key.Escape);
    }
}
