namespace Brakka.Engine;

/// <summary>Whose axes a turn is measured about.</summary>
public enum Space
{
    Own,
    World,
}
