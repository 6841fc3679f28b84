namespace Tesmarin.Game.Scene;

/// <summary>
/// A handful of small pictures thrown out from one place. Each one's way follows from its number, so no dice are
/// needed.
/// </summary>
/// <param name="Speed">How far the fastest is thrown before the air stops it.</param>
/// <param name="Life">Of the longest lived, in seconds.</param>
internal sealed record Spray(Sprite[] Sprites, int Count, float Speed, float Life, float Size)
{
    public static Spray Petals { get; } = new(["petal-red", "petal-red", "ink-drop"], Count: 7, Speed: 400, Life: .95f, Size: 1)
    { Fan = 110, Sinks = 170, Spin = 420, Flutter = .35f };

    public static Spray Sparks { get; } = new(["spark-streak"], Count: 13, Speed: 280, Life: .36f, Size: 1.5f)
    { Fan = 360, Sinks = 30, Growth = -.6f };

    public static Spray Dust { get; } = new(["dust1", "dust2"], Count: 4, Speed: 190, Life: .6f, Size: 1)
    { Fan = 200, Flatness = .85f, Sinks = -26, Growth = 1, Upright = true };

    public static Spray Smoke { get; } = new(["smoke1", "smoke2"], Count: 11, Speed: 290, Life: 1.05f, Size: 1.1f)
    { Fan = 170, Sinks = -170, Growth = .9f, Spin = 36, Upright = true };

    public static Spray Stones { get; } = new(["stone"], Count: 16, Speed: 480, Life: .8f, Size: 1.2f)
    { Fan = 100, Breadth = 800, Sinks = 330, Spin = 500 };

    public static Spray Vigour { get; } = new(["petal-gold"], Count: 14, Speed: 70, Life: .75f, Size: 1.3f)
    { Breadth = 420, Over = .4f, Sinks = -330, Spin = 300, Flutter = .35f };

    public static Spray Blossom { get; } = new(["petal-pink"], Count: 60, Speed: 420, Life: 3.4f, Size: 1.2f)
    { Direction = 20, Fan = 40, Breadth = 2000, Over = 1.4f, Sinks = 1040, Spin = 620, Flutter = .4f };

    /// <summary>The middle of the fan, in degrees.</summary>
    public float Direction { get; init; } = -90;

    public float Fan { get; init; } = 90;

    /// <summary>At 1 everything keeps to the level from which it was thrown.</summary>
    public float Flatness { get; init; }

    /// <summary>How wide the place is from which they come.</summary>
    public float Breadth { get; init; }

    /// <summary>How many seconds lie between the first and the last.</summary>
    public float Over { get; init; }

    public float Sinks { get; init; }

    public float Spin { get; init; }

    /// <summary>How far each one seems to turn edge on as it spins.</summary>
    public float Flutter { get; init; }

    public float Growth { get; init; }

    /// <summary>Clouds do not turn the way they fly.</summary>
    public bool Upright { get; init; }

    public float DelayOf(int number) => Over * Luck(number, 5);

    public float LifeOf(int number) => Life * (.65f + .35f * Luck(number, 7));

    public void Show(Image mote, int number, Vector2 source, float share)
    {
        var heading = Direction + Fan * ((number + .5f) / Count - .5f);
        var thrown = new Joint(default, heading).Along(Speed * (.35f + .65f * Luck(number, 2)) * Ease.Out(share));
        var drift = new Vector2(Breadth * (Luck(number, 3) - .5f), Sinks * share * (1 + share) / 2);
        mote.Position = source + thrown * new Vector2(1, 1 - Flatness) + drift;
        mote.Rotation = (Upright ? 0 : heading) + Spin * (2 * Luck(number, 11) - 1) * share;
        var size = Size * (.6f + .5f * Luck(number, 13)) * (1 + Growth * (Ease.Out(share) - .5f));
        mote.Scale = size * new Vector2(1, float.Lerp(1, MathF.Cos(number + Spin * share / 40), Flutter));
        mote.Opacity = Math.Min(1, 2.2f * (1 - share));
    }

    /// <summary>From 0 to 1. The multiples of an irrational number never bunch and never repeat.</summary>
    public static float Luck(int number, int prime) => (number + 1) * MathF.Sqrt(prime) % 1;
}
