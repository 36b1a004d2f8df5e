using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lexmoor;

/// <summary>The C library's heap on Linux, which holds the pixels of every picture.</summary>
static unsafe class NativeHeap
{
    /// <summary>M_MMAP_THRESHOLD: the size from which a block has pages of its own.</summary>
    const int MappingThreshold = -3;

    const int LargeBlock = 64 * 1024;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, glibc raises the threshold to the size of a
    /// backdrop as soon as one is dropped, and from then on dropped pictures stay in the heap as holes.
    /// </summary>
    [ModuleInitializer]
    internal static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
            ((delegate* unmanaged<int, int, int>)set)(MappingThreshold, LargeBlock);
    }
}
