namespace Tesmarin.Game.Scene;

/// <summary>The measurements to which a figure's parts are drawn. Places are from the waist.</summary>
public sealed record Physique
{
    public static Physique Swordsman { get; } = new()
    {
        Stature = 1,
        Girth = 68,
        Neck = new(10, -162),
        NearShoulder = new(-36, -134),
        FarShoulder = new(42, -136),
        Arm = new(102, 98),
        Hip = new(23, 28),
        Flap = new(33, 0),
        Leg = new(150, 132),
        KneeRadius = 36,
        Toe = new(62, 30),
        Heel = new(-22, 30),
        OverHead = new(36, -204),
    };

    public static Physique Boss { get; } = new()
    {
        Stature = 1.15f,
        Girth = 136,
        Neck = new(34, -224),
        NearShoulder = new(-70, -176),
        FarShoulder = new(112, -180),
        Arm = new(148, 144),
        Hip = new(52, 34),
        Flap = new(76, 4),
        Leg = new(170, 148),
        KneeRadius = 56,
        Toe = new(92, 38),
        Heel = new(-32, 38),
        OverHead = new(24, -228),
    };

    /// <summary>Multiplies the heights and strides of a pose. It goes with the length of the legs.</summary>
    public required float Stature { get; init; }

    /// <summary>Half the width of the torso.</summary>
    public required float Girth { get; init; }

    public required Vector2 Neck { get; init; }

    public required Vector2 NearShoulder { get; init; }

    public required Vector2 FarShoulder { get; init; }

    /// <summary>From the shoulder to the elbow, and on to the middle of the fist.</summary>
    public required Bones Arm { get; init; }

    /// <summary>Where the front leg hangs; the rear one mirrors it.</summary>
    public required Vector2 Hip { get; init; }

    /// <summary>Where the front skirt plate hangs; the rear one mirrors it.</summary>
    public required Vector2 Flap { get; init; }

    public required Bones Leg { get; init; }

    /// <summary>How high the knee joint stays when he kneels, trousers included.</summary>
    public required float KneeRadius { get; init; }

    /// <summary>The front end of the sole, from the ankle.</summary>
    public required Vector2 Toe { get; init; }

    public required Vector2 Heel { get; init; }

    /// <summary>
    /// From the neck, a place just over the crest of his helmet or the horns of his mask, a little towards his foe.
    /// </summary>
    public required Vector2 OverHead { get; init; }

    /// <summary>Multiplies the reach of a pose's hands.</summary>
    public float Span => Arm.Length / Swordsman.Arm.Length;

    /// <summary>How far a shoulder comes round after a hand that is out of reach.</summary>
    public float ShoulderGive => Girth / 2;

    /// <summary>Divides the way that a blow sends him.</summary>
    public float Weight => Girth / Swordsman.Girth;
}
