/*
 * On activation hides every character and trail, shows those named in the player record, and then
 * subscribes to the record's change events. The same Show methods serve the first display and
 * later changes, each taking an id that is used as an index or passed on to the shown character.
 * Accessories and hair go to whichever character is current, so a change of character puts them on
 * again.
 */
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>Shows on the player what the player record says is worn, and follows every change at once.</summary>
public sealed class PlayerViewController : Component
{
    [EditorValue]
    internal CharacterViewController[] _characters = [];

    [EditorValue]
    internal BoardMaterialController _board = null!;

    [EditorValue]
    internal SceneObject[] _trails = [];

    [EditorValue]
    internal BoardMaterialsData[] _boards = [];

    /// <summary>
    /// Starts at 0, and the first ShowCharacter hides that entry before moving on, so the array
    /// must not be empty. The same holds for the trails.
    /// </summary>
    private int _currentCharacter;
    private int _currentBoard;
    private int _currentTrail;

    private static PlayerData Player => SaveManager.Instance.PlayerData;
    private CharacterViewController Shown => _characters[_currentCharacter];

    protected override void OnActivated()
    {
        foreach (CharacterViewController character in _characters)
            character.Object.Active = false;
        foreach (SceneObject trail in _trails)
            trail.Active = false;
        // Also puts on the accessories and sets the hair, which is why they have no calls of their
        // own here.
        ShowCharacter(Player.CharacterId);
        ShowTrail(Player.TrailId);
        ShowBoard(Player.BoardId);

        Player.ChangedCharacter += ShowCharacter;
        Player.ChangedBoard += ShowBoard;
        Player.ChangedTrail += ShowTrail;
        Player.ChangedHeadAccessory += ShowHeadAccessory;
        Player.ChangedBackAccessory += ShowBackAccessory;
        Player.ChangedBeltAccessory += ShowBeltAccessory;
        Player.ChangedHair += ShowHair;
    }

    /// <summary>
    /// Mirrors the subscriptions above; a handler left out here would run twice per change after
    /// the next activation.
    /// </summary>
    protected override void OnDeactivated()
    {
        Player.ChangedCharacter -= ShowCharacter;
        Player.ChangedBoard -= ShowBoard;
        Player.ChangedTrail -= ShowTrail;
        Player.ChangedHeadAccessory -= ShowHeadAccessory;
        Player.ChangedBackAccessory -= ShowBackAccessory;
        Player.ChangedBeltAccessory -= ShowBeltAccessory;
        Player.ChangedHair -= ShowHair;
    }

    private void ShowCharacter(int id)
    {
        // Shown follows _currentCharacter, so the old character has to be hidden before the index
        // changes.
        Shown.Object.Active = false;
        _currentCharacter = id;
        Shown.Object.Active = true;
        // Each accessory exists once and is handed from wearer to wearer, so the new character has
        // to take it over.
        ShowHeadAccessory(Player.HeadAccessoryId);
        ShowBackAccessory(Player.BackAccessoryId);
        ShowBeltAccessory(Player.BeltAccessoryId);
    }

    private void ShowBoard(int id)
    {
        _currentBoard = id;
        _board.SetMaterials(_boards[_currentBoard]);
    }

    private void ShowTrail(int id)
    {
        // Off before on, so that choosing the current trail again leaves it visible.
        _trails[_currentTrail].Active = false;
        _currentTrail = id;
        _trails[_currentTrail].Active = true;
    }

    private void ShowHeadAccessory(int id)
    {
        Shown.SwitchHeadAccessory(id);
        // The hair is set again after every change of head accessory, because SwitchHeadAccessory
        // leaves it alone.
        ShowHair(Player.ClearHairPlacement ? CharacterViewController.HiddenHair : CharacterViewController.OwnHair);
    }

    private void ShowBackAccessory(int id) => Shown.SwitchBackAccessory(id);

    private void ShowBeltAccessory(int id) => Shown.SwitchBeltAccessory(id);

    private void ShowHair(int id) => Shown.ChangeHair(id);
}
