using System.Xml.Linq;

namespace KeepersVoyage.Game;

/// <summary>The inventory bar: it keeps the keys that have been found, and ends the location when every slot holds a right one.</summary>
public sealed partial class RepositoryCatcher : Component
{
    public const string TutorialBubble = "RepositoryTutorial";

    const string TutorialShownKey = "showRepositoryTutorial";
    const float TutorialTime = 5;
    const float LockFadeStep = 0.05f;

    /// <summary>The bar's cells, filled in this order.</summary>
    public List<Node> repoSlots = [];

    /// <summary>The key object of each cell.</summary>
    public List<Node> repoItems = [];
    public List<Node?> locks = [];

    /// <summary>The key slots in the location's picture.</summary>
    public List<Node> slots = [];
    public int repoIndex;

    /// <summary>Keys snap into the slot that waits for them, and stay there once all are in place.</summary>
    public bool isHashed;
    public XDocument? xmlRepository;

    public static RepositoryCatcher? Instance => Singleton.Get<RepositoryCatcher>();

    /// <summary>The keys that have been collected, wherever they are now.</summary>
    public List<Node> repoItemsName => repoItems.FindAll(key => key.ActiveInHierarchy && key.Require<TransformKeys>().repoID != "");

    public IEnumerable<PlaceKeysController> KeySlots =>
        slots.Select(slot => slot.Live()?.Get<PlaceKeysController>()).OfType<PlaceKeysController>();

    /// <param name="index">The cell to fill; -1 takes the next one.</param>
    /// <param name="image1">The key's picture in the bar, in place of the inventory table's.</param>
    /// <param name="image2">In the hashed mode, its picture in any slot.</param>
    public void AddItemToRepository(string repoID, int index = -1, string? image1 = null, string? image2 = null)
    {
        var cell = index == -1 ? repoIndex : index;
        if (cell < 0 || cell >= Math.Min(repoSlots.Count, repoItems.Count))
        {
            QelUtils.QelDebugError($"REPO_CATCHER : no free cell for {repoID}");
            return;
        }

        FillCell(cell, repoID, image1, image2);
        if (locks.ElementAtOrDefault(cell) is { } padlock) Run(LockFadeOut(padlock));
        repoIndex = cell + 1;
        LevelParts.Hud?.ResizeRepository();
        LevelParts.TaskPanel?.ArrangeWords();
        Teach(repoID, repoSlots[0], hideAfter: 0);
    }

    public IEnumerable<Wait> LockFadeOut(Node padlock)
    {
        for (var image = padlock.Require<Image>(); image.Alpha > 0;)
        {
            image.Color = Color.White.WithAlpha(Math.Max(0, image.Alpha - LockFadeStep));
            yield return Wait.Frame;
        }

        padlock.SetActive(false);
    }

    /// <summary>The name of the key that a slot holds; empty when it holds none.</summary>
    public string GetObjectInSlotName(string slotName) => KeySlots.FirstOrDefault(slot => slot.Name == slotName)?.Key?.Name ?? "";

    /// <remarks>The bar is asked itself: for a moment after a find, the scene also holds the found item under the key's name.</remarks>
    public bool IsObjectInRepo(string objectName) => Node.SelfAndDescendants().Any(node => node.Name == objectName);

    public bool IsRepositoryActive() => repoItems.Exists(key => key.ActiveInHierarchy);

    /// <summary>Shows how to use the first key, if a slot has opened for it and the player has never been told.</summary>
    public void TeachWithFirstKey()
    {
        if (repoItems is [{ ActiveInHierarchy: true } key, ..]) Teach(key.Require<TransformKeys>().repoID, key, TutorialTime);
    }

    protected override void OnCreate() => Singleton.Set(this);

    void FillCell(int cell, string repoID, string? image1, string? image2)
    {
        xmlRepository = XmlResource.Load(InventoryTable.Path);
        var pictures = InventoryTable.PicturesOf(xmlRepository, repoID);
        var barPicture = Load(string.IsNullOrEmpty(image1) ? pictures.InBar : image1);

        repoSlots[cell].SetActive(true);
        var key = repoItems[cell].Named(repoID).Require<TransformKeys>();
        (key.repoID, key.index, key.activeImagesBySlot) = (repoID, cell, pictures.BySlot);
        if (isHashed) key.activeImage = Load(image2);

        var image = key.Require<Image>();
        key.startImage = isHashed ? barPicture : Load($"{InventoryTable.PictureFolder}/{repoID}") ?? barPicture ?? image.Sprite;
        image.ShowSprite(key.startImage);

        static Sprite? Load(string? path) => path is null ? null : HelpFunctions.LoadAsset<Sprite>(path);
    }

    void Teach(string repoID, Node at, float hideAfter)
    {
        if (GameData.HasKey(TutorialShownKey) || !KeySlots.Any(slot => slot.IsOpen && slot.waitID.Contains(repoID))) return;

        GameData.SetInt(TutorialShownKey, 1);
        AppController.Instance.CreatePopupBubble(
            at, "Drag and drop the object", TutorialBubble, hideAfter, PopupInfoBubbleManager.BubbleArrowPosition.centerBottom, -1, true);
    }
}
