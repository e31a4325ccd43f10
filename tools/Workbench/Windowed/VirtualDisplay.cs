using System.Buffers.Binary;
using System.Diagnostics;

namespace KeepersVoyage.Workbench;

/// <summary>An X server of our own, of 1920 by 1080 pixels, with a real mouse and keyboard to drive and a screen to look at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public static readonly Vector2 Size = new(1920, 1080);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("keepers-voyage-display-");
    readonly Process server;
    readonly FileStream screen;

    public VirtualDisplay()
    {
        server = Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-noreset", "-nocursor", "-fbdir", folder.FullName]));
        Name = $":{server.StandardOutput.ReadLine() ?? throw new PlayException("Xvfb did not start.")}";
        screen = new FileStream(Path.Combine(folder.FullName, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
    }

    public string Name { get; }

    public static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("bash", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Starts a program on this display, with its output redirected.</summary>
    public Process Run(string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = Name, ["SDL_AUDIO_DRIVER"] = "dummy" } };
        start.Environment.Remove("WAYLAND_DISPLAY");
        return Start(start);
    }

    public string Xdotool(params IEnumerable<string> arguments)
    {
        using var tool = Run("xdotool", arguments);
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The colour on screen at a pixel counted from the top left corner.</summary>
    public Color ColorAt(int x, int y)
    {
        // The file is a window dump: a header of some length, then the rows.
        var firstRow = screen.Length - (long)(Size.X * Size.Y) * 4;
        Span<byte> pixel = stackalloc byte[4];
        RandomAccess.Read(screen.SafeFileHandle, pixel, firstRow + (y * (long)Size.X + x) * 4);
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(pixel));
    }

    public void Dispose()
    {
        screen.Dispose();
        Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    static Process Start(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        return Process.Start(start) ?? throw new PlayException($"{start.FileName} did not start.");
    }
}
