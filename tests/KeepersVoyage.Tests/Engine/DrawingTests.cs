/*
 * Checks what the engine draws, either from whole shots or by driving a Renderer by hand. By hand,
 * a frame goes through Invalidate when all is to be painted anew, then rig.Frames, then Record,
 * which tells whether there is anything to paint, then Paint into a pinned buffer of 32-bit
 * pixels. Many tests follow the copies the renderer makes of pictures at the size shown: a copy is
 * earned by repeated painting, counted in CopiedBytes and held to a budget of three windows.
 * HeldCopying decides when copies are made, so that the counts are repeatable.
 */
using System.Runtime.CompilerServices;

namespace KeepersVoyage.Tests;

public sealed class DrawingTests
{
    static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Masks_show_their_children_only_inside_their_shape()
    {
        using var rig = new Rig();
        var leftHalf = new Sprite("half", Texture.Create(8, 8, (x, _) => x < 4 ? Color.White : Color.Clear));
        rig.Add(new Node("Canvas", new Canvas(), Sheet(Blue).Stretch(),
            new Node("Shape", new Image(leftHalf), new SpriteMask(), Sheet(Color.Red).Sized(400)).At(Align.BottomLeft).Sized(100),
            new Node("Window", new RectMask(), Sheet(Color.Red).Sized(400)).At(Align.TopRight).Sized(100)));

        // The window is 1280 by 720 and points count from its bottom left. The shape covers 0 to
        // 100 but is opaque only up to x = 50, so 80 shows the blue behind; the rectangle starts
        // at x = 1180, just right of 1170. Both red sheets are 400 wide and would cover every
        // point if unmasked.
        var shot = rig.Screenshot();

        Assert.Equal([Color.Red, Blue, Blue], [shot.ColorAt(20, 50), shot.ColorAt(80, 50), shot.ColorAt(20, 150)]);
        Assert.Equal([Color.Red, Blue], [shot.ColorAt(1200, 700), shot.ColorAt(1170, 700)]);
    }

    [Fact]
    public void A_union_of_shapes_is_opaque_wherever_any_has_anything_as_a_mask_a_tinted_picture_and_to_the_touch()
    {
        using var rig = new Rig();
        // At 80 pixels for 8 texels, each texel is 10 pixels wide. The strip therefore covers the
        // left 20 pixels and the foot the bottom 20, and (50, 50) lies in neither.
        var leftStrip = Texture.Create(8, 8, (x, _) => x < 2 ? Color.White : Color.Clear);
        var faintFoot = Texture.Create(8, 8, (_, y) => y < 2 ? Color.White.WithAlpha(0.3f) : Color.Clear);
        var union = new Sprite("union", Texture.Union(leftStrip, faintFoot));
        var green = new Color(0, 1, 0);
        rig.Add(new Node("Canvas", new Canvas(), Sheet(Blue).Stretch(),
            new Node("Shape", new Image(union), new SpriteMask(), Sheet(Color.Red).Sized(400)).At(Align.BottomLeft).Sized(80),
            new Node("Card", new Image(union) { Color = green }).At(Align.TopRight).Sized(80)));

        var shot = rig.Screenshot();

        Assert.Equal([Color.Red, Color.Red, Blue], [shot.ColorAt(10, 50), shot.ColorAt(50, 10), shot.ColorAt(50, 50)]);
        Assert.Equal([green, green, Blue], [shot.ColorAt(1210, 690), shot.ColorAt(1250, 650), shot.ColorAt(1250, 690)]);
        // The foot's opacity of 0.3 has become 1: a union keeps whether there is anything, not how
        // much.
        Assert.Equal([1f, 1f, 0f], [union.Texture.AlphaAt(1, 5), union.Texture.AlphaAt(5, 1), union.Texture.AlphaAt(5, 5)]);
        Span<byte> row = stackalloc byte[8];
        union.Texture.ReadAlpha(5, row);
        // Row 5 is above the foot, which fills rows 0 and 1, so only the strip's two columns are
        // opaque.
        Assert.Equal([255, 255, 0, 0, 0, 0, 0, 0], row.ToArray());
    }

