/*
 * Draws the state that the button's logic has worked out: lock, stars and item counts, each
 * skipped where its node is not assigned. ShowLock comes before ShowStars, because it can still
 * change levelIsClosed, which the fractional stars read. Bridges, the locations without an end
 * screen, get neither stars nor a count of found items.
 */
namespace KeepersVoyage.Game;

// What the button shows. Every piece is optional.
public sealed partial class SelectLevel
{
    const int NoMaximum = -1, UnknownMaximum = 999, MasteryStars = 5;

    /// <summary>Marks the location that the route points at.</summary>
    public Node? whiteBackground;

    public Node? backImage, lockImage, starsImage, masteredLevel;
    public Node? countText, countTextPanel, maxCountText, allFound, collectiblesCountText;
    public Node? indexText, nameText;
    public Sprite? oneStar, twoStar, threeStar, unlockedSprite;

    /// <summary>The gauges of the fractional display.</summary>
    public List<Image> stars = [];

    float Stars => HelpFunctions.GetStarsForLevel(currentLevelName);

    bool IsBridge => !appController.ShowEndscreen(currentLevelName);

    /// <summary>
    /// A location without parameters counts as scored, since null doesn't match the pattern.
    /// </summary>
    bool IsScored => !IsBridge && appController.GetLevelParameters(currentLevelName) is not { IsUnscored: true };

    void ShowName() => nameText?.Write(LanguageController.Instance.GetString(currentLevelKeyName));

    void ShowLock()
    {
        var isShown = MapOrders.ShowsLocation(currentLevelName);
        // Three answers are possible: true shows and opens the location, false hides it, and null
        // falls back to the hidden state set before the start.
        levelIsHidden = !isShown ?? levelIsHiddenDefault;
        if (isShown == true) levelIsClosed = false;

        if (!levelIsClosed && unlockedSprite is not null) (lockImage ?? backImage)?.Get<Image>()?.Sprite = unlockedSprite;
        // In a carousel the button itself stays as it is; only levelIsHidden records the answer.
        if (!isScrollMap) Node.SetActive(!levelIsHidden);
        lockImage?.SetActive(levelIsClosed);
        backImage?.SetActive(!levelIsClosed);
        // Comes after the pictures are set, so a bonus location can show its lock and still open
        // when pressed.
        if (isBonus) levelIsClosed = false;
    }

    void ShowStars()
    {
        if (GameSettings.useNewStarsLogic) ShowFractionalStars();
        else if (starsImage?.Get<Image>() is { } picture) ShowWholeStars(picture);
    }

    void ShowWholeStars(Image picture)
    {
        // Any other value, such as a negative or fractional one, keeps the present picture.
        // UpdateLevelState empties it first, so that old stars don't survive a refresh.
        if (IsScored && oneStar is not null && twoStar is not null && threeStar is not null)
            picture.Sprite = Stars switch { 1 => oneStar, 2 => twoStar, 3 => threeStar, _ => picture.Sprite };

        picture.Node.SetActive(picture.Sprite is not null);
    }

    void ShowFractionalStars()
    {
        var isShown = !levelIsClosed && IsScored;
        starsImage?.SetActive(isShown);
        if (!isShown) return;

        // Each gauge gets the stars minus its index: 2.5 stars give 2.5, 1.5 and 0.5 to the first
        // three.
        StarGauges.Fill(stars, Stars);
        if (!isBonus || Stars < MasteryStars) return;

        masteredLevel?.SetActive(true);
        nameText?.SetActive(false);
    }

    void ShowCounts()
    {
        // An inactive count is left alone, so a bridge's count, once switched off below, isn't
        // processed again.
        if (countText is { ActiveSelf: true }) ShowFoundItems(countText);

        var collectibles = appController.GetMaxCollectiblesForLevel(currentLevelName);
        if (collectibles == NoMaximum) collectiblesCountText?.Parent?.SetActive(false);
        else collectiblesCountText?.Write($"{GameData.GetInt("CollectiblesCount_" + currentLevelName)}/{collectibles}");
    }

    void ShowFoundItems(Node count)
    {
        if (IsBridge)
        {
            count.SetActive(false);
            maxCountText?.SetActive(false);
            // The parent is hidden only if its name marks it as the count's own plate; another
            // parent may hold more than the count.
            if (count.Parent is { } plate && plate.Name.Contains("Count")) plate.SetActive(false);
            return;
        }

        var maximum = MaximumItems();
        // Capped, so 12 items found of 10 read as "10/10", or as "10" where maxCountText shows the
        // maximum separately. Without a maximum, found is meaningless and both texts stay blank.
        var found = Math.Min(maximum, HelpFunctions.GetPlayedItemsCountForLevel(currentLevelName));
        maxCountText?.Write(maximum == NoMaximum ? "" : $"{maximum}");
        count.Write(maximum == NoMaximum ? "" : maxCountText is null ? $"{found}/{maximum}" : $"{found}");
        if (maxCountText is not null) return;

        // Completion needs an allFound node to take the panel's place; without one the panel stays
        // and shows the full count.
        var isComplete = maximum != NoMaximum && found == maximum && allFound is not null;
        allFound?.SetActive(isComplete);
        countTextPanel?.SetActive(maximum != NoMaximum && !isComplete);
    }

    int MaximumItems()
    {
        // Tries the location's own maximum, then the one stored for played items; 999 from either
        // source is turned into NoMaximum.
        var maximum = appController.GetMaxItemsForLevel(currentLevelName);
        if (maximum == NoMaximum) maximum = HelpFunctions.GetMaxPlayedItemsCountForLevel(currentLevelName);
        return maximum == UnknownMaximum ? NoMaximum : maximum;
    }
}
