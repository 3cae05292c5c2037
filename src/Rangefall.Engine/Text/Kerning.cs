/*
 * Finds the usable pair tables once, in the constructor, and keeps only their positions; Between
 * then searches them in the font's order for each pair. Positions are absolute indexes into
 * _table, while the font stores big-endian 16-bit offsets relative to an enclosing table, which
 * Follow and Offsets convert. An empty table leaves no pair tables, so each pair gets 0.
 */
using System.Buffers.Binary;

namespace Rangefall.Engine.Text;

/// <summary>
/// Reads how far pairs of glyphs move together from a font's OpenType positioning table, which Skia leaves unread.
/// </summary>
internal sealed class Kerning
{
    /// <summary>
    /// Packs the four letters with the first in the highest byte, giving 0x47504F53.
    /// </summary>
    public const uint TableTag = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    private const int PairLookup = 2;
    private const int OnlyAdvance = 4;

    private readonly byte[] _table;
    private readonly List<int> _pairTables = [];

    public Kerning(byte[] table)
    {
        _table = table;
        var lookups = table.Length == 0 ? 0 : Read(8);
        foreach (var lookup in lookups == 0 ? [] : Offsets(lookups, lookups).Where(at => Read(at) == PairLookup))
        {
            _pairTables.AddRange(Offsets(lookup, lookup + 4).Where(ChangesOnlyAdvance));
        }
    }

    /// <summary>The change to the left glyph's advance, in the font's own units.</summary>
    public int Between(int left, int right)
    {
        foreach (var pairs in _pairTables)
        {
            if (IndexIn(Follow(pairs, 2), left) is not { } index)
            {
                continue;
            }

            // Format 2 is a grid of classes, and answers for any covered left glyph, even with 0.
            // With 5 right classes, left class 3 and right class 2 give cell 17, at pairs + 50.
            // Values are signed: 0xFFCE is -50.
            if (Read(pairs) == 2)
            {
                var cell = ClassIn(Follow(pairs, 8), left) * Read(pairs + 14) + ClassIn(Follow(pairs, 10), right);
                return (short)Read(pairs + 16 + 2 * cell);
            }

            if (FindRecord(Follow(pairs, 10 + 2 * index), size: 4, lastAt: 0, right) is { } pair)
            {
                return (short)Read(pair + 2);
            }
        }

        return 0;
    }

    /// <summary>
    /// Between relies on this: one 2-byte value per pair fixes its cells at 2 bytes and its records
    /// at 4.
    /// </summary>
    private bool ChangesOnlyAdvance(int pairs) => Read(pairs + 4) == OnlyAdvance && Read(pairs + 6) == 0;

    private int? IndexIn(int coverage, int glyph)
    {
        if (Read(coverage) == 1)
        {
            // Glyphs start at coverage + 4, so one found at coverage + 8 has index 2. A null from
            // FindRecord passes through the arithmetic.
            return (FindRecord(coverage + 2, size: 2, lastAt: 0, glyph) - coverage - 4) / 2;
        }

        var found = FindRecord(coverage + 2, size: 6, lastAt: 2, glyph);
        return found is { } range ? Read(range + 4) + glyph - Read(range) : null;
    }

    private int ClassIn(int classes, int glyph)
    {
        if (Read(classes) == 2)
        {
            return FindRecord(classes + 2, size: 6, lastAt: 2, glyph) is { } range ? Read(range + 4) : 0;
        }

        var index = glyph - Read(classes + 2);
        return index >= 0 && index < Read(classes + 4) ? Read(classes + 6 + 2 * index) : 0;
    }

    // A counted list of records, each of which covers the glyphs from its first field to the one at lastAt.
    private int? FindRecord(int list, int size, int lastAt, int glyph)
    {
        for (int record = list + 2, end = record + Read(list) * size; record < end; record += size)
        {
            /// <summary>
            /// Records ascend, so the first that ends at or after the glyph decides; if it starts
            /// later, the glyph lies in a gap.
            /// </summary>
            if (glyph <= Read(record + lastAt))
            {
                return glyph >= Read(record) ? record : null;
            }
        }

        return null;
    }

    private IEnumerable<int> Offsets(int origin, int list) =>
        Enumerable.Range(0, Read(list)).Select(i => origin + Read(list + 2 + 2 * i));

    private int Follow(int origin, int offsetAt) => origin + Read(origin + offsetAt);

    private int Read(int at) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(at));
}
