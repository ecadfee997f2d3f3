namespace Vorlund;

/// <summary>Keeps its node at a fixed offset from another.</summary>
public class Follower : Component, IUpdatable
{
    public Node? FollowMe;
    public Vector3 FollowOffset;

    public void OnUpdate()
    {
        if (FollowMe.IsAlive())
            Node.Position = FollowMe.Position + FollowOffset;
    }

    protected override void OnDisable() => FollowMe = null;
}
