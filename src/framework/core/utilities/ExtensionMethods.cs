using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Halvane;

/// <summary>Helpers on vectors, numbers, lists, texts and items. What is missing gives a default, never an exception.</summary>
public static partial class ExtensionMethods
{
    private const int MostDraws = 100;

    /// <summary>Turns counterclockwise.</summary>
    public static Vector2 Rotate(this Vector2 Vec, float Degrees)
    {
        var (sin, cos) = MathF.SinCos(Degrees * 0.017453292f);
        return new Vector2(cos * Vec.X - sin * Vec.Y, sin * Vec.X + cos * Vec.Y);
    }

    /// <summary>The compass bearing: degrees clockwise from +y, at least 0 and below 360.</summary>
    public static float Angle(this Vector2 Vec)
    {
        // The remainder is for a tiny negative angle, which plus 360 rounds to 360 itself.
        float angle = MathF.Atan2(Vec.X, Vec.Y) * 57.29578f;
        return angle < 0 ? (angle + 360) % 360 : angle;
    }

    /// <summary>Never below 1. The upper end, value plus delta, is left out.</summary>
    public static int RandomNear(this int Value, int Delta) => Rng.Range(Math.Max(1, Value - Delta), Math.Max(2, Value + Delta));

    public static Vector3 NearInCircleRaidus(this Vector3 InitialPos, float Radius) =>
        InitialPos + new Vector3(Rng.InUnitCircle() * Radius, 0);

    /// <summary>
    /// Distinct numbers from <paramref name="Min"/> up to but not including <paramref name="Max"/>. None when the range
    /// is too small, and fewer than asked for when a hundred draws did not find enough.
    /// </summary>
    public static List<int> RndNums(this int Min, int Max, int Amount)
    {
        long available = (long)Max - Min;
        if (available <= 0 || Amount > available)
            return [];
        if (Amount == available)
            return [.. Enumerable.Range(Min, Amount)];

        List<int> numbers = [];
        for (int draws = 0; numbers.Count < Amount && draws < MostDraws; draws++)
        {
            int number = Rng.Range(Min, Max);
            if (!numbers.Contains(number))
                numbers.Add(number);
        }
        return numbers;
    }

    public static T? Random<T>(this IReadOnlyList<T>? ChooseFrom) =>
        ChooseFrom.IsNullOrEmpty() ? default : ChooseFrom[Rng.Range(0, ChooseFrom.Count)];

    public static T? GetSafe<T>(this IReadOnlyList<T>? SomeList, int Index) =>
        Index >= 0 && Index < SomeList?.Count ? SomeList[Index] : default;

    public static T? GetSafe<T>(this T[]? SomeArray, int Index) =>
        Index >= 0 && Index < SomeArray?.Length ? SomeArray[Index] : default;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? SomeList) => SomeList is not { Count: > 0 };

    public static bool NotNulAndEmpty([NotNullWhen(true)] this string? Str) => !string.IsNullOrEmpty(Str);

    /// <summary>Rounds down, so 100 shows only when everything is done.</summary>
    public static string ToPercent(this float Value, bool bAddSymbol) =>
        ((int)MathF.Floor(Value * 100)).ToString(CultureInfo.InvariantCulture) + (bAddSymbol ? "%" : "");

    /// <summary>Tabs stay.</summary>
    public static string RemoveNewLinesAndSpaces(this string? InStr) =>
        InStr?.Replace("\n", "").Replace("\r", "").Replace(" ", "") ?? "";

    /// <summary>Items without a type or a UID equal nothing.</summary>
    public static bool TypeUIDEqual(this Item? I1, Item? I2) =>
        I1 is { Type.Length: > 0 } && I2 is { UID.Length: > 0 } && I1.Type == I2.Type && I1.UID == I2.UID;

    public static Item? GetFirstWithTypeUID(this List<Item>? List, Item? Other) => List?.Find(item => item.TypeUIDEqual(Other));

    public static bool IsLootBox(this Item? I) => I?.Type == Constants.ItemTypes.LootBox;

    public static bool IsResource(this Item? I) => I?.Type == Constants.ItemTypes.Resource;
}