    [Fact]
    public void A_camera_draws_its_own_canvases_the_right_way_up_at_any_size()
    {
        using var rig = new Rig();
        // The viewport is the right half of the window, which puts the stretched flag at x = 640
        // on screen. Render ignores that placing and fills the whole 300 by 200 picture with the
        // camera's canvas; the white overlay has no camera and must not appear.
        var camera = rig.Add(new Node("Camera")).Add(new Camera { Viewport = new Rect(0.5f, 0, 0.5f, 1) });
        // Texture rows count upwards from the bottom, as ColorAt does, so red belongs at (5, 5)
        // and blue at the top right.
        var redBelow = new Sprite("flag", Texture.Create(8, 8, (_, y) => y < 4 ? Color.Red : Blue));
        rig.Add(new Node("Canvas", new Canvas { Camera = camera }, new Node("Flag", new Image(redBelow)).Stretch().Keep(out var flag)));
        rig.Add(new Node("Overlay", new Canvas(), Sheet(Color.White).Stretch()));

        var picture = camera.Render(300, 200);

        Assert.Equal([Color.Red, Blue], [picture.ColorAt(5, 5), picture.ColorAt(295, 195)]);
        Assert.Equal(new Rect(640, 0, 640, 720), flag.ScreenRect);
    }

    [Fact]
    public unsafe void Painting_only_the_changes_gives_the_same_picture_as_painting_everything()
    {
        using var rig = new Rig(size: new Vector2(800, 450));
        var nodes = Enumerable.Range(0, 12).Select(RandomNode).ToList();
        rig.Add(new Node("Canvas", new Canvas()).With(nodes));
        var renderer = new Renderer(rig.World);
        // The buffer lives through all 150 frames and is not cleared. Anything a painting wrongly
        // leaves out stays in it and shows up in the comparison at the end.
        var pixels = new uint[800 * 450];

        fixed (uint* address = pixels)
        {
            for (var frame = 0; frame < 150; frame++)
            {
                Disturb(Dice.Pick(nodes));
                rig.Frames();
                // There is no Invalidate here, unlike in the tests of copies: it would have
                // everything painted and hide a change that was missed.
                if (renderer.Record()) renderer.Paint(new PixelBuffer((nint)address, 800, 450, 800 * 4));
            }
        }

        var whole = rig.Screenshot();
        // The buffer's first row is the top of the window while ColorAt counts from the bottom,
        // hence 449 minus the row. Green alone is compared, being the channel in which the stripes
        // vary; up to 20 of 360,000 pixels may differ, which leaves room for edges.
        var wrong = pixels.Index().Count(pixel =>
            Math.Abs((pixel.Item >> 8 & 0xff) / 255f - whole.ColorAt(pixel.Index % 800, 449 - pixel.Index / 800).G) > 0.1f);
        Assert.InRange(wrong, 0, 20);
    }

    [Theory]
    [InlineData(1100, true)]
    [InlineData(900, false)]
    public unsafe void A_large_picture_shown_at_under_half_its_size_is_painted_by_one_painter_until_its_copy_is_made(int side, bool isLarge)
    {
        // The drawing library would build the picture's smaller levels once for each painter, each into memory of its own.
        using var rig = new Rig(size: new Vector2(800, 600));
        var texture = Texture.Create(side, side, (x, y) => new Color(x % 7 / 6f, y % 5 / 4f, 0.5f));
        rig.Add(new Node("Canvas", new Canvas(), Sheet(Blue).Stretch(), new Node("Picture", new Image(new Sprite("big", texture))).Sized(400)));
        // Held, the copy is never finished during the four frames, so each is painted from the
        // picture itself.
        var copying = new HeldCopying { IsHeld = true };
        var renderer = new Renderer(rig.World, copying);
        var pixels = new uint[800 * 600];

        var painters = new int[4];
        for (var frame = 0; frame < 4; frame++) painters[frame] = Paint();
        // Both pictures are shown at under half their size, 400 of 1100 and 400 of 900, so it is
        // the side that decides: the limit lies between 900 and 1100.
        Assert.Equal(isLarge ? [1, 1, 1, 1] : [2, 2, 2, 2], painters);

        copying.Release();
        // With the copy made, the large picture needs no scaling down while painting, and two
        // painters share the window again.
        Assert.Equal(2, Paint());

        int Paint()
        {
            renderer.Invalidate();
            rig.Frames();
            fixed (uint* address = pixels)
            {
                if (renderer.Record()) renderer.Paint(new PixelBuffer((nint)address, 800, 600, 800 * 4));
            }

            return renderer.Painters;
        }
    }

