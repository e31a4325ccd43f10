namespace KeepersVoyage.Tests;

public sealed class PictureDecodingTests : IDisposable
{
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
        rig.World.Start(new LetteredScenes(() => [new Node("Old")], () =>
        [
            new Node("Canvas", new Canvas(), new Node("Backdrop", new Image(Picture("backdrop", out backdrop))).Stretch(),
                new Node("Gallery", new Node("Cover", new Image(Picture("cover", out cover))).Stretch(),
                    new Node("Frame", new Image(Picture("frame", out frame))).Sized(50)).Sized(100).Hidden().Keep(out gallery)),
        ]));

        var load = Stage.Load("B");
        // The pictures are decoded on the thread pool, which the other tests keep busy.
        rig.Until(() => load.IsDone, seconds: 600);
        Assert.Equal([true, false, false], [backdrop!.IsDecoded, cover!.IsDecoded, frame!.IsDecoded]);

        gallery!.SetActive(true);
        rig.Screenshot();
        Assert.Equal([true, true], [cover.IsDecoded, frame.IsDecoded]);
    }

    static Sprite Picture(string name, out Texture? texture)
    {
        var sprite = Resources.Sprite($"Images/{name}") ?? throw new FileNotFoundException(name);
        texture = sprite.Texture;
        return sprite;
    }

    sealed class PreloadingRig(string content) : Rig(OptionsFor(1, null, false) with { ContentFolder = content, PreloadsPictures = true });
}
