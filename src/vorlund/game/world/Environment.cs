namespace Vorlund;

/// <summary>The layout of a mode scene, and in Arcade the crew that rebuilds it wherever the player is not looking.</summary>
public class Environment : Component
{
    public const float FieldHalfSize = 70;

    public Node BreakablesParent = null!;
    public Node SpawnPointsParent = null!;
    public Node PlayerSpawnPointsParent = null!;

    /// <summary>How many pixels beyond the screen's edges a ruin must be before it is rebuilt.</summary>
    public Vector2 CameraViewOffset;

    /// <summary>Real seconds between two rebuild passes.</summary>
    public float Delay = 5;

    private readonly List<Breakable> ToReconstructList = [];
    private List<Breakable> AllBreakables = [];

    public static Vector3 GetRandomPos() =>
        new(Rng.Range(-FieldHalfSize, FieldHalfSize), Rng.Range(-FieldHalfSize, FieldHalfSize), 0);

    /// <summary>The place on the path grid that is nearest to a point of the field.</summary>
    public static Vector3 NearestNode(Vector3 point) => PathGrid.Active?.NearestNode(point.XY()).WithZ(0) ?? point with { Z = 0 };

    public Vector3 GetSpawnPoint() => RandomChildPosition(SpawnPointsParent);

    public Vector3 GetPlayerPosition() => RandomChildPosition(PlayerSpawnPointsParent);

    /// <summary>Takes one prop a frame, in the scene's order.</summary>
    public IEnumerator<Wait> SubscribeToBreakEvents()
    {
        AllBreakables = BreakablesParent.FindAll<Breakable>();
        Action<Breakable> queue = OnBreakCompleteEvent;
        foreach (var breakable in AllBreakables)
        {
            breakable.OnBreakCompleteEvent += queue;

            // Most of a city is still waiting for its turn when the match starts, and rivals eat from the first second.
            if (breakable.bBreakComplete)
                queue(breakable);
            yield return Wait.NextFrame;
        }
    }

    public void OnStartGame()
    {
        if (GameInstance.SelectedGameMode == EGameMode.ARCADE)
            StartRoutine(Rebuild());
    }

    public void OnBreakCompleteEvent(Breakable BreakableObj) => ToReconstructList.Add(BreakableObj);

    protected override void OnDestroy()
    {
        foreach (var breakable in AllBreakables)
            breakable.OnBreakCompleteEvent -= OnBreakCompleteEvent;
        AllBreakables.Clear();
    }

    private static Vector3 RandomChildPosition(Node parent) => parent.Children[Rng.Range(0, parent.Children.Count)].Position;

    private IEnumerator<Wait> Rebuild()
    {
        var pause = Helpers.GetWaitForSecondsRealTime(Delay);
        Predicate<Breakable> rebuilt = TryRebuild;
        while (true)
        {
            ToReconstructList.RemoveAll(rebuilt);
            yield return pause;
        }
    }

    private bool TryRebuild(Breakable ruin)
    {
        if (Helpers.Camera is { } camera && camera.IsOnScreen(ruin.Node.Position, CameraViewOffset.X, CameraViewOffset.Y))
            return false;

        ruin.HandleRevive();
        return true;
    }
}
