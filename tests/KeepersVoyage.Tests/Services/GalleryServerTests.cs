/*
 * Lets the game fetch its gallery of other games, with their covers, from a loopback server that
 * answers well, badly or not at all. Serve decides what the server says, Online starts a game and
 * returns once the list has arrived, and UntilCover waits for the picture that follows. Tests then
 * change the answers and restart the game to make it ask again. They judge by the server's record
 * of requests, the games the app holds and the files on disk.
 */
using System.Text.Json;
using static KeepersVoyage.Tests.LoopbackServer;

namespace KeepersVoyage.Tests;

public sealed class GalleryServerTests : IDisposable
{
    const string ListPath = "/gallery.json", Id = "example.new";

    /// <summary>
    /// xUnit creates a new instance for each test, so no test sees the requests of another. The
    /// game is disposed when the test method ends, and the server only after it.
    /// </summary>
    readonly LoopbackServer server = new();

    /// <summary>
    /// Encoded anew on each call. The search for cover files compares bytes, so it needs the
    /// encoder to give the same result each time.
    /// </summary>
    static byte[] Cover => Texture.Create(16, 10, (_, _) => Color.White).ToPng();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_cover_is_fetched_once_for_each_version_and_shown_on_its_tile()
    {
        using var game = Online(List("/covers/new.png"));
        UntilCover(game);

        game.Restart();
        // The width of 16 tells this cover from any placeholder of another size. Since only one
        // request is on record after two launches, the second must have used the stored picture.
        game.UntilAnswered(() => Node.Find("Tile/Cover")?.Get<Image>()?.Sprite?.Texture.Width == 16);
        Assert.Single(server.Requests, "/covers/new.png");

        // The address stays the same and only the version changes, which has to be enough for a
        // second fetch.
        Serve(List("/covers/new.png", version: "2"), Bytes(Cover));
        game.Restart();
        UntilCover(game);
        Assert.Equal(2, server.Requests.Count(path => path == "/covers/new.png"));
    }

    [Fact]
    public void A_cover_that_arrives_while_the_gallery_is_shut_is_there_when_it_opens_again()
    {
        using var game = Online(List(""));
        var entry = game.App.galleryGames[0];
        // An address without a sprite makes the entry look like one whose download is still
        // running. The test plays the download itself by setting the sprite while the panel is
        // shut.
        entry.StartCrosspromoImage = "on its way";
        game.App.MaxPlayedLevel = 3;
        game.GoTo(Voyage.Map);
        game.Player.Click("CornerButton");
        game.Player.Click("NewCrossPromoPanel/CloseButton");
        game.Wait(seconds: 1);

        entry.StartCrosspromoSprite = Skin.Plank;
        game.Player.Click("CornerButton");
        game.Wait(seconds: 1);

        Assert.Same(entry.StartCrosspromoSprite, game.Find("Tile/Cover").Require<Image>().Sprite);
    }

