namespace Adrelix;

/// <summary>One ad as the SDK describes it. The revenue is in US dollars.</summary>
public sealed record AdRecord(string AdUnitId, string Format, string NetworkName, double Revenue, Waterfall Waterfall);

/// <summary>The round of ad networks that a load went through.</summary>
public sealed record Waterfall(string TestName, long LatencyMilliseconds);
