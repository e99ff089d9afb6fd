using System.Runtime.InteropServices;

namespace Crumbtown.Desktop;

/// <summary>
/// The C library's heap on Linux. By default it raises the size from which a block gets a mapping of its own each time such a block is
/// freed, so that once the caches have dropped a few bitmaps the next ones come from the common heap, which seldom gives memory back:
/// the resident memory then grows with play. A fixed size keeps every bitmap in a mapping of its own, returned as soon as it is freed.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int OwnMappingFrom = 128 * 1024;

    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MmapThreshold, OwnMappingFrom);
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library than glibc keeps its own rules.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
