namespace Brakka.Engine;

/// <summary>Takes one value of its target from where it is to another. Static lambdas keep making one cheap.</summary>
public sealed class ValueTween<TTarget, TValue>(
    TTarget target, TValue to, float seconds,
    Func<TTarget, TValue> read, Action<TTarget, TValue> write, Func<TValue, TValue, float, TValue> blend)
    : Tween(target, seconds)
    where TTarget : SceneObject
    where TValue : struct
{
    private readonly TTarget subject = target;
    private TValue from;

    protected override void Begin() => from = read(subject);

    protected override void Apply(float progress) => write(subject, progress == 1 ? to : blend(from, to, progress));
}
