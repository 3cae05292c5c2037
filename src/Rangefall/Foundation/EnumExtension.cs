/*
 * Reinterprets an enum's bits as an int; BitCast throws for enums of another size.
 */
using System.Runtime.CompilerServices;

namespace Rangefall.Foundation;

/// <summary>Tests and edits of 32-bit flag enumerations, without boxing.</summary>
public static class EnumExtension
{
    public static T Set<T>(this T flags, T value)
        where T : struct, Enum => Unsafe.BitCast<int, T>(Bits(flags) | Bits(value));

    /// <summary>
    /// All bits of the value must be present: 5 has 4 but not 6.
    /// </summary>
    public static bool Has<T>(this T flags, T value)
        where T : struct, Enum => (Bits(flags) & Bits(value)) == Bits(value);

    private static int Bits<T>(T flags)
        where T : struct, Enum => Unsafe.BitCast<T, int>(flags);
}
