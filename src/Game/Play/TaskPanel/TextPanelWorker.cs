namespace KeepersVoyage.Game;

/// <summary>The task panel: the list of what is left to find or, in its place, a message or a hint picture.</summary>
public sealed partial class TextPanelWorker : Component
{
    public enum AddWordResult { NoFreeSpace = -1, Ignored = 0, WasAdded = 1 }

    static readonly Color GeneratedContourColor = new(1, 235 / 255f, 4 / 255f);

    public Template textTemplate = Wired<Template>();
    public Template imageTemplate = Wired<Template>();
    public Node? hintImage;
    public List<Node> wordsList = [];
    public bool wordsIsHighlighted;
    public string levelFolderName = "";

    public int WordsCount => wordsList.Count;

    /// <summary>The list is on show, rather than a message or a hint picture in its place.</summary>
    public bool ShowsList => Get<Label>() is not { Enabled: true } && hintImage?.Get<Image>() is not { Enabled: true };

    static bool ShowsSilhouettes => GameLogicFind.Instance is { isFindImage: true };

    /// <summary>The text of a key, with its marked spans in the game map's colour.</summary>
    public static string MarkedText(string key) => HelpFunctions.GetText(key, HelpFunctions.GetVarFromGamemap("#markedTextColor"));

    public AddWordResult TryAddWord(string itemName, string word, int count, string actionID, Node? item)
    {
        RecalculateParams();
        DisplayText(false, "");
        if (actionID.Length == 0) actionID = itemName;
        if (GameSettings.haveModes && item is not null) itemName = HelpFunctions.GetSpriteName(item);
        if (GetElementWithName(itemName, false, "") is not null) return AddWordResult.Ignored;

        var pictured = ShowsSilhouettes ? item ?? FindItem(actionID) : null;
        var entry = pictured is null ? NewEntry(textTemplate) : SilhouetteEntry(pictured, actionID);
        (entry.Node.Name, entry.ItemName, entry.BaseText, entry.Count) = (itemName, itemName, word, count);
        entry.UpdateText();
        entry.SetHighlighted(wordsIsHighlighted);
        ResizeText(entry.Node, entry);
        if (!HasRoomFor(entry))
        {
            entry.Node.Destroy();
            return AddWordResult.NoFreeSpace;
        }

        wordsList.Add(entry.Node);
        RecalculateParams();
        return AddWordResult.WasAdded;
    }

    /// <summary>The first entry for the sprite name or, where that is empty, for the item name.</summary>
    public Node? GetElementWithName(string itemName, bool ignorePicked, string spriteName) => wordsList.Find(node =>
        node.Get<TaskObjectScript>() is { } entry
        && entry.ItemName == (spriteName.Length > 0 ? spriteName : itemName)
        && !(ignorePicked && entry.IsPicked));

    public Node GetWordByIndex(int index) => wordsList[index];

    public void RemoveComponent(Node entry)
    {
        wordsList.Remove(entry);
        entry.Destroy();
    }

    public void HighlightWords(bool isHighlighted)
    {
        wordsIsHighlighted = isHighlighted;
        foreach (var entry in wordsList) entry.Require<TaskObjectScript>().SetHighlighted(isHighlighted);
    }

    /// <summary>Shows the text of a key in place of the list, or the list again.</summary>
    public void DisplayText(bool enable, string text)
    {
        hintImage?.Get<Image>()?.Enabled = false;
        if (Get<Label>() is { } message) (message.Enabled, message.Text) = (enable, text.Length > 0 ? MarkedText(text) : "");
        ShowList(!enable);
    }

    /// <summary>Shows a picture in place of the list, or the list again.</summary>
    public void DisplayImage(bool enable, string path)
    {
        Get<Label>()?.Enabled = false;
        if (hintImage?.Get<Image>() is { } picture)
        {
            if (enable && path.Length > 0) picture.Sprite = HelpFunctions.LoadAsset<Sprite>(path);
            picture.Enabled = enable && picture.Sprite is not null;
        }

        ShowList(!enable);
    }

    /// <summary>An entry bears the item's name too, so the search keeps to the items.</summary>
    static Node? FindItem(string name) => Node.FindTagged(PickItem.Tag).Find(item => item.Name == name);

    void ShowList(bool shown)
    {
        var comesBack = shown && wordsList.Exists(entry => !entry.ActiveSelf);
        foreach (var node in wordsList.Concat(delimitersList)) node.SetActive(shown);

        // The panel may have changed size while the list was away.
        if (comesBack) ArrangeWords();
    }

    TaskObjectScript NewEntry(Template template) => template.Spawn(Node).Require<TaskObjectScript>();

    /// <summary>An item without a silhouette is listed by its word.</summary>
    TaskObjectScript SilhouetteEntry(Node item, string actionID)
    {
        var contour = ContourOf(HelpFunctions.GetSpriteName(item), actionID);
        var entry = NewEntry(contour is null ? textTemplate : imageTemplate);
        entry.isHidden = item.Get<PickItem>() is { isHidden: true };
        entry.isImage = contour is not null;
        entry.ImageScript?.Sprite = contour;
        entry.SmallImageScript?.Sprite = contour;
        return entry;
    }

    Sprite? ContourOf(string spriteName, string actionID)
    {
        if ((Picture(spriteName + "_contour.png") ?? Picture(actionID + "_contour.png")) is { } painted) return painted;

        return GameSettings.haveModes && Picture(spriteName + ".png") is { } sprite
            ? HelpFunctions.GenerateContour(sprite.Texture, GameSettings.silhouetteAlphaTrashhold, GeneratedContourColor)
            : null;

        Sprite? Picture(string file)
        {
            var path = $"Images/{levelFolderName}/{file}";
            return HelpFunctions.CheckForExist(path) ? HelpFunctions.LoadAsset<Sprite>(path) : null;
        }
    }
}
