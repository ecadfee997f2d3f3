/*
 * Holds two tunes as plain data, with no playing or rendering logic. Each verse pairs a lead wave
 * with eight bars, and each song lists its verses beside a set of rhythm patterns. The songs read
 * the verse fields while they are being built, and C# runs static initializers from top to bottom,
 * so the verses must stay above the songs.
 */
namespace Brakka.Content;

/// <summary>The scores.</summary>
internal static class Songs
{
    /// <summary>
    /// Each bar holds eight tokens parted by single spaces, counting "-" and "." as well as notes:
    /// "A4 . C5 A4 E5 - D5 C5" is six notes and two marks.
    /// </summary>
    private static readonly Verse Strut = new(
        Wave.Mallet,
        ("A2m", "A4 . C5 A4 E5 - D5 C5"),
        ("A2m", "A4 . C5 D5 E5 G5 E5 ."),
        ("F2", "F5 - E5 C5 A4 - C5 D5"),
        ("G2", "D5 - B4 G4 B4 D5 - ."),
        ("A2m", "A4 . C5 A4 E5 - D5 C5"),
        ("A2m", "A4 . C5 D5 E5 G5 A5 ."),
        ("F2", "A5 - G5 F5 E5 - D5 C5"),
        ("E2", "B4 - G#4 B4 E5 - - ."));

    private static readonly Verse Skyline = new(
        Wave.Brass,
        ("F2", "A4 - - F4 - - A4 C5"),
        ("G2", "B4 - - G4 - - B4 D5"),
        ("C3", "E5 - C5 - G5 - E5 D5"),
        ("A2m", "E5 - - - A4 - . ."),
        ("F2", "A4 - C5 - F5 - E5 C5"),
        ("G2", "B4 - D5 - G5 - F5 D5"),
        ("E2", "E5 - B4 - G#4 - B4 E5"),
        ("E2", "G#5 - - - . E5 D5 B4"));

    private static readonly Verse Brawl = new(
        Wave.Reed,
        ("D2m", "D5 D5 . D5 F5 . E5 D5"),
        ("D2m", "A4 - . A4 C5 D5 - ."),
        ("A#2", "D5 D5 . D5 F5 . G5 F5"),
        ("C3", "E5 - C5 - G4 A4 C5 ."),
        ("D2m", "D5 D5 . D5 F5 . E5 D5"),
        ("D2m", "A5 - . A5 G5 F5 - ."),
        ("G2m", "G5 - F5 D5 A#4 - D5 F5"),
        ("A2", "E5 - C#5 - A4 - - ."));

    private static readonly Verse Champion = new(
        Wave.Brass,
        ("A#2", "F5 - - - D5 - F5 -"),
        ("C3", "G5 - - - E5 - C5 -"),
        ("D2m", "A5 - - G5 F5 - E5 F5"),
        ("D2m", "D5 - - - . . A4 C5"),
        ("A#2", "D5 - - F5 A#5 - A5 F5"),
        ("C3", "G5 - - E5 C5 - E5 G5"),
        ("A2", "A5 - E5 - C#5 - E5 -"),
        ("A2", "A5 - - - . A4 A#4 C#5"));

    /// <summary>
    /// The with expression copies Strut and swaps only its lead, so an edit to Strut's bars reaches
    /// both entries.
    /// </summary>
    public static Song City { get; } = new()
    {
        BeatsPerMinute = 120,
        Verses = [Strut, Strut with { Lead = Wave.Reed }, Skyline],
        Bass = "r..r..o.r..r.fo.",
        Chords = "..x...x...x..x..",
        Kick = "x.....x.x.......",
        Snare = "....x.......x...",
        Fill = "....x.....x.xxxx",
        Hats = "x.x.x.o.x.x.x.ox",
    };

    /// <summary>
    /// The patterns from Bass to Hats are sixteen characters long, as in City, which is two for
    /// each token of a bar.
    /// </summary>
    public static Song Arena { get; } = new()
    {
        BeatsPerMinute = 140,
        Verses = [Brawl, Brawl with { Lead = Wave.Mallet }, Champion],
        Bass = "r.o.r.o.r.o.r.fo",
        Chords = "x..x..x...x.x...",
        Kick = "x...x...x...x...",
        Snare = "....x.......x...",
        Fill = "....x...x.x.xxxx",
        Hats = "xxo.xxo.xxo.xxo.",
    };
}
