namespace Module.General.AutoReferences;

/// <summary>A set of objects to offer as references, and of objects whose members want some.</summary>
public interface IContext
{
    SourceData[] GetSourcesData();

    TargetData[] GetTargetsData();
}
