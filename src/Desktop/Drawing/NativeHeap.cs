using System.Runtime.InteropServices;

namespace Desktop.Drawing;

/// <summary>
/// Tunes the C allocator that SkiaSharp and the GL driver draw their pixels from. By default it gives each of the many
/// threads that rasterise an arena of its own, and moves its threshold for mapping large blocks up after the first free, so
/// that the pictures of a long sitting are left scattered over arenas that never give their pages back.
/// </summary>
static class NativeHeap
{
    const int ArenaMax = -8, MmapThreshold = -3;
    const int Arenas = 2, MappedFrom = 256 << 10;

    static int configured;

    public static void Configure()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref configured, 1) == 1)
            return;
        try
        {
            // Each block of a picture's size is mapped on its own and unmapped when it is freed.
            mallopt(MmapThreshold, MappedFrom);
            mallopt(ArenaMax, Arenas);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than glibc, which has its own ways.
        }
    }

    [DllImport("libc", ExactSpelling = true)]
    static extern int mallopt(int parameter, int value);
}
