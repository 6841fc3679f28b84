namespace Tesmarin.Game.Scene;

/// <summary>Key poses in time, a track for each part of the body.</summary>
/// <param name="start">The pose in which the move finds him, and from which every track sets out. A sequel needs none.</param>
public sealed class Move(Pose start = default)
{
    private const float SwayInterval = .045f, SwayPerUnit = .15f, WidestSway = 26, SwayFade = .2f, WhipLag = 48;

    /// <summary>
    /// How a hanging plate answers a jolt of the body, interval by interval: it trails, swings through and
    /// settles.
    /// </summary>
    private static readonly float[] Swing = [.7f, 1, .7f, .1f, -.4f, -.5f, -.3f, 0, .15f, .1f];

    public Track<Trunk> Body { get; } = new(Trunk.Blend) { { 0, start.Trunk } };

    public Footwork Feet { get; } = new(start.Feet);

    public Track<Hold> Arms { get; } = new(Hold.Blend) { { 0, start.Hold } };

    public Track<Face> Face { get; } = new((from, _, _) => from) { { 0, start.Face } };

    /// <inheritdoc cref="Pose.Stowed"/>
    public Track Stowed { get; } = new() { { 0, start.Stowed } };

    /// <inheritdoc cref="Pose.Clasps"/>
    public Spell Clasps { get; init; }

    /// <inheritdoc cref="Pose.Bares"/>
    public Spell Bares { get; init; }

    /// <summary>While the blade leaves a trail.</summary>
    public Spell? Slash { get; set; }

    /// <summary>While the blade lags behind the hands that swing it down, to overtake them at the last.</summary>
    public Spell? Whip { get; set; }

    /// <summary>While the halves of his mask fall.</summary>
    public Spell? Unmasks { get; set; }

    /// <summary>While the weapon falls from his hands to where it <see cref="Lies"/>.</summary>
    public Spell? Drops { get; set; }

    public Drop Lies { get; set; }

    /// <summary>Lifts all of him off the ground.</summary>
    public (Spell Time, float Height)? Leap { get; set; }

    public Pose At(float time) => new(Body.At(time).Up(AirAt(time)), Feet.At(time).Up(AirAt(time)), ArmsAt(time), Face.At(time))
    {
        Sway = SwayAt(time),
        Stowed = Stowed.At(time),
        Clasps = Clasps.Covers(time),
        Bares = Bares.Covers(time),
        Unmasked = Unmasks?.ShareAt(time) ?? 0,
        Drop = Lies with { Share = Drops?.ShareAt(time) ?? 0 },
    };

    /// <summary>Goes on with the keys of another move, whose times count from the same moment.</summary>
    public Move Then(Move sequel)
    {
        Body.Continue(sequel.Body);
        Arms.Continue(sequel.Arms);
        Face.Continue(sequel.Face);
        foreach (var (time, _, stance) in sequel.Feet)
            Feet.Add(time.From, time.To, stance);
        (Slash, Whip) = (sequel.Slash ?? Slash, sequel.Whip ?? Whip);
        (Leap, Unmasks) = (sequel.Leap ?? Leap, sequel.Unmasks ?? Unmasks);
        if (sequel.Drops is not null)
            (Drops, Lies) = (sequel.Drops, sequel.Lies);
        return this;
    }

    private Hold ArmsAt(float time) => Arms.At(time).Tipped(-WhipLag * Spell.Arc(Whip?.ShareAt(time) ?? 0));

    private float AirAt(float time) => Leap is var (flight, height) ? height * Spell.Arc(flight.ShareAt(time)) : 0;

    private float SwayAt(float time)
    {
        float ChestAt(int intervalsAgo)
        {
            var trunk = Body.At(time - intervalsAgo * SwayInterval);
            return trunk.X + trunk.Lean;
        }

        float jolt = 0;
        for (var i = 0; i < Swing.Length; i++)
            jolt += Swing[i] * (ChestAt(i) - ChestAt(i + 1));
        var own = WidestSway * MathF.Tanh(jolt * SwayPerUnit / WidestSway);
        return own * Math.Clamp((Body.Length - time) / SwayFade, 0, 1) + start.Sway * Math.Max(0, 1 - time / SwayFade);
    }
}
