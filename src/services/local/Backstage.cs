namespace Lumora.Local;

/// <summary>Lends the local services a place in the frame loop, which no scene load takes away.</summary>
internal sealed class Backstage : Component
{
    private static readonly WorldLocal<Backstage?> Shared = new(null);

    public static Backstage Current
    {
        get
        {
            if (!Shared.Value.IsAlive())
            {
                Shared.Value = new Node("Local services").Spawn().Add(new Backstage());
                Shared.Value.Node.KeepAcrossScenes();
            }

            return Shared.Value;
        }
    }

    /// <summary>Answers on the game's next frame, paused or not. Callers rely on a service never answering at once.</summary>
    public static void Later(Action answer) => Current.CallLater(0, answer);

    public static Task<T> Later<T>(T result)
    {
        var answer = new TaskCompletionSource<T>();
        Later(() => answer.SetResult(result));
        return answer.Task;
    }

    /// <summary>Spawns a template on the next frame and hands over its root's component; none if the load fails.</summary>
    public static void Bring<T>(string key, Action<T?> arrived) where T : Component =>
        Assets.Instantiate(key).Then(root =>
        {
            root?.KeepAcrossScenes();
            arrived(root?.Get<T>());
        });
}
