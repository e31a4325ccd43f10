/*
 * Checks when textures loaded from a content folder are decoded and when their pixels are let go.
 * Tests write small PNG files into a temporary folder, point a preloading rig at it and read
 * IsDecoded on the textures as scenes load, open hidden nodes and replace one another. Decoding
 * happens on the thread pool, so a test must wait for a load or for the flag before it checks.
 */
namespace KeepersVoyage.Tests;

public sealed class PictureDecodingTests : IDisposable
{
    /// <summary>
    /// Each test has its own instance and so its own folder. The rig is a local of the test and is
    /// disposed before Dispose deletes the files.
    /// </summary>
    readonly DirectoryInfo content = Directory.CreateTempSubdirectory("keepers-voyage-pictures-");

    public void Dispose() => content.Delete(recursive: true);

    [Fact]
    public void A_scene_opens_with_what_it_shows_decoded_and_a_hidden_dialog_decodes_its_pictures_once_it_is_opened()
    {
        Directory.CreateDirectory(Path.Combine(content.FullName, "Images"));
        foreach (var name in (string[])["backdrop", "cover", "frame"])
            File.WriteAllBytes(Path.Combine(content.FullName, "Images", name + ".png"), Texture.Create(4, 4, (_, _) => Color.White).ToPng());

        using var rig = new PreloadingRig(content.FullName);
        Texture? backdrop = null, cover = null, frame = null;
        Node? gallery = null;
        // The builder for B runs during the load, so the textures and the gallery stay null until
        // the load is done.
        rig.World.Start(new LetteredScenes(() => [new Node("Old")], () =>
        [
            new Node("Canvas", new Canvas(), new Node("Backdrop", new Image(Picture("backdrop", out backdrop))).Stretch(),
                new Node("Gallery", new Node("Cover", new Image(Picture("cover", out cover))).Stretch(),
                    new Node("Frame", new Image(Picture("frame", out frame))).Sized(50)).Sized(100).Hidden().Keep(out gallery)),
        ]));

        var load = Stage.Load("B");
        // The pictures are decoded on the thread pool, which the other tests keep busy.
        rig.Until(() => load.IsDone, seconds: 600);
        // Cover sits on the hidden gallery and Frame below it, so neither counts as shown when the
        // scene opens.
        Assert.Equal([true, false, false], [backdrop!.IsDecoded, cover!.IsDecoded, frame!.IsDecoded]);

        gallery!.SetActive(true);
        // Taking the screenshot paints the opened gallery, so both pictures must be decoded by the
        // time it returns.
        rig.Screenshot();
        Assert.Equal([true, true], [cover.IsDecoded, frame.IsDecoded]);
    }

