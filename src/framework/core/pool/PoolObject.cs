using System.Globalization;

namespace Halvane;

/// <summary>Sits on the root of every pooled template. It knows its place in the pool, and can go back by itself.</summary>
public sealed class PoolObject : Component, IUpdatable
{
    public string? PoolTag;
    public int PoolID;

    /// <summary>When it was last switched on, in seconds since the scene loaded.</summary>
    public float ActivationTime;

    /// <summary>Scaled seconds of being active after which it goes back; at 0 or less it never does.</summary>
    public float Lifetime = -1;

    public float Timer;

    public void Init(string? TagToSet, int IDToSet) => (PoolTag, PoolID) = (TagToSet, IDToSet);

    public void OnUpdate()
    {
        if (Lifetime <= 0)
            return;

        Timer += Clock.Delta;
        if (Timer < Lifetime)
            return;

        Node.PoolDestroy();
        Timer = 0;
    }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1} Time: {2}", PoolTag, PoolID, ActivationTime);

    protected override void OnEnable()
    {
        Timer = 0;
        ActivationTime = (float)Clock.SinceSceneLoad;
    }
}
