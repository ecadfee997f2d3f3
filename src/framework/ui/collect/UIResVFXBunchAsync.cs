namespace Halvane;

/// <summary>A burst of stars that are loaded by key, one after another.</summary>
public class UIResVFXBunchAsync : Component
{
    public string StarKey = null!;

    public async Task Init(Item? item, string IconPath, Node Destination, Vector3 StartPos, float Scale)
    {
        int count = UIResVFX.CountFor(item);
        for (int i = 0; i < count; i++)
        {
            if ((await Assets.Instantiate(StarKey, Node, DestroyToken))?.Get<UIResVFXAsync>() is not { } star)
                continue;

            star.Node.Position = StartPos;
            star.Launch(i, count, IconPath, Scale, Destination, Node);
        }
    }
}
