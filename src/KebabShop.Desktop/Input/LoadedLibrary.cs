/*
 * Asks dladdr which loaded file contains an address; adding the returned load base to a symbol's
 * relative address gives its place in memory.
 */
using System.Runtime.InteropServices;

namespace KebabShop.Desktop;

/// <summary>Which loaded shared library holds an address, and where it was loaded (through the C library's dladdr).</summary>
internal static unsafe class LoadedLibrary
{
    /// <summary>
    /// The native call fills this by offset, so field order and sizes must match the C struct.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public nint FileName;
        public nint FileBase;
        public nint SymbolName;
        public nint SymbolAddress;
    }

    public static bool TryLocate(nint address, out string path, out nint loadBase)
    {
        path = null;
        loadBase = 0;
        // Depending on the glibc release, dladdr lives in libc itself or in libdl.
        foreach (var name in new[] { "libc.so.6", "libdl.so.2" })
        {
            if (!NativeLibrary.TryLoad(name, out var libc)) continue;
            if (!NativeLibrary.TryGetExport(libc, "dladdr", out var dladdr)) continue;
            DlInfo info;
            if (((delegate* unmanaged[Cdecl]<nint, DlInfo*, int>)dladdr)(address, &info) == 0 || info.FileName == 0) return false;
            path = Marshal.PtrToStringUTF8(info.FileName);
            loadBase = info.FileBase;
            // Both out values are already set when this is false, so callers must go by the
            // result.
            return !string.IsNullOrEmpty(path) && File.Exists(path);
        }
        return false;
    }
}
