namespace Module.General;

public sealed partial class ObjectPool
{
    /// <summary>The copies of one prototype.</summary>
    public sealed class PoolCollection(SceneObject parentContainer)
    {
        /// <summary>What the parked copies hang under.</summary>
        public SceneObject ParentContainer => parentContainer;

        /// <summary>The parked copies, in the order in which they were returned.</summary>
        public List<PoolContainer> PassiveList { get; } = [];

        /// <summary>The copies that are handed out, in the order in which they were taken.</summary>
        public List<PoolContainer> ActiveList { get; } = [];
    }
}
