namespace Vorlund;

/// <summary>Asks for a rating only once the player has put something into the game.</summary>
public class RateUsCTR_VL : RateUsController
{
    /// <summary>A second skin is unlocked, or more than half earned.</summary>
    public static bool IsInvested(int openedSkinIdx, float openedSkinPercent) => openedSkinIdx > 0 || openedSkinPercent > 0.5f;

    public override bool ShowRateUsCondition(int IntParam, bool BoolParam, float FloatParam) => IsInvested(IntParam, FloatParam);
}
