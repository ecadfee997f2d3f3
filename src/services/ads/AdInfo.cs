namespace Adrelix;

/// <summary>The ad that an event of the <see cref="AdsManager"/> is about. It changes later, so do not keep it.</summary>
public sealed class AdInfo(string Placement, AdsManager.EAdType AdType, bool HasInternet, string Availability)
{
    public const string Available = "available";
    public const string NotAvailable = "not_available";
    public const string Watched = "watched";
    public const string Canceled = "canceled";

    /// <summary>The ad failed to display and another is shown in its place.</summary>
    public const string Waited = "waited";

    public string Placement = Placement;
    public AdsManager.EAdType AdType = AdType;
    public bool HasInternet = HasInternet;
    public string Availability = Availability;
}
