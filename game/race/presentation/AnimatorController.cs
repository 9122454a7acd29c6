/*
 * Passes the board's movement events on to the animator of the character in use. The saved player
 * data supplies the character id, which picks one entry of the animator array, and a change of
 * character moves that index. Events are hooked up only while the component is active.
 */
using Hoverfair.Engine.Animation;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>Tells the animator of the player's character what the board is doing.</summary>
public sealed class AnimatorController : Component
{
    /// <summary>By character id.</summary>
    [EditorValue]
    internal Animator[] _animtaors = [];

    /// <summary>
    /// Indexes _animtaors directly, so a character id without an entry there throws at the next
    /// cue.
    /// </summary>
    private int _currentIndex;
    private HoverBoardController _controller = null!;

    private static PlayerData Player => SaveManager.Instance.PlayerData;

    protected override void OnCreated()
    {
        _currentIndex = Player.CharacterId;
        _controller = Object.Get<HoverBoardController>();
    }

    protected override void OnActivated()
    {
        Player.ChangedCharacter += Follow;
        _controller.OnMoving += Ride;
        _controller.OnIdle += Rest;
        _controller.OnJump += Jump;
    }

    protected override void OnDeactivated()
    {
        Player.ChangedCharacter -= Follow;
        _controller.OnMoving -= Ride;
        _controller.OnIdle -= Rest;
        _controller.OnJump -= Jump;
    }

    private void Follow(int characterId) => _currentIndex = characterId;

    private void Ride() => _animtaors[_currentIndex].SetFlag(CharacterCues.Flying, true);

    private void Rest() => _animtaors[_currentIndex].SetFlag(CharacterCues.Flying, false);

    private void Jump() => _animtaors[_currentIndex].Fire(CharacterCues.Jump);
}
