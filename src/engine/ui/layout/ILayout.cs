namespace Brakka.Engine;

/// <summary>A component that places rectangles. It is called at the end of every frame, parents before children.</summary>
public interface ILayout
{
    void Arrange();
}
