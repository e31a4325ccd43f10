namespace KeepersVoyage.Game;

// Assets by path, from a downloaded bundle or else the built-in resources, and pictures kept in local storage.
public static partial class HelpFunctions
{
    static GameAssetManager? BundledAssets => GameSettings.useAssetBundles ? LoadingSceneTransition.Instance?.gameAssetManager : null;

    public static bool CheckForExist(string path) => BundledAssets?.AssetsContain(BundlePath(path)) == true || Resources.Exists(path);

    /// <summary>A <see cref="Sprite"/>, <see cref="Texture"/>, <see cref="AudioClip"/> or text; null when there is none.</summary>
    public static T? LoadAsset<T>(string path) where T : class =>
        BundledAssets?.GetAsset(BundlePath(path), isSprite: typeof(T) == typeof(Sprite)) as T ?? BuiltInAsset(path, typeof(T)) as T;

    public static string? LoadText(string path) => LoadAsset<string>(path);

    public static string GetPLSPath() => "";

    public static void SaveImageToLocalStorage(string path, byte[] imageBytes)
    {
        try
        {
            PLSUtils.WriteBytes(GetPLSPath(), path, imageBytes);
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            ReportFileFault("Failed To Save Data to: ", path, failure);
        }
    }

    /// <summary>Null when there is no such file, or it cannot be read, which is logged.</summary>
    public static byte[]? LoadImageFromPath(string path)
    {
        try
        {
            return PLSUtils.ReadBytes(GetPLSPath(), path);
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            ReportFileFault("Failed To Load Data from: ", path, failure);
            return null;
        }
    }

    static string BundlePath(string path) => "assets/" + path.ToLowerInvariant();

    static object? BuiltInAsset(string path, Type kind) => kind.Name switch
    {
        nameof(Sprite) => Resources.Sprite(path),
        nameof(Texture) => Resources.Texture(path),
        nameof(AudioClip) => Resources.Clip(path),
        nameof(String) => Resources.Text(path),
        _ => throw new ArgumentException($"A {kind.Name} is no kind of asset.", nameof(kind)),
    };

    static void ReportFileFault(string what, string path, Exception failure)
    {
        QelUtils.QelDebugWarning(what + path.Replace('/', '\\'));
        QelUtils.QelDebugError("Error: " + failure.Message);
    }
}
