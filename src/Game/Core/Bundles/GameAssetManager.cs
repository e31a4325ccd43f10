/*
 * Keeps loaded bundles by name and the assets taken from them by path, with pictures stored apart
 * from other objects. On creation it destroys its node if bundles are not in use; otherwise it
 * makes the node persistent and works out which pack holds each picture folder. Bundles and assets
 * are cleared by separate calls, so emptying one store leaves the other as it was.
 */
namespace KeepersVoyage.Game;

/// <summary>The loaded bundles and the assets taken from them, in builds that ship their locations as bundles.</summary>
public sealed class GameAssetManager : Component
{
    /// <summary>The picture folders, in the order of the packs that hold them.</summary>
    public List<string> foldersList = [];
    public List<string> installtimeAssetPackNameList = [];
    public List<string> ondemandAssetPackNameList = [];
    public string discreteAssetPackName = "";
    public List<string> allAssetPackNameList = [];

    readonly Dictionary<string, IAssetBundle> assetBundles = [];
    readonly Dictionary<string, string> foldersToAssetPackNames = [];
    readonly Dictionary<string, float> assetBundleSizes = [];
    readonly Dictionary<string, object> objectAssets = [];
    readonly Dictionary<string, Sprite> spriteAssets = [];

    public IReadOnlyDictionary<string, IAssetBundle> AssetBundles => assetBundles;

    public IReadOnlyDictionary<string, string> FoldersToAssetPackNames => foldersToAssetPackNames;

    public IReadOnlyDictionary<string, object> ObjectAssets => objectAssets;

    public IReadOnlyDictionary<string, float> AssetBundleSizes => assetBundleSizes;

    public List<string> GetAssetPackNameList() => installtimeAssetPackNameList;

    /// <summary>
    /// The same list object as the pack names, not a copy, so a change made through either result
    /// shows in both.
    /// </summary>
    public List<string> GetAssetBundleNameList() => installtimeAssetPackNameList;

    public bool IsSingleAssetBundleAssetPack(string assetPackName) => assetPackName != discreteAssetPackName;

    public IAssetBundle? GetAssetBundleForName(string assetBundleName) => assetBundles.GetValueOrDefault(assetBundleName);

    /// <summary>
    /// A name that is already present keeps its first bundle; the new one is not stored.
    /// </summary>
    public void AddAssetBundle(string assetBundleName, IAssetBundle assetBundle) => assetBundles.TryAdd(assetBundleName, assetBundle);

    public void AddAssetBundleSize(string assetBundleName, float assetBundleSize) =>
        assetBundleSizes.TryAdd(assetBundleName, assetBundleSize);

    /// <summary>
    /// The first asset under a path stays, whichever store holds it. A path containing ".jpg" or
    /// ".png", in lower case, must come with a Sprite, or the cast throws.
    /// </summary>
    public void AddAsset(string assetPath, object newObject)
    {
        if (AssetsContain(assetPath)) return;

        if (assetPath.Contains(".jpg") || assetPath.Contains(".png")) spriteAssets[assetPath] = (Sprite)newObject;
        else objectAssets[assetPath] = newObject;
    }

    /// <summary>
    /// The flag must match how AddAsset filed the path: a ".png" path asked for with isSprite false
    /// gives null, although AssetsContain says true.
    /// </summary>
    public object? GetAsset(string name, bool isSprite) =>
        isSprite ? spriteAssets.GetValueOrDefault(name) : objectAssets.GetValueOrDefault(name);

    public bool AssetsContain(string name) => objectAssets.ContainsKey(name) || spriteAssets.ContainsKey(name);

    public void ClearObjectAsset()
    {
        objectAssets.Clear();
        spriteAssets.Clear();
    }

    /// <summary>
    /// Unloads before clearing, since the dictionary is what leads to the bundles here. The asset
    /// stores still hold their entries until ClearObjectAsset is called.
    /// </summary>
    public void ClearBundleAssets()
    {
        foreach (var bundle in assetBundles.Values) bundle.Unload();
        assetBundles.Clear();
    }

    protected override void OnCreate()
    {
        if (!GameSettings.useAssetBundles)
        {
            Node.Destroy();
            return;
        }

        Node.MakePersistent();
        allAssetPackNameList =
        [
            .. installtimeAssetPackNameList.Where(pack => pack != "scenes"),
            .. ondemandAssetPackNameList.Where(pack => pack != "scenes_ondemand"),
        ];
        // Folders and packs are paired by position, which is why the two scene packs are filtered
        // out first. Folders A, B, C with install-time packs scenes, p1, p2 and on-demand packs
        // scenes_ondemand, p3 give A p1, B p2 and C p3. Extra entries in the longer list are
        // ignored.
        foreach (var (folder, pack) in foldersList.Zip(allAssetPackNameList))
            foldersToAssetPackNames[folder] = pack;
    }
}
