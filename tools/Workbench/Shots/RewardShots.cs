namespace KeepersVoyage.Workbench;

/// <summary>The end screen, the opening of a chest and the reward stand.</summary>
sealed class RewardShots : ShotSeries
{
    protected override void Play()
    {
        using var game = Playtest.At("Workshop", options: Options);
        game.Player.FindAll();
        var screen = game.Player.WaitForEndScreen();
        game.Wait(2.9f);
        Shoot(game, "end-screen");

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