    [Theory]
    [InlineData(224f, 0f, false)]
    [InlineData(224.6f, 0.3f, false)]
    [InlineData(100f, 0f, true)]
    public unsafe void The_copy_of_a_tinted_shape_paints_what_the_shape_does(float size, float offset, bool faded)
    {
        using var rig = new Rig(size: new Vector2(400, 300));
        // The ring's centre is at (220, 210), off the middle of the 440 texels, so a copy made
        // upside down would not match. A union of one texture gives a shape that holds opacities
        // only.
        var ring = Texture.Union(Texture.Create(440, 440, (x, y) => (x - 220) * (x - 220) + (y - 210) * (y - 210) is > 80 * 80 and < 200 * 200
            ? Color.White : Color.Clear));
        rig.Add(new Node("Canvas", new Canvas(), Sheet(new Color(0.2f, 0.1f, 0.3f)).Stretch(),
            new Node("Piece", new Image(new Sprite("ring", ring)) { Color = new Color(0.9f, 0.6f, 0.3f), Alpha = faded ? 0.6f : 1 })
                .At(Align.BottomLeft, 30 + offset, 40 + offset).Sized(size)));
        var renderer = new Renderer(rig.World, new HeldCopying());
        var (before, after) = (new uint[400 * 300], new uint[400 * 300]);

        // The first painting comes straight from the shape, which the zero below confirms; it is
        // the picture that the copy must match.
        fixed (uint* address = before) Paint(address);
        Assert.Equal(0, renderer.CopiedBytes);
        fixed (uint* address = after)
        {
            // A copy is earned in the third painting. Three more after the first make four, so the
            // last one is painted with the copy in place.
            for (var frame = 0; frame < 3; frame++) Paint(address);
        }

        Assert.True(renderer.CopiedBytes > 0);
        // Takes the four bytes of each pixel apart, multiplying before shifting, and keeps the
        // largest difference in any of them. They become ints before the subtraction, as a uint
        // would wrap below zero.
        var worst = before.Zip(after).Max(pair => Enumerable.Range(0, 4).Max(i => Math.Abs((int)(pair.First >> 8 * i & 0xff) - (int)(pair.Second >> 8 * i & 0xff))));
        // Within two levels in 255: the copy scales colour and the shape opacities, each rounding its own way.
        Assert.InRange(worst, 0, 2);

        void Paint(uint* address)
        {
            renderer.Invalidate();
            rig.Frames();
            if (renderer.Record()) renderer.Paint(new PixelBuffer((nint)address, 400, 300, 400 * 4));
        }
    }

