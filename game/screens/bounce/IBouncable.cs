namespace Hoverfair.Game.Screens;

/// <summary>A view that has the scene's <see cref="BounceHandler"/> bounce its images.</summary>
public interface IBouncable
{
    BounceRequest? NeedBounce { get; set; }
}
