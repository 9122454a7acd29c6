namespace Hoverfair.Game.State;

/// <summary>Puts a player who has no advert-interval test group into one, and reports it.</summary>
[ExecutionOrder(-1)]
public sealed class AdIntervalTestHandler : Component
{
    /// <summary>The groups. Of several, the last is never drawn.</summary>
    [EditorValue]
    internal int[] _intervalOptions = null!;

    /// <summary>The group has no effect on the module's pacing, so the module is not kept.</summary>
    public void Construct(AdModule adModule) { }

    protected override void OnActivated()
    {
        SettingsData settings = SaveManager.Instance.SettingsData;
        if (settings.TechnicalTestField != 0)
            return;
        settings.TechnicalTestField = _intervalOptions[Chance.Whole(0, _intervalOptions.Length - 1)];
        SaveManager.Instance.SaveSettingsData();
        EventSender.Instance.ReportAdIntervalGroup(settings.TechnicalTestField);
    }
}
