namespace Brakka.Engine;

/// <summary>A component that hears the events of the clips played by the <see cref="Animator"/> on its node.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
