namespace KeepersVoyage.Game;

/// <summary>A loaded pack of scenes and pictures.</summary>
public interface IAssetBundle
{
    /// <summary>Frees the bundle together with everything loaded from it.</summary>
    void Unload();
}

/// <summary>An asset that waits to be loaded from a bundle.</summary>
public sealed record GameAssetReference(string assetName, string assetLocation, IAssetBundle assetBundle, long assetSize, long assetOffset);
