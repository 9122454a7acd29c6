namespace Hoverfair.Sdk;

/// <summary>The social network's analytics, which are only told that the application was started.</summary>
public interface ISocialAnalytics
{
    bool IsInitialized { get; }

    /// <param name="onFinished">Runs later, whether or not it worked.</param>
    /// <param name="onVisibilityChanged">Hears whether the game is in view when the service shows something over it.</param>
    void Initialize(Action onFinished, Action<bool> onVisibilityChanged);

    void ActivateApp();
}
