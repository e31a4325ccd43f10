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
            Console.Error.WriteLine($"{GameWindow.Title}: {fault.Message}");
            return 1;
        }
    }

    static void Play(LaunchOptions options)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var game = new DesktopGame(options);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => game.ReportCrash((Exception)crash.ExceptionObject);

        while (!stop.IsCancellationRequested && !game.World.IsQuitRequested)
        {
            game.RunFrame();
            game.WaitForNextFrame();
        }

        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
