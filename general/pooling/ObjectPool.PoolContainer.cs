using System.Diagnostics.CodeAnalysis;

namespace Module.General;

public sealed partial class ObjectPool
{
    /// <summary>One copy, with what has been looked up on it.</summary>
    public sealed class PoolContainer(SceneObject gameObject)
    {
        private readonly Dictionary<Type, Component?> entityDictionary = [];
        private readonly IResettable[] resettables = [.. gameObject.FindAll<IResettable>()];

        public SceneObject GameObject { get; } = gameObject;

        /// <summary>The component of a class on the copy's root. The answer is kept, even if it is that there is none.</summary>
        public bool TryGetEntity<T>([NotNullWhen(true)] out T? entity)
            where T : Component
        {
            if (!entityDictionary.TryGetValue(typeof(T), out Component? found))
                entityDictionary[typeof(T)] = found = GameObject.Find<T>();
            entity = (T?)found;
            return entity is not null;
        }

        public void ResetAll() => Array.ForEach(resettables, static resettable => resettable.ResetSettings());
    }
}
