namespace Module.General.VersionHandler;

/// <summary>An asset that does something at the first launch of another version.</summary>
public interface IVersionChangeHandler
{
    VersionComparer VersionComparer { get; }

    void Execute(VersionChangeInfo info);
}
