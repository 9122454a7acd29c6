namespace Module.General.VersionHandler;

/// <summary>How the present version must relate to the last one for a handler to run.</summary>
public enum VersionComparer : byte
{
    None,
    NotEqual,
    Greater,
    Less,
    Always,
}
