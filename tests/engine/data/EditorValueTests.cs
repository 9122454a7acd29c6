/*
 * Checks what a copied scene object takes along and how data files fill the members marked as
 * editor values. Card serves both: it has marked fields and properties, and an unmarked click
 * count that stands for run time state. Copies are judged by clicking the copied button, data
 * files by the values read or the message of the exception.
 */
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Engine.Tests;

public sealed class EditorValueTests
{
    private static readonly DataFiles Files = new(typeof(EditorValueTests).Assembly, "data");

    [Fact]
    public void ACopyPointsIntoItselfSharesWhatLiesOutsideAndLeavesRunTimeStateBehind()
    {
        var outside = new SceneObject("Outside");
        var template = new SceneObject("Card");
        SceneObject face = template.AddChild("Face");
        Card card = template.Add(
            new Card
            {
                _parts = [face, outside],
                _speed = 2,
                Clicks = 7,
            }
        );
        // The handler belongs to the template's own card, so Copy has to point it at the copied
        // card for the click below to count there.
        face.Add(new Button()).Clicked += card.Count;

        SceneObject copy = template.Copy();
        ((IClickHandler)copy.Children[0].Get<Button>()).OnClicked();

        Card copied = copy.Get<Card>();
        // Face lies within the template and is replaced by its copy, while the object outside
        // stays the very same one.
        Assert.Equal([copy.Children[0], outside], copied._parts);
        // The copy's unmarked count starts at 0 and the click makes it 1. The template's 7 stays,
        // which shows that its card did not hear the click.
        Assert.Equal((2, 1, 7), (copied._speed, copied.Clicks, card.Clicks));
    }

    [Fact]
    public void ADataFileSetsTheEditorValuesThatItNames()
    {
        Card card = Files.Fill(new Card(), "tuning.json", "good");
        Assert.Equal((3.5f, Direction.Up, 0x800000FFu), (card._speed, card.Lift, card.Tint.Pack()));
    }

    [Theory]
    [InlineData("misspelt", "sped")]
    [InlineData("malformed", "lift")]
    public void AFaultInADataFileNamesTheFileAndTheMember(string section, string member)
    {
        // Filling an existing card and loading a new one must report a fault alike. The name sped
        // matches no member of Card, while lift matches one, so there the fault lies in the value.
        foreach (
            Action read in (Action[])
                [() => Files.Fill(new Card(), "tuning.json", section), () => Files.Load<Card>("tuning.json", section)]
        )
        {
            string message = Assert.Throws<InvalidDataException>(read).Message;
            Assert.Contains("tuning.json", message);
            Assert.Contains(member, message);
        }
    }

    private sealed class Card : Component
    {
        [EditorValue]
        internal SceneObject[] _parts = [];

        [EditorValue]
        internal float _speed;

        [EditorValue]
        public Vector3 Lift { get; set; }

        [EditorValue]
        public Color Tint { get; set; }

        public int Clicks { get; set; }

        public void Count() => Clicks++;
    }
}
