namespace Brakka.Engine;

public enum FontWeight
{
    Medium,
    Bold,
    Black,
}

public interface ITextMeasurer
{
    /// <summary>The width of one line in ems.</summary>
    float Width(ReadOnlySpan<char> text, FontWeight weight);
}

/// <summary>Stands in where there are no fonts: every character is as wide as an average one.</summary>
public sealed class EvenTextMeasurer : ITextMeasurer
{
    public float Width(ReadOnlySpan<char> text, FontWeight weight) => text.Length * 0.55f;
}