    [Theory]
    [InlineData(0f, 1f, false)]
    [InlineData(0.0004f, 1f, false)]
    [InlineData(0.5f, 1f, true)]
    [InlineData(0f, 1.5f, true)]
    public unsafe void A_picture_is_copied_at_the_size_shown_only_when_it_is_resampled_and_at_its_own_size_shows_its_very_texels(
        float offset, float scale, bool isCopied)
    {
        using var rig = new Rig(size: new Vector2(400, 300));
        // Red climbs by 4 levels with each column and green by 4 with each row, from 0 to 252, so
        // a neighbour mixed into a texel would change its value.
        var texture = Texture.Create(64, 64, (x, y) => new Color(x * 4 / 255f, y * 4 / 255f, (x ^ y) % 3 / 2f));
        rig.Add(new Node("Canvas", new Canvas(),
            new Node("Picture", new Image(new Sprite("weave", texture))).At(Align.BottomLeft, 100 + offset, 100).Sized(64 * scale)));
        // Copies are made at once, so after four paintings a count of zero means that no copy was
        // wanted, not that one is still waiting.
        var renderer = new Renderer(rig.World, new HeldCopying());
        var pixels = new uint[400 * 300];

        fixed (uint* address = pixels)
        {
            for (var frame = 0; frame < 4; frame++)
            {
                renderer.Invalidate();
                rig.Frames();
                if (renderer.Record()) renderer.Paint(new PixelBuffer((nint)address, 400, 300, 400 * 4));
            }
        }

        // An offset of 0.0004 pixels still counts as lying on whole pixels. Half a pixel, or a
        // scale of 1.5, means resampling, and only then is a copy worth its memory.
        Assert.Equal(isCopied, renderer.CopiedBytes > 0);
        if (isCopied) return;

        // Shown at its own size, each pixel is its texel, with none of a neighbour's mixed in.
        var wrong = Enumerable.Range(0, 64 * 64).Count(i => !Channels(pixels[(136 + 63 - i / 64) * 400 + 100 + i % 64])
            .SequenceEqual(Channels(texture.ColorAt(i % 64, i / 64))));
        // The picture's foot is 100 pixels up in a window of 300, so its lowest texel row is
        // buffer row 199 and its highest row 136. For i = 0 the index is 199 * 400 + 100, the
        // texel at (0, 0).
        Assert.Equal(0, wrong);

        // Brings a painted pixel and a texture's colour to the same three levels of red, green and
        // blue, so the two can be compared exactly. In the pixel, blue is the lowest byte and red
        // the third.
        static int[] Channels(object pixel) => pixel is uint bgra
            ? [(int)(bgra >> 16 & 0xff), (int)(bgra >> 8 & 0xff), (int)(bgra & 0xff)]
            : pixel is Color color ? [(int)MathF.Round(color.R * 255), (int)MathF.Round(color.G * 255), (int)MathF.Round(color.B * 255)] : [];
    }

    [Theory]
    [InlineData(400, 300)]
    [InlineData(1600, 900)]
    public unsafe void The_copies_of_pictures_weigh_no_more_than_a_few_pictures_of_the_window(int width, int height)
    {
        using var rig = new Rig(size: new Vector2(width, height));
        rig.Add(new Node("Canvas", new Canvas()).With(Enumerable.Range(0, 40).Select(i =>
        {
            var texture = Texture.Create(100, 100, (x, y) => new Color(x / 100f, y / 100f, i / 40f));
            // Each picture covers 0.6 by 0.6, or 0.36 of the window. Copies of all forty would
            // weigh over 14 windows, far beyond the budget of three, at either window size.
            return new Node("Picture", new Image(new Sprite("ramp", texture))).At(Align.BottomLeft, i * 7, i * 3).Sized(width * 0.6f, height * 0.6f);
        })));
        var renderer = new Renderer(rig.World, new HeldCopying());
        var pixels = new uint[width * height];

        fixed (uint* address = pixels)
        {
            for (var frame = 0; frame < 4; frame++)
            {
                renderer.Invalidate();
                rig.Frames();
                if (renderer.Record()) renderer.Paint(new PixelBuffer((nint)address, width, height, width * 4));
            }
        }

        // The lower bound of 1 matters too: without it, a renderer that made no copies at all
        // would pass.
        Assert.InRange(renderer.CopiedBytes, 1, 3 * width * height * 4);
    }

    [Fact]
    public unsafe void Short_of_room_the_copy_of_a_tinted_picture_takes_the_place_of_a_plain_one()
    {
        using var rig = new Rig(size: new Vector2(400, 300));
        var canvas = rig.Add(new Node("Canvas", new Canvas()));
        var renderer = new Renderer(rig.World, new HeldCopying());
        var pixels = new uint[400 * 300];

        // Three plain pictures scaled to the whole window fill the copies' budget of three windows.
        canvas.With(Enumerable.Range(0, 3).Select(i => Picture(i, Color.White).Stretch()));
        Paint();
        // This is 1,440,000 bytes, exactly the budget, so even a small further copy has to
        // displace another.
        Assert.Equal(3 * 400 * 300 * 4, renderer.CopiedBytes);

        canvas.With(Picture(3, new Color(0.5f, 0.7f, 0.9f)).Sized(200, 150));
        Paint();
        // One plain copy of 480,000 bytes has gone and the tinted one of 120,000 has come. The
        // 360,000 left over are too few for the plain picture to be copied again, so the count
        // stays put over the remaining frames.
        Assert.Equal((2 * 400 * 300 + 200 * 150) * 4, renderer.CopiedBytes);

        void Paint()
        {
            fixed (uint* address = pixels)
            {
                for (var frame = 0; frame < 4; frame++)
                {
                    renderer.Invalidate();
                    rig.Frames();
                    if (renderer.Record()) renderer.Paint(new PixelBuffer((nint)address, 400, 300, 400 * 4));
                }
            }
        }

        static Node Picture(int index, Color tint) =>
            new("Picture", new Image(new Sprite("ramp", Texture.Create(100, 100, (x, y) => new Color(x / 100f, y / 100f, index / 4f)))) { Color = tint });
    }

