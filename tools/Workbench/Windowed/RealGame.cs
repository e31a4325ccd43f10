using System.Collections.Concurrent;
using System.Diagnostics;

namespace KeepersVoyage.Workbench;

/// <summary>The program itself, in a window on a virtual display. Points are the game's: from the window's lower left corner.</summary>
public sealed class RealGame : IDisposable
{
    public static readonly string Program = Path.Combine(AppContext.BaseDirectory, "KeepersVoyage");

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    /// <summary>A window opens in the middle of the screen, and with no window manager its top left corner stays there.</summary>
    static readonly (int X, int Y) Corner = (320, 180);

    readonly VirtualDisplay display;
    readonly ConcurrentQueue<string> errors = [];
    string window = "";

    public RealGame(VirtualDisplay display, params IEnumerable<string> arguments)
        : this(display, Program, arguments)
    {
    }

    RealGame(VirtualDisplay display, string program, IEnumerable<string> arguments)
        : this(display, [], program, arguments)
    {
    }

    /// <param name="launcher">A program that starts the line of the game's own, as whatever runs the tests starts them.</param>
    RealGame(VirtualDisplay display, string[] launcher, string program, IEnumerable<string> arguments)
    {
        this.display = display;

        // Whatever runs the tests may have them ignore an interrupt, as a shell does for a job that it runs in the background,
        // and a program inherits that: the game would not hear the interrupt that a test sends it, and play on. It is started
        // as a terminal starts a program, with every signal at its default.
        string[] command = [.. launcher, "env", "--default-signal", program, .. arguments];
        Process = display.Run(command[0], command[1..]);
        Process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null) errors.Enqueue(line.Data);
        };
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    /// <summary>The user whom <see cref="AsPlayer"/> runs the game as, when the tests run as root, who may write anywhere.</summary>
    public const string Player = "nobody";

    /// <summary>The program with one variable of its environment set otherwise than the tests' own.</summary>
    public static RealGame WithVariable(VirtualDisplay display, string variable, string value, params IEnumerable<string> arguments) =>
        new(display, "env", [$"{variable}={value}", Program, .. arguments]);

    /// <summary>The program started by another, which hands on to it whatever it has set, such as signals that it ignores.</summary>
    public static RealGame StartedBy(VirtualDisplay display, IEnumerable<string> launcher, params IEnumerable<string> arguments) =>
        new(display, [.. launcher], Program, arguments);

    public Process Process { get; }
    public Vector2 Size { get; private set; } = new(1280, 720);
    public IReadOnlyList<string> Errors => [.. errors];

    /// <summary>The program run as a user who is not root, to whom a read-only file or folder is what it says.</summary>
    public static RealGame AsPlayer(VirtualDisplay display, params IEnumerable<string> arguments) => Environment.IsPrivilegedProcess
        ? new RealGame(display, "setpriv", ["--reuid=" + Player, "--regid=nogroup", "--clear-groups", Program, .. arguments])
        : new RealGame(display, Program, arguments);

    public void WaitForWindow() =>
        Until(() => (window = display.Xdotool("search", "--onlyvisible", "--name", GameWindow.Title)).Length > 0, "its window");

    public void Click(Vector2 point) =>
        display.Xdotool("mousemove", "--window", window, $"{(int)point.X}", $"{(int)(Size.Y - point.Y)}", "click", "1");

    public void Tap(string key) => display.Xdotool("key", key);

    /// <summary>
    /// Waits for a message box of the system, which is any window named otherwise than the game's own, presses Return on it as
    /// a player would, and hands back its title. With no window manager the box gets no focus, so the key is sent to it. The
    /// box's name is UTF-8, which xdotool does not read, so the windows are listed by another tool.
    /// </summary>
    public string AnswerMessageBox()
    {
        var (box, title) = ("", "");
        Until(() =>
        {
            using var listing = display.Run("xwininfo", "-root", "-children");
            foreach (var line in listing.StandardOutput.ReadToEnd().Split('\n'))
            {
                var words = line.Trim().Split('"');
                if (words.Length >= 3 && words[0].StartsWith("0x", StringComparison.Ordinal) && words[1] != GameWindow.Title)
                    (box, title) = (words[0].Trim(), words[1]);
            }
            return box.Length > 0;
        }, "a message box");
        display.Xdotool("key", "--window", box, "Return");
        return title;
    }

    /// <summary>Destroys the window from outside, as a task bar or a tool may.</summary>
    public void DestroyWindow() => display.Xdotool("windowclose", window);

    /// <summary>Cuts the program off the display, as a tool that kills a window's client does, leaving the window to the server.</summary>
    public void CutOff()
    {
        using var tool = display.Run("xkill", "-id", window);
        tool.WaitForExit();
    }

    public void Resize(int width, int height)
    {
        display.Xdotool("windowsize", "--sync", window, $"{width}", $"{height}");
        Size = new Vector2(width, height);
    }

    /// <summary>Whether the window shows this picture, or a part of it, at nine in ten points of a grid.</summary>
    public bool Shows(Texture picture, Rect? part = null)
    {
        const int Grid = 16;
        var area = part ?? new Rect(Vector2.Zero, picture.Size);
        var alike = Enumerable.Range(0, Grid * Grid).Count(cell =>
        {
            var point = area.Min + area.Size * new Vector2(cell % Grid + 0.5f, cell / Grid + 0.5f) / Grid;
            var (x, y) = ((int)point.X, (int)point.Y);
            var (seen, meant) = (display.ColorAt(Corner.X + x, Corner.Y + picture.Height - 1 - y), picture.ColorAt(x, y));
            return Math.Abs(seen.R - meant.R) + Math.Abs(seen.G - meant.G) + Math.Abs(seen.B - meant.B) < 0.15f;
        });
        return alike >= 0.9 * Grid * Grid;
    }

    /// <summary>Waits for something, doing <paramref name="meanwhile"/> a few times a second.</summary>
    public void Until(Func<bool> condition, string what, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(250))
        {
            if (Process.HasExited || waited.Elapsed > Patience)
                throw new PlayException($"The game never got to {what}. {string.Join('\n', Errors)}");

            meanwhile?.Invoke();
        }
    }

    /// <summary>The exit code, once the program has ended and all its output has been read.</summary>
    public int WaitForExit()
    {
        if (!Process.WaitForExit(Patience)) throw new PlayException("The game does not end.");

        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
