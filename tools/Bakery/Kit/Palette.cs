/*
 * Names the shared colours, which a static import lets painters write without a prefix.
 */
namespace KeepersVoyage.Bakery.Kit;

/// <summary>The colours that all pictures share.</summary>
public static class Palette
{
    public static readonly Colour Ink = "#21142a", Cream = "#fff0c8", White = "#fffaf0", Umbra = "#140a1c";
    public static readonly Colour Brass = "#c8953a", Copper = "#b9623a", Steel = "#93a0ab", Iron = "#4a4a58";
    public static readonly Colour Oak = "#94623a", Walnut = "#64402c", Pine = "#b98b55";
    public static readonly Colour Teal = "#3f7f7c", Red = "#b5402f", Navy = "#31507a", Ochre = "#dba332", Moss = "#667f3e";
    public static readonly Colour Paper = "#e6d2a2", Hemp = "#bc9a62", Bone = "#e8dfc9";

    /// <summary>
    /// Turns a string into a Colour explicitly, as Paint's conversion from a string needs: C# does
    /// not chain two user-defined conversions.
    /// </summary>
    public static Colour Hex(string hex) => hex;
}
