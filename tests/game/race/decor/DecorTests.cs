/*
 * Puts each decorative component on a bare object in an empty scene, runs simulated time and
 * compares the motion or light with expected values. Part makes the objects, Watch records a value
 * frame by frame and AssertTurned compares rotations. Components with random behaviour are checked
 * by the range of what was seen, those with steady motion by exact angles. The scene belongs to
 * the test instance, and disposing of the host ends it.
 */
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Graphics;
using Hoverfair.Game.Race;

namespace Hoverfair.Tests.Game.Race;

/// <summary>The fairground's moving parts, each on a bare object.</summary>
public sealed class DecorTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RidesTurnTheirPartsByTheirGearingAndStandStillInAPause()
    {
        (SceneObject deck, SceneObject crank, SceneObject tray, SceneObject pot, SceneObject cup) = (
            Part(),
            Part(),
            Part(),
            Part(),
            Part()
        );
        (SceneObject wheel, SceneObject drive, SceneObject head, SceneObject spinner) = (
            Part(),
            Part(),
            Part(),
            Part()
        );
        SceneObject[] chairs = [Part(), Part(), Part()];
        Part().Add(new CarouselController { Platform = deck, Cranks = [crank] });
        Part()
            .Add(
                new TeaCupController
                {
                    platform = tray,
                    teaPot = pot,
                    teaCups = [cup],
                }
            );
        Part().Add(new ClownGameController { clownHead = head });
        wheel.Add(new FerrisWheelController { chairs = chairs, wheelsForward = [drive] });
        spinner.Add(new SimpleRotateCarnival { rotX = true });
        SceneObject slider = Part()
            .Add(
                new SimpleTranslate
                {
                    moveX = true,
                    moveZ = true,
                    moveZSpeed = 3,
                }
            )
            .Object;

        _host.RunFor(1);
        // With the clock's scale at 0 the next second must add nothing, so the angles below are
        // those of one second of motion.
        _host.Runtime.Clock.Scale = 0;
        _host.RunFor(1);

        AssertTurned(deck, 0, -12, 0);
        AssertTurned(crank, 0, 0, -150);
        AssertTurned(tray, 0, 15, 0);
        // The gearing shows in the ratios: the pot turns at half the tray's 15 degrees and against
        // it, the cup at one and a half times and with it.
        AssertTurned(pot, 0, -7.5f, 0);
        AssertTurned(cup, 0, 22.5f, 0);
        AssertTurned(head, 0, 40 * MathF.Sin(0.5f), 0);
        AssertTurned(wheel, 0, 0, -15);
        // The drive wheel turns ten times as far as the big wheel's 15 degrees, in the opposite
        // direction.
        AssertTurned(drive, 0, 0, 150);
        AssertTurned(chairs[^1], 0, 0, 18 * 1.5f * MathF.Sin(3 * 0.2f));
        AssertTurned(spinner, -50, 0, 0);
        // Only the Z speed was set, so the 2 units along X come from the component's default
        // speed.
        Assert.Equal(0, Vector3.Distance(new Vector3(-2, 0, -3), slider.Position), 0.01f);
    }

    /// <summary>
    /// At speed 4 over a distance of 4 each leg takes one second: up to 4 and back to 0, or from
    /// the top down to 0 and back up.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 0)]
    [InlineData(true, 0, 4)]
    public void AHorseGoesToAndFroAndAReversedOneStartsAtTheTop(bool isReversed, float afterOne, float afterTwo)
    {
        var horse = Part()
            .Add(
                new CarouselHorseController
                {
                    maxDistance = 4,
                    speed = 4,
                    reverseMotion = isReversed,
                }
            );

        _host.RunFor(1);
        Assert.Equal(afterOne, horse.Object.Position.Y, 0.05f);
        _host.RunFor(1);
        Assert.Equal(afterTwo, horse.Object.Position.Y, 0.05f);
        // The flag asks only for the start at the top and is cleared afterwards, so it reads false
        // in both rows.
        Assert.False(horse.reverseMotion);
    }

    [Fact]
    public void AnimatorsStartOneAfterAnother()
    {
        var graph = new AnimatorGraph([new AnimatorState("Rest", 1, Loops: true)]);
        SceneObject row = Part();
        Animator[] animators =
        [
            .. Enumerable.Range(0, 3).Select(_ => row.AddChild("Flag").Add(new Animator { Graph = graph })),
        ];
        row.Add(new OffsetAnimation { startDelay = 0.5f, delay = 1 });

        // Lets the component start, so that its delays count from here. The animators then begin
        // at about 0.5, 1.5 and 2.5 s, halfway between the checks.
        _host.RunFrames();
        for (int started = 0; started <= animators.Length; started++)
        {
            // Counts running animators from the front of the row up to the first that stands
            // still, which proves their order as well as their number.
            Assert.Equal(started, animators.TakeWhile(animator => animator.IsRunning).Count());
            _host.RunFor(1);
        }
    }

    [Fact]
    public void EyesWanderWithinTheirRange()
    {
        SceneObject[] eyes = [Part(), Part()];
        Part().Add(new clownEntranceController { eyeballs = eyes });

        float[] turns = Watch(30, () => eyes[0].LocalRotation.DegreesTo(Quaternion.Identity));

        // The eye may turn up to 20 degrees about each of two axes, which together make at most
        // about 28.3. The lower limit proves that it moved at all.
        Assert.InRange(turns.Max(), 10, 20 * MathF.Sqrt(2));
    }

    [Fact]
    public void ALampFlickersWithinItsBoundsUntilSwitchedOffOnce()
    {
        PointLight light = Part().Add(new PointLight { Intensity = 1.5f });
        FlickerLight flicker = light.Object.Add(new FlickerLight());

        float[] seen = Watch(10, () => light.Intensity);
        // Switching the component off and on again must not revive the flicker, so the following
        // two seconds show one single intensity.
        flicker.Enabled = false;
        flicker.Enabled = true;

        Assert.InRange(seen.Min(), 1.25f, 1.4f);
        Assert.InRange(seen.Max(), 1.85f, 2);
        Assert.Single(Watch(2, () => light.Intensity).Distinct());
    }

    /// <summary>
    /// Over 90 s the light must dip to 0.5 in either case, but may go out entirely, with a shower
    /// of sparks, only where power loss is enabled.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpotlightDipsAndFailsInSparksOnlyIfItMay(bool mayFail)
    {
        PointLight light = Part().Add(new PointLight { Intensity = 3 });
        // Kept out of the scene, so an emitter found there later is one that the component has
        // spawned.
        ParticleEmitter sparks = new SceneObject("Sparks").Add(new ParticleEmitter());
        light.Object.Add(
            new SpotLightFlicker
            {
                flickerInterval = 1,
                PowerLossEnable = mayFail,
                sparks = sparks,
            }
        );
        var showers = new HashSet<ParticleEmitter>();

        float[] seen = Watch(
            90,
            () =>
            {
                // Gathered on each frame, because a shower may already be gone by the end of the
                // watch.
                showers.UnionWith(_host.Scene.FindAll<ParticleEmitter>());
                return light.Intensity;
            }
        );
        light.Object.Active = false;
        _host.RunFor(1);

        Assert.Contains(0.5f, seen);
        Assert.Equal(mayFail, seen.Contains(0));
        Assert.Equal(mayFail, showers.Count > 0);
        // Holds trivially where no shower was seen, so the check on their count has to come first.
        Assert.All(showers, shower => Assert.True(shower.IsDestroyed));
    }

    /// <summary>
    /// The lamps have no light beside them and the entrance has no eyeballs. The errors are
    /// expected in the order in which the parts were added, and the lamps' messages end in the
    /// object's name.
    /// </summary>
    [Fact]
    public void DecorWithNothingToMoveSaysSoAndSwitchesItselfOff()
    {
        Component[] decor =
        [
            Part().Add(new FlickerLight()),
            Part().Add(new SpotLightFlicker()),
            Part().Add(new clownEntranceController()),
        ];

        _host.RunFrames();

        const string NoLight = "No Light Source Detected, Disabling Script:  Part";
        Assert.Equal(
            [NoLight, NoLight, "No objects Detected to Rotate, Disabling script"],
            _host.TakeErrors().Select(entry => entry.Message)
        );
        Assert.All(decor, piece => Assert.False(piece.Enabled));
    }

    /// <summary>
    /// Measures the angle between two rotations instead of comparing Euler angles, since one
    /// rotation can be written as several sets of those.
    /// </summary>
    private static void AssertTurned(SceneObject part, float x, float y, float z) =>
        Assert.InRange(part.LocalRotation.DegreesTo(Rotations.FromEuler(x, y, z)), 0, 0.2f);

    private SceneObject Part() => _host.Scene.Add("Part");

    /// <summary>
    /// Runs 60 frames for each second and reads the value after each one. The spread into an array
    /// makes the frames run here, before the method returns.
    /// </summary>
    private float[] Watch(int seconds, Func<float> read) =>
        [
            .. Enumerable
                .Range(0, seconds * 60)
                .Select(_ =>
                {
                    _host.RunFrames();
                    return read();
                }),
        ];
}
