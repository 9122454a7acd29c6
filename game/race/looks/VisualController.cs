/*
 * Init stores the characters with their view controllers and animators and hides them all; it has
 * to run before activation, which subscribes to the movement events and draws a look.
 * RandomizeView then shows one character, dresses or undresses it and picks a board finish. The
 * movement events reach only the animator of the character shown.
 */
using Hoverfair.Engine.Animation;

namespace Hoverfair.Game.Race;

/// <summary>Gives a bot a new random look whenever it joins the race, and animates its character.</summary>
public sealed class VisualController : Component
{
    /// <summary>
    /// A draw above this dresses the bot, and one at or below it leaves the bot bare.
    /// </summary>
    private const float BareShare = 0.3f;

    [EditorValue]
    internal BoardMaterialsData[] _boardsData = [];

    private SceneObject[] _characters = [];
    /// <summary>
    /// Runs parallel to _characters and _characterViewController, so one index serves all three. An
    /// entry is null where no animator was found.
    /// </summary>
    private Animator?[] _charactersAnimators = [];
    private BoardMaterialController _boardViewControllers = null!;
    private CharacterViewController[] _characterViewController = [];
    private AiPhysicsInteractionHandler _aiPhysicsInteractionHandler = null!;
    /// <summary>
    /// RandomizeView hides this entry before its first draw, so Init needs at least two characters.
    /// </summary>
    private int _currentCharacterIndex = 1;

    /// <summary>
    /// Null for a character without an animator, in which case the cues below are skipped.
    /// </summary>
    private Animator? ShownAnimator => _charactersAnimators[_currentCharacterIndex];

    /// <param name="trickAnimator">Not used: tricks have a controller of their own.</param>
    public void Init(
        SceneObject[] characters,
        BoardMaterialController boardViewControllers,
        Animator trickAnimator,
        AiPhysicsInteractionHandler aiPhysicsInteractionHandler
    )
    {
        _characters = characters;
        _boardViewControllers = boardViewControllers;
        _aiPhysicsInteractionHandler = aiPhysicsInteractionHandler;
        _characterViewController = Array.ConvertAll(characters, character => character.Get<CharacterViewController>());
        _charactersAnimators = Array.ConvertAll(characters, character => character.Find<Animator>());
        foreach (SceneObject character in characters)
            character.Active = false;
    }

    public void RandomizeView()
    {
        Chance chance = Runtime.Cosmetics;
        // Hidden before the new index is drawn, since the old one is lost afterwards. Drawing the
        // same character again simply shows it once more.
        _characters[_currentCharacterIndex].Active = false;
        _currentCharacterIndex = chance.Whole(0, _characters.Length);
        _characters[_currentCharacterIndex].Active = true;

        CharacterViewController character = _characterViewController[_currentCharacterIndex];
        if (chance.Value() > BareShare)
            DressAtRandom(character);
        else
            Undress(character);
        _boardViewControllers.SetMaterials(chance.Pick(_boardsData));
    }

    /// <summary>
    /// Runs on every activation, so a bot that is switched off and on again comes back with a new
    /// look.
    /// </summary>
    protected override void OnActivated()
    {
        _aiPhysicsInteractionHandler.OnMove += Ride;
        _aiPhysicsInteractionHandler.OnIdle += Rest;
        _aiPhysicsInteractionHandler.OnJump += Jump;
        RandomizeView();
    }

    protected override void OnDeactivated()
    {
        _aiPhysicsInteractionHandler.OnMove -= Ride;
        _aiPhysicsInteractionHandler.OnIdle -= Rest;
        _aiPhysicsInteractionHandler.OnJump -= Jump;
    }

    /// <summary>
    /// RandomHeadAccessory also decides whether the hair shows. Each draw can give id 0, so even a
    /// dressed bot may lack some accessories.
    /// </summary>
    private static void DressAtRandom(CharacterViewController character)
    {
        character.RandomHeadAccessory();
        character.RandomBackAccessory();
        character.RandomBeltAccessory();
    }

    private static void Undress(CharacterViewController character)
    {
        character.SwitchHeadAccessory(CharacterViewController.NoAccessory);
        // Needed because an earlier random head accessory may have hidden the hair, and
        // SwitchHeadAccessory does not bring it back.
        character.ChangeHair(CharacterViewController.OwnHair);
        character.SwitchBackAccessory(CharacterViewController.NoAccessory);
        character.SwitchBeltAccessory(CharacterViewController.NoAccessory);
    }

    /// <summary>
    /// Flying is a lasting flag, which Rest clears again, whereas Jump fires a cue once per event.
    /// </summary>
    private void Ride() => ShownAnimator?.SetFlag(CharacterCues.Flying, true);

    private void Rest() => ShownAnimator?.SetFlag(CharacterCues.Flying, false);

    private void Jump() => ShownAnimator?.Fire(CharacterCues.Jump);
}
