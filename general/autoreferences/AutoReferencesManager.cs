/*
 * Connects objects that offer references with objects that need them. Contexts supply both:
 * sources are listed by the types they are offered under, and targets are kept with the members to
 * fill. Initialize takes in the contexts that already exist, and the ContextHandler events report
 * later ones. Each such change updates the two dictionaries and then fills all targets again.
 */
using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Fills the members of every registered target from the registered sources: at launch, and whenever a context comes or goes.</summary>
[LaunchOrder(4)]
public sealed class AutoReferencesManager : SelfInstancingMono
{
    /// <summary>Held only so that the asset is loaded with the manager's template; it registers itself.</summary>
    [EditorValue]
    internal ScriptableObjectReferencesContext? scriptableObjectReferencesContext;

    /// <summary>
    /// A type gets its list when it is first offered or first asked for, so a list may be empty,
    /// and it stays after its last source has gone.
    /// </summary>
    private readonly Dictionary<Type, List<object>> sourcesDictionary = [];
    /// <summary>
    /// Targets are filled in the order of their registration. The target object is the key, so two
    /// contexts cannot list the same one at once.
    /// </summary>
    private readonly OrderedDictionary<object, TargetMembersContainer> targetsDictionary = [];

    protected override bool ShouldBeCreatedFromPrefab => true;

    /// <exception cref="InvalidOperationException">The field is of a type that cannot be filled.</exception>
    public static bool TrySetTargetField(object target, FieldInfo field, Dictionary<Type, List<object>> sources) =>
        AutoReferencesUtility.TrySetValueIntoField(target, field, SourcesFor(field.FieldType, sources))
            ? true
            : throw CannotFill(field.FieldType);

    /// <exception cref="InvalidOperationException">The property is of a type that cannot be filled.</exception>
    public static bool TrySetTargetProperty(
        object target,
        PropertyInfo property,
        Dictionary<Type, List<object>> sources
    ) =>
        AutoReferencesUtility.TrySetValueIntoProperty(target, property, SourcesFor(property.PropertyType, sources))
            ? true
            : throw CannotFill(property.PropertyType);

    public void AddSources(IContext context)
    {
        // A source offered under two types goes into two lists. Nothing checks for duplicates, so
        // adding a context twice lists its sources twice.
        foreach ((object source, Type type) in Offers(context))
            OfferedAs(type, sourcesDictionary).Add(source);
    }

    /// <exception cref="ArgumentException">A target is already registered.</exception>
    public void AddTargets(IContext context)
    {
        foreach (TargetData target in context.GetTargetsData())
            targetsDictionary.Add(target.TargetObject, target.TargetMembers);
    }

    /// <summary>Withdraws a context's sources.</summary>
    public void RemoveInjectObject(IContext context)
    {
        // The offers are read from the context again, so it must still name the same sources and
        // types as when it was added. Each offer takes out one entry, and an unknown type is
        // passed over.
        foreach ((object source, Type type) in Offers(context))
            sourcesDictionary.GetValueOrDefault(type)?.Remove(source);
    }

    /// <summary>Forgets a context's targets.</summary>
    public void RemoveFillingObject(IContext context)
    {
        foreach (TargetData target in context.GetTargetsData())
            targetsDictionary.Remove(target.TargetObject);
    }

    /// <summary>
    /// Refills every target, not just new ones, since a source that has come or gone may concern
    /// members filled earlier.
    /// </summary>
    public void FillObjects()
    {
        // Filling must not register or remove targets, as changing the dictionary during this loop
        // makes it throw.
        foreach ((object target, TargetMembersContainer members) in targetsDictionary)
        {
            // A member of a type that cannot be filled throws here, which ends the run and leaves
            // later targets as they were.
            members.FieldInfos.ForEach(field => TrySetTargetField(target, field!, sourcesDictionary));
            members.PropertyInfos.ForEach(property => TrySetTargetProperty(target, property!, sourcesDictionary));
        }
    }

    protected internal override void Initialize()
    {
        Object.KeepAcrossScenes();
        ContextHandler.OnAddContext += ContextHandlerAddContext;
        ContextHandler.OnRemoveContext += ContextHandlerRemoveContext;
        // Catches up on contexts registered before the events were subscribed to. All are taken in
        // before the single fill, so a target can receive sources from a context that comes after
        // its own.
        foreach (IContext context in ContextHandler.GetCurrentContexts())
        {
            AddSources(context);
            AddTargets(context);
        }
        FillObjects();
    }

    /// <summary>
    /// ContextHandler's events are static and would otherwise keep calling the destroyed manager.
    /// </summary>
    protected override void OnDestroyed()
    {
        ContextHandler.OnAddContext -= ContextHandlerAddContext;
        ContextHandler.OnRemoveContext -= ContextHandlerRemoveContext;
    }

    private static IEnumerable<(object Source, Type Type)> Offers(IContext context) =>
        context
            .GetSourcesData()
            .SelectMany(source => source.SourceObjectTypes.Select(type => (source.SourceObject, type)));

    /// <summary>
    /// Returns the list held in the dictionary itself, and creates an empty one if nobody has
    /// offered the type yet.
    /// </summary>
    private static List<object> SourcesFor(Type memberType, Dictionary<Type, List<object>> sources) =>
        AutoReferencesUtility.TryGetSimpleType(memberType, out Type? simpleType)
            ? OfferedAs(simpleType, sources)
            : throw CannotFill(memberType);

    /// <summary>The sources offered under exactly this type; offers under its bases or interfaces do not count.</summary>
    private static List<object> OfferedAs(Type type, Dictionary<Type, List<object>> sources) =>
        sources.GetValueOrDefault(type) ?? (sources[type] = []);

    private static InvalidOperationException CannotFill(Type memberType) =>
        new($"A member of the type {memberType} cannot be filled with references.");

    private void ContextHandlerAddContext(IContext context)
    {
        AddSources(context);
        AddTargets(context);
        FillObjects();
    }

    private void ContextHandlerRemoveContext(IContext context)
    {
        // Both removals come before the fill, so the remaining targets are filled without the
        // withdrawn sources. The removed targets are not touched again and keep what their members
        // hold.
        RemoveInjectObject(context);
        RemoveFillingObject(context);
        FillObjects();
    }
}
