using Hoverfair.Engine.Physics;
using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;

namespace Hoverfair.Game.State;

/// <summary>A trigger across the track that moves the racers' respawn points and counts the player's first visit.</summary>
public sealed class Checkpoint : Component, ITriggerEnterListener
{
    /// <summary>Must equal the checkpoint's place in the level's array.</summary>
    [EditorValue]
    internal int _index;

    [EditorValue]
    internal SceneObject? _visitedVisual;

    [EditorValue]
    internal SceneObject? _notVisitedVisual;

    [EditorValue]
    internal SceneObject _respawnPosition = null!;

    /// <summary>Scenery that is shown only while the player is near.</summary>
    [EditorValue]
    internal SceneObject[]? _relatedGameObjects;

    private bool _isVisited;
    private bool _isEnabled;

    /// <summary>The player's first visit. Carries the index.</summary>
    public event Action<int>? OnCheckPointEnter;

    public int Index => _index;

    /// <summary>Whether the related scenery is shown.</summary>
    public bool IsEnabled => _isEnabled;

    public SceneObject RespwanPostition => _respawnPosition;

    public void SetIndex(int index) => _index = index;

    public void OnCheckPointVisit()
    {
        SetCondition(true);
        OnCheckPointEnter?.Invoke(_index);
    }

    public void SetCondition(bool isVisited)
    {
        _isVisited = isVisited;
        if (_visitedVisual is null || _notVisitedVisual is null)
            return;
        _visitedVisual.Active = isVisited;
        _notVisitedVisual.Active = !isVisited;
    }

    public void HandleObjectsRender(bool isObjectsRender)
    {
        if (_relatedGameObjects is null)
            return;
        _isEnabled = isObjectsRender;
        foreach (SceneObject related in _relatedGameObjects)
            related.Active = isObjectsRender;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Find<IRespawnable>() is not { } racer)
            return;
        if (racer.IsAI)
            racer.UpdateRespawnPosition(_respawnPosition, _index);
        // Riding back through a visited checkpoint must not move the player's respawn point back; a bot's always follows.
        if (!_isVisited)
        {
            racer.UpdateRespawnPosition(_respawnPosition, _index);
            if (!racer.IsAI)
                CountVisitOf(other.Object);
        }
        racer.FinishRespawn();
    }

    private void CountVisitOf(SceneObject player)
    {
        OnCheckPointVisit();
        player.Find<CrystalReceiveHandler>()?.MakeTick();
        if (BuildList.IsInTutorial)
            EventSender.Instance.ReportTutorialSteps(_index);
        else
            EventSender.Instance.ReportCheckpoint(BuildList.ActiveIndex, _index);
    }
}
