using SkiaSharp;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tesmarin.Platform;

/// <summary>The pairs of a face's "kern" table, in font units. Skia reads that table on some systems only.</summary>
/// <remarks>The shipped faces keep all their pairs in one subtable of format 0.</remarks>
internal sealed class KerningTable
{
    private const uint Tag = 'k' << 24 | 'e' << 16 | 'r' << 8 | 'n';
    private const int HeaderBytes = 18, PairBytes = 6;

    private readonly Dictionary<(ushort Left, ushort Right), short> pairs = [];

    public KerningTable(SKTypeface typeface)
    {
        if (!typeface.TryGetTableData(Tag, out var table))
            return;

        for (var start = HeaderBytes; start + PairBytes <= table.Length; start += PairBytes)
        {
            var pair = table.AsSpan(start);
            pairs[(ReadUInt16BigEndian(pair), ReadUInt16BigEndian(pair[2..]))] = ReadInt16BigEndian(pair[4..]);
        }
    }

    public short this[ushort left, ushort right] => pairs.GetValueOrDefault((left, right));
}
