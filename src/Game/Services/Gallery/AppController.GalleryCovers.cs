/*
 * Fetches the gallery's covers and keeps them on disk between runs. DownloadAllGalleryImages
 * starts one overlapping DownloadImage per game and then waits for their shared count. Each of
 * those tries the saved file if its version tag matches, and otherwise the server, up to three
 * times. The outcome travels through game.StartCrosspromoSprite: while it is null the cover has
 * not arrived, which is also what gallery tiles wait on.
 */
namespace KeepersVoyage.Game;

public sealed partial class AppController
{
    const int CoverAttempts = 3, CoverRetryStepSeconds = 10, AllCoversSeconds = 120;
    const float SecondsBetweenCovers = 0.2f;

    public static string GetImageSavePath(string address) =>
        Path.Combine(World.Service<IFiles>().DataFolder, "data", "Images", CoverFiles.NameFor(address));

    /// <summary>
    /// A path ending in "Images/orchard" gives the key "orchard_version".
    /// </summary>
    static string VersionKey(string path) => Path.GetFileNameWithoutExtension(path) + "_version";

    /// <summary>
    /// Compares only the tag, not whether the file exists; LoadCachedImage copes with a missing
    /// file by leaving the sprite null.
    /// </summary>
    static bool IsCachedImageValid(string path, string version) => GameData.GetString(VersionKey(path)) == version;

    IEnumerable<Wait> DownloadAllGalleryImages()
    {
        // FindAll makes a new list, so the count waited for stays fixed even if galleryGames is
        // replaced meanwhile.
        var games = galleryGames.FindAll(game => game.StartCrosspromoImage.Length > 0);
        if (games.Count == 0) yield break;

        QelUtils.QelDebugOut("Starting to download", games.Count, "gallery images");
        var completed = 0;
        foreach (var game in games)
        {
            // Run is not waited for, so a slow cover does not hold up the next one; the callback
            // raises the captured counter when its routine ends.
            Run(DownloadImage(game, game.StartCrosspromoImage, GetImageSavePath(game.StartCrosspromoImage), () => completed++));
            yield return Wait.Seconds(SecondsBetweenCovers);
        }

        // At most 120 turns of one second, counted after the last start. Giving up ends only this
        // wait and does not cancel downloads still under way.
        for (var seconds = 0; seconds < AllCoversSeconds && completed < games.Count; seconds++)
            yield return Wait.Seconds(1);

        if (completed == games.Count) QelUtils.QelDebugOut("All gallery images downloaded successfully");
        else QelUtils.QelDebugWarning($"Image download timeout: {completed}/{games.Count} completed");
    }

    static IEnumerable<Wait> DownloadImage(GalleryGame game, string address, string path, Action onComplete)
    {
        if (IsCachedImageValid(path, game.Version)) yield return Wait.For(LoadCachedImage(path, game));

        // A cover loaded from disk makes this condition false at once, so the server is asked only
        // when the cache gave nothing.
        for (var attempt = 1; game.StartCrosspromoSprite is null && attempt <= CoverAttempts; attempt++)
        {
            yield return Wait.For(DownloadImageFromServer(address, path, game, attempt));
            if (game.StartCrosspromoSprite is not null)
            {
                QelUtils.QelDebugOut("Image downloaded:", game.id);
            }
            else if (attempt < CoverAttempts)
            {
                // The pause grows with each failure: 10 seconds after the first attempt, 20 after
                // the second, none after the third.
                var pause = attempt * CoverRetryStepSeconds;
                QelUtils.QelDebugWarning($"Retrying image download in {pause}s (attempt {attempt}/{CoverAttempts})");
                yield return Wait.Seconds(pause);
            }
            else
            {
                QelUtils.QelDebugError($"Failed to download image {address} after {CoverAttempts} attempts");
            }
        }
        // Reached after failure too, so that one lost cover does not keep the caller waiting until
        // its time runs out.
        onComplete();
    }

    static IEnumerable<Wait> LoadCachedImage(string path, GalleryGame game)
    {
        if (HelpFunctions.LoadImageFromPath(path) is not { } bytes) yield break;

        var cover = CoverFiles.Decode(game.id, bytes);
        yield return Wait.For(cover);

        game.StartCrosspromoSprite = cover.Result;
        if (cover.Result is null) QelUtils.QelDebugError($"Failed to load cached image: {path} is no picture");
    }

    static IEnumerable<Wait> DownloadImageFromServer(string address, string path, GalleryGame game, int attempt)
    {
        var request = World.Service<IHttp>().GetAsync(address, GalleryTimeout, CoverFiles.MostBytes);
        yield return Wait.For(request);
        if (request.Result.Error is { } error)
        {
            QelUtils.QelDebugWarning($"Image download failed (attempt {attempt}): {error}");
            yield break;
        }

        var cover = CoverFiles.Decode(game.id, request.Result.Body);
        yield return Wait.For(cover);
        if (cover.Result is null)
        {
            QelUtils.QelDebugError($"Failed to process downloaded image: {address} is no picture of a sensible size");
            yield break;
        }

        game.StartCrosspromoSprite = cover.Result;
        // Only bytes that decoded get this far. The tag is written after the file, so a failed
        // download never marks a cover as current.
        HelpFunctions.SaveImageToLocalStorage(path, request.Result.Body);
        GameData.SetString(VersionKey(path), game.Version);
    }
}
