using System.Buffers.Binary;
using System.Text;

namespace Quillfern.Desktop.Platform;

/// <summary>
/// Reads the symbol table of a 64-bit little-endian ELF shared object, local symbols included, so that a
/// function linked into a native library without being exported can still be found beside one that is.
/// </summary>
internal static class ElfSymbols
{
    const int SymbolTable = 2, SymbolSize = 24, SectionHeaderSize = 64, Function = 2, NoBits = 8;

    /// <summary>
    /// The address of a function defined in the object, as an offset from its load address; null when the object
    /// has no such function, or is not one this reader understands.
    /// </summary>
    public static ulong? Find(ReadOnlySpan<byte> elf, string name)
    {
        if (!IsElf64(elf)) return null;
        var wanted = Encoding.ASCII.GetBytes(name + "\0");
        foreach (var symbols in Sections(elf))
        {
            if (symbols.Type != SymbolTable) continue;
            if (Section(elf, (int)symbols.Link) is not { } strings) return null;
            for (var at = symbols.Offset; at + SymbolSize <= symbols.Offset + symbols.Size; at += SymbolSize)
            {
                var symbol = elf.Slice((int)at, SymbolSize);
                var nameAt = strings.Offset + BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                if (nameAt + wanted.Length > strings.Offset + strings.Size || !elf.Slice((int)nameAt, wanted.Length).SequenceEqual(wanted)) continue;
                // A function with a body here; a name only referenced, or naming data, is of no use.
                var defined = BinaryPrimitives.ReadUInt16LittleEndian(symbol[6..]) != 0;
                if ((symbol[4] & 0xF) == Function && defined) return BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            }
        }
        return null;
    }

    /// <summary>The bytes the file holds for an address of the loaded object, or empty when none do.</summary>
    public static ReadOnlySpan<byte> BytesAt(ReadOnlySpan<byte> elf, ulong address, int count)
    {
        if (!IsElf64(elf)) return [];
        foreach (var s in Sections(elf))
        {
            if (s.Type == NoBits || s.Address == 0 || address < s.Address || s.Size < count || address - s.Address > (ulong)(s.Size - count)) continue;
            return elf.Slice((int)(s.Offset + (long)(address - s.Address)), count);
        }
        return [];
    }

    static bool IsElf64(ReadOnlySpan<byte> elf) => elf.Length >= 64 && elf[..4].SequenceEqual("\u007fELF"u8) && elf[4] == 2 && elf[5] == 1;

    static List<(uint Type, ulong Address, long Offset, long Size, uint Link)> Sections(ReadOnlySpan<byte> elf)
    {
        var list = new List<(uint, ulong, long, long, uint)>();
        int count = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3C..]);
        for (var i = 0; i < count; i++)
            if (Section(elf, i) is { } s) list.Add(s);
        return list;
    }

    static (uint Type, ulong Address, long Offset, long Size, uint Link)? Section(ReadOnlySpan<byte> elf, int index)
    {
        var table = (long)BinaryPrimitives.ReadUInt64LittleEndian(elf[0x28..]);
        var at = table + (long)index * SectionHeaderSize;
        if (index < 0 || table < 0 || at < 0 || at + SectionHeaderSize > elf.Length) return null;
        var header = elf.Slice((int)at, SectionHeaderSize);
        var type = BinaryPrimitives.ReadUInt32LittleEndian(header[4..]);
        var address = BinaryPrimitives.ReadUInt64LittleEndian(header[0x10..]);
        var offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
        var size = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
        // A section that takes no room in the file may claim any size; the others must lie within it.
        if (type != NoBits && (offset < 0 || size < 0 || offset + size > elf.Length)) return null;
        return (type, address, offset, size, BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]));
    }
}
