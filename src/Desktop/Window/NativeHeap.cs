using System.Runtime.InteropServices;

namespace Orvanta.Desktop;

/// <summary>
/// The C library's heap, where the graphics driver keeps its copies of meshes and textures. Freed blocks stay with the
/// process until the heap is trimmed, so a level's memory would otherwise linger through the next one.
/// </summary>
internal static unsafe class NativeHeap
{
    // Only the GNU C library has it; elsewhere there is nothing to do.
    private static readonly delegate* unmanaged<nuint, int> TrimHeap =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;

    /// <summary>Gives the free pages of the heap back to the system.</summary>
    public static void Trim()
    {
        if (TrimHeap != null)
            TrimHeap(0);
    }
}
