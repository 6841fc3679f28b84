using System.Runtime.InteropServices;

namespace Tesmarin.Desktop;

internal static class NativeHeap
{
    private const int MapThreshold = -3, LargeBlock = 256 << 10;

    /// <summary>
    /// Has large blocks given back to the system when they are freed. Once it has seen a picture freed, the C library of Linux
    /// keeps blocks of that size in a heap for every thread, and the game comes to hold twice the memory that it uses.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = SetOption(MapThreshold, LargeBlock);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
