using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>What goes on walls. Everything is drawn on the plane z = 0, facing +z.</summary>
internal static class Facades
{
    /// <summary>How far one flat detail lies above the next, so that the two never flicker.</summary>
    public const float Coat = 0.02f;

    /// <summary>
    /// Draws on the front and both flanks of a centred box, given each wall's length and whether it is the front.
    /// Buildings face the camera, which never sees their backs.
    /// </summary>
    public static void OnWalls(this MeshBuilder b, float width, float depth, Action<float, bool> draw)
    {
        using (b.At(0, 0, depth / 2))
            draw(width, true);
        foreach (int side in new[] { 1, -1 })
        {
            using (b.At(side * width / 2, 0, 0, side * 90))
                draw(depth, false);
        }
    }

    public static MeshBuilder Panel(this MeshBuilder b, float x, float y, float width, float height, Paint paint, int coat = 1) =>
        b.Quad(new(x, y, coat * Coat), width, height, paint);

    public static MeshBuilder Window(this MeshBuilder b, float x, float y, float width, float height, bool lit = false) =>
        b.Panel(x, y, width + 0.18f, height + 0.18f, Chalk).Panel(x, y, width, height, lit ? LitGlass : Glass, coat: 2);

    /// <summary>Calls <paramref name="draw"/> with the x and y of each window in a grid, and whether its light is on.</summary>
    public static void Grid(float span, int columns, float firstY, int rows, float storey, Action<float, float, bool> draw)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                draw(span * ((column + 0.5f) / columns - 0.5f), firstY + row * storey, (row * 5 + column * 3 + rows) % 7 == 0);
        }
    }

    public static MeshBuilder Door(this MeshBuilder b, float x, Color color, float width = 0.6f, float height = 1.1f) =>
        b.Panel(x, height / 2 + 0.05f, width + 0.2f, height + 0.1f, Chalk, coat: 2)
            .Panel(x, height / 2, width, height, Paint.Grounded(color), coat: 3);

    /// <summary>An opening with a pointed top, standing on <paramref name="y"/>.</summary>
    public static MeshBuilder Arch(this MeshBuilder b, float x, float y, float width, float height, Paint paint, int coat = 1)
    {
        float half = width / 2, shoulder = y + height - half, z = coat * Coat;
        return b.Face(
            paint,
            new(x - half, y, z),
            new(x + half, y, z),
            new(x + half, shoulder, z),
            new(x, y + height, z),
            new(x - half, shoulder, z));
    }

    public static MeshBuilder Disc(
        this MeshBuilder b, float x, float y, float radius, Paint paint, int coat = 1, int sides = 10) =>
        b.Face(paint, [.. Outline.Circle(radius, sides).Select(corner => new Vector3(x - corner.X, y + corner.Y, coat * Coat))]);

    /// <summary>Striped canvas that slopes out from the wall and ends in a valance.</summary>
    public static MeshBuilder Awning(this MeshBuilder b, float x, float y, float width, float reach, Color color, int stripes = 5)
    {
        float low = y - reach * 0.4f, step = width / stripes;
        for (int i = 0; i < stripes; i++)
        {
            float left = x - width / 2 + i * step, right = left + step;
            var cloth = i % 2 == 0 ? color : Chalk;
            b.Face(cloth, new(left, low, reach), new(right, low, reach), new(right, y, 0), new(left, y, 0));
            b.Quad(new(left + step / 2, low - 0.07f, reach), step, 0.14f, cloth);
        }
        return b;
    }
}
