/*
 * Answers what the game asks about the computer from the runtime, and passes the network state,
 * locale and clipboard on to the shell.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace KeepersVoyage.Desktop;

/// <summary>This computer.</summary>
public sealed class DesktopDevice(IShell shell) : IDevice, IClipboard
{
    /// <summary>
    /// Shifting by 20 divides by 1,048,576, so 8 GiB gives 8192.
    /// </summary>
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>
    /// The first 16 bytes of the hash make 32 hex digits, the same on each run until the machine or
    /// the user is renamed.
    /// </summary>
    public string UniqueIdentifier =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")), 0, 16);

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public int SystemLevel => Environment.OSVersion.Version.Major;

    public bool IsNetworkReachable => shell.IsOnline;

    /// <summary>Without the encoding and modifier that a POSIX locale may carry ("de_DE.UTF-8@euro").</summary>
    public string CultureName => shell.Locale.Split('.', '@')[0];

    /// <summary>
    /// The arm for traditional Chinese must stand before the general "zh" one: "zh_TW" matches the
    /// first, "zh_CN" falls to the second.
    /// </summary>
    public string SystemLanguage => CultureName.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "tw" or "hk" or "mo" or "hant" or "cht", ..] => "ChineseTraditional",
        ["zh", ..] => "ChineseSimplified",
        [var language, ..] => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(Languages.NameOf(language)),
        _ => "",
    };

    public void SetText(string text) => shell.SetClipboard(text);
}
