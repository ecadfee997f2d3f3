/*
 * ShowRateUs checks the game's condition, the saved answer and the delay, then loads the pop-up
 * and binds its buttons to the click methods here. Yes saves the acceptance and starts the store's
 * review flow; no and close both save a refusal with its time. Each of them ends by closing the
 * pop-up. The saved answer and time are what later calls decide on.
 */
using System.Globalization;

namespace Halvane;

/// <summary>Asks the player to rate the game: until there is an answer, and after a no again some days later.</summary>
public class RateUsController : Component
{
    public const string RateUsResultSaveKey = "RateUsResult";
    public const string RateUsLastShow = "RateUsLastShow";

    private const int NeverAnswered = 0;
    private const int Accepted = 1;
    private const int Declined = -1;

    /// <summary>
    /// In seconds: 259200 is 3 days of 86400. After a refusal, 259199 seconds are too few and
    /// 259200 are enough.
    /// </summary>
    public float RateUsDelaySec = 259200;
    public Node? RateUsPanelParent;

    /// <summary>The asset key of the pop-up.</summary>
    public string UIInfoPanelRef = null!;
    public UIRateUs? UIRateUsInstance;

    /// <summary>The three values mean whatever the game's <see cref="ShowRateUsCondition"/> makes of them.</summary>
    public void ShowRateUs(int IntParam, bool BoolParam, float FloatParam)
    {
        if (!ShowRateUsCondition(IntParam, BoolParam, FloatParam))
            return;

        int answer = GetRateUsResult();
        // A first-time player is asked without regard to the delay, and an accepted answer ends
        // the asking here.
        if (answer == NeverAnswered || (answer == Declined && IsRateUsDelayElapsed()))
            ShowRateUsPanel();
    }

    public int GetRateUsResult() => Persistence.GetEncrypted(RateUsResultSaveKey, NeverAnswered);

    /// <summary>The time is stored in the device's culture; one that no longer parses counts as long ago.</summary>
    public bool IsRateUsDelayElapsed() =>
        !DateTime.TryParse(Persistence.GetEncrypted(RateUsLastShow, ""), CultureInfo.CurrentCulture, out var declinedAt)
        || (Clock.UtcNow - declinedAt).TotalSeconds >= RateUsDelaySec;

    public void ReRateUsRoutine()
    {
        if (IsRateUsDelayElapsed())
            ShowRateUsPanel();
    }

    public void PlatformNativeRateUs() => StartRoutine(RunReviewFlow(Device.Service<IStoreReview>() ?? new NoStoreReview()));

    public virtual void OnYesClick()
    {
        // Saved before the review starts, so the answer stands even when the store reports an
        // error.
        Persistence.SaveEncrypted(RateUsResultSaveKey, Accepted);
        PlatformNativeRateUs();
        ClosePopup();
    }

    public virtual void OnNoClick() => Decline();

    public virtual void OnCloseClick() => Decline();

    public virtual bool ShowRateUsCondition(int IntParam, bool BoolParam, float FloatParam) => true;

    /// <summary>
    /// The pop-up arrives through a callback, so UIRateUsInstance is not yet set for this showing
    /// when the load has only begun.
    /// </summary>
    public virtual void ShowRateUsPanel() => Assets.Instantiate(UIInfoPanelRef, RateUsPanelParent).Then(instance =>
    {
        if (instance is null)
            return;

        UIRateUsInstance = instance.Get<UIRateUs>();
        UIRateUsInstance?.Toggle(true, OnYesClick, OnNoClick, OnCloseClick);
    });

    /// <summary>
    /// A failed request skips the launch, and the check at the end reports whichever step ran last.
    /// With NoStoreReview the request answers "NoStore", nothing is launched and "NoStore" is
    /// logged.
    /// </summary>
    private static IEnumerator<Wait> RunReviewFlow(IStoreReview store)
    {
        var step = store.RequestFlow();
        yield return Wait.For(step);
        if (step.Result.ErrorCode is null)
        {
            step = store.LaunchFlow(step.Result.ReviewInfo);
            yield return Wait.For(step);
        }

        if (step.Result.ErrorCode is { } error)
            Log.Error(error);
    }

    private void Decline()
    {
        Persistence.SaveEncrypted(RateUsResultSaveKey, Declined);
        Persistence.SaveEncrypted(RateUsLastShow, Clock.UtcNow.ToString(CultureInfo.CurrentCulture));
        ClosePopup();
    }

    private void ClosePopup()
    {
        // The pop-up may have been destroyed after an earlier close. No callbacks are passed,
        // since it remembers the ones to unbind.
        if (UIRateUsInstance.IsAlive())
            UIRateUsInstance.Toggle(false, null, null, null);
    }
}
