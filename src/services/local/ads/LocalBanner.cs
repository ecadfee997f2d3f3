using Adrelix;

namespace Lumora.Local;

/// <summary>The banner. It remembers what is asked of it, since its ad and its strip both arrive later.</summary>
internal sealed class LocalBanner
{
    private BannerStrip? strip;
    private bool isVisible;

    public LocalBanner() => Supply.Callbacks.Loaded += (_, _) => Backstage.Bring<BannerStrip>(CardKeys.Banner, Adopt);

    public AdSupply Supply { get; } = new("BANNER", "ads.bannerUnit");

    public BannerPosition Position { get; set { field = value; Refresh(); } }

    public Color Background { get; set { field = value; Refresh(); } }

    public bool IsWanted { get; set { field = value; Refresh(); } }

    private void Adopt(BannerStrip? arrived)
    {
        strip?.Node.Destroy();
        strip = arrived;
        Refresh();
    }

    private void Refresh()
    {
        if (!strip.IsAlive() || Supply.Loaded is not { } ad)
            return;

        // Every appearance is one impression.
        if (IsWanted && !isVisible)
            Backstage.Later(() => Supply.Callbacks.RevenuePaid?.Invoke(ad.AdUnitId, ad));

        isVisible = IsWanted;
        strip.Present(isVisible, Position, Background);
    }
}
