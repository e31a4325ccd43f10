/*
 * Walks one game through the Workshop, the Harbour and the Market, with tutorials on, and takes a
 * shot of chosen bubbles on the way. The steps depend on their order, since each method leaves the
 * game where the next one picks it up. Waiting for a bubble by name comes before settling, so a
 * shot is not taken before it shows.
 */
namespace KeepersVoyage.Workbench;

/// <summary>Every tutorial of a new save.</summary>
sealed class TutorialShots : ShotSeries
{
    protected override void Play()
    {
        using var game = Playtest.At("Workshop", options: Options with { Tutorials = true });
        ShootZoom(game);
        ShootEndScreen(game);

        game.GoTo("Harbour");
        ShootHints(game);

        game.GoTo("Market");
        ShootWhenShown(game, "MapInfo", "drawer");
    }

    void ShootZoom(Playtest game)
    {
        game.Wait(0.5f);
        ShootSettled(game, "zoom");
        game.Player.Click("NextButton");
        ShootSettled(game, "scroll");
        game.Player.Click("CloseButton");
    }

    void ShootEndScreen(Playtest game)
    {
        game.Player.FindAll();
        ShootWhenShown(game, "ScoreInfo", "score");
        foreach (var bubble in new[] { "ReplayInfo", "NextInfo", "InfoInfo", "FirstAchievementInfo" })
        {
            // A click on the panel brings on the next bubble; these four are waited for but not
            // shot.
            game.Player.Click("InfoPanel");
            game.Until(() => game.Shows(bubble));
        }

        ShootSettled(game, "keepsake");
    }

    void ShootHints(Playtest game)
    {
        ShootWhenShown(game, "PhotoHintInfoTab", "preview");
        game.Player.Click("Scope");
        ShootSettled(game, "word");
        // Falls back to the whole task panel when there is no GameLogicFind or it has no first
        // word.
        game.Player.Click(GameLogicFind.Instance?.Panel.GetWordByIndex(0) ?? game.Find("TaskPanel"));
        ShootWhenShown(game, "HintInfoTab", "hint");
    }

    void ShootWhenShown(Playtest game, string bubble, string name)
    {
        game.Until(() => game.Shows(bubble), what: bubble);
        ShootSettled(game, name);
    }
}
