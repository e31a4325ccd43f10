/*
 * Checks through Linux's /proc that setting Japanese with the shared typefaces opens CJK font
 * files without mapping them into memory. Once the faces have been asked for English instead, two
 * rounds of garbage collection must leave none of those files open.
 */
using System.Text;

namespace KeepersVoyage.Tests;

[CollectionDefinition(nameof(FontTests), DisableParallelization = true)]
public sealed class FontsAlone;

/// <summary>The typefaces are the whole program's, and these tests look at what the whole process holds, so they run alone.</summary>
[Collection(nameof(FontTests))]
public sealed class FontTests
{
    static readonly Font[] Fonts = [Font.Sans, Font.SansBold, Font.Serif, Font.SerifBold, Font.SerifItalic];

    [Fact]
    public void The_faces_borrowed_for_Japanese_are_read_rather_than_mapped_and_closed_once_Japanese_is_no_longer_set()
    {
        Assert.All(Fonts, font => Assert.True(font.CanDraw(new Rune('海'), "ja")));

        Assert.NotEmpty(OpenCollections());
        Assert.Empty(MappedCollections());

        Assert.All(Fonts, font => Assert.True(font.CanDraw(new Rune('a'), "en")));
        // The second pass can reclaim what was still reachable from objects finalized in the
        // first.
        for (var pass = 0; pass < 2; pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.Empty(OpenCollections());
        Assert.Empty(MappedCollections());
    }

    static bool IsCollection(string? path) => path is not null && path.Contains("CJK", StringComparison.Ordinal);

    /// <summary>
    /// Entries in /proc/self/fd are links whose target is the open file's path, so filtering on
    /// that path drops pipes and sockets.
    /// </summary>
    static List<string> OpenCollections() =>
        [.. Directory.GetFiles("/proc/self/fd").Select(link => new FileInfo(link).LinkTarget).Where(IsCollection).Cast<string>()];

    static List<string> MappedCollections() => [.. File.ReadLines("/proc/self/maps").Where(IsCollection)];
}
