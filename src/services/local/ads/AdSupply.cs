using Adrelix;

namespace Lumora.Local;

/// <summary>The placeholder ads of one format: whether there is one for a unit, and what the SDK says about it.</summary>
/// <param name="unitSetting">The setting that names the one unit this format serves.</param>
/// <param name="noFillSetting">A switch that leaves this format alone without ads.</param>
internal sealed class AdSupply(string format, string unitSetting, string? noFillSetting = null)
{
    private static readonly Waterfall Waterfall = new("placeholder", LatencyMilliseconds: 0);

    public AdCallbacks Callbacks { get; } = new();

    /// <summary>The ad that has loaded and has not been used up.</summary>
    public AdRecord? Loaded { get; private set; }

    public static AdError Error(AdErrorCode code, string message) => new(code, message, LoadFailureInfo: "", Waterfall);

    public bool Holds(string unit) => Loaded?.AdUnitId == unit;

    public void Load(string unit) => Backstage.Later(() =>
    {
        if (Refusal(unit) is { } error)
        {
            Callbacks.LoadFailed?.Invoke(unit, error);
            return;
        }

        Loaded = new AdRecord(unit, format, "placeholder", Device.Settings.Number("localAds.revenue"), Waterfall);
        Callbacks.Loaded?.Invoke(unit, Loaded);
    });

    public void UseUp() => Loaded = null;

    private AdError? Refusal(string unit)
    {
        var settings = Device.Settings;
        if (unit != settings.Text(unitSetting))
            return Error(AdErrorCode.UnknownUnit, "There is no such ad unit.");

        bool noFill = settings.Flag("localAds.noFill") || (noFillSetting is not null && settings.Flag(noFillSetting));
        return noFill ? Error(AdErrorCode.NoFill, "There is no ad to show.") : null;
    }
}
