namespace Brakka.Engine;

/// <summary>A component that is called once a frame while it runs.</summary>
public interface IUpdatable
{
    void OnUpdate();
}

/// <summary>A component that is called once a frame after everything has moved, and before the cameras do.</summary>
public interface ILateUpdatable
{
    void OnLateUpdate();
}

/// <summary>A component that hears the game lose and regain the focus.</summary>
public interface IFocusListener
{
    void OnFocusChanged(bool focused);
}

/// <summary>A component that hears the game go to the background and come back.</summary>
public interface IPauseListener
{
    void OnPauseChanged(bool paused);
}
