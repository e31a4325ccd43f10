using AwardType = KeepersVoyage.Game.GameSettings.AwardType;
using LootboxRarity = KeepersVoyage.Game.GameSettings.LootboxRarity;

namespace KeepersVoyage.Game;

// The slot's chest: paying it out, and its pictures before and after.
public sealed partial class StandItemController
{
    public bool isLootbox;
    public Lootbox? lootbox;

    /// <summary>The earned chest of each rarity, waiting to be opened.</summary>
    public Node? goldLootboxLockedAnimation, silverLootboxLockedAnimation, bronzeLootboxLockedAnimation;

    public void GetRewards()
    {
        if (lootbox is null) return;

        foreach (var award in lootbox.Awards) Pay(award);
        SetCompletedItemSpriteForLootbox();

        // On the map there is no panel to open a chest in, so the slot shows its artefact at once.
        if (EndScreenController.Instance is not { } endScreen) return;

        endScreen.Enqueue(lootbox);
        ShowWaitingChest(lootbox.Rarity);
    }

    public void SetCompletedItemSpriteForLootbox()
    {
        foreach (var artefact in lootbox?.Awards.Where(award => award.Type == AwardType.Artefact) ?? [])
            CompletedItemSprite = HelpFunctions.LoadAsset<Sprite>(artefact.Image) ?? CompletedItemSprite;
    }

    public void SetDefaultLootboxImage()
    {
        var path = lootbox?.Rarity switch
        {
            LootboxRarity.Gold => "Images/Artefacts/lootbox.png",
            LootboxRarity.Silver => "Images/Artefacts/lootbox_common.png",
            _ => null,
        };
        if (path is not null) Picture.Sprite = HelpFunctions.LoadAsset<Sprite>(path) ?? Picture.Sprite;
    }

    /// <summary>Swaps the waiting chest for the picture that the slot already holds.</summary>
    public void SetStandArtefactImage() => ShowWaitingChest(null);

    static void Pay(Award award)
    {
        if (award.Type == AwardType.Puzzle) GameData.SetInt(StandVisit.UnlockedKey(award.Value), 1);
        if (award.Type != AwardType.PreviewHints) return;

        if (Numbers.ToInt(award.Value) is { } count) AppController.Instance.qelPlayer.AddPreviewHint(count);
        else QelUtils.QelDebugError($"StandItemController : \"{award.Value}\" is no number of preview hints");
    }

    void ShowWaitingChest(LootboxRarity? rarity)
    {
        Picture.Enabled = rarity is null;
        goldLootboxLockedAnimation?.SetActive(rarity == LootboxRarity.Gold);
        silverLootboxLockedAnimation?.SetActive(rarity == LootboxRarity.Silver);
        bronzeLootboxLockedAnimation?.SetActive(rarity == LootboxRarity.Bronze);
    }
}
