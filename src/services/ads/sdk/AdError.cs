namespace Adrelix;

public enum AdErrorCode
{
    NoWindow = -5602,
    ScreenBusy = -23,
    NoFill = 1,
    UnknownUnit = 2,
    NotLoaded = 3,
    DisplayFailed = 4,
}

/// <summary>Why an ad was not loaded or not displayed.</summary>
public sealed record AdError(AdErrorCode Code, string Message, string LoadFailureInfo, Waterfall Waterfall);
