/*
 * Composes one garb into an icon, with a different arrangement for each kind of outfit. Each
 * arrangement lists its parts from back to front: a chest or post, then the arms, then the clothes
 * about the waist and trunk. Mounted puts the neck of the stand behind the result and fits the
 * whole to the icon. Pieces are placed by their own joints, so a change to a garb's coordinates
 * shows here as well as on the figure.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The icons, about their middle: an outfit's own pieces, hung on a stand and seen from the front.</summary>
internal static class ArmourStand
{
    public static Drawing Armour(Garb garb) => Mounted(
    [
        Chest(),
        garb.Sleeve.Scaled(.8).Turned(26).At(-60, -138).Paired(),
        Body(garb),
        garb.Shoulder.Turned(32).At(-80, -140).Paired(),
    ]);

    public static Drawing Robes(Garb garb) => Mounted(
    [
        Post(),
        HangingSleeve(garb).Scaled(.78).Turned(16).At(-56, -142).Paired(),
        Body(garb),
        garb.Shoulder.Turned(40).At(-72, -142).Paired(),
    ]);

    /// <summary>
    /// The forearm hangs from the elbow, 102 below the shoulder. It is turned back by 24 before the
    /// whole arm turns by 36, which leaves it 12 from upright.
    /// </summary>
    public static Drawing Suit(Garb garb) => Mounted(
    [
        Chest(),
        garb.Back.Scaled(.8, 1),
        (garb.Sleeve + garb.Forearm.Turned(-24).At(0, 102)).Scaled(.92).Turned(36).At(-56, -138).Paired(),
        Body(garb),
        garb.Shoulder.Turned(44).At(-60, -142).Paired(),
    ]);

    /// <summary>
    /// Body is not used, so there are no flaps. The shins, cut off at y = 130, serve as the trouser
    /// legs, and the skirt covers their tops.
    /// </summary>
    public static Drawing FormalDress(Garb garb) => Mounted(
    [
        Post(),
        HangingSleeve(garb).Scaled(.84).Turned(16).At(-64, -136).Paired(),
        garb.Shin.Inside("-80,0! 80,0! 80,130! -80,130!").Scaled(.84, 1).Turned(11).At(-17, 12).Paired(),
        garb.Skirt + garb.Torso + garb.Sash,
    ]);

    /// <summary>The sleeve with its cuff, and no arm in it.</summary>
    private static Drawing HangingSleeve(Garb garb) =>
        garb.Sleeve + garb.Forearm.Inside("-110,-40! 40,-40! 40,39! 0,47! -20,50! -110,68!").At(0, 102);

    /// <summary>
    /// The sash comes last, to hide where torso and skirt meet.
    /// </summary>
    private static Drawing Body(Garb garb) =>
        [garb.Flap.Turned(22).At(-36, -2).Paired(), garb.Skirt.At(0, 6), garb.Torso, garb.Sash];

    private static Drawing Post() =>
    [
        Box(-8, 0, 16, 140, Sheen(Bark), 2.4),
        Shape("-58,150! -50,136! 50,136! 58,150! 36,150! 30,145! -30,145! -36,150!", Lacquer, 2.4,
            Line("-50,139 50,139", 2, Gold)),
    ];

    /// <summary>The box in which an armour travels, and on which it is shown.</summary>
    private static Drawing Chest() =>
    [
        Box(-54, 40, 108, 104, Sheen(Wood), 2.8,
            Ink("-54,96 -10,93 54,98|-54,124 14,126 54,122|-40,110 0,112 30,109", 1.2, Bark)),
        Box(-60, 30, 120, 46, Sheen(Wood), 2.8),
        Polygon("56,122 56,150 44,150 42,144 32,144 32,136 47,136 47,122", Lacquer, 1.6).Paired(),
        Box(-7, 70, 14, 22, Lacquer),
    ];

    /// <summary>
    /// The stand runs from y = -200 to 150. Moved down by 24 and scaled by .73 it runs from about
    /// -128 to 127, which centres it on the origin.
    /// </summary>
    private static Drawing Mounted(Drawing dress) => Drawing.Layers(
    [
        Shape("-26,-174! 0,-180 26,-174! 28,-90! -28,-90!", Lacquer, 2),
        Shape("-9,-150! -9,-184! -14,-192 0,-200 14,-192 9,-184! 9,-150!", Sheen(Wood), 2.2),
        dress,
    ]).At(0, 24).Scaled(.73);
}
