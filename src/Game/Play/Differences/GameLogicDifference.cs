namespace KeepersVoyage.Game;

/// <summary>Spot the difference: the picture is shown twice, and each difference is an item that only one copy shows.</summary>
public sealed partial class GameLogicDifference : GameLogicFind
{
    /// <summary>Up to this count the languages' plural forms are texts of their own.</summary>
    const int LastCountWithOwnText = 5;

    /// <summary>The differences of this play that are still to be found.</summary>
    public List<Node> selectedItemsRight = [], selectedItemsLeft = [];

    public Template? circle;

    /// <summary>The interface is scrolling the pictures by itself.</summary>
    public bool levelPanelIsMoving;

    public static new GameLogicDifference? Instance => Singleton.Get<GameLogicDifference>();

    /// <summary>Makes one of the two copies, by lot, invisible.</summary>
    public void SetTransparency(Node leftItem, Node rightItem)
    {
        if (leftItem.Require<Image>().Alpha == 0 || rightItem.Require<Image>().Alpha == 0) return;

        var missing = Dice.Range(0, 2) == 1 ? leftItem : rightItem;
        missing.Require<Image>().Color = Color.White.WithAlpha(0);
        HelpFunctions.DeactivateShadows(missing);
    }

    /// <summary>One more difference has been found.</summary>
    public void CheckCountDifference()
    {
        selectedItemsCount--;
        ChangeText();
        if (isNullItems) RuleTakesTheEnding(null);
    }

    public void ChangeText()
    {
        if (selectedItemsCount == 0)
        {
            isNullItems = true;
            SayWellDone();
        }
        else
        {
            ShowCount();
        }
    }

    public override void DeactivateItem(Node item)
    {
        if (TakeNamesake(selectedItemsLeft, item))
        {
            selectedItemsCount--;
            if (selectedItemsCount == 0) CancelStandardEnding();
            ChangeText();
        }

        TakeNamesake(selectedItemsRight, item);
        item.SetFindable(false);
    }

    protected override void BecomeLive()
    {
        Singleton.Set(this);
        TakeRemoteItemTable(ItemTableKey + "_Differences", ItemTableKey);
    }

    protected override int OfferedItems => levelRight.Count;

    /// <summary>The two copies of a difference bear one name; neither takes a tap once it is off the list.</summary>
    static bool TakeNamesake(List<Node> differences, Node item)
    {
        if (differences.Find(difference => difference.Name == item.Name) is not { } namesake) return false;

        namesake.SetFindable(false);
        return differences.Remove(namesake);
    }

    void ShowCount()
    {
        var hasOwnText = selectedItemsCount is >= 1 and <= LastCountWithOwnText;
        var noun = hasOwnText ? "differences" : LanguageController.Instance.GetString("differences");
        Panel.DisplayText(true, $"{Numbers.ToText(selectedItemsCount)} {noun}");
    }
}
