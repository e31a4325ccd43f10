/*
 * Plays the clock tower and the lantern room in separate playtests, from finding the keys to the
 * story that closes each. Both use PlayKeysUntil to go on until a condition holds, then let
 * ShootLastWord wait for the story and shoot it line by line. Only the clock tower is played with
 * tutorials and on to its end screen.
 */
namespace KeepersVoyage.Workbench;

/// <summary>The two locations of keys and slots, from the first find to the last word.</summary>
public sealed class KeysShots : ShotSeries
{
    protected override void Play()
    {
        ShootClockTower();
        ShootLanternRoom();
    }

    void ShootClockTower()
    {
        using var game = Playtest.At("ClockTower", options: Options with { Tutorials = true });
        ShootAfter(game, 1.5f, "clock-start");
        game.Player.Find("spring");
        ShootAfter(game, 3, "clock-first-key");

        game.Player.FindAll();
        // The weight goes into the governor's slot for the picture of a wrong slot. The spring is
        // clicked next, so that it is the chosen key when slot_spring is clicked below.
        game.Player.UseKey("weight", "slot_governor");
        game.Player.Click(game.Player.KeyNamed("spring").Node);
        ShootAfter(game, 1, "clock-wrong-slot");

        game.Player.Click("slot_spring");
        game.Player.ClickItem(game.Find("hatch_lever"));
        ShootAfter(game, 1.8f, "clock-hatch");

        // The game pausing ends the key play. The waits add up from there: the first picture comes
        // 2.4 s after it, the second 5.4 s.
        game.Player.PlayKeysUntil(HelpFunctions.isGamePaused);
        ShootAfter(game, 2.4f, "clock-running");
        ShootAfter(game, 3, "clock-striking");
        ShootLastWord(game, "clock");
        game.Player.WaitForEndScreen();
        ShootSettled(game, "clock-end-screen");
    }

    void ShootLanternRoom()
    {
        using var game = Playtest.At("LanternRoom", options: Options);
        ShootAfter(game, 1.5f, "lamp-start");
        game.Player.FindAll();
        game.Player.Click(game.Player.KeyNamed("lens").Node);
        ShootAfter(game, 1, "lamp-key-in-hand");

        game.Player.PlayKeysUntil(() => game.Player.Findable.Count > 0);
        ShootAfter(game, 1, "lamp-whole");
        game.Player.PlayKeysUntil(HelpFunctions.isGamePaused);
        ShootAfter(game, 2.8f, "lamp-catching");
        ShootAfter(game, 4.4f, "lamp-lit");
        ShootLastWord(game, "lamp");
    }

    void ShootLastWord(Playtest game, string name)
    {
        // Until throws a PlayException if no story has begun after 30 of the game's seconds. Read
        // then names the lines, so the first one of the clock is shot as "keys-clock-story-1".
        game.Until(() => game.Player.IsInStory);
        StoryTour.Read(game, $"{name}-story", line => Shoot(game, line));
    }
}
