namespace KeepersVoyage.Workbench;

/// <summary>The end screen, the opening of a chest and the reward stand.</summary>
sealed class RewardShots : ShotSeries
{
    protected override void Play()
    {
        ShootFirstWin();
        ShootBonus();
        ShootStarGate();
    }

    void ShootBonus()
    {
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
        game.Until(() => screen.lootboxReadyToSkip);
        ShootSettled(game, "chest");

        game.Player.OpenChests();
        ShootSettled(game, "collected");

        game.Player.Click("Stand_Workshop_float");
        ShootSettled(game, "challenge");

        game.Player.Click("Cancel");
        game.Player.Click("StandButton");
        ShootSettled(game, "stand");
    }
}
