/*
 * Draws values from the caller's Random, whose state advances as it goes, so reordering calls
 * changes what a given seed yields.
 */
namespace Brakka.Content;

internal static class Dice
{
    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());

    public static Vector2 Within(this Random random, Rect area) => area.At(random.NextSingle(), random.NextSingle());

    public static T OneOf<T>(this Random random, params T[] choices) => choices[random.Next(choices.Length)];
}