    [Fact]
    public unsafe void While_a_scene_loads_the_copies_of_what_changes_over_the_scene_before_are_kept_and_the_rest_freed()
    {
        using var rig = new Rig(size: new Vector2(400, 300));
        // Filled in by Keep when the first scene is built, so it may only be used after the frames
        // below have run.
        Node? spinner = null;
        rig.World.Start(new LetteredScenes(
            () => [new Node("Canvas", new Canvas(), Picture(0).Stretch(), Picture(1).Sized(60).Keep(out spinner))],
            () => [new Node("Next")]));
        var renderer = new Renderer(rig.World, new HeldCopying());
        var pixels = new uint[400 * 300];

        // Painting everything four times earns both pictures their copies, the stretched
        // backdrop's and the spinner's.
        for (var frame = 0; frame < 4; frame++) Paint(whole: true);
        Assert.Equal((400 * 300 + 60 * 60) * 4, renderer.CopiedBytes);

        // The next scene is built in this frame, and opens in the next. Meanwhile the spinner fades over the scene before, and
        // the backdrop beneath it is painted from its picture.
        Stage.Load("B");
        spinner!.Require<Image>().Alpha = 0.5f;
        // Only what changed is painted here. Invalidating would paint the backdrop as well, and
        // its copy would then be in use.
        Paint(whole: false);
        // Makes sure that the count below is taken while the old scene is still shown; once the
        // next one opens, neither picture is there.
        Assert.True(Stage.IsLoading);
        Assert.Equal(60 * 60 * 4, renderer.CopiedBytes);

        void Paint(bool whole)
        {
            if (whole) renderer.Invalidate();
            rig.Frames();
            fixed (uint* address = pixels)
            {
                if (renderer.Record()) renderer.Paint(new PixelBuffer((nint)address, 400, 300, 400 * 4));
            }
        }

        static Node Picture(int index) =>
            new("Picture", new Image(new Sprite("ramp", Texture.Create(100, 100, (x, y) => new Color(x / 100f, y / 100f, index / 2f)))));
    }

