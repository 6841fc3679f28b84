/*
 * Draws a framed scene of two guards barring a gate, with the open country and a departing
 * traveller at its left edge. Draw paints the landscape, then the gate over it, then the guards,
 * and the border last. Each guard is an Actor given armour, a head and two hands, and Glaive joins
 * weapon and fist so that both turn together.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The castle's gate as a nobody sees it: shut, behind crossed glaives, with a finger to show him the way out.</summary>
internal static class GateGuards
{
    /// <summary>
    /// The guards are placed at y 716, beyond this height, so the picture shows them without their
    /// feet.
    /// </summary>
    public const float Width = 1140, Height = 580;

    public static Drawing Draw() =>
    [
        Beyond(),
        Gate(),
        Sentry().Mirrored().Scaled(.92).At(900, 716),
        Sergeant().Mirrored().Scaled(.92).At(450, 716),
        Rect(0, 0, Width, Height, Clear, 0, 9),
    ];

    private static Drawing Beyond() =>
    [
        Sky.Day(480),
        Mist.Cloud(360, 110).At(120, 230),
        Hills.Ridge("-10,380 70,350 170,384 320,360", 460, Hanada, Washi, 14),
        Flat(Contours.Below("-10,440 150,432 330,444", Height), Bokashi(Leaf.Lighter(.3), Moss)),
        Ribbon("40,440 130,456 70,490 170,540 330,590", gone => 6 + 80 * gone, Silk),
        Houses.Hut().Scaled(.3).At(190, 452),
        Pines.Tree(130, .2).At(24, 540),
        Folk.Traveller(Indigo).Mirrored().Scaled(.8).At(110, 516),
    ];

    /// <summary>
    /// The curtain starts at 356, where the left post ends, and its 668 brings it to 1024, where
    /// the right one begins. The iron bands are 60 wide on posts of 56, so they stand out by 2 on
    /// each side.
    /// </summary>
    private static Drawing Gate() =>
    [
        Castle.Door(340, 540).Paired().At(690, 620).Tinted(Crimson.Darker(.3).Thin(.4)),
        Rect(350, 80, 680, 200, Fade(Sumi, .5)),
        Stonework.Masonry(Contours.Rectangle(1070, 0, 90, 600), 52),
        Each([300, 1024], x => Joinery.Timber(x, 0, 56, 600, Bark, 2.6)),
        Each([298, 1022], x => Each([150, 500], y => Box(x, y, 60, 44, Lacquer, 2, Motifs.Rivet(10).At(x + 30, y + 22)))),
        Joinery.Timber(264, 0, 900, 46, Bark, 2.6),
        Banners.CampCurtain(668, 104, 3, Violet, Shell).At(356, 42),
    ];

    private static Drawing Sergeant() => new Actor(
        SamuraiArmour.Tiers[2](), Heads.Head(Faces.Veteran, Expression.Effort) + Kabutos.Tiers[2].Worn())
    {
        Lean = 5,
        Near = (Glaive(-131), new(-120, -10)),
        Far = (Hands.Pointing().Scaled(1.2).Turned(-8).At(6, 0), new(250, -150)),
    }.Draw();

    /// <summary>
    /// The near hand rests on the shaft: from the far hand at (122, -78), going back 120 along -52
    /// degrees gives about (48, 17). Changing the glaive's angle means moving this hand too.
    /// </summary>
    private static Drawing Sentry() => new Actor(
        SamuraiArmour.Tiers[1](), Heads.Head(Faces.Rival, Expression.Calm) + Hats.Soldier.Worn())
    {
        Lean = -3,
        Near = (Hands.Grip().Turned(-52), new(48, 16)),
        Far = (Glaive(-52, -110), new(122, -78)),
    }.Draw();

    /// <summary>
    /// The slide comes before the turn, so it shifts the weapon along its own length while the fist
    /// stays on the origin, the point that the Actor places.
    /// </summary>
    private static Drawing Glaive(double aim, double slide = 0) =>
        (Naginatas.Tiers[1].Draw().At(slide, 0) + Hands.Grip()).Turned(aim);
}
