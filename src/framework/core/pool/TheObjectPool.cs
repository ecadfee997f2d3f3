namespace Halvane;

/// <summary>
/// Makes a scene's short-lived objects once, then hands them out and takes them back by tag. Without a manager in the
/// scene its static operations give nothing; they never create one.
/// </summary>
public sealed partial class TheObjectPool : AManager<TheObjectPool>
{
    public Camera? Cam;
    public List<Pool?> Pools = [];

    /// <summary>Nodes for <see cref="GetSceneObject"/> to find by name.</summary>
    public List<Node> SceneObjects = [];

    public List<Material> Materials = [];

    public Dictionary<string, GOPool> PoolDict { get; } = [];

    public Dictionary<string, Node> SceneObjDic { get; } = [];

    public static Node? Get(string? Tag, bool bSetPosAndRot = false) =>
        Get(Tag, Vector3.Zero, Quaternion.Identity, bSetPosAndRot);

    /// <summary>The object stays under its pool's folder unless the caller moves it.</summary>
    public static Node? Get(string? Tag, Vector3 Position, Quaternion Rotation, bool bSetPosAndRot = true) =>
        Tag.NotNulAndEmpty() ? Instance?.Demand(Tag)?.Get(Position, Rotation, bSetPosAndRot) : null;

    /// <summary>Hands out an effect only where it would be seen.</summary>
    public static Node? PlayVFX(string? StrID, Vector3 Pos, Quaternion Rot) =>
        Exist && I.Cam.IsOnScreen(Pos, 0, 0) ? Get(StrID, Pos, Rot) : null;

    public static void PutBack(PoolObject? PObject)
    {
        if (!Exist)
            Log.Error("[ERROR] Trying to Put Back object to Pool -> But there is no TheObjectPool exists.");
        else if (!PObject.IsAlive())
            Log.Error("[ERROR] Trying to return NULL Object to the pool!");
        else
            I.Demand(PObject.PoolTag)?.SetBack(PObject);
    }

    public static bool Has(string? Tag) => Instance?.Find(Tag) is not null;

    /// <summary>Switches an object that is out on or off, without taking it back.</summary>
    public static void SetActive(string? Tag, PoolObject? PObject, bool bActive)
    {
        if (PObject.IsAlive())
            Instance?.Find(Tag)?.ObjectsInUse.GetSafe(PObject.PoolID)?.Node.Active = bActive;
    }

    public static Node? GetSceneObject(string? Tag) => Tag is null ? null : Instance?.SceneObjDic.GetValueOrDefault(Tag);

    public static Material? GetMaterial(int Index) => Instance?.Materials.GetSafe(Index);

    public static Node? GetTransform() => Instance?.Node;

    public override void Init()
    {
        foreach (var node in SceneObjects)
        {
            if (node.IsAlive())
                SceneObjDic.TryAdd(node.Name, node);
        }
        foreach (var entry in Pools)
            InitSinglePool(entry);

        Cam = Camera.Main;
        if (Cam is null)
            Log.Error("Unable to find main Camera on the scene!", Node);
    }

    /// <summary>Builds a pool now, tagged with the template's name.</summary>
    public void RuntimeAdd(Template TemplateToPool, int Amount, Pool.ResizePolicy ResizeToSet) =>
        InitSinglePool(EntryFor(TemplateToPool, Amount, ResizeToSet));

    /// <summary>Adds an entry for <see cref="Init"/> to build; afterwards it is too late.</summary>
    public void Add(Template TemplateToPool, int Amount, Pool.ResizePolicy ResizeToSet)
    {
        if (!Pools.Exists(entry => entry?.Tag == TemplateToPool.Name))
            Pools.Add(EntryFor(TemplateToPool, Amount, ResizeToSet));
    }

    private static Pool EntryFor(Template template, int size, Pool.ResizePolicy resize) =>
        new() { Tag = template.Name, Templates = [template], Size = size, Resize = resize };

    private static bool LacksPoolObject(Template? template)
    {
        try
        {
            return template is null || !template.Has<PoolObject>();
        }
        catch (Exception)
        {
            // A broken recipe must not cost the scene its other pools. It is reported when the pool runs it again.
            return false;
        }
    }

    private void InitSinglePool(Pool? entry)
    {
        if (entry is null)
            return;

        if (LacksPoolObject(entry.Templates.GetSafe(0)))
            Log.Error("[ERROR] Missing PoolObject component! " + entry.Tag);
        else if (!PoolDict.ContainsKey(entry.Tag))
            PoolDict[entry.Tag] = new GOPool(entry, Node);
    }

    private GOPool? Find(string? tag) => tag.NotNulAndEmpty() ? PoolDict.GetValueOrDefault(tag) : null;

    private GOPool? Demand(string? tag)
    {
        var pool = Find(tag);
        if (pool is null)
            Log.Error($"{Node} [ERROR] Unable to Find Pool with TAG: {tag}");
        return pool;
    }
}
