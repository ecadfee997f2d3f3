namespace Brakka.Engine;

/// <summary>The machine and the build that the game is running on.</summary>
public static class Device
{
    public static string Language => Platform.Language;

    public static BuildSettings Settings => Platform.Settings;

    public static IHttp Http => Platform.Http;

    public static string AppId => Settings.Text("app.id");

    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    private static Platform Platform => World.Current.Platform;

    public static void OpenLink(string address) => Platform.Links?.Open(address);

    /// <summary>The outside service of that kind, if this machine has one.</summary>
    public static T? Service<T>() where T : class => Platform.Service<T>();
}

/// <summary>Shows an address to the player, outside the game.</summary>
public interface ILinkOpener
{
    void Open(string address);
}
