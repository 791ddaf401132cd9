using System.Buffers.Binary;
using System.Text;

namespace Quillfern.Desktop.Platform;

/// <summary>
/// Reads the symbol table of a 64-bit little-endian ELF shared object, local symbols included, so that a
/// function linked into a native library without being exported can still be found beside one that is.
/// </summary>
internal static class ElfSymbols
{
    const int SymbolTable = 2, SymbolSize = 24, SectionHeaderSize = 64;

    /// <summary>The symbol's value (its offset from the library's load address), or null when absent or unreadable.</summary>
    public static ulong? Find(ReadOnlySpan<byte> elf, string name)
    {
        if (elf.Length < 64 || !elf[..4].SequenceEqual("\u007fELF"u8) || elf[4] != 2 || elf[5] != 1) return null;
        var sectionTable = (long)BinaryPrimitives.ReadUInt64LittleEndian(elf[0x28..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3C..]);
        var wanted = Encoding.ASCII.GetBytes(name + "\0");
        for (var i = 0; i < count; i++)
        {
            if (Section(elf, sectionTable, i) is not { } symbols || symbols.Type != SymbolTable) continue;
            if (Section(elf, sectionTable, (int)symbols.Link) is not { } strings) return null;
            for (var at = symbols.Offset; at + SymbolSize <= symbols.Offset + symbols.Size; at += SymbolSize)
            {
                var nameAt = strings.Offset + BinaryPrimitives.ReadUInt32LittleEndian(elf[(int)at..]);
                if (nameAt + wanted.Length <= elf.Length && elf.Slice((int)nameAt, wanted.Length).SequenceEqual(wanted))
                    return BinaryPrimitives.ReadUInt64LittleEndian(elf[(int)(at + 8)..]);
            }
        }
        return null;
    }

    static (uint Type, long Offset, long Size, uint Link)? Section(ReadOnlySpan<byte> elf, long table, int index)
    {
        var at = table + (long)index * SectionHeaderSize;
        if (index < 0 || at < 0 || at + SectionHeaderSize > elf.Length) return null;
        var header = elf.Slice((int)at, SectionHeaderSize);
        var offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
        var size = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
        if (offset < 0 || size < 0 || offset + size > elf.Length) return null;
        return (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]), offset, size, BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]));
    }
}