    [Fact]
    public void A_copy_gives_way_only_to_one_that_saves_clearly_more_and_none_is_freed_for_one_that_would_not_fit()
    {
        using var rig = new Rig(size: new Vector2(400, 300));
        var canvas = rig.Add(new Node("Canvas", new Canvas()));
        var renderer = new Renderer(rig.World, new HeldCopying());
        var tint = new Color(0.5f, 0.7f, 0.9f);

        // Three plain pictures hanging a little off the window, and so worth a little less than one shown whole, nearly fill
        // the copies' budget of three windows.
        var hanging = Enumerable.Range(0, 3).Select(i => Ramp(i, Color.White).At(Align.BottomLeft, -20, 0).Sized(380, 300)).ToList();
        canvas.With(hanging);
        PaintFrames(rig, renderer, 4);
        // Three copies of 456,000 bytes leave 72,000 of the budget. A copy counts at its full
        // size, though 20 of its 380 columns are outside the window.
        Assert.Equal(3 * 380 * 300 * 4, renderer.CopiedBytes);

        // A plain picture shown whole saves hardly more, and copying it in place of one of them would only cost a painting.
        canvas.With(Ramp(3, Color.White).Sized(200, 150).Keep(out var whole));
        PaintFrames(rig, renderer, 4);
        // The new copy would need 120,000 bytes and does not fit in the 72,000 left. Had it
        // displaced a hanging one, the count would have dropped to 1,032,000.
        Assert.Equal(3 * 380 * 300 * 4, renderer.CopiedBytes);

        // Two tinted pictures and a plain one nearly fill it again.
        foreach (var node in (Node[])[whole, hanging[1], hanging[2]]) node.Destroy();
        canvas.With(Ramp(4, tint).At(Align.BottomLeft).Sized(400, 300), Ramp(5, tint).At(Align.BottomLeft).Sized(400, 300));
        PaintFrames(rig, renderer, 4);
        var filled = (2 * 400 * 300 + 380 * 300) * 4;
        Assert.Equal(filled, renderer.CopiedBytes);

        // A third tinted picture would save more than the plain one, but is larger than its copy and the room left together.
        // It earns its copy in its third painting, and the plain one keeps its copy.
        canvas.With(Ramp(6, tint).At(Align.BottomLeft).Sized(440, 330));
        PaintFrames(rig, renderer, 3);
        // Guards the sizes chosen for this test. The new copy needs 580,800 bytes, while the plain
        // copy and the free room come to 480,000, which is what two tinted copies leave of the
        // budget.
        Assert.True(440 * 330 * 4 > 3 * 400 * 300 * 4 - 2 * 400 * 300 * 4);
        // Freeing the plain copy first and finding out afterwards that the room is too small would
        // lower this count.
        Assert.Equal(filled, renderer.CopiedBytes);
    }

    [Fact]
    public void A_painting_makes_only_a_few_milliseconds_of_copies_in_place_of_others_and_leaves_the_rest_to_the_next()
    {
        using var rig = new Rig(size: new Vector2(400, 300));
        var canvas = rig.Add(new Node("Canvas", new Canvas()));
        var renderer = new Renderer(rig.World, new HeldCopying());

        // Three plain pictures fill the budget of three windows: they fit, and are copied in one painting.
        canvas.With(Enumerable.Range(0, 3).Select(i => Ramp(i, Color.White).Stretch()));
        // Three paintings are just enough to earn a copy. All three appear in the same painting,
        // as none has to displace another.
        PaintFrames(rig, renderer, 3);
        var plain = 400 * 300 * 4;
        Assert.Equal(3 * plain, renderer.CopiedBytes);

        // Two tinted shapes save far more, and each takes a plain copy's place; but a shape's copy is slow to make, and only one
        // is made in the painting in which both have earned theirs.
        canvas.With(Enumerable.Range(0, 2).Select(i =>
        {
            var disc = Texture.Union(Texture.Create(100, 100, (x, y) => (x - 50) * (x - 50) + (y - 50) * (y - 50) < 2500 - i ? Color.White : Color.Clear));
            return new Node("Shape", new Image(new Sprite("disc", disc)) { Color = new Color(0.5f, 0.7f, 0.9f) }).Sized(300, 250);
        }));
        PaintFrames(rig, renderer, 3);
        var tinted = 300 * 250 * 4;
        // The first shape has taken a plain copy's place: 1,260,000 bytes are in use. The 180,000
        // left are too few for the second shape's 300,000, so it needs a place of its own.
        Assert.Equal(2 * plain + tinted, renderer.CopiedBytes);

        PaintFrames(rig, renderer, 1);
        // One more painting makes the second swap, leaving one plain copy and two tinted ones,
        // 1,080,000 bytes.
        Assert.Equal(plain + 2 * tinted, renderer.CopiedBytes);
    }

