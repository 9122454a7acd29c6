namespace Hoverfair.Engine.Widgets;

/// <summary>A part of a widget that knows how much room its content needs.</summary>
public interface IHasNaturalSize
{
    Vector2 NaturalSize { get; }
}
