/*
 * Holds one shared Setting for each theme and picks it by the theme's level. The settings store
 * methods and styles rather than built scenery, so nothing is modelled until some caller runs
 * them. What a setting leaves out falls back to the defaults in Setting: the great wheel as
 * gateway, the cloud layer below, and neither weather nor a floor. The strides all differ, which
 * gives each fair its own order of acts, so a new setting needs a stride of its own.
 */
namespace Hoverfair.Content.World;

/// <summary>The setting of each theme.</summary>
internal static class Settings
{
    /// <summary>
    /// Plant wraps round the list, so repeats set how common a plant is: Flower fills two places in
    /// five, and turn 7 gives index 2, Blossom. The windmill is both an attraction and the landmark
    /// here.
    /// </summary>
    private static readonly Setting Meadow = new()
    {
        Footing = Footings.Crag,
        Lamp = Lamps.Globe,
        Plants = [Plants.Tree, Plants.Flower, Plants.Blossom, Plants.Poplar, Plants.Flower],
        Sideshows = [Plants.Toadstool, Stalls.Hut, Balloons.Bunch, Stalls.Tent],
        Hoops = [Hoops.Rainbow, Hoops.BalloonArch],
        Stride = 1,
        Attractions = [Carousel.Build, Windmill.Build, TeaCups.Build, BigTop.Build, Towers.HelterSkelter],
        Landmark = Windmill.Build,
        Floaters = [Floaters.HotAirBalloon, Floaters.Gulls],
        Vista = Vistas.Hills,
        Weather = Weathers.Petals,
    };

    /// <summary>
    /// Trees and poplars take two places in five each, and balloons take the fifth. The clown's
    /// mouth replaces the great wheel as the gateway, and there is no weather.
    /// </summary>
    private static readonly Setting SunnyFair = new()
    {
        Footing = Footings.Crag,
        Lamp = Lamps.Globe,
        Plants = [Plants.Tree, Balloons.Bunch, Plants.Poplar, Plants.Tree, Plants.Poplar],
        Sideshows = [Stalls.Booth, Stalls.Tent, Balloons.Bunch],
        Hoops = [Hoops.BalloonArch, Hoops.Marquee],
        Stride = 8,
        Attractions =
        [
            BigTop.Build,
            Carousel.Build,
            Thrillers.Coaster,
            Towers.Swings,
            TeaCups.Build,
            Towers.HelterSkelter,
            Clowns.Stall,
            Thrillers.SwingBoat,
            Towers.Drop,
        ],
        Landmark = FerrisWheel.Build,
        Floaters = [Floaters.HotAirBalloon, Floaters.HotAirBalloon, Floaters.Airship],
        Vista = Vistas.Cloudbanks,
        Gateway = Clowns.Gate,
    };

    /// <summary>
    /// The three plants simply alternate, so turn 4 gives Cane again. The gateway and the view
    /// below are left to the defaults, so this fair floats above clouds.
    /// </summary>
    private static readonly Setting CandyLand = new()
    {
        Footing = Footings.Cupcake,
        Lamp = Lamps.Globe,
        Plants = [Sweets.Lollipop, Sweets.Cane, Sweets.IceCream],
        Sideshows = [Sweets.Muffin, Stalls.Booth, Sweets.Gumdrops, Sweets.Lollipop],
        Hoops = [Hoops.Doughnut, Hoops.Rainbow],
        Stride = 3,
        Attractions =
        [
            Giants.Sundaes,
            TeaCups.Build,
            Giants.Pinwheels,
            Carousel.Build,
            Towers.HelterSkelter,
            FerrisWheel.Build,
            Towers.Swings,
        ],
        Landmark = Cake.Build,
        Floaters = [Floaters.Bonbon, Floaters.HotAirBalloon],
        Vista = Vistas.Puddings,
        Weather = Weathers.Sprinkles,
    };

    /// <summary>
    /// Below and FloorDepth belong together: one draws the sea and the other tells how deep it
    /// lies. With only one of them set, the floor that is drawn and the depth that is reported
    /// would disagree. Because the plants wrap, the palms at turns 2 and 3 stand next to each
    /// other.
    /// </summary>
    private static readonly Setting SunsetPier = new()
    {
        Footing = Footings.Jetty,
        Lamp = Lamps.Lantern,
        Plants = [Plants.Palm, Stalls.Parasol, Plants.Palm],
        Sideshows = [Stalls.Hut, Stalls.Booth, Stalls.Parasol],
        Hoops = [Hoops.Marquee, Hoops.BalloonArch],
        Stride = 5,
        Attractions =
        [
            FerrisWheel.Build,
            Thrillers.Coaster,
            Thrillers.SwingBoat,
            Carousel.Build,
            Towers.HelterSkelter,
            Towers.Swings,
            Towers.Drop,
        ],
        Landmark = Lighthouse.Build,
        Floaters = [Floaters.Gulls, Floaters.Airship, Floaters.HotAirBalloon],
        Vista = Vistas.Sunset,
        Below = Depths.Sea,
        FloorDepth = Depths.SeaDepth,
    };

