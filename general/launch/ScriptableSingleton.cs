namespace Module.General;

/// <summary>The common base of the settings assets of which there is one.</summary>
public abstract class ScriptableSingleton : Asset;
