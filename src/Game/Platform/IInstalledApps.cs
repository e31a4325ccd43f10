namespace KeepersVoyage.Game;

/// <summary>Knows which other apps are on the device.</summary>
public interface IInstalledApps
{
    bool IsInstalled(string packageId);
}
