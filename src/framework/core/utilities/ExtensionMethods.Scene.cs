namespace Halvane;

// Helpers on cameras, nodes and images.
public static partial class ExtensionMethods
{
    /// <summary>
    /// Whether a point projects strictly inside the screen, widened on each side by the offsets in pixels. Depth is not
    /// looked at, so a point behind the camera can count too.
    /// </summary>
    public static bool IsOnScreen(this Camera? Cam, Vector3 WolrdPos, float WidthOffset = 0, float HeightOffset = 0)
    {
        if (!Cam.IsAlive())
            return false;

        var point = Cam.WorldToScreen(WolrdPos);
        return point.X > -WidthOffset && point.X < Screen.Width + WidthOffset
            && point.Y > -HeightOffset && point.Y < Screen.Height + HeightOffset;
    }

    /// <summary>Where the main camera shows a point, measured from the centre of a canvas of that size.</summary>
    public static Vector2 WorldToCanvasCoords(this Vector3 Pos, Vector2 CanvasSize) =>
        Camera.Main is { } camera ? (camera.WorldToViewport(Pos).XY() - new Vector2(0.5f)) * CanvasSize : default;

    /// <summary>The first node of that name, this one included, searching depth first.</summary>
    public static Node? FindTransform(this Node? T, string? Name)
    {
        if (!T.IsAlive() || string.IsNullOrEmpty(Name))
            return null;
        if (T.Name == Name)
            return T;

        for (int i = 0; i < T.Children.Count; i++)
        {
            if (T.Children[i].FindTransform(Name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Gives a pooled node back to its pool and destroys any other. Use it wherever either may turn up.</summary>
    public static void CustomDestroy(this Node? GO)
    {
        if (GO.IsAlive() && GO.Get<PoolObject>() is { PoolID: >= 0, PoolTag.Length: > 0 })
            GO.PoolDestroy();
        else
            GO.ADestroy();
    }

    /// <summary>A failed load leaves the image as it was, without a word.</summary>
    public static IEnumerator<Wait> LoadSprite(this Image? I, string? UID)
    {
        var load = Assets.Load<Sprite>(UID);
        yield return load;
        Show(I, load.Result);
    }

    /// <inheritdoc cref="LoadSprite"/>
    public static void LoadSpriteAsync(this Image? I, string? Address) =>
        Assets.Load<Sprite>(Address).Then(sprite => Show(I, sprite));

    private static void Show(Image? image, Sprite? sprite)
    {
        if (image.IsAlive() && sprite is not null)
            image.Sprite = sprite;
    }
}
