namespace Brakka.Content;

/// <summary>Bars of melody over chords. A bar is eight eighths: a note, "-" to hold it, or "." for a rest.</summary>
/// <param name="Bars">Each with its chord's root in the bass octave, and "m" for minor.</param>
internal sealed record Verse(Wave Lead, params (string Chord, string Melody)[] Bars);

/// <summary>A loop of music. The bass and drum patterns have sixteen steps and repeat every bar.</summary>
internal sealed class Song
{
    public required float BeatsPerMinute { get; init; }

    public required Verse[] Verses { get; init; }

    /// <summary>"r" is the chord's root, "f" its fifth and "o" its octave.</summary>
    public required string Bass { get; init; }

    public required string Chords { get; init; }

    public required string Kick { get; init; }

    public required string Snare { get; init; }

    /// <summary>The snare's pattern in the last bar of a verse.</summary>
    public required string Fill { get; init; }

    /// <summary>"o" is open.</summary>
    public required string Hats { get; init; }

    private float Step => 15 / BeatsPerMinute;

    private float Seconds => Verses.Sum(verse => verse.Bars.Length) * 16 * Step;

    public AudioClip ToClip(string name) => new(name, Seconds, Render);

    private float[] Render()
    {
        var tape = new Tape(Seconds, loops: true);
        var bars = Verses.SelectMany(verse => verse.Bars.Select((bar, i) => (verse.Lead, bar, IsLast: i == verse.Bars.Length - 1)))
            .Select((it, i) => (it.Lead, it.bar.Chord, it.bar.Melody, it.IsLast, At: i * 16 * Step))
            .ToList();

        // The melody goes on first, so that only it has the echo.
        foreach (var bar in bars)
            PlayMelody(tape, bar.At, bar.Lead, bar.Melody.Split(' '));
        tape.Echo(3 * Step, 0.24f);

        foreach (var bar in bars)
        {
            for (int step = 0; step < 16; step++)
            {
                PlayHarmony(tape, bar.At + step * Step, step, bar.Chord);
                PlayDrums(tape, bar.At + step * Step, step, bar.IsLast ? Fill : Snare);
            }
        }
        return tape.Master(peak: 0.26f, drive: 1.3f);
    }

    private void PlayMelody(Tape tape, float at, Wave lead, string[] eighths)
    {
        for (int i = 0; i < eighths.Length; i++)
        {
            if (eighths[i] is "-" or ".")
                continue;

            float length = (1 + eighths.Skip(i + 1).TakeWhile(next => next == "-").Count()) * 2 * Step;
            float pitch = Wave.Pitch(eighths[i]);

            // A second voice, a hair out of tune, makes it wide.
            tape.Tone(lead, at + i * 2 * Step, length * 0.95f, pitch, gain: 0.27f, decay: length * 0.8f)
                .Tone(lead, at + i * 2 * Step, length * 0.95f, pitch * 0.5015f, gain: 0.11f, decay: length);
        }
    }

    private void PlayHarmony(Tape tape, float at, int step, string chord)
    {
        string root = chord.TrimEnd('m');
        if (Bass[step] != '.')
        {
            float pitch = Wave.Pitch(root, Bass[step] switch { 'f' => 7, 'o' => 12, _ => 0 });
            tape.Tone(Wave.Brass, at, 1.7f * Step, pitch, gain: 0.36f, decay: 0.11f)
                .Tone(Wave.Sine, at, 1.8f * Step, pitch, gain: 0.25f, decay: 0.3f);
        }

        if (Chords[step] == '.')
            return;
        foreach (int semitones in (int[])[19, 24, chord.EndsWith('m') ? 27 : 28])
            tape.Tone(Wave.Reed, at, 1.5f * Step, Wave.Pitch(root, semitones), gain: 0.08f, decay: 0.08f);
    }

    private void PlayDrums(Tape tape, float at, int step, string snare)
    {
        if (Kick[step] != '.')
            tape.Tone(Wave.Sine, at, 0.16f, 135, gain: 0.85f, decay: 0.06f, glideTo: 38);
        if (snare[step] != '.')
            tape.Noise(at, 0.2f, 3400, gain: 0.3f, decay: 0.05f).Tone(Wave.Sine, at, 0.1f, 220, gain: 0.3f, decay: 0.03f, glideTo: 150);
        if (Hats[step] != '.')
            tape.Noise(at, 0.16f, 11000, gain: 0.1f, decay: Hats[step] == 'o' ? 0.05f : 0.012f);
    }
}
