namespace Halvane;

/// <summary>Squeezes a button while it is held and lets it spring back.</summary>
public class ButtonAnimation : Component, IPointerDownListener, IPointerUpListener, IPointerExitListener
{
    public float pressScalePerc = 0.95f;
    public float pressDurationSec = 0.2f;
    public float releaseScalePerc = 1.03f;
    public float releaseDurationSec = 0.3f;

    /// <summary>Rest at <see cref="startScale"/> rather than at the scale that the node is created with.</summary>
    public bool bSetStartScale;
    public Vector3 startScale;

    /// <summary>This component's own node when not set.</summary>
    public Node? transformToScale;

    /// <summary>Off, a released button stays squeezed.</summary>
    public bool isScaleUp = true;

    private Vector3 _startScale;
    private Tween? _currentTween;
    private bool _isDown;

    public bool _isTweeningInProgress { get; private set; }

    private Node Subject => transformToScale ??= Node;

    public void SetStartScale(Vector3 scale) => _startScale = scale;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _isDown = true;
        PointerDown();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!_isDown)
            return;

        _isDown = false;
        PointerUp();
    }

    // A drag never gets here with the button down: taking the press over releases it first.
    public virtual void OnPointerExit(PointerEvent pointer)
    {
        if (!_isDown || (Subject.LocalScale - _startScale).XY().IsZero())
            return;

        _isDown = false;
        Play(Subject.ScaleTo(_startScale, 0.1f));
    }

    public virtual void PointerDown() => Play(Subject.ScaleTo(_startScale * pressScalePerc, pressDurationSec).Unscaled());

    public virtual void PointerUp() => Play(!isScaleUp ? null : Subject.InSequence(
        Subject.ScaleTo(_startScale * releaseScalePerc, releaseDurationSec * 0.6f),
        Subject.ScaleTo(_startScale, releaseDurationSec * 0.4f)).Unscaled());

    public void OnTweenerComplete(bool isUp, bool isDown)
    {
        _currentTween = null;
        _isTweeningInProgress = false;
    }

    protected override void OnCreate() => _startScale = bSetStartScale ? startScale : Subject.LocalScale;

    protected override void OnDestroy() => Play(null);

    private void Play(Tween? next)
    {
        _currentTween?.Kill();
        _currentTween = next?.OnComplete(() => OnTweenerComplete(!_isDown, _isDown));
        _isTweeningInProgress = next is not null;
    }
}
