namespace Module.General;

/// <summary>A component that is put back into its first state whenever its copy is taken from the pool.</summary>
public interface IResettable
{
    void ResetSettings();
}
