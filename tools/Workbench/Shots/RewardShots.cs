/*
 * Plays locations to their end and shoots what follows: the end screen, the chests, the help, the
 * bonus and the star gate. Each method has its own playtest, with the progress its screen depends
 * on written in Prepare. Within a method the order is fixed, since chests, dialogs and stand each
 * open from the state before. Where an animation's length matters, the code polls the game's own
 * flags instead of waiting a set time.
 */
namespace KeepersVoyage.Workbench;

/// <summary>The end screen, the opening of a chest and the reward stand.</summary>
sealed class RewardShots : ShotSeries
{
    protected override void Play()
    {
        ShootFirstWin();
        ShootHelpAfterChests();
        ShootBonus();
        ShootStarGate();
    }

    /// <summary>A press on help opens the chests first; the help then shows around what they gave.</summary>
    void ShootHelpAfterChests()
    {
        // The key is set before the scene opens, so the panel counts as shown already and the help
        // comes from the press on its button.
        using var game = Playtest.At("Workshop", options: Options with { Prepare = () => GameData.SetInt(InfoPanelManager.ShownKey, 1) });
        game.Player.FindAll();
        game.Player.WaitForEndScreen();
        game.Player.Click("HelpButton");
        game.Player.OpenChests();
        game.Until(() => game.Shows("InfoPanel"));
        var teaching = game.Find("InfoPanel").Require<InfoPanelManager>();
        foreach (var lesson in new[] { "score", "replay", "next" })
        {
            // Both conditions are needed: the animation must have ended and at least one bubble
            // must be there, or the picture could fall between two lessons.
            game.Until(() => teaching is { animationInProcess: false, infoBubbles.Count: > 0 });
            ShootSettled(game, $"help-{lesson}");
            // A click near the left edge, at (25.6, 360) in a 1280 by 720 window, moves the help
            // on to its next lesson.
            game.Player.Click(Screen.Size * new Vector2(0.02f, 0.5f));
        }
    }

    void ShootBonus()
    {
        // Reach finishes the locations ahead of the cabin with three stars each, but not the cabin
        // itself.
        using var game = Playtest.At("ShipCabin", options: Options with { Prepare = () => Progress.Reach("ShipCabin") });
        game.Player.FindAll();
        var screen = game.Player.WaitForEndScreen();
        game.Player.Click("WaitingChest");
        game.Until(() => screen.lootboxReadyToSkip);
        ShootSettled(game, "bonus");
    }

    /// <summary>With fractional stars no first play of the Cove is enough for the Library.</summary>
    void ShootStarGate()
    {
        using var game = Playtest.At("Cove", options: Options with
        {
            Settings = new Config { useNewStarsLogic = true },
            Prepare = () => Progress.Reach("Cove"),
        });
        game.Player.FindAll();
        game.Player.CollectRewards();
        ShootSettled(game, "stars-tip");

        game.Player.Click("StarGate");
        ShootSettled(game, "star-gate");
    }

    void ShootFirstWin()
    {
        using var game = Playtest.At("Workshop", options: Options);
        game.Player.FindAll();
        var screen = game.Player.WaitForEndScreen();
        ShootAfter(game, 2.9f, "end-screen");

        game.Player.Click("WaitingChest");
        // The chest is shot once the screen reports that it can be skipped, and before OpenChests
        // moves past that state.
        game.Until(() => screen.lootboxReadyToSkip);
        ShootSettled(game, "chest");

        game.Player.OpenChests();
        ShootSettled(game, "collected");

        game.Player.Click("Stand_Workshop_float");
        ShootSettled(game, "challenge");

        // The challenge is dismissed first, so that the click on the stand's button is not made
        // with its dialog open.
        game.Player.Click("Cancel");
        game.Player.Click("StandButton");
        ShootSettled(game, "stand");
    }
}