    [Fact]
    public unsafe void A_frame_paints_the_original_while_its_copy_is_made_and_the_owner_may_free_the_picture_meanwhile()
    {
        using var rig = new Rig(size: new Vector2(400, 300));
        var texture = Texture.Create(64, 64, (x, y) => new Color(x / 64f, y / 64f, (x ^ y) % 5 / 4f));
        rig.Add(new Node("Canvas", new Canvas(), Sheet(Blue).Stretch(),
            new Node("Picture", new Image(new Sprite("weave", texture)) { Color = new Color(0.9f, 0.8f, 0.6f) }).Sized(250, 200).Keep(out var picture)));
        var copying = new HeldCopying { IsHeld = true };
        var renderer = new Renderer(rig.World, copying);
        var (shown, waiting) = (new uint[5][], new int[5]);

        // The third painting earns the copy, and it is not done in the two after: those paint from the picture, as the first did.
        for (var frame = 0; frame < 5; frame++) (shown[frame], waiting[frame]) = (Paint(), renderer.CopiesBeingMade);
        // Each number is read after its painting: none waiting after the first two, then one,
        // which stays as long as the copying is held.
        Assert.Equal([0, 0, 1, 1, 1], waiting);
        // A copy counts towards the budget from the moment it is asked for, before it has been
        // made.
        Assert.Equal(250 * 200 * 4, renderer.CopiedBytes);
        Assert.All(shown, pixels => Assert.Equal(shown[0], pixels));

        // Its owner frees the picture before the copy is made, and the copy is still made from it.
        texture.Free();
        // Runs the waiting copy here, on this thread, so it is finished before the next painting
        // starts.
        copying.Release();
        var copied = Paint();
        Assert.Equal((0, 250 * 200 * 4L), (renderer.CopiesBeingMade, renderer.CopiedBytes));
        // Compares green only, and allows two levels of rounding between the scaled original and
        // its copy.
        Assert.InRange(shown[0].Zip(copied).Max(pair => Math.Abs((int)(pair.First >> 8 & 0xff) - (int)(pair.Second >> 8 & 0xff))), 0, 2);

        picture.Destroy();
        // The copy is dropped in the course of a frame, so one has to run after the picture is
        // destroyed before the count can fall to zero.
        Paint();
        Assert.Equal(0, renderer.CopiedBytes);

        uint[] Paint()
        {
            // Every painting gets a buffer of its own, so that earlier ones can still be compared.
            // As it starts out empty, the whole window has to be invalidated each time.
            var pixels = new uint[400 * 300];
            renderer.Invalidate();
            rig.Frames();
            fixed (uint* address = pixels)
            {
                if (renderer.Record()) renderer.Paint(new PixelBuffer((nint)address, 400, 300, 400 * 4));
            }

            return pixels;
        }
    }

    [Fact]
    public void A_still_frame_paints_nothing_and_allocates_nothing()
    {
        using var rig = new Rig();
        rig.Add(new Node("Canvas", new Canvas(), new ColumnLayout()).With(Enumerable.Range(0, 12).Select(RandomNode)));
        var renderer = new Renderer(rig.World);
        new Hands(rig).MoveTo(new Vector2(640, 360));
        // Lets the layout, the first recording and the pointer's arrival settle, so that the
        // measured frame has nothing new to do.
        for (var frame = 0; frame < 3; frame++) Advance();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Nothing but this one frame runs between the two readings of the thread's allocated
        // bytes; the checks come after it.
        var changed = Advance();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(changed);

        bool Advance()
        {
            // Steps the world directly, so only the step and the recording are measured. Record
            // returns false when there is nothing to paint.
            rig.World.Step(Rig.FrameSeconds);
            return renderer.Record();
        }
    }

    [Fact]
    public void A_picture_that_is_no_longer_drawn_is_not_kept_alive_by_the_frames_recorded_before()
    {
        using var rig = new Rig();
        var renderer = new Renderer(rig.World);
        // Only a weak reference to the texture comes back. A strong one held here would keep it
        // alive and defeat the test.
        var (node, picture) = ShowPicture(rig);
        rig.Frames();
        renderer.Record();

        node.Destroy();
        rig.Frames();
        // The first recording refers to the picture. This second one, made without it, must leave
        // no reference behind, whether in the current frame or in any kept from before.
        renderer.Record();
        GC.Collect();

        Assert.False(picture.TryGetTarget(out _));
    }

    /// <summary>
    /// Kept out of line so that the local holding the texture is gone when the method returns.
    /// Inlined, it could live on in the caller's frame and keep the texture from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Node, WeakReference<Texture>) ShowPicture(Rig rig)
    {
        var texture = Texture.Create(64, 64, (_, _) => Color.Red);
        var node = rig.Add(new Node("Canvas", new Canvas()).With(new Node("Picture", new Image(new Sprite("red", texture))).Sized(64, 64)));
        return (node, new WeakReference<Texture>(texture));
    }

