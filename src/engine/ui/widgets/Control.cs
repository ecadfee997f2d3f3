namespace Brakka.Engine;

/// <summary>A widget that the player works, and that can be switched off.</summary>
public abstract class Control : UiComponent
{
    /// <summary>While false, nothing on this node hears a press.</summary>
    public bool Interactable { get; set; } = true;
}
