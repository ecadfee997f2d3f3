namespace Vorlund;

/// <summary>Sizes and colours the arena's floor, and fills it with a staggered grid of one-hit breakables.</summary>
public class ArenaGenerator : Component
{
    /// <summary>The floor's mesh is this wide at scale 1.</summary>
    private const float PlaneSize = 10;

    public (int x, int y) Size;

    /// <summary>Pairs of floor colours, one of which is drawn.</summary>
    public List<Color> Colors = [];
    public Node Plane = null!;
    public Template BreakablePrefab = null!;
    public float Step = 5;
    public Vector2 CurrentPos;

    /// <summary>Awaits nothing, so the arena stands when this returns.</summary>
    public Task Generate()
    {
        try
        {
            LayFloor();
            FillGrid();
            return Task.CompletedTask;
        }
        catch (Exception failure)
        {
            return Task.FromException(failure);
        }
    }

    private void LayFloor()
    {
        var tiles = new Vector2(Size.x, Size.y) / PlaneSize;
        Plane.LocalScale = new Vector3(tiles.X + 0.2f, 1, tiles.Y + 0.2f);

        var floor = Plane.Get<MeshRenderer>()!.OwnMaterial;
        int pair = Rng.Range(0, Colors.Count / 2);
        floor.SetVector("Tiling", new Vector4(tiles, 0, 0));
        floor.SetColor("Color_1", Colors.GetSafe(2 * pair));
        floor.SetColor("Color_2", Colors.GetSafe(2 * pair + 1));
    }

    private void FillGrid()
    {
        int columns = (int)MathF.Floor(Size.x / Step) - 1;
        int rows = (int)MathF.Floor(Size.y / Step) - 1;
        float startY = Step * 0.5f - Size.y * 0.5f;
        float lowestY = Step - Size.y * 0.5f;

        CurrentPos = new Vector2(Step - Size.x * 0.5f, startY);
        for (int column = 0; column < columns; column++)
        {
            // Set, not added to: half a step more could round to just under the limit and lose the column's first place.
            if (column % 2 == 1)
                CurrentPos.Y = lowestY;

            for (int row = 0; row < rows; row++, CurrentPos.Y += Step)
            {
                if (CurrentPos.Y >= lowestY)
                    PlaceBreakable();
            }
            CurrentPos = new Vector2(CurrentPos.X + Step, startY);
        }
    }

    private void PlaceBreakable()
    {
        var prop = BreakablePrefab.Build();
        prop.LocalPosition = CurrentPos.WithZ(0);
        prop.Get<Breakable>()!.LifeTimer.InitialHP = 1;
        prop.Spawn(GameMode.I.BreakablesParent);
    }
}
