/*
 * Registers settings assets under the names the foundation library defines, and adds the routine
 * that creates its self-instancing objects at launch. The assets are given as factories, so one
 * may load another by name when it runs.
 */
using Module.General;
using Module.General.AutoReferences;
using Module.General.Tooltips;
using Module.General.TutorialSystem;
using Module.General.VersionHandler;

namespace Hoverfair.Content.Services;

/// <summary>What the foundation library needs of the application before the first scene: its settings assets and its launch routine.</summary>
public static class FoundationSetup
{
    public static void Register(AppDefinition app)
    {
        ResourceLibrary resources = app.Resources;
        resources.Set(VersionHandlerSettings.FileName, () => new VersionHandlerSettings());
        resources.Set(TutorialSettings.FileName, () => new TutorialSettings());
        resources.Set(
            TooltipsSettings.FileName,
            () =>
                new TooltipsSettings
                {
                    templates = [new(TooltipsSettings.DEFAULT_TEMPLATE_ID, TooltipTemplate.Build())],
                }
        );
        resources.Set(
            ScriptableObjectReferencesContextContainer.DEFAULT_NAME,
            () => new ScriptableObjectReferencesContext()
        );
        // This factory loads the references context through the same library, so the context's
        // name must be registered before the factory runs, though not before this line.
        resources.Set(SelfInstancingPrefabs.FileName, () => ManagerTemplates(resources));
        app.LaunchRoutines.Add(SelfInstancingMono.CreateInstances);
    }

    private static SelfInstancingPrefabs ManagerTemplates(ResourceLibrary resources)
    {
        var references = new SceneObject(nameof(AutoReferencesManager));
        // Add returns the component, which lets the shared context be assigned to it directly.
        references.Add(new AutoReferencesManager()).scriptableObjectReferencesContext =
            resources.Load<ScriptableObjectReferencesContext>(ScriptableObjectReferencesContextContainer.DEFAULT_NAME);

        var templates = new SelfInstancingPrefabs();
        // The template is filed under the full name of its component type, so the key follows if
        // the type is renamed or moved.
        templates.Add(typeof(AutoReferencesManager).FullName!, references);
        return templates;
    }
}
