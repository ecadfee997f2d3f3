namespace Halvane;

/// <summary>A burst of pooled stars, one for each unit of a collected item and twelve at most.</summary>
public class UIResVFXBunch : Component
{
    public void Init(Item? item, Node Destination, Vector3 StartPosLocal, float Scale)
    {
        string icon = item is null ? "Resource/SOFT.png" : $"{item.Type}/{item.UID}.png";
        int count = UIResVFX.CountFor(item);

        // Taken first, so that when the pool runs short the last star that there is still takes the bunch away.
        List<UIResVFX> stars = [];
        while (stars.Count < count && TheObjectPool.Get(Constants.VFX.SoftVFX, false)?.Get<UIResVFX>() is { } star)
            stars.Add(star);

        for (int i = 0; i < stars.Count; i++)
        {
            stars[i].Node.SetParent(Node);
            stars[i].Node.LocalPosition = StartPosLocal;
            stars[i].Launch(i, stars.Count, icon, Scale, Destination, Node);
        }
    }
}
