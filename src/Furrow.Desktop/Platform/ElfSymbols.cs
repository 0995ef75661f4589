/*
 * Find reads the whole file into memory, checks its ELF header, then walks the section headers and
 * scans each full symbol table for the requested function names. Section resolves the string table
 * linked to a symbol table, and Name cuts one zero-terminated name out of it. No state is kept
 * between calls, so each call reads the file again.
 */
using System.Buffers.Binary;
using System.Text;

namespace Furrow.Desktop.Platform;

/// <summary>
/// Reads the function addresses of a 64-bit little-endian ELF shared library's full symbol table (.symtab), which
/// holds the functions the library keeps to itself as well as those it exports. Empty when the file has none.
/// </summary>
internal static class ElfSymbols
{
    private const int SymbolSize = 24;
    private const uint SymbolTable = 2;

    /// <summary>The offsets (from the library's load address) of the named functions it finds.</summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        byte[] elf = File.ReadAllBytes(path);
        // An ELF64 header is 64 bytes, so the fixed-offset reads below stay inside the array; byte
        // 4 is 2 for 64-bit and byte 5 is 1 for little-endian.
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != (byte)'E' || elf[2] != (byte)'L' || elf[3] != (byte)'F' || elf[4] != 2 || elf[5] != 1)
        {
            return found;
        }

        ReadOnlySpan<byte> bytes = elf;
        long sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(bytes[0x28..]);
        int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(bytes[0x3A..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(bytes[0x3C..]);
        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<byte> header = bytes.Slice((int)(sections + (long)i * entrySize), entrySize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable)
            {
                continue;
            }

            var table = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
            var size = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            // The link field is the section index of the string table holding these names: link 5
            // with 64-byte entries means the header at sections + 320.
            ReadOnlySpan<byte> strings = Section(bytes, sections + (long)link * entrySize);
            for (int at = table; at + SymbolSize <= table + size; at += SymbolSize)
            {
                ReadOnlySpan<byte> symbol = bytes.Slice(at, SymbolSize);
                // The low four bits are the symbol type, 2 being a function: 0x12, a global
                // function, gives 2.
                bool function = (symbol[4] & 0xF) == 2;
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if (!function || value == 0)
                {
                    continue;
                }

                string name = Name(strings, (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                if (names.Contains(name))
                {
                    // If a name occurs twice, as file-local functions may, the last entry wins.
                    found[name] = value;
                }
            }
        }

        return found;
    }

    private static ReadOnlySpan<byte> Section(ReadOnlySpan<byte> bytes, long header)
    {
        ReadOnlySpan<byte> h = bytes[(int)header..];
        var offset = (int)BinaryPrimitives.ReadUInt64LittleEndian(h[0x18..]);
        var size = (int)BinaryPrimitives.ReadUInt64LittleEndian(h[0x20..]);
        return bytes.Slice(offset, size);
    }

    private static string Name(ReadOnlySpan<byte> strings, int start)
    {
        ReadOnlySpan<byte> rest = strings[start..];
        int end = rest.IndexOf((byte)0);
        return Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
    }
}
