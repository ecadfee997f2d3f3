namespace Halvane;

// What content says about a pool, and what a pooled object may want to hear.
public sealed partial class TheObjectPool
{
    /// <summary>For a component on the root of a pooled object.</summary>
    public interface IPoolObject
    {
        /// <summary>It has been handed out, and is active and in place.</summary>
        void PoolBeginPlay();

        /// <summary>It is being taken back.</summary>
        void PoolEndPlay();
    }

    public sealed class Pool
    {
        public string Tag = "";

        /// <summary>Variants, used in turn. Each needs a <see cref="PoolObject"/> on its root.</summary>
        public List<Template> Templates = [];

        public int Size;
        public ResizePolicy Resize;

        /// <summary>What a pool does when all its objects are out.</summary>
        public enum ResizePolicy
        {
            /// <summary>Gives nothing.</summary>
            LIMIT,

            /// <summary>Takes back the object that went out last.</summary>
            REUSE,

            /// <summary>Makes one more.</summary>
            GROW,
        }
    }
}
