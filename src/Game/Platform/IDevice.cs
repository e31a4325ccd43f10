namespace KeepersVoyage.Game;

/// <summary>Facts about the machine that the game runs on.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }

    /// <summary>32 hexadecimal digits that stay the same from run to run.</summary>
    string UniqueIdentifier { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The major version of the operating system.</summary>
    int SystemLevel { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Such as "de-DE" or "pt_BR"; may be empty.</summary>
    string CultureName { get; }

    /// <summary>The English name of the user's language, such as "German" or "ChineseSimplified".</summary>
    string SystemLanguage { get; }
}
