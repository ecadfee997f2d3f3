/*
 * Synthesizes the sound effects by laying tones and noise on a Tape. Variants names each clip and
 * gives it a callback that runs a recipe on a tape and then masters it. Mastering scales the
 * loudest sample to the clip's peak, so the gains inside a recipe set only the balance between its
 * voices. The two music clips come from Songs instead.
 */
namespace Brakka.Content;

/// <summary>Every sound of the game. Those heard all the time are quieter and come in variants.</summary>
public static class Sounds
{
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        .. Variants("Click", 2, 0.09f, peak: 0.3f, Click),
        .. Variants("Footstep", 4, 0.24f, peak: 0.24f, Footstep),
        .. Variants("Explosion", 6, 0.9f, peak: 0.36f, Collapse),
        .. Variants("Fireworks", 2, 1.4f, peak: 0.5f, Fireworks),
        .. Variants("PickUp", 2, 0.6f, peak: 0.36f, PickUp),
        .. Variants("NewLevel", 1, 0.9f, peak: 0.38f, Fanfare),
        .. Variants("BoostBought", 1, 0.7f, peak: 0.36f, Coins),
    ];

    public static AudioClip CityMusic { get; } = Songs.City.ToClip("M_City");

    public static AudioClip ArenaMusic { get; } = Songs.Arena.ToClip("M_Arena");

    /// <summary>
    /// The recipe counts variants from 0 and the name from 1, so Click gives S_Click_1 and
    /// S_Click_2. The tape is created inside the callback, so each render starts from silence with
    /// the same noise seed.
    /// </summary>
    private static IEnumerable<AudioClip> Variants(string uid, int count, float seconds, float peak, Func<Tape, int, Tape> recipe) =>
        Enumerable.Range(0, count).Select(variant =>
            new AudioClip($"S_{uid}_{variant + 1}", seconds, () => recipe(new Tape(seconds), variant).Master(peak, drive: 1.6f)));

    private static Tape Click(Tape tape, int variant) => tape
        .Tone(Wave.Mallet, 0, 0.08f, 520 + 50 * variant, gain: 1, decay: 0.022f, glideTo: 980)
        .Noise(0, 0.015f, 3500, gain: 0.15f, decay: 0.004f);

    // The brass voice carries the thud on speakers too small for the sine.
    private static Tape Footstep(Tape tape, int variant) => tape
        .Tone(Wave.Sine, 0, 0.22f, 104 + 7 * variant, gain: 1, decay: 0.06f, glideTo: 42)
        .Tone(Wave.Brass, 0, 0.1f, 130 + 9 * variant, gain: 0.3f, decay: 0.025f, glideTo: 70)
        .Noise(0, 0.12f, 700 + 120 * variant, gain: 0.25f, decay: 0.03f, glideTo: 220);

    // A thump, a crack, a rumble, and bricks landing one by one.
    private static Tape Collapse(Tape tape, int variant)
    {
        // Seeding with the variant makes a variant's bricks the same on each render. All draws
        // share one sequence, so adding or reordering a call changes the bricks after it.
        var chance = new Random(variant);
        tape.Tone(Wave.Sine, 0, 0.4f, 125 + 12 * variant, gain: 1, decay: 0.1f, glideTo: 36)
            .Noise(0, 0.16f, 2200 + 300 * variant, gain: 0.7f, decay: 0.04f, glideTo: 700)
            .Noise(0.01f, 0.85f, 620 + 60 * variant, gain: 0.6f, decay: 0.2f, glideTo: 90);
        for (int brick = 0; brick < 9; brick++)
        {
            // Bricks start between 0.06 and 0.56 s, so the factor 0.7 - at falls from 0.64 to
            // 0.14: later ones land softer, and the gain never turns negative.
            float at = 0.06f + 0.5f * chance.NextSingle();
            tape.Noise(at, 0.06f, chance.Next(700, 2600), gain: 0.3f * (0.7f - at), decay: 0.014f)
                .Tone(Wave.Mallet, at, 0.06f, chance.Next(170, 420), gain: 0.25f * (0.7f - at), decay: 0.016f);
        }
        return tape;
    }

    // A bang, a deflating groan, and sparks.
    private static Tape Fireworks(Tape tape, int variant)
    {
        var chance = new Random(variant);
        tape.Tone(Wave.Sine, 0, 0.6f, 170, gain: 1, decay: 0.16f, glideTo: 34)
            .Noise(0, 0.9f, 2600, gain: 0.7f, decay: 0.17f, glideTo: 160)
            .Tone(Wave.Brass, 0.04f, 0.6f, 300 - 50 * variant, gain: 0.4f, decay: 0.3f, glideTo: 70);
        for (int spark = 0; spark < 26; spark++)
        {
            // Sparks start between 0.22 and 1.12 s, which keeps 1.25 - at above zero and the last
            // spark inside the 1.4 s clip.
            float at = 0.22f + 0.9f * chance.NextSingle();
            tape.Noise(at, 0.03f, chance.Next(3000, 7000), gain: 0.26f * (1.25f - at), decay: 0.006f);
        }
        // Echo copies what is on the tape when it is called, so it has to follow the last spark.
        return tape.Echo(0.13f, 0.2f);
    }

    /// <summary>
    /// The fourth note starts at 0.165 s and lasts 0.45 s, a little past the 0.6 s tape. The tape
    /// drops the excess, and mastering fades the last 0.02 s.
    /// </summary>
    private static Tape PickUp(Tape tape, int variant) => tape
        .Tone(Wave.Sine, 0, 0.16f, 300, gain: 0.5f, decay: 0.12f, glideTo: 1200)
        .Run(Wave.Mallet, variant == 0 ? "E5 A5 C6 E6" : "G5 C6 E6 G6", step: 0.055f, ring: 0.09f)
        .Echo(0.11f, 0.25f);

    /// <summary>
    /// The first run is three separate notes; the second steps by only 4 ms, so its notes merge
    /// into a chord at 0.22 s.
    /// </summary>
    private static Tape Fanfare(Tape tape, int variant) => tape
        .Tone(Wave.Sine, 0, 0.3f, 70, gain: 0.8f, decay: 0.2f, glideTo: 196)
        .Run(Wave.Brass, "G4 C5 E5", step: 0.07f, ring: 0.06f)
        .Run(Wave.Brass, "E5 G5 C6", step: 0.004f, ring: 0.19f, at: 0.22f, gain: 0.5f)
        .Echo(0.12f, 0.22f);

    private static Tape Coins(Tape tape, int variant) => tape
        .Noise(0, 0.06f, 5200, gain: 0.4f, decay: 0.015f)
        .Run(Wave.Reed, "B5 E6", step: 0.075f, ring: 0.12f)
        .Run(Wave.Sine, "G#6 B6 E7", step: 0.045f, ring: 0.07f, at: 0.16f, gain: 0.35f);

    /// <summary>
    /// A note lasts five times its decay, by when it has fallen below 1%, so notes overlap if step
    /// is shorter than that. Use single spaces: a double one yields an empty note, on which
    /// Wave.Pitch throws.
    /// </summary>
    private static Tape Run(this Tape tape, Wave wave, string notes, float step, float ring, float at = 0, float gain = 0.8f)
    {
        foreach (string note in notes.Split(' '))
        {
            tape.Tone(wave, at, 5 * ring, Wave.Pitch(note), gain, ring);
            at += step;
        }
        return tape;
    }
}
