namespace KeepersVoyage.Tests;

/// <summary>A real disk on which chosen operations fail, or on which the power goes in the middle of a write.</summary>
sealed class FaultyFiles(IFiles disk) : IFiles
{
    /// <summary>Given an operation's number, from 0, and its name.</summary>
    public Func<int, string, bool> Fails { get; set; } = (_, _) => false;

    /// <summary>A write stops after this many bytes, and nothing works afterwards.</summary>
    public int? PowerCutAfterBytes { get; init; }

    public int Operations { get; private set; }

    public string DataFolder => disk.DataFolder;

    public bool FileExists(string path) => Working().FileExists(path);

    public bool DirectoryExists(string path) => Working().DirectoryExists(path);

    public void CreateDirectory(string path) => Working().CreateDirectory(path);

    public byte[] Read(string path) => Working().Read(path);

    public void Move(string from, string to) => Working().Move(from, to);

    public void Delete(string path) => Working().Delete(path);

    public void ProbeWritable(string path) => Working().ProbeWritable(path);

    public void Write(string path, byte[] bytes)
    {
        Working();
        File.WriteAllBytes(path, bytes.Take(PowerCutAfterBytes ?? bytes.Length).ToArray());
        if (PowerCutAfterBytes is null) return;

        Fails = (_, _) => true;
        throw new IOException("The power is gone.");
    }

    IFiles Working([System.Runtime.CompilerServices.CallerMemberName] string operation = "") =>
        Fails(Operations++, operation) ? throw new IOException($"{operation} failed.") : disk;
}
