namespace Vorlund;

/// <summary>A breakable that drives along a path until it is broken, and starts over when it is rebuilt.</summary>
public class Movable : Breakable
{
    public WaypointPath? PathComponent;

    public override void BeginPlay()
    {
        base.BeginPlay();
        StartMoving();
    }

    public override void OnBreakEvent(int InitialHP)
    {
        PathComponent?.Pause();
        base.OnBreakEvent(InitialHP);
    }

    public override void HandleRevive()
    {
        base.HandleRevive();
        StartMoving();
    }

    public void StartMoving()
    {
        if (PathComponent is not { Waypoints: [var first, ..] })
            return;

        Node.Position = first;
        PathComponent.Restart();
    }
}
