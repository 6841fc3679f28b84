/*
 * Poses a short puppet scene for any given moment. Show works from the time alone and keeps no
 * running state, so moments may come in any order. Each puppet is placed on the joint that carries
 * it: boat, fisherman, rod, then line, with the octopus apart. Fish and Surface return the two
 * heads, and Toss moves the hat from one to the other.
 */
namespace Tesmarin.Game.Scene;

/// <summary>The stage and its one play: a fisherman hooks more than he bargained for, and it makes off with his hat.</summary>
internal sealed class PuppetPlay : SceneObject
{
    /// <summary>
    /// The curtains are shut again at 5.1, which leaves a tenth of a second before the end.
    /// </summary>
    public const float Seconds = 5.2f;

    /// <summary>The moment at which the audience knows more than the fisherman.</summary>
    public const float Suspense = 1.75f;

    /// <summary>
    /// The tracks and the changes of sprite share these moments, so that movement and faces turn
    /// together.
    /// </summary>
    private const float Surprise = 2.2f, Crowning = 3.1f;

    // On the puppets, from their pins.
    private static readonly Vector2
        Seat = new(-20, -34), Grip = new(84, -84), RodTip = new(230, -110), Pate = new(2, -222), Dome = new(0, -138);

    private readonly Track
        opening = new() { { 0, 0 }, { .7f, 1 }, { 4.5f, 1 }, { 5.1f, 0 } },
        voyage = new() { { 0, -520 }, { 1.3f, -240, Ease.Out }, { Surprise, -210 }, { 2.6f, -236, Ease.Out } },
        heave = new()
        {
            { 1.2f, 0 }, { 1.4f, 13 }, { 1.65f, -6 }, { 1.9f, 19 },
            { Surprise, 6 }, { 2.45f, -30, Ease.Overshoot }, { 3.3f, -22 }, { 3.7f, 4 },
        },
        swing = new() { { Surprise, 0 }, { 2.5f, -34, Ease.Out }, { 3.3f, -34 }, { 3.8f, 8 } },
        depth = new()
        {
            { 1.1f, 480 }, { 1.6f, 140 }, { 2, 140 },
            { Surprise, 230 }, { 2.5f, 20, Ease.Overshoot }, { Crowning, 20 }, { 3.2f, 44 }, { 3.4f, 14 },
        },
        flight = new() { { 2.3f, 0 }, { Crowning, 1, Ease.Linear } };

    private readonly Image
        boat = new("puppet-boat"), fisherman = new(), rod = new("puppet-rod"), hat = new("puppet-hat"), octopus = new(),
        farWaves = new("theatre-far-waves"), nearWaves = new("theatre-near-waves"),
        leftCurtain = new("theatre-curtain"), rightCurtain = new("theatre-curtain");

    /// <summary>
    /// The wash is 380 long and centred 190 down, so the group's origin is the top of the line and
    /// it swings from the rod's tip.
    /// </summary>
    private readonly SceneObject line = [new Wash(Colours.Ink).Sized(2.5f, 380).At(0, 190)];

    public PuppetPlay()
    {
        (Size, Clips) = (new(1040, 540), true);
        this.With(
            new Image("theatre-backcloth"), farWaves, octopus, line, rod, fisherman, boat, hat, nearWaves,
            leftCurtain, rightCurtain);
    }

    public void Show(float time)
    {
        var swell = MathF.Sin(time * 4.4f);
        farWaves.Position = new(-34 * swell, 160 + 5 * swell);
        nearWaves.Position = new(40 * swell, 240 - 5 * swell);
        Toss(Fish(time, swell), Surface(time), flight.At(time));
        DrawAside(leftCurtain, -1, opening.At(time));
        DrawAside(rightCurtain, 1, opening.At(time));
    }

    private static Joint Put(SceneObject puppet, Vector2 place, float angle)
    {
        puppet.At(place).Turned(angle);
        return new(place, angle);
    }

    private Joint Fish(float time, float swell)
    {
        // The boat takes only .3 of the heave that the man takes in full, so he rocks more than
        // his seat does.
        var hull = Put(boat, new(voyage.At(time), 150 + 6 * swell), 3 * swell + heave.At(time) * .3f);
        var man = Put(fisherman, hull.Carry(Seat), 3 * swell + heave.At(time));
        line.Position = Put(rod, man.Carry(Grip), man.Angle + swing.At(time)).Carry(RodTip);
        line.Rotation = time < Surprise ? -14 : 8 * swell;
        fisherman.Sprite = time < Surprise ? "puppet-fisherman" : "puppet-fisherman-startled";
        return man with { Place = man.Carry(Pate) };
    }

    private Joint Surface(float time)
    {
        // Held at 0 until Crowning, so the dance starts from rest.
        var dance = MathF.Sin(Math.Max(0, time - Crowning) * 9);
        // The absolute value makes the octopus rise on both sides of its sway, up to 14.
        var body = Put(octopus, new(250 + 22 * dance, depth.At(time) - 14 * Math.Abs(dance)), 11 * dance);
        octopus.Sprite = time < Crowning ? "puppet-octopus" : "puppet-octopus-pleased";
        return body with { Place = body.Carry(Dome) };
    }

    private void Toss(Joint from, Joint to, float share)
    {
        var flying = Joint.Blend(from, to, share);
        // The lift is 0 at both ends and 100 at a share of .5. The spin ends on a whole turn, so
        // the hat lands at the angle of the octopus.
        Put(hat, flying.Place - new Vector2(0, 400 * share * (1 - share)), flying.Angle + 360 * share);
    }

    /// <summary>The cloth gathers at its side of the stage as it opens.</summary>
    private void DrawAside(Image curtain, int side, float share)
    {
        // Shut, a curtain is 521 wide on a stage of 1040 and reaches 1 past the middle, so no gap
        // shows. Open, it is 50 wide.
        var width = float.Lerp(Size.X / 2 + 1, 50, share);
        (curtain.Fit, curtain.Size, curtain.Scale) = (Fit.Stretch, new(width, 570), new(-side, 1));
        curtain.Position = new(side * (Size.X - width) / 2, 8);
    }
}
