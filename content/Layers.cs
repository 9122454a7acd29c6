namespace Hoverfair.Content;

/// <summary>The physics layers of the game's scenes.</summary>
public static class Layers
{
    /// <summary>Checkpoints, kill zones, boost strips and other triggers.</summary>
    public const int Zone = 0;

    /// <summary>What racers ride on.</summary>
    public const int Ground = 1;

    /// <summary>Fixed things that racers bump into and bots steer round: rails, walls, posts.</summary>
    public const int Obstacle = 2;

    public const int Trap = 3;
    public const int Player = 4;
    public const int Bot = 5;

    /// <summary>Stops only the camera.</summary>
    public const int Scenery = 6;

    /// <summary>The triggers with which racers push each other.</summary>
    public const int Bumper = 7;
}
