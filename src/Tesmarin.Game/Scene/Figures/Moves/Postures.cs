namespace Tesmarin.Game.Scene;

/// <summary>The key positions of the trunk (place, height, lean, nod) and of the feet (rear, front) that all weapons share.</summary>
internal static class Postures
{
    public static readonly Trunk
        Ready = new(10, 280, 8, -6),
        Inhaled = new(7, 287, 5.5f, -4.5f),
        Tall = new(-4, 306, -2, 2),
        Crouched = new(0, 244, 18, -16);

    // Attacking.
    public static readonly Trunk
        Gathered = new(-26, 296, -10, 14),
        Coiled = new(-52, 252, -4, 4),
        Lunging = new(36, 246, 20, -18),
        Stretched = new(56, 232, 28, -26),
        Sunk = new(48, 214, 33, -24),
        Checked = new(6, 268, -4, 4),
        Proud = new(-14, 252, -6, 10);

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
        Dazed = new(0, 272, 18, 14);

    // Fallen.
    public static readonly Trunk
        Kneeling = new(22, 212, -4, -18),
        Bowed = new(34, 204, 22, 24),
        Prone = new(204, 60, 90, -16, Tilt: 76),
        Huddled = new(-30, 120, 88, 12, Tilt: 30),
        Supine = new(-90, 62, -88, 12, Tilt: -74);

    public static readonly Stance
        Planted = new(-180, 140),
        Wide = new(-196, 176),
        Narrow = new(-130, 110),
        OnOneKnee = new(new(-180, Pitch: 84), 140),
        OnKnees = new(new(-180, Pitch: 88), new(-160, Pitch: 88)),
        Sprawled = new(new(110, Pitch: -62), new(180, Pitch: -70));

    /// <summary>Arms with nothing in them.</summary>
    public static readonly Hold
        Spread = new Hold(new(-14, 215, -60)).WithNear(172, 190, 0),
        Limp = new Hold(new(72, 200, 40)).WithNear(92, 192, 0),
        Clutching = new Hold(new(64, 200, 40)).WithNear(34, 104, 0),
        Flat = new Hold(new(10, 232, 0)).WithNear(158, 192, 0),
        Reaching = new Hold(new(-62, 220, -60)).WithNear(-34, 186, 0),
        Outflung = new Hold(new(-184, 220, -60)).WithNear(0, 194, 0);

    public static Pose OnGuard(Style style) => new(Ready, Planted, style.Guard);
}
