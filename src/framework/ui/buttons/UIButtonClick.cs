namespace Halvane;

/// <summary>The base of components that act on the click of the button beside them, for as long as they are enabled.</summary>
public class UIButtonClick : Component
{
    public Button? MyButton;

    public void ToggleClickListener(bool bOn)
    {
        if (bOn)
            MyButton?.Clicked += OnButtonClick;
        else
            MyButton?.Clicked -= OnButtonClick;
    }

    public virtual void OnButtonClick() => Log.Warning("Implement method in inherited scripts...", this);

    protected virtual void OnEnableRoutine() => ToggleClickListener(true);

    protected virtual void OnDisableRoutine() => ToggleClickListener(false);

    protected virtual void OnAwakeRoutine() => MyButton = Node.Get<Button>();

    protected sealed override void OnCreate() => OnAwakeRoutine();

    protected sealed override void OnEnable() => OnEnableRoutine();

    protected sealed override void OnDisable() => OnDisableRoutine();
}
