namespace Vorlund;

public static class Helpers
{
    private static readonly Dictionary<float, Wait> WaitForSecDict = [];
    private static readonly Dictionary<float, Wait> WaitForSecRTDict = [];
    private static readonly LiveInstance<Camera> Cam = new();

    public static Camera? Camera => Cam.Value ??= Camera.Main;

    public static Wait GetWaitForSeconds(float Time) => Shared(WaitForSecDict, Time, Wait.Seconds);

    public static Wait GetWaitForSecondsRealTime(float Time) => Shared(WaitForSecRTDict, Time, Wait.RealSeconds);

    public static void OnTermsLinkClick() => Utils.OpenURL(Device.Settings.Text("links.terms"), "Terms");

    public static void OnPrivacyLinkClick() => Utils.OpenURL(Device.Settings.Text("links.privacy"), "Privacy");

    /// <summary>Whether the main camera shows the node, on a screen widened by a margin of pixels on every side.</summary>
    public static bool IsInView(this Node node, float margin = 0) =>
        Camera is { } camera && camera.IsOnScreen(node.Position, margin, margin);

    /// <summary>Plays a random variant of an in-game sound, when there is an audio service.</summary>
    public static void PlaySound(string uid)
    {
        if (Audio.I.IsAlive())
            Audio.I.PlaySound(uid, -1, Audio.ESFXType.INGAME);
    }

    private static Wait Shared(Dictionary<float, Wait> cache, float seconds, Func<float, Wait> make) =>
        cache.TryGetValue(seconds, out var wait) ? wait : cache[seconds] = make(seconds);
}
