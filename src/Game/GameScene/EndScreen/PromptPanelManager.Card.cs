/*
 * Fills the prompt card according to its type: a rating request, another game, a game mode or, for
 * any other type, the location's picture. FillCard picks the picture and texts and hands them to
 * Show or ShowLocation. Both call SwitchFace first, which turns one face of the card on and the
 * other off, so nothing from an earlier filling stays visible beside the new content.
 */
using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Game;

// The card's picture and texts for each kind of prompt.
public sealed partial class PromptPanelManager
{
    public Node promptImage = Wired<Node>(), titleText = Wired<Node>(), descriptionText = Wired<Node>();

    /// <summary>Its parent is hidden until there is nothing else to offer.</summary>
    public Node locationImage = Wired<Node>();

    public Sprite? rateSprite, differenceModeSprite, darkModeSprite, contourModeSprite, puzzleModeSprite, jigsawModeSprite;
    public List<Sprite?> crossPromoImages = [];

    (Sprite? Picture, string Title, string Text) ModeCard => currentMode switch
    {
        GameType.FindObjectByImage => (contourModeSprite, "Silhouettes", "Find objects by silhouette"),
        GameType.Difference => (differenceModeSprite, "Differences", "Find all Differences"),
        GameType.DarkMode => (darkModeSprite, "Night", "Find objects in a dark environment"),
        GameType.Puzzle => (puzzleModeSprite, "Puzzle", "Solve the puzzle"),
        _ => (jigsawModeSprite, "Jigsaw", "Solve the puzzle"),
    };

    /// <summary>
    /// The gallery entry's own sprite comes first. Failing that, an icon index outside the list
    /// gives null instead of throwing.
    /// </summary>
    Sprite? OtherGameCover => App.GetGalleryGame(currentPromoID)?.StartCrosspromoSprite
        ?? crossPromoImages.ElementAtOrDefault(OtherGames.IconIndex(currentPromoID));

    void FillCard()
    {
        switch (type)
        {
            case PromptType.Rate:
                Show(rateSprite, "DidYouLikeApp", Wording.Of("RateText"));
                break;
            case PromptType.CrossPromo:
                Show(OtherGameCover, HelpFunctions.GetCurrentGameName(currentPromoID), Wording.Of("more_games_waiting"));
                break;
            case PromptType.Mode:
                Show(ModeCard.Picture, ModeCard.Title, Wording.Joined(Wording.Of("Try something new!"), Wording.Of(ModeCard.Text)));
                break;
            default:
                ShowLocation(EndScreenController.Instance?.LocationPicture);
                break;
        }
    }

    /// <summary>
    /// The title is passed as a key but the description as finished text, because the mode card
    /// joins two looked-up sentences that no single key covers.
    /// </summary>
    void Show(Sprite? picture, string titleKey, string description)
    {
        SwitchFace(toLocation: false);
        promptImage.Require<Image>().Sprite = picture;
        titleText.ShowText(titleKey);
        descriptionText.Write(description);
    }

    void ShowLocation(Sprite? picture)
    {
        SwitchFace(toLocation: true);
        locationImage.Require<Image>().Sprite = picture;
        // With no end screen or no picture for the location, the whole card is hidden rather than
        // shown blank.
        Node.SetActive(picture is not null);
    }

    void SwitchFace(bool toLocation)
    {
        locationImage.Parent?.SetActive(toLocation);
        foreach (var part in new[] { promptImage, titleText, descriptionText }) part.SetActive(!toLocation);
    }
}
