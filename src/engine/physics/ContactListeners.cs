namespace Brakka.Engine;

/// <summary>Hears other solids touch the one on its node. An end is heard even on a node that was switched off.</summary>
public interface IContactListener
{
    void OnContactBegin(Collider2D other);

    /// <summary>Every step after the one in which the contact began.</summary>
    void OnContactStay(Collider2D other);

    void OnContactEnd(Collider2D other);
}

/// <summary>Hears the overlaps of the collider on its node, when that or the other is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider2D other);

    void OnTriggerExit(Collider2D other);
}
