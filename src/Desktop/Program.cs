/*
 * Reads the options, then prints the help or the version or plays the game, and turns the outcome
 * into an exit code: 0 when that ends normally, 1 with a line on the error stream when the game
 * cannot start. The game runs frame by frame until a signal or the world asks it to quit.
 */
using System.Runtime.InteropServices;

namespace KeepersVoyage.Desktop;

static class Program
{
    static int Main(string[] words)
    {
        try
        {
            var options = LaunchOptions.Parse(words);
            if (options.ShowHelp) Console.WriteLine(LaunchOptions.Usage);
            else if (options.ShowVersion) Console.WriteLine($"{GameWindow.Title} {typeof(Program).Assembly.GetName().Version?.ToString(3)}");
            else Play(options);
            return 0;
        }
        catch (StartupException fault)
        {
            return Refuse(fault.Message);
        }
        catch (Exception fault) when (fault.GetBaseException() is DllNotFoundException missing)
        {
            // A missing library can surface wrapped in other exceptions, such as a failed type
            // initialiser, so the filter looks at the innermost one.
            return Refuse($"a system library is missing ({missing.Message.Split('\n').FirstOrDefault(IsCause) ?? "no name given"})");
        }

        // The runtime lists every file that it tried; the one that it found names the library that it lacks.
        static bool IsCause(string line) => line.StartsWith("lib", StringComparison.Ordinal);
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine($"{GameWindow.Title}: {reason}");
        return 1;
    }

    static void Play(LaunchOptions options)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
        // Declared last and so disposed first, while the signal handlers and the token they cancel
        // still exist.
        using var game = new DesktopGame(options);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => game.ReportCrash((Exception)crash.ExceptionObject);

        while (!stop.IsCancellationRequested && !game.World.IsQuitRequested)
        {
            game.RunFrame();
            game.WaitForNextFrame();
        }

        void QuitInOrder(PosixSignalContext signal)
        {
            // Cancelling the signal keeps the system from ending the process at once; the loop
            // then finishes its frame and the game is disposed.
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
