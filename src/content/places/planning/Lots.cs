namespace Brakka.Content;

/// <summary>Cutting up rectangles of land. North is +y.</summary>
internal static class Lots
{
    public static Rect Between(float west, float south, float east, float north) => new(west, south, east - west, north - south);

    public static Rect Around(Vector2 center, float width, float depth) =>
        new(center.X - width / 2, center.Y - depth / 2, width, depth);

    extension(Rect lot)
    {
        public float West => lot.X;

        public float South => lot.Y;

        public float East => lot.X + lot.Width;

        public float North => lot.Y + lot.Height;

        /// <summary>Clockwise from the south-west.</summary>
        public Vector2[] Corners => [lot.Min, new(lot.West, lot.North), lot.Max, new(lot.East, lot.South)];

        public Rect Shrunk(float by) => Around(lot.Center, lot.Width - 2 * by, lot.Height - 2 * by);

        /// <summary>A point by its shares of the way east and north.</summary>
        public Vector2 At(float east, float north) => lot.Min + lot.Size * new Vector2(east, north);

        /// <summary>A point by its distance east and north of the middle.</summary>
        public Vector2 Off(float east, float north) => lot.Center + new Vector2(east, north);

        public Rect Part(float west, float south, float east, float north) =>
            Rect.Between(lot.At(west, south), lot.At(east, north));

        public bool Touches(Rect other) => lot.X < other.East && other.X < lot.East && lot.Y < other.North && other.Y < lot.North;

        /// <summary>As many equal plots as fit at that size, row by row from the south-west.</summary>
        public IEnumerable<(Rect Plot, int Column, int Row)> Plots(float width, float depth)
        {
            int columns = Math.Max(1, (int)(lot.Width / width + 0.001f)), rows = Math.Max(1, (int)(lot.Height / depth + 0.001f));
            var size = lot.Size / new Vector2(columns, rows);
            return
                from row in Enumerable.Range(0, rows)
                from column in Enumerable.Range(0, columns)
                select (new Rect(lot.X + column * size.X, lot.Y + row * size.Y, size.X, size.Y), column, row);
        }

        /// <summary>The outline with its corners rounded, clockwise.</summary>
        public Vector2[] Rounded(float radius, int steps = 3) => radius <= 0 ? lot.Corners :
        [
            .. from corner in lot.Shrunk(radius).Corners.Index()
               from step in Enumerable.Range(0, steps + 1)
               select corner.Item + Compass.Towards(180 - 90 * (corner.Index + (float)step / steps)) * radius,
        ];
    }
}
