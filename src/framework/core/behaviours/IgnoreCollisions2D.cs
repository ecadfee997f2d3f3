namespace Halvane;

/// <summary>Keeps a group of colliders from touching one another.</summary>
public class IgnoreCollisions2D : Component
{
    public List<Collider2D> IgnoreUs = [];

    protected override void OnCreate()
    {
        for (int i = 0; i < IgnoreUs.Count; i++)
        {
            for (int j = i + 1; j < IgnoreUs.Count; j++)
                Physics.Ignore(IgnoreUs[i], IgnoreUs[j]);
        }
    }
}
