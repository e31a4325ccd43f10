namespace KeepersVoyage.Tests;

/// <summary>A real disk on which chosen operations fail, or on which the power goes in the middle of a write.</summary>
sealed class FaultyFiles(IFiles disk) : IFiles
{
    /// <summary>Given an operation's number, from 0, and its name.</summary>
    public Func<int, string, bool> Fails { get; set; } = (_, _) => false;

    /// <summary>Given an operation's name and the path that it changes: whether the system refuses it, as it does for a read-only file.</summary>
    public Func<string, string, bool> Refuses { get; set; } = (_, _) => false;

    /// <summary>A write stops after this many bytes, and nothing works afterwards.</summary>
    public int? PowerCutAfterBytes { get; init; }

    public int Operations { get; private set; }

    public string DataFolder => disk.DataFolder;

    public bool HoldsDataFolder() => disk.HoldsDataFolder();

    public bool FileExists(string path) => Working().FileExists(path);

    public bool DirectoryExists(string path) => Working().DirectoryExists(path);

    public void CreateDirectory(string path) => Working(path).CreateDirectory(path);

    public byte[] Read(string path) => Working().Read(path);

    public void Move(string from, string to) => Working(to).Move(from, to);

    public void Delete(string path) => Working(path).Delete(path);


    public void Write(string path, byte[] bytes)
    {
        Working(path);
        File.WriteAllBytes(path, bytes.Take(PowerCutAfterBytes ?? bytes.Length).ToArray());
        if (PowerCutAfterBytes is null) return;

        Fails = (_, _) => true;
        throw new IOException("The power is gone.");
    }

    IFiles Working(string? changed = null, [System.Runtime.CompilerServices.CallerMemberName] string operation = "")
    {
        if (Fails(Operations++, operation)) throw new IOException($"{operation} failed.");
        if (changed is not null && Refuses(operation, changed)) throw new UnauthorizedAccessException($"Access to the path '{changed}' is denied.");
        return disk;
    }
}
