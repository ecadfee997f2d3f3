using System.Diagnostics.CodeAnalysis;

namespace Brakka.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    private CancellationTokenSource? life;

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when this object is destroyed. Tasks that work for it pass this to their waits.</summary>
    public CancellationToken DestroyToken => IsDestroyed ? new CancellationToken(true) : (life ??= new()).Token;

    /// <summary>The newest of this object's running tweens, which are chained.</summary>
    internal Tween? FirstTween { get; set; }

    /// <summary>Stops this object's tweens where they are, without completing them.</summary>
    public void KillTweens()
    {
        while (FirstTween is { } tween)
            tween.Kill();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        KillTweens();
        life?.Cancel();
        life = null;
    }
}

public static class SceneObjectExtensions
{
    /// <summary>The one test for "neither missing nor destroyed".</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? self) => self is { IsDestroyed: false };

    /// <summary>Names a part of a tree where it is built, so that a recipe can wire it up further down.</summary>
    public static T As<T>(this T self, out T name) where T : SceneObject => name = self;
}