    /// <summary>
    /// Each call makes a new texture, so pictures never share a copy. The index sets the blue, and
    /// the tint decides whether the picture counts as plain (white) or tinted.
    /// </summary>
    static Node Ramp(int index, Color tint) =>
        new("Picture", new Image(new Sprite("ramp", Texture.Create(100, 100, (x, y) => new Color(x / 100f, y / 100f, index / 8f)))) { Color = tint });

    /// <summary>Paints the whole window this many times over, as a frame does that changes everything.</summary>
    static unsafe void PaintFrames(Rig rig, Renderer renderer, int frames)
    {
        // The buffer follows the display's size, so this works with any rig. It is thrown away
        // afterwards: callers look only at the renderer's counts, which carry over from one call
        // to the next.
        var size = rig.World.Display.Size;
        var pixels = new uint[(int)size.X * (int)size.Y];
        fixed (uint* address = pixels)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                renderer.Invalidate();
                rig.Frames();
                if (renderer.Record()) renderer.Paint(new PixelBuffer((nint)address, (int)size.X, (int)size.Y, (int)size.X * 4));
            }
        }
    }

    /// <summary>
    /// An image without a sprite fills its rectangle with its colour, which gives the tests a plain
    /// surface to look for.
    /// </summary>
    static Node Sheet(Color color) => new("Sheet", new Image { Color = color });

    /// <summary>Makes the copies of pictures on the thread that paints: each at once, or while held, when released.</summary>
    sealed class HeldCopying : TaskScheduler
    {
        readonly Queue<Task> held = [];

        public bool IsHeld { get; set; }

        /// <summary>
        /// Runs what has waited, oldest first, on the calling thread, and returns when all of it is
        /// done. Copies queued later run at once, until IsHeld is set again.
        /// </summary>
        public void Release()
        {
            IsHeld = false;
            while (held.TryDequeue(out var task)) TryExecuteTask(task);
        }

        protected override void QueueTask(Task task)
        {
            if (IsHeld) held.Enqueue(task);
            else TryExecuteTask(task);
        }

        /// <summary>
        /// Refuses to run a task early for someone who waits on it, so a held copy is made in
        /// Release and nowhere else.
        /// </summary>
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks() => held;
    }

    static Node RandomNode(int index)
    {
        // The stripes vary in green alone, and the columns from 30 on are see-through at 0.4, so
        // what lies beneath a node has to be repainted correctly too.
        var stripes = new Sprite("stripes", Texture.Create(40, 40, (x, y) => new Color(0.5f, (x + y + index) % 10 / 10f, 0.5f, x < 30 ? 1 : 0.4f)));
        // Of twelve nodes, 0, 3, 6 and 9 are labels and the rest striped images; 0, 4 and 8 also
        // get an outline, so node 0 is an outlined label. The others pass null in its place.
        Part look = index % 3 == 0 ? new Label("Fjord gull") { FontSize = 30 } : new Image(stripes);
        return new Node("Node", look, index % 4 == 0 ? new Outline { Width = 3 } : null)
            .At(Dice.Range(-300f, 300f), Dice.Range(-150f, 150f)).Sized(Dice.Range(60f, 240f));
    }

    /// <summary>
    /// Picks one kind of change at random and carries it out: moving, turning, hiding or showing,
    /// fading, or coming to the front. Two of the three angles are zero, so turned nodes often
    /// return to upright. The fade needs a Graphic on the node, which RandomNode gives to each.
    /// </summary>
    static void Disturb(Node node) => Dice.Pick<Action>(
    [
        () => node.AnchoredPosition += new Vector2(Dice.Range(-20f, 20f), Dice.Range(-20f, 20f)),
        () => node.Angle = Dice.Pick([0f, 0f, 33f]),
        () => node.SetActive(Dice.Range(0, 4) > 0),
        () => node.Require<Graphic>().Alpha = Dice.Range(0.3f, 1f),
        node.BringToFront,
    ])();
}
