using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace Hoverfair.Engine;

/// <summary>Everything that makes up an application, as handed to a host. One definition serves one run.</summary>
public sealed class AppDefinition
{
    public string ProductName { get; set; } = "Untitled";
    public string Version { get; set; } = "1.0.0";

    /// <summary>Whether rendering counts as one pipeline for the whole frame rather than camera by camera, for whoever times it.</summary>
    public bool UsesRenderPipeline { get; set; }

    /// <summary>The build list. The first scene is loaded at launch.</summary>
    public List<SceneDefinition> Scenes { get; } = [];

    /// <summary>Run in order before the first scene loads.</summary>
    public List<Action> LaunchRoutines { get; } = [];

    /// <summary>The application's own code, for whoever looks up its classes at run time.</summary>
    public List<Assembly> Assemblies { get; } = [];

    public ResourceLibrary Resources { get; } = new();

    /// <summary>What lives for the whole run and any <c>Construct</c> may ask for. A later entry replaces an earlier one.</summary>
    public IServiceCollection Services { get; } = new ServiceCollection();
}
