namespace KeepersVoyage.Game;

/// <summary>One award of an opened lootbox: its picture and caption.</summary>
public sealed class LootboxItemController : Component
{
    public Node itemImage = Wired<Node>(), itemText = Wired<Node>();

    public void SetLootboxItem(Sprite? picture, string caption)
    {
        itemImage.Require<Image>().Sprite = picture;
        itemText.Require<Label>().Text = caption;
    }
}
