/*
 * Holds the stock of positions from which moves are keyed, measured from the man's own place, with
 * x forwards and height above the ground. A move shifts them with Forward and Up or alters single
 * values using with, and its tracks blend from one to the next. Style adds the arms for each
 * weapon. They are shared, so a changed number shows in every move that uses it.
 */
namespace Tesmarin.Game.Scene;

/// <summary>
/// The key positions of the trunk (place, height, lean, nod) and of the feet (rear, front) that all weapons
/// share.
/// </summary>
public static class Postures
{
    /// <summary>
    /// Positive lean is forwards, from Supine at -88 to Prone at 88. Nod often runs against it, as
    /// in Lunging with 20 and -18, so that the head stays nearly level.
    /// </summary>
    public static readonly Trunk
        Upright = new(0, 326, -2, 0),
        Ready = new(14, 270, 10, -8),
        Inhaled = new(6, 276, 7.5f, -6.5f),
        Panting = new(20, 254, 21, -10),
        Tall = new(-4, 306, -2, 2),
        Crouched = new(0, 244, 18, -16);

    // Attacking.
    public static readonly Trunk
        Gathered = new(-26, 296, -10, 14),
        Coiled = new(-74, 244, -9, 10),
        Lunging = new(36, 246, 20, -18),
        Stretched = new(56, 232, 28, -26),
        Sunk = new(54, 226, 31, -24),
        Checked = new(16, 262, -4, 4),
        Proud = new(34, 246, -5, 10);

    // Defending.
    public static readonly Trunk
        Braced = new(-8, 258, 4, -2),
        Pressed = new(-48, 240, -10, 12),
        Swayed = new(-58, 250, -26, 18),
        Hollowed = new(-40, 282, 24, -24),
        Cowering = new(-44, 232, 20, 22);

    // Hurt.
    public static readonly Trunk
        Buckled = new(-22, 226, -14, -14),
        Doubled = new(-62, 262, 36, 4),
        Arched = new(-26, 292, -26, -24),
        Reeling = new(-20, 262, -4, 8),
        Dazed = new(6, 280, 18, 14);

    // Fallen.
    public static readonly Trunk
        Kneeling = new(22, 212, -4, -18),
        Bowed = new(34, 204, 22, 24),
        Prone = new(206, 62, 88, -20, Tilt: 84),
        Toppling = new(70, 270, 46, -26, Tilt: 42),
        Supine = new(10, 64, -88, 10, Tilt: -80);

    /// <summary>
    /// A bare number is a foot flat on the ground at that x. Together and OnKnees share -180 and
    /// -166, so the giant sinks to his knees without his feet sliding. Lift in Tucked comes on top
    /// of a move's Leap.
    /// </summary>
    public static readonly Stance
        Apart = new(Foot.TurnedOut(-92), 88),
        Planted = new(Foot.TurnedOut(-192), 146),
        Wide = new(-252, 180),
        Narrow = new(-110, 110),
        Together = new(-180, -166),
        Tucked = new(new(-190, Pitch: 60, Lift: 70), new(110, Pitch: 20, Lift: 90)),
        Unsteady = new(-180, 130),
        OnOneKnee = new(new(-180, Pitch: 84), 130),
        OnKnees = new(new(-180, Pitch: 88), new(-166, Pitch: 88)),
        Sprawled = new(new(250, Pitch: -62), new(304, Pitch: -74));

    /// <summary>Arms with nothing in them.</summary>
    public static readonly Hold
        Spread = new Hold(new(-14, 215, -60)).WithNear(172, 190, 0),
        Limp = new Hold(new(72, 200, 40)).WithNear(92, 192, 0),
        Clutching = new Hold(new(64, 200, 40)).WithNear(34, 104, 0),
        Groping = new Hold(new(40, 200, 40)).WithNear(-14, 150, -30),
        Flat = new Hold(new(10, 232, 0)).WithNear(158, 192, 0),
        Reaching = new Hold(new(-62, 220, -60)).WithNear(-34, 186, 0),
        Outflung = new Hold(new(-184, 220, -60)).WithNear(0, 194, 0);

    /// <summary>
    /// The pose at rest, without any shift; ShurikenTarget measures on it.
    /// </summary>
    public static Pose OnGuard(Style style) => new(Ready, Planted, style.Guard);
}
