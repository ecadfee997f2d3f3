namespace Brakka.Content;

/// <summary>One cycle of a tone, built from a few harmonics so that no note is shrill or aliased.</summary>
internal sealed class Wave
{
    private const int Size = 4096;

    private readonly float[] cycle = new float[Size];

    private Wave(params float[] harmonics)
    {
        for (int i = 0; i < Size; i++)
        {
            for (int harmonic = 0; harmonic < harmonics.Length; harmonic++)
                cycle[i] += harmonics[harmonic] * MathF.Sin(MathF.Tau * (harmonic + 1) * i / Size);
        }
    }

    public static Wave Sine { get; } = new(1);

    public static Wave Mallet { get; } = new(1, 0.05f, 0, 0.22f);

    public static Wave Reed { get; } = new(0.9f, 0.1f, 0.3f, 0.04f, 0.15f, 0, 0.07f);

    public static Wave Brass { get; } = new(0.7f, 0.42f, 0.28f, 0.19f, 0.12f, 0.08f, 0.05f, 0.03f);

    /// <summary>The frequency of a note such as "A4" or "G#5", some semitones higher.</summary>
    public static float Pitch(string note, int semitones = 0)
    {
        int key = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0') + semitones;
        return 440 * MathF.Pow(2, (key - 57) / 12f);
    }

    public float At(double phase) => cycle[(int)(phase * Size)];
}
