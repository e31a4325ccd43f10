using System.Diagnostics;

namespace KeepersVoyage.Workbench;

/// <summary>Times frames, in milliseconds, and paces them at 45 a second.</summary>
sealed class FrameMeter
{
    readonly List<double> times = new(4096);
    readonly List<double> logic = new(4096);
    readonly long startedAt = Stopwatch.GetTimestamp();
    readonly TimeSpan processorAtStart = Environment.CpuUsage.TotalTime;

    public double Median => Percentile(0.5);
    public double Longest => times.Max();

    /// <summary>What the world's step took, on average: input and hit testing, the game's rules, routines, tweens and layout.</summary>
    public double MeanLogic => logic.Average();

    /// <summary>The share of one core that the whole process has used since the meter was made.</summary>
    public double ProcessorShare => (Environment.CpuUsage.TotalTime - processorAtStart) / Stopwatch.GetElapsedTime(startedAt);

    public double Percentile(double share) => times.Order().ElementAt((int)(share * (times.Count - 1)));

    /// <summary>Notes the time from the beginning of the frame to the end of the world's step, which is now.</summary>
    public void NoteLogic(long began) => logic.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);

    public void EndFrame(long began)
    {
        var took = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        times.Add(took);
        SDL.SDL3.SDL_DelayNS((ulong)(Math.Max(0, Rig.FrameSeconds * 1000 - took) * 1e6));
    }
}

/// <summary>Measurements, as a measuring process prints them and the bench reads them.</summary>
sealed class Figures
{
    readonly Dictionary<string, double> values = [];

    public double this[string name] => values[name];

    public void Report(string name, double value) => Console.WriteLine($"{name}={values[name] = value}");

    public void Read(string output)
    {
        foreach (var line in output.Split('\n'))
        {
            if (line.Split('=') is [var name, var value]) values[name] = double.Parse(value);
        }
    }
}
