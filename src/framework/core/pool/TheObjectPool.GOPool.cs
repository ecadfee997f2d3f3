using System.Globalization;

namespace Halvane;

public sealed partial class TheObjectPool
{
    /// <summary>One live pool. Each object is either in the queue, inactive, or in the slot of its id, never both.</summary>
    public sealed class GOPool
    {
        public readonly List<Template> Templates;
        public readonly string Tag;
        public readonly Pool.ResizePolicy Resize;
        public readonly Node Parent;

        /// <summary>The folder of the idle objects; none for a pool that can hold nothing.</summary>
        public readonly Node? PoolTransformn;

        public readonly Queue<PoolObject> AvailableObjects = new();
        public PoolObject?[] ObjectsInUse = [];
        public int LastInstantiatedTemplateIndex;

        public GOPool(Pool entry, Node parent)
        {
            (Templates, Tag, Resize, Parent) = (entry.Templates, entry.Tag, entry.Resize, parent);
            if (Templates.IsNullOrEmpty() || entry.Size <= 0 || !Tag.NotNulAndEmpty())
                return;

            PoolTransformn = new Node(Tag).Spawn(Parent);
            Enlarge(entry.Size);
        }

        public Node? Get(Vector3 position, Quaternion rotation, bool bSetPosAndRot)
        {
            if (PoolTransformn is null)
                return null;

            // Somebody may have destroyed an object outright after giving it back.
            while (AvailableObjects.TryPeek(out var front) && !front.IsAlive())
                AvailableObjects.Dequeue();

            if (AvailableObjects.Count == 0 && Resize == Pool.ResizePolicy.REUSE)
                ForceRemoveObjectFromUse(NewestInUse());
            else if (AvailableObjects.Count == 0 && Resize == Pool.ResizePolicy.GROW)
                Enlarge(ObjectsInUse.Length + 1);
            if (!AvailableObjects.TryDequeue(out var pooled))
                return null;

            var node = pooled.Node;
            if (bSetPosAndRot)
                (node.Position, node.Rotation) = (position, rotation);
            node.Active = true;
            ObjectsInUse[pooled.PoolID] = pooled;
            node.Get<IPoolObject>()?.PoolBeginPlay();
            return node;
        }

        public void SetBack(PoolObject pooled)
        {
            if (!RemoveObjectFromUse(pooled.PoolID))
                return;

            pooled.Node.Get<IPoolObject>()?.PoolEndPlay();
            Shelve(pooled);
        }

        private void Enlarge(int size)
        {
            int firstNew = ObjectsInUse.Length;
            if (size <= firstNew)
            {
                Log.Error("[ERROR] Unable to shrink Array! You may implement it if you want!");
                return;
            }

            Array.Resize(ref ObjectsInUse, size);
            for (int id = firstNew; id < size; id++)
                InitNewObject(id);
        }

        private void InitNewObject(int id)
        {
            int index = LastInstantiatedTemplateIndex % Templates.Count;
            LastInstantiatedTemplateIndex = index + 1;
            if (TryInstantiate(Templates[index])?.Get<PoolObject>() is not { } pooled)
                return;

            pooled.Init(Tag, id);
            Shelve(pooled);
        }

        private Node? TryInstantiate(Template template)
        {
            try
            {
                return template.Instantiate();
            }
            catch (Exception failure)
            {
                Log.Error("[ERROR] Error while adding objects to the pool!", $"{Tag}: {failure}");
                return null;
            }
        }

        // Off first: coming from under an inactive holder, it would otherwise run for a moment under the folder.
        private void Shelve(PoolObject pooled)
        {
            pooled.Node.Active = false;
            pooled.Node.SetParent(PoolTransformn);
            AvailableObjects.Enqueue(pooled);
        }

        private bool RemoveObjectFromUse(int id)
        {
            if (id < 0 || id >= ObjectsInUse.Length)
            {
                Log.Error(FormattableString.Invariant(
                    $"[ERROR] ObjectsInUse Capacity is nit proper! PoolID: {id} Capacity: {ObjectsInUse.Length}"));
                return false;
            }

            bool wasOut = ObjectsInUse[id] is not null;
            ObjectsInUse[id] = null;
            return wasOut;
        }

        // It is about to be handed out again, so it stays where it is in the tree.
        private void ForceRemoveObjectFromUse(int index)
        {
            var pooled = ObjectsInUse.GetSafe(index);
            if (!pooled.IsAlive())
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "[ERROR] RemoveObjectFromUse:( {0} {1}", Tag, index));
                return;
            }

            // The slot is cleared first, so that an object that gives itself back on hearing this is not queued twice.
            ObjectsInUse[index] = null;
            pooled.Node.Get<IPoolObject>()?.PoolEndPlay();
            pooled.Node.Active = false;
            AvailableObjects.Enqueue(pooled);
        }

        private int NewestInUse()
        {
            PoolObject? newest = null;
            foreach (var pooled in ObjectsInUse)
            {
                if (pooled.IsAlive() && (newest is null || pooled.ActivationTime > newest.ActivationTime))
                    newest = pooled;
            }
            return newest?.PoolID ?? -1;
        }
    }
}
