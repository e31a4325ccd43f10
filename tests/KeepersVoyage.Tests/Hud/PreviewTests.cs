/*
 * Checks the preview: how far a picture is scaled for its card, how long the card stays and what
 * closes it, and how the finished picture covers a puzzle. Apart from the scaling theory, which
 * calls one static method, the tests click `Scope` to start a preview and then read the visible
 * nodes or their order among siblings.
 */
namespace KeepersVoyage.Tests;

public sealed class PreviewTests
{
    /// <summary>
    /// The first two rows share a width of 40, yet the taller picture grows by 1.5 instead of 2, so
    /// height counts as well as width.
    /// </summary>
    [Theory]
    [InlineData(40, 50, 2)]
    [InlineData(40, 350, 1.5f)]
    [InlineData(120, 80, 1.5f)]
    [InlineData(200, 300, 1)]
    [InlineData(50, 700, 0.5f)]
    [InlineData(1200, 900, 0.3f)]
    public void Small_pictures_grow_and_large_ones_shrink(float width, float height, float scale) =>
        Assert.Equal(scale, GameButtonsPanel.PreviewScale(new Vector2(width, height)));

    [Fact]
    public void A_picked_word_shows_its_item_for_five_seconds()
    {
        using var game = Playtest.At("Workshop");
        var item = game.Player.Findable[1];
        // The word and the item must share index 1, as the card is later compared with this item's
        // sprite. Without a word panel the item itself is clicked.
        var word = GameLogicFind.Instance?.Panel.GetWordByIndex(1) ?? item;

        game.Player.Click("Scope");
        // The second click takes the picking mode back, so the word clicked next shows nothing.
        game.Player.Click("Scope");
        game.Player.Click(word);
        Assert.False(game.Shows("PhotoHint"));

        game.Player.Click("Scope");
        game.Player.Click(word);
        game.Wait(4.8f);
        Assert.Equal(item.Require<Image>().Sprite, game.Find("PhotoHint/Item").Require<Image>().Sprite);

        // 4.8 and 0.3 seconds make 5.1, which brackets the limit of five.
        game.Wait(0.3f);
        Assert.False(game.Shows("PhotoHint"));
    }

    [Fact]
    public void The_last_word_needs_no_picking_and_escape_closes_only_its_picture()
    {
        using var game = Playtest.At("Workshop");
        while (game.Player.Findable.Count > 1) game.Player.FindNext();
        game.Wait(3);

        game.Player.Click("Scope");
        Assert.True(game.Shows("PhotoHint"));

        game.Player.Tap(Key.Escape);
        Assert.Equal((false, false), (game.Shows("PhotoHint"), game.Shows("PausePanel")));
    }

    [Fact]
    public void The_card_leaves_a_locations_advice_readable()
    {
        using var game = Playtest.At("ClockTower");

        game.Player.Click("Scope");
        game.Player.ClickFirstWord();
        game.Wait(2);

        // Y grows upwards, so the card's lower edge must not lie below the advice panel's upper
        // edge.
        Assert.True(game.Find("PhotoHint").ScreenRect.Y >= game.Find("ExtraHintPanel").ScreenRect.Top);
    }

    [Theory]
    [InlineData(GameType.Puzzle, "Scope")]
    [InlineData(GameType.Puzzle, "Escape")]
    [InlineData(GameType.JigsawPuzzle, "HintButton")]
    [InlineData(GameType.JigsawPuzzle, "time")]
    public void The_finished_picture_covers_a_puzzle_until_it_is_sent_back(GameType mode, string sentBackBy)
    {
        using var game = Playtest.At("Workshop", mode);
        game.Player.WaitForPieces();
        game.Player.Click("Scope");
        var picture = Assert.IsType<Node>(PuzzleMode.Live?.currentAutoPuzzle);
        // The last sibling lies on top, so the picture covers the pieces; once sent back it has
        // index 0, beneath them.
        Assert.Same(picture, picture.Parent?.Children[^1]);

        if (sentBackBy == "time") game.Wait(8.1f);
        else if (sentBackBy == "Escape") game.Player.Tap(Key.Escape);
        else game.Player.Click(sentBackBy);

        Assert.Equal((0, false), (picture.SiblingIndex, game.Hud().isPhotoHintActive));
    }
}
