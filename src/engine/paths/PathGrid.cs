namespace Brakka.Engine;

/// <summary>Nodes over the field, for placing things and finding ways. Intact props cost extra but are no wall.</summary>
public sealed class PathGrid : Component
{
    public const float Spacing = 2;

    // Small enough that a building met head-on is pressed on, while one that is only in the corner of the way is rounded.
    private const float PropCost = 1.4f;

    // Anything smaller falls at a touch, and is not worth a detour.
    private const float SmallestObstacle = 0.9f;
    private const double SecondsRemembered = 1;

    private readonly PriorityQueue<int, float> open = new();
    private Cell[] cells = [];
    private int side;
    private int search;

    public static PathGrid? Active => World.Current.Paths;

    /// <summary>Half the field's width. The outermost nodes lie half a spacing inside it.</summary>
    public float HalfSize { get; init; } = 70;

    private float Outermost => HalfSize - Spacing / 2;

    public Vector2 NearestNode(Vector2 point) => PlaceOf(CellAt(point));

    /// <summary>The point itself, or for one beyond the outermost nodes the nearest point between them.</summary>
    public Vector2 Confine(Vector2 point) => Vector2.Clamp(point, new Vector2(-Outermost), new Vector2(Outermost));

    /// <summary>Where to head first, on the cheapest way from one point to another.</summary>
    public Vector2 FirstTurn(Vector2 from, Vector2 to)
    {
        if (IsClear(from, to))
            return to;

        int start = CellAt(from);
        int goal = CellAt(to);
        Search(start, goal);

        // Walked from the goal backwards, the first node in plain view is the farthest.
        Vector2? turn = null;
        for (int cell = goal; cell != start; cell = cells[cell].CameFrom)
        {
            if (IsTaken(cell))
                return to;
            if (turn is null && IsClear(from, PlaceOf(cell)))
                turn = PlaceOf(cell);
        }
        return turn ?? to;
    }

    protected override void OnEnable()
    {
        side = (int)(2 * HalfSize / Spacing);
        cells = new Cell[side * side];
        World.Current.Paths = this;
    }

    protected override void OnDisable()
    {
        if (Active == this)
            World.Current.Paths = null;
    }

    private int CellAt(Vector2 point)
    {
        var index = Vector2.Round((Confine(point) + new Vector2(Outermost)) / Spacing);
        return (int)index.Y * side + (int)index.X;
    }

    private Vector2 PlaceOf(int cell) => new Vector2(cell % side, cell / side) * Spacing - new Vector2(Outermost);

    private bool IsClear(Vector2 from, Vector2 to)
    {
        int start = CellAt(from);
        int steps = (int)(2 * Vector2.Distance(from, to) / Spacing) + 1;
        for (int i = 1; i <= steps; i++)
        {
            int cell = CellAt(Vector2.Lerp(from, to, (float)i / steps));
            if (cell != start && IsTaken(cell))
                return false;
        }
        return true;
    }

    // Asked of the physics only where somebody is going, so the rest of the city costs nothing.
    private bool IsTaken(int index)
    {
        ref var cell = ref cells[index];
        if (Clock.Now < cell.KnownUntil)
            return cell.Taken;

        const float margin = Spacing / 4;
        var place = PlaceOf(index);
        cell.KnownUntil = Clock.Now + SecondsRemembered;
        cell.Taken = false;
        foreach (var collider in World.Current.Space.Near(place, new Vector2(margin)))
        {
            var outline = collider.Outline;
            cell.Taken |= collider.Node.Layer == ColliderSpace.PropLayer
                && Math.Min(outline.Half.X, outline.Half.Y) + outline.Radius >= SmallestObstacle
                && outline.IsWithin(margin, place);
        }
        return cell.Taken;
    }

    // A*. Every node can be entered, so it always arrives.
    private void Search(int start, int goal)
    {
        search++;
        open.Clear();
        Reach(start, start, 0, goal);
        while (open.Dequeue() is var cell && cell != goal)
        {
            var (row, column) = Math.DivRem(cell, side);
            for (int y = Math.Max(row - 1, 0); y <= Math.Min(row + 1, side - 1); y++)
            {
                for (int x = Math.Max(column - 1, 0); x <= Math.Min(column + 1, side - 1); x++)
                {
                    int next = y * side + x;
                    float length = Vector2.Distance(PlaceOf(cell), PlaceOf(next));
                    Reach(next, cell, cells[cell].Cost + length * (IsTaken(next) ? PropCost : 1), goal);
                }
            }
        }
    }

    private void Reach(int index, int from, float cost, int goal)
    {
        ref var cell = ref cells[index];
        if (cell.Search == search && cell.Cost <= cost)
            return;

        (cell.Search, cell.Cost, cell.CameFrom) = (search, cost, from);
        open.Enqueue(index, cost + Vector2.Distance(PlaceOf(index), PlaceOf(goal)));
    }

    private struct Cell
    {
        public double KnownUntil;
        public bool Taken;
        public int Search;
        public float Cost;
        public int CameFrom;
    }
}
