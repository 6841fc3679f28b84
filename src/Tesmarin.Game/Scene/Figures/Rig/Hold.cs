namespace Tesmarin.Game.Scene;

/// <summary>
/// A hand's place by bearing and distance, so that it travels in arcs, and the aim of what it holds. 0° is
/// straight ahead.
/// </summary>
public readonly record struct Reach(float Bearing, float Distance, float Aim)
{
    public Vector2 Offset => new Joint(default, Bearing).Along(Distance);

    public static Reach Blend(Reach from, Reach to, float share) => new(
        float.Lerp(from.Bearing, to.Bearing, share),
        float.Lerp(from.Distance, to.Distance, share),
        float.Lerp(from.Aim, to.Aim, share));

    public Reach Turned(float degrees) => new(Bearing + degrees, Distance, Aim + degrees);
}

/// <summary>What the arms do. The far hand carries the weapon; the near one shares it or goes its own way.</summary>
/// <param name="Far">From the middle of the shoulders.</param>
/// <param name="Gap">Along the weapon, from the far hand to the near one.</param>
/// <param name="Slide">Along the weapon, from the far hand to the weapon's pivot.</param>
public readonly record struct Hold(Reach Far, float Gap = 0, float Slide = 0)
{
    /// <summary>
    /// Where the near hand goes when it is free, from its own shoulder. If it is open, its aim is the bend of the
    /// wrist.
    /// </summary>
    public Reach Near { get; init; } = new(55, 150, -30);

    /// <summary>0 while the near hand is on the weapon, 1 once it has left it.</summary>
    public float Free { get; init; }

    public static Hold Blend(Hold from, Hold to, float share) =>
        new(Reach.Blend(from.Far, to.Far, share), float.Lerp(from.Gap, to.Gap, share), float.Lerp(from.Slide, to.Slide, share))
        {
            Near = Reach.Blend(from.Near, to.Near, share),
            Free = Math.Clamp(float.Lerp(from.Free, to.Free, share), 0, 1),
        };

    public Hold WithNear(float bearing, float distance, float aim) => this with { Near = new(bearing, distance, aim), Free = 1 };

    /// <summary>Both arms swung about the shoulders.</summary>
    public Hold Turned(float degrees) => this with { Far = Far.Turned(degrees), Near = Near.Turned(degrees) };

    /// <summary>The blades turned in hands that stay where they are.</summary>
    public Hold Tipped(float degrees) =>
        this with { Far = Far with { Aim = Far.Aim + degrees }, Near = Near with { Aim = Near.Aim + degrees } };
}
