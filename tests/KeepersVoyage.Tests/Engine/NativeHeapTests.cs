using System.Runtime.InteropServices;

namespace KeepersVoyage.Tests;

/// <summary>These look at the whole process's memory, so they run alone.</summary>
[Collection(nameof(FontTests))]
public sealed class NativeHeapTests
{
    [Fact]
    public void The_C_library_hands_back_the_pages_freed_between_the_blocks_it_keeps_once_a_full_collection_has_run()
    {
        NativeHeap.KeepLean();

        // Small blocks, such as the drawing library makes by the thousand, with one in 32 kept: freed, the rest are holes
        // between kept blocks, which the library would otherwise hold on to.
        var blocks = Enumerable.Range(0, 48 << 10).Select(_ => Marshal.AllocHGlobal(1000)).ToArray();
        foreach (var block in blocks) unsafe { new Span<byte>((void*)block, 1000).Fill(1); }
        var before = Anonymous();
        foreach (var (index, block) in blocks.Index().Where(pair => pair.Index % 32 != 0)) Marshal.FreeHGlobal(block);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        var after = Anonymous();
        foreach (var (_, block) in blocks.Index().Where(pair => pair.Index % 32 == 0)) Marshal.FreeHGlobal(block);

        Assert.True(before - after > 30, $"{before - after:F1} MB handed back of some 45 MB freed");
    }

    static double Anonymous() =>
        File.ReadLines("/proc/self/status").Where(line => line.StartsWith("RssAnon:", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024).First();
}
