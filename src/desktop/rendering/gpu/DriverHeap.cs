using System.Runtime.InteropServices;

namespace Zindle.Desktop.Rendering;

/// <summary>
/// A software driver takes and frees megabytes in every frame. Linux's C library would hand them back to the system each time, and
/// faulting them in again is a quarter of the main thread's work.
/// </summary>
internal static unsafe class DriverHeap
{
    /// <summary>The library's numbers for how much free memory it keeps, and for the size from which a block is mapped by itself.</summary>
    private const int TrimThreshold = -1, MapThreshold = -3;

    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var export))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 64 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);
    }
}