    [Fact]
    public void What_the_scene_before_showed_is_let_go_of_when_the_new_one_does_not_show_it_though_it_holds_it()
    {
        Directory.CreateDirectory(Path.Combine(content.FullName, "Images"));
        foreach (var name in (string[])["chart", "preview", "panel", "seal"])
            File.WriteAllBytes(Path.Combine(content.FullName, "Images", name + ".png"), Texture.Create(4, 4, (_, _) => Color.White).ToPng());

        using var rig = new PreloadingRig(content.FullName);
        Texture? chart = null, preview = null, panel = null, seal = null;
        Node? stand = null;
        // The flags are read from the textures that scene A took. B looks the same names up again
        // and discards its results, so the test relies on both lookups sharing one texture.
        rig.World.Start(new LetteredScenes(
            () =>
            [
                new Node("Canvas", new Canvas(), new Node("Chart", new Image(Picture("chart", out chart))).Stretch(),
                    new Node("Medallion", new Image(Picture("preview", out preview))).Sized(50),
                    new Node("Ribbon", new Image(Picture("panel", out panel))).Sized(50),
                    new Node("Seal", new Image(Picture("seal", out seal))).Sized(50)),
            ],
            () =>
            [
                // The stand holds the preview, hidden; the bar shows the panel; the seal is given to an image only as it starts.
                new Node("Canvas", new Canvas(), new Node("Bar", new Image(Picture("panel", out _))).Sized(50),
                    new Node("Badge", new Image(), new SealOnStart(Picture("seal", out _))).Sized(50),
                    new Node("Stand", new Node("Painting", new Image(Picture("preview", out _))).Sized(50)).Stretch().Hidden().Keep(out stand)),
            ]));
        rig.Screenshot();
        Assert.Equal([true, true, true, true], [chart!.IsDecoded, preview!.IsDecoded, panel!.IsDecoded, seal!.IsDecoded]);

        var load = Stage.Load("B");
        rig.Until(() => load.IsDone, seconds: 600);
        // Running frames lets SealOnStart hand over its sprite before the flags are read.
        rig.Frames(2);
        // Chart is absent from B and preview is merely held by the hidden stand, so both are let
        // go. Panel is on show, and the seal must survive although no image held it when B was
        // built.
        Assert.Equal([false, false, true, true], [chart.IsDecoded, preview.IsDecoded, panel.IsDecoded, seal.IsDecoded]);

        // Opened, the stand begins to decode its pictures at once, beside one another, before any of them is painted.
        // The rig's clock would outrun a thread pool that the other tests keep busy, so this waits in real time.
        stand!.SetActive(true);
        rig.Frames();
        // No frame runs during this wait, so the decoding begun by the single frame above has to
        // finish without the frame loop.
        Assert.True(SpinWait.SpinUntil(() => preview.IsDecoded, TimeSpan.FromSeconds(30)));
        Assert.Equal(Color.White, preview.ColorAt(1, 1));
    }

    [Fact]
    public async Task A_folder_read_ahead_has_its_pictures_opened_on_another_core_and_none_of_them_decoded()
    {
        var pier = Directory.CreateDirectory(Path.Combine(content.FullName, "Images", "Pier"));
        // The unequal sides would reveal a width and height read the wrong way round. The XML file
        // beside it checks that a folder may hold more than pictures.
        File.WriteAllBytes(Path.Combine(pier.FullName, "mast.png"), Texture.Create(3, 7, (_, _) => Color.White).ToPng());
        File.WriteAllText(Path.Combine(pier.FullName, "layout.xml"), "<layout/>");
        using var rig = new PreloadingRig(content.FullName);

        await Resources.ReadAhead("Images/Pier").WaitAsync(TimeSpan.FromSeconds(30));

        // Its header was read before the file went, and asked for now the picture needs none.
        File.Delete(Path.Combine(pier.FullName, "mast.png"));
        var mast = Resources.Texture("Images/Pier/mast");
        // A missing texture would give nulls on the right and fail the comparison, so this also
        // proves that the picture was found.
        Assert.Equal((new Vector2(3, 7), false), (mast?.Size, mast?.IsDecoded));
    }

    /// <summary>
    /// Holds the sprite outside any image until its start hook, so the scene as built does not show
    /// that it will need the picture.
    /// </summary>
    sealed class SealOnStart(Sprite seal) : Component
    {
        protected override void OnStart() => Node.Require<Image>().Sprite = seal;
    }

    /// <summary>
    /// Throws on a missing picture, so a wrong name stops the scene from being built instead of
    /// leaving an empty image.
    /// </summary>
    static Sprite Picture(string name, out Texture? texture)
    {
        var sprite = Resources.Sprite($"Images/{name}") ?? throw new FileNotFoundException(name);
        texture = sprite.Texture;
        return sprite;
    }

    /// <summary>
    /// Copies the usual options, changing the content folder and turning picture preloading on. The
    /// folder is passed in because a nested class cannot reach the test instance's field.
    /// </summary>
    sealed class PreloadingRig(string content) : Rig(OptionsFor(1, null, false) with { ContentFolder = content, PreloadsPictures = true });
}
