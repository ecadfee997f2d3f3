using System.Globalization;

namespace Brakka.Testing;

/// <summary>Changes the thread's culture until it is disposed.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo outer = CultureInfo.CurrentCulture;

    private CultureScope(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    /// <summary>Differs from the invariant culture in every sign and separator, whatever cultures the machine knows.</summary>
    public static CultureScope Foreign()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.NumberFormat.NegativeSign = "\u2212";
        culture.DateTimeFormat.DateSeparator = "-";
        culture.DateTimeFormat.TimeSeparator = ".";
        culture.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        return new CultureScope(culture);
    }

    public void Dispose() => CultureInfo.CurrentCulture = outer;
}
