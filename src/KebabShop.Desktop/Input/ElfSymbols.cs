/*
 * Maps function names to their addresses in a library file, so that callers can reach functions
 * the library does not export. The path overload reads the whole file and hands its bytes to the
 * span overload, which checks the header, walks the section table and follows each symbol table's
 * link to the section holding its names. A name that is not found is simply absent from the
 * result, so callers must test for each one.
 */
using System.Buffers.Binary;
using System.Text;

namespace KebabShop.Desktop;

/// <summary>
/// Reads the addresses (relative to the load base) of named functions from a 64-bit little-endian ELF shared
/// library's full symbol table, local symbols included. Empty when the file is not such a library or has no table.
/// </summary>
public static class ElfSymbols
{
    private const int SymbolTableType = 2;   // SHT_SYMTAB
    private const int FunctionType = 2;      // STT_FUNC

    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        byte[] file;
        // A missing or unreadable file gives the same empty result as a file without a symbol
        // table.
        try { file = File.ReadAllBytes(path); }
        catch (IOException) { return found; }
        catch (UnauthorizedAccessException) { return found; }
        return Find(file, names);
    }

    public static Dictionary<string, ulong> Find(ReadOnlySpan<byte> file, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        // "\x7fELF", 64-bit, little-endian
        if (file.Length < 64 || file[0] != 0x7f || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F'
            || file[4] != 2 || file[5] != 1)
            return found;
        var sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        // Section headers are read up to byte 56 + 8 = 64, so smaller ones are refused.
        if (sectionSize < 64 || sectionsAt <= 0 || sectionsAt + (long)sectionSize * sectionCount > file.Length) return found;

        var wanted = new HashSet<string>(names, StringComparer.Ordinal);
        for (var s = 0; s < sectionCount; s++)
        {
            var header = file.Slice((int)(sectionsAt + (long)s * sectionSize), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableType) continue;
            var tableAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[24..]);
            var tableSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[32..]);
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[40..]);
            var entrySize = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[56..]);
            if (entrySize < 24 || link >= sectionCount || tableAt + tableSize > file.Length) continue;
            var strings = file.Slice((int)(sectionsAt + (long)link * sectionSize), sectionSize);
            var stringsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[24..]);
            var stringsSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[32..]);
            if (stringsAt + stringsSize > file.Length) continue;
            var names2 = file.Slice((int)stringsAt, (int)stringsSize);

            // The step is the file's own entry size; a tail shorter than one entry is ignored:
            // with 60 bytes and entries of 24, those at 0 and 24 are read.
            for (long e = 0; e + entrySize <= tableSize; e += entrySize)
            {
                var entry = file.Slice((int)(tableAt + e), (int)entrySize);
                // The low four bits hold the type and the high four the binding, so 0x02 (local)
                // and 0x12 (global) both pass.
                if ((entry[4] & 0xf) != FunctionType) continue;
                var value = BinaryPrimitives.ReadUInt64LittleEndian(entry[8..]);
                // Zero marks a function the library only imports, which has no address here.
                if (value == 0) continue;
                var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry);
                if (nameAt >= names2.Length) continue;
                var rest = names2[nameAt..];
                var end = rest.IndexOf((byte)0);
                // -1 means the name has no terminator, 0 that it is empty.
                if (end <= 0) continue;
                var name = Encoding.ASCII.GetString(rest[..end]);
                // If a name occurs twice, the later entry wins.
                if (wanted.Contains(name)) found[name] = value;
            }
        }
        return found;
    }
}
