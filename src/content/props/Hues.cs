/*
 * Holds the palette as shared read-only fields, which other classes bring in with using static.
 * Plain colours come first, then the two window paints that Facades.Window chooses between, then a
 * list of raw colour numbers. Changing a value recolours everything that names it: Chalk alone
 * frames windows and doors and stripes awnings.
 */
namespace Brakka.Content;

/// <summary>The colours that props and places have in common.</summary>
internal static class Hues
{
    public static readonly Color Chalk = Color.Hex(0xfbf7ee);
    public static readonly Color Cream = Color.Hex(0xf6e7c8);
    public static readonly Color Stone = Color.Hex(0xcfc8c2);
    public static readonly Color Steel = Color.Hex(0x9aa5b8);
    public static readonly Color Slate = Color.Hex(0x66708a);
    public static readonly Color Soot = Color.Hex(0x343850);
    public static readonly Color Timber = Color.Hex(0xd39a5c);
    public static readonly Color Bark = Color.Hex(0x8a5a3c);
    public static readonly Color Cherry = Color.Hex(0xec4b47);
    public static readonly Color Tangerine = Color.Hex(0xff8a30);
    public static readonly Color Gold = Color.Hex(0xffcb3d);
    public static readonly Color Leaf = Color.Hex(0x58b647);
    public static readonly Color Teal = Color.Hex(0x27b5ab);
    public static readonly Color Cobalt = Color.Hex(0x3d7fe0);
    public static readonly Color Rose = Color.Hex(0xff8fb5);
    public static readonly Color Pool = Color.Hex(0x58d0ee);
    public static readonly Color Lamplight = Color.Hex(0xfff0a8);

    /// <summary>A pane that mirrors the sky towards its top.</summary>
    public static readonly Paint Glass = new(Color.Hex(0x3f6fae), Color.Hex(0x9fdcf7));

    public static readonly Paint LitGlass = new(Color.Hex(0xffc766), Color.Hex(0xfff3b8));

    /// <summary>
    /// Raw numbers, the form PropKind's colour constructor takes, where an entry's position becomes
    /// its variant number. The first five repeat Cherry, Cobalt, Gold, Teal and Tangerine by value,
    /// so a change to one of those must be made here too.
    /// </summary>
    public static readonly uint[] Brights = [0xec4b47, 0x3d7fe0, 0xffcb3d, 0x27b5ab, 0xff8a30, 0xa06be0];
}
