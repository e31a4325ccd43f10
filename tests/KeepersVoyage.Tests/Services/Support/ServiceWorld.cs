namespace KeepersVoyage.Tests;

/// <summary>A world without scenes, with the desktop's real services on a temporary data folder.</summary>
sealed class ServiceWorld : IShell, IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("voyage-");

    public ServiceWorld() => World = Restart();

    public World World { get; private set; }

    public string DataFolder => folder.FullName;

    public string SavePath => PathOf(PhysicalSaveIOSystem.saveFileName);

    public List<string> Errors { get; } = [];

    public List<string> OpenedAddresses { get; } = [];

    public string Locale { get; set; } = "en-US";

    public string PathOf(string file) => Path.Combine(DataFolder, file);

    /// <summary>A new world on the same folder, with no orderly end to the old one.</summary>
    public World Restart()
    {
        World = new World(new WorldOptions(DataFolder));
        World.Logged += line =>
        {
            if (line.Level >= LogLevel.Error) Errors.Add(line.Message);
        };
        DesktopServices.Install(World, DataFolder, this);
        return World;
    }

    public void OpenInBrowser(Uri address) => OpenedAddresses.Add(address.AbsoluteUri);

    public void SetClipboard(string text) { }

    public void Dispose() => folder.Delete(recursive: true);
}