    /// <summary>
    /// DeadTree fills places 0 and 2 of four, so every second plant is a dead tree. The mansion
    /// serves as the landmark and also takes its turn among the attractions.
    /// </summary>
    private static readonly Setting HauntedFunhouse = new()
    {
        Footing = Footings.Crag,
        Lamp = Lamps.Lantern,
        Plants = [Plants.DeadTree, Figurines.Pumpkin, Plants.DeadTree, Plants.Toadstool],
        Sideshows = [Figurines.Pumpkin, Figurines.Graves, Stalls.Tent],
        Hoops = [Hoops.Cobweb, Hoops.Marquee],
        Stride = 10,
        Attractions =
        [
            Clowns.Stall,
            Giants.PumpkinPatch,
            BigTop.Build,
            FerrisWheel.Build,
            Mansion.Build,
            Carousel.Build,
            Thrillers.SwingBoat,
        ],
        Landmark = Mansion.Build,
        Floaters = [Floaters.Ghost],
        Vista = Vistas.Crags,
        Weather = Weathers.Fireflies,
        Gateway = Clowns.Gate,
    };

    /// <summary>
    /// Two plants in three are firs. An empty plant list would compile, but Plant would then fail
    /// with a division by zero, so each list needs at least one entry.
    /// </summary>
    private static readonly Setting WinterFair = new()
    {
        Footing = Footings.Glacier,
        Lamp = Lamps.Lantern,
        Plants = [Plants.Fir, Plants.Fir, Figurines.Crystals],
        Sideshows = [Figurines.Snowman, Stalls.Hut, Figurines.Presents],
        Hoops = [Hoops.Wreath, Hoops.Snowflake],
        Stride = 6,
        Attractions =
        [
            Giants.FestiveFir,
            Carousel.Build,
            Giants.SnowFamily,
            FerrisWheel.Build,
            Towers.HelterSkelter,
            Towers.Swings,
            BigTop.Build,
        ],
        Landmark = Castle.Build,
        Floaters = [Floaters.Snowflake, Floaters.HotAirBalloon],
        Vista = Vistas.Peaks,
        Weather = Weathers.Snow,
    };

    /// <summary>
    /// Downtown stands at places 0 and 4 of seven, so it comes round twice as often as the other
    /// attractions. As at the pier, the grid and its depth must be set as a pair.
    /// </summary>
    private static readonly Setting NeonNight = new()
    {
        Footing = Footings.Saucer,
        Lamp = Lamps.Tube,
        Plants = [Plants.Palm, Figurines.NeonStar, Figurines.Crystals],
        Sideshows = [Figurines.NeonBolt, Figurines.Speaker, Figurines.NeonHeart, Stalls.Booth],
        Hoops = [Hoops.NeonRing, Hoops.NeonHexagon],
        Stride = 2,
        Attractions =
        [
            Skyscrapers.Downtown,
            FerrisWheel.Build,
            Skyscrapers.Equaliser,
            Thrillers.Coaster,
            Skyscrapers.Downtown,
            Towers.Drop,
            Towers.Swings,
        ],
        Landmark = Skyscrapers.Rocket,
        Floaters = [Floaters.Planet, Floaters.Airship],
        Vista = Vistas.City,
        Below = Depths.Grid,
        FloorDepth = Depths.GridDepth,
    };

    /// <summary>
    /// The position in this array is the theme's level, so reordering it gives themes the wrong
    /// scenery. It must also stay below the settings: static fields are initialised in the order of
    /// the text, and an array placed above them would be filled with nulls.
    /// </summary>
    private static readonly Setting[] ByLevel =
    [
        Meadow,
        SunnyFair,
        CandyLand,
        SunsetPier,
        HauntedFunhouse,
        WinterFair,
        NeonNight,
    ];

    /// <summary>
    /// Levels run from 0 to 6, and level 3 gives SunsetPier. Any other level throws an
    /// IndexOutOfRangeException, so a new theme needs an entry in ByLevel first.
    /// </summary>
    public static Setting Of(Theme theme) => ByLevel[theme.Level];
}