    /// <summary>
    /// The complaint depends on how far the answer gets: no usable HTTP answer fails the fetch,
    /// broken JSON or wrong types fail the parsing, and valid JSON without a single entry counts as
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("500", "Failed to fetch gallery from server: HTTP 500")]
    [InlineData("endless", "Failed to fetch gallery from server")]
    [InlineData("no http", "Failed to fetch gallery from server")]
    [InlineData("""{"gallery": [{"id": """, "Failed to parse gallery from server")]
    [InlineData("""{"gallery": [{"id": 7, "priority": "high"}]}""", "Failed to parse gallery from server")]
    [InlineData("""{"gallery": [null]}""", "Downloaded gallery is empty")]
    [InlineData("null", "Downloaded gallery is empty")]
    public void A_bad_answer_leaves_the_last_good_list(string answer, string complaint)
    {
        using var game = Online(List(""), "Failed to parse gallery from server");

        server.Answers = _ => Hostile(answer);
        game.Restart();
        // The complaint may be a warning, which reaches the log only with debug output, so the
        // crash reporter's notes are searched as well.
        game.UntilAnswered(() => OnlinePlay.Noted(complaint) || game.Logged(complaint));

        Assert.Equal(Id, Assert.Single(game.App.galleryGames).id);
        // The saved text must survive too, or the next launch would start without the good list.
        Assert.Equal(List(""), GameData.GetString("galleryJSON"));
    }

    [Fact]
    public void The_game_plays_on_while_the_server_stalls()
    {
        server.Answers = _ => Stall;
        using var game = Playtest.Start();
        game.Connect("galleryGamesURL", server.Address);
        game.UntilAnswered(() => !server.Requests.IsEmpty);

        game.Player.LeavePromotion();
        game.Until(() => game.Scene != "PreMenu");

        // With no answer from the server, the built-in games stay in place and in their order.
        Assert.Equal(OtherGames.All.Select(other => other.Id), game.App.galleryGames.Select(entry => entry.id));
    }

    [Theory]
    [InlineData("404")]
    [InlineData("endless")]
    [InlineData("")]
    [InlineData("no picture at all")]
    [InlineData("huge")]
    [InlineData("wide")]
    public void A_cover_that_is_none_is_tried_three_times_and_never_kept(string answer)
    {
        using var game = Playtest.Start(
            new PlaytestOptions { ExpectedErrors = ["Failed to process downloaded image", "after 3 attempts"] });
        // The answers must be set before Connect, which makes the game start asking. Online would
        // not do here, since it serves a good cover.
        Serve(List("/new.png"), Hostile(answer));

        game.Connect("galleryGamesURL", server.Address + ListPath);
        game.UntilAnswered(() => game.Logged("after 3 attempts"));

        Assert.Null(game.App.GetGame(Id)?.StartCrosspromoSprite);
        Assert.Equal(3, server.Requests.Count(path => path == "/new.png"));
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "data")));
    }

    /// <summary>
    /// The name comes from the last part of the path, without query and extension. In the first row
    /// "%" turns into "_" and the leading dots go, which leaves "_2f.._2fSaveFile.sav". A name with
    /// nothing left becomes "_", and "nul", a device name on Windows, gets an underscore in front.
    /// </summary>
    [Theory]
    [InlineData("/a/..%2f..%2fSaveFile.sav.png", "_2f.._2fSaveFile.sav")]
    [InlineData(@"/..\..\settings.json.png", "settings.json")]
    [InlineData("/cover.png?x=/../../SaveFile.sav.x", "cover")]
    [InlineData("/a/...png", "_")]
    [InlineData("/a/", "_")]
    [InlineData("/C:evil%00.png", "C_evil_00")]
    [InlineData("/nul.png", "_nul")]
    public void Whatever_the_address_a_cover_becomes_one_plain_file_in_the_picture_folder(string path, string name)
    {
        using var game = Online(List(path));

        UntilCover(game);

        // Searches by content and through all subfolders, so a copy under an unexpected name or in
        // another place below the data folder would be found as well.
        var withCoverBytes = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => File.ReadAllBytes(file).SequenceEqual(Cover));
        Assert.Equal([Path.Combine(game.DataFolder, "data", "Images", name)], withCoverBytes);
    }

    [Fact]
    public void A_null_in_the_list_is_an_empty_text_and_a_null_entry_is_left_out()
    {
        const string list = """{"gallery": [null, {"id": "example.new", "priority": 2, "NameKey": null, "Version": null}]}""";

        // Should Parse return null, the empty list makes Assert.Single fail with a clear message.
        var game = Assert.Single(GalleryData.Parse(list, "") ?? []);

        Assert.Equal(("example.new", 2, "", ""), (game.id, game.priority, game.NameKey, game.Version));
    }

    [Fact]
    public void A_repeated_id_keeps_its_first_entry_and_a_file_is_neither_fetched_nor_opened()
    {
        const string list = """
            {"gallery": [
              {"id": "example.new", "priority": 1, "NameKey": null, "GooglePlayLink": "file:///bin/sh",
               "StartCrosspromoImage": "file:///etc/hosts"},
              {"id": "example.new", "priority": 9}]}
            """;
        using var game = Online(list);
        game.Restart();
        // This note is about the cover address. The link of the same entry is refused only later,
        // when the tile is clicked.
        game.UntilAnswered(() => OnlinePlay.Noted("Not a web address"));

        game.Player.Click("Tile");

        Assert.Equal(1, Assert.Single(game.App.galleryGames).priority);
        Assert.True(game.Logged("Not opening 'file:///bin/sh'"));
        Assert.Empty(game.Shell.Opened);
    }

    [Fact]
    public void A_list_without_end_is_cut_short_and_only_its_first_covers_are_fetched()
    {
        // The first game keeps the plain Id because Online waits for it. The others get a number
        // behind it, so that none is dropped as a repeat.
        var games = Enumerable.Range(0, 1000).Select(number => new
        {
            id = number == 0 ? Id : Id + number,
            priority = 1,
            StartCrosspromoImage = $"{server.Address}/{number}.png",
            Version = "1",
        });
        using var game = Online(JsonSerializer.Serialize(new { gallery = games }));

        game.Wait(seconds: 10);
        game.UntilAnswered(() => game.App.galleryGames.All(entry => entry.StartCrosspromoSprite is not null));

        // Of 1000 games 32 remain, and 32 picture requests mean that no cover was fetched for a
        // game that was cut off.
        Assert.Equal(32, game.App.galleryGames.Count);
        Assert.Equal(32, server.Requests.Count(path => path.EndsWith(".png", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Names that match no case are sent as the body itself, which is how the JSON fragments,
    /// "null" and the empty text get through. "huge" and "wide" are valid pictures of 3000 by 3000
    /// and 2400 by 1200, refused for their size and not for their format.
    /// </summary>
    static Answer Hostile(string kind) => kind switch
    {
        "404" or "500" => Status(int.Parse(kind)),
        "endless" => Endless,
        "no http" => Raw("Hello?\r\n\r\n"u8.ToArray()),
        "huge" => Bytes(Texture.Create(1, 1, (_, _) => Color.White).Crop(0, 0, 3000, 3000).ToPng()),
        "wide" => Bytes(Texture.Create(1, 1, (_, _) => Color.White).Crop(0, 0, 2400, 1200).ToPng()),
        _ => Text(kind),
    };

    static void UntilCover(Playtest game) => game.UntilAnswered(() => game.App.GetGalleryGame(Id)?.StartCrosspromoSprite is not null);

    /// <summary>
    /// An empty path leaves the image address empty, so the game has no cover to fetch. The
    /// property names are the keys that the game reads from the JSON.
    /// </summary>
    string List(string coverPath, string version = "1") => JsonSerializer.Serialize(new
    {
        gallery = new[]
        {
            new { id = Id, priority = 1, StartCrosspromoImage = coverPath == "" ? "" : server.Address + coverPath, Version = version },
        },
    });

    /// <summary>
    /// Only the exact list path gets the list. Any other request is answered with the cover,
    /// whatever its address.
    /// </summary>
    void Serve(string list, Answer cover) => server.Answers = path => path == ListPath ? Text(list) : cover;

    /// <summary>A game that has just received the list.</summary>
    Playtest Online(string list, params string[] expectedErrors)
    {
        var game = Playtest.Start(new PlaytestOptions { ExpectedErrors = expectedErrors });
        Serve(list, Bytes(Cover));
        game.Connect("galleryGamesURL", server.Address + ListPath);
        // Only the list is certain to be there now. A test that needs the picture must still call
        // UntilCover.
        game.UntilAnswered(() => game.App.GetGame(Id) is not null);
        return game;
    }
}
