/*
 * Builds complete roofs and gables out of RoofSlope faces. Eaves places the corners of the
 * overhang, Hipped or Skirt adds the upper edge, and the faces are drawn from the receding side to
 * the front, with cappings and finials last. Recede is the one rule for depth, and Stonework and
 * Joinery use it too, so a change there moves walls and roofs together. At a depth of 0 the side
 * face has no width and is left out.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>
/// Whole roofs, set on a wall top that is centred on the origin. Buildings are seen from the front and a little from
/// the right; a depth of 0 gives the bare front view. The pitch is the width of a row of tiles: raise it for a near roof.
/// </summary>
internal static class Roofs
{
    /// <summary>Where a depth takes a point of a building.</summary>
    public static Point Recede(double depth) => (depth * .62, depth * -.3);

    /// <summary>A hipped and gabled roof; with dolphins it is a castle's.</summary>
    public static Drawing Tiled(double width, double depth, double height, Pigment tile,
        double overhang = 20, double pitch = 6, bool dolphins = false)
    {
        // The eave ends turn up by .45 of the overhang, 9 for the default 20, and the positive
        // hollow makes the slope sag.
        var (front, side) = Hipped(width, depth, height, overhang, overhang * .45, .65);
        Point start = front.RidgeStart, end = front.RidgeEnd;
        var finial = dolphins ? Dolphin().Scaled(pitch / 6) : RidgeEnd(tile).Scaled(pitch / 6);
        // The side comes first so that the front and its hips cover the shared corner. Of the
        // side's own hips just the far one is drawn here, as the near one is the front's right
        // hip. The two ridge rows dip by 1 in the middle.
        return
        [
            depth > 0 ? side.Tiled(tile.Darker(.25), pitch) + SideGable(side, pitch)
                + RoofSlope.Capping(side.Rib(1), tile, pitch * .5) : [],
            front.Tiled(tile, pitch),
            Hips(front, tile, pitch),
            Each([-.1, -.7], rise =>
                RoofSlope.Capping([start + (0, rise * pitch - 1), start.Toward(end, .5) + (0, rise * pitch),
                    end + (0, rise * pitch - 1)], tile, pitch * .7)),
            finial.At(start + (0, -pitch * .7)),
            finial.Mirrored().At(end + (0, -pitch * .7)),
        ];
    }

    /// <summary>The roof round the foot of a smaller storey, which stands at <see cref="UpperStorey"/>.</summary>
    public static Drawing Skirt(double width, double depth, double setBack, double rise,
        Pigment tile, double overhang = 20, double pitch = 6)
    {
        var (left, right, back) = Eaves(width, depth, overhang);
        // The skirt's upper edge is the foot of the upper storey, so that storey should be
        // narrower by twice the setback, and shallower by the same. Max stops the side's upper
        // edge from running backward when the setback is more than half the depth.
        var foot = UpperStorey(depth, setBack, rise);
        Point half = (width / 2 - setBack, 0);
        var front = new RoofSlope(foot - half, foot + half, left, right, overhang * .45);
        var side = new RoofSlope(foot + half, foot + half + Recede(Max(0, depth - 2 * setBack)), right, back, overhang * .45);
        return
        [
            depth > 0 ? side.Tiled(tile.Darker(.25), pitch) + Hips(side, tile, pitch) : [], front.Tiled(tile, pitch),
            Hips(front, tile, pitch),
        ];
    }

    /// <summary>
    /// Callers place the next storey with this, relative to the skirt's own origin. A depth of 100,
    /// a setback of 20 and a rise of 26 give (12.4, -32); a depth of 0 gives a plain step up by the
    /// rise.
    /// </summary>
    public static Point UpperStorey(double depth, double setBack, double rise) => Recede(Min(setBack, depth / 2)) + (0, -rise);

    public static Drawing Thatched(double width, double depth, double height, Pigment straw,
        double overhang = 20, double thickness = 9)
    {
        // With no lift the eave stays straight, and the negative hollow rounds the slope outward
        // like a thick layer of reed.
        var (front, side) = Hipped(width, depth, height, overhang, 0, -.25);
        Point start = front.RidgeStart, end = front.RidgeEnd;
        var saddle = Shape("-2,-7! 2,-7! 3.4,9! -3.4,9!", Bokashi(Silk, Wood), 1).Scaled(thickness / 9);
        // The saddles sit at .06, .28, .5, .72 and .94 of the ridge, evenly about its middle. They
        // go over the capping, and the pole that runs past both ends lies across them.
        return
        [
            depth > 0 ? side.Thatched(straw.Darker(.28), thickness) + SideGable(side, thickness * .6) : [],
            front.Thatched(straw, thickness),
            RoofSlope.Capping([start, start.Toward(end, .5) + (0, 1), end], Bark, thickness),
            Steps(.06, .95, .22, share => saddle.At(start.Toward(end, share))),
            Line([start + (-thickness, -thickness * .9), start.Toward(end, .5) + (0, -thickness * .7),
                end + (thickness, -thickness * .9)], thickness * .2, Bark),
        ];
    }

    /// <summary>A pointed gable that faces the viewer, standing on the origin.</summary>
    public static Drawing Dormer(double halfWidth, Pigment tile, double pitch) =>
        Gable("-100,0 -62,-17 -28,-42 0,-72! 28,-42 62,-17 100,0", halfWidth, tile, pitch);

    /// <summary>The bow-shaped gable over a grand entrance.</summary>
    public static Drawing BowGable(double halfWidth, Pigment tile, double pitch = 6) =>
        Gable("-100,-2 -72,-7 -46,-28 -22,-44 0,-48 22,-44 46,-28 72,-7 100,-2", halfWidth, tile, pitch);

    private static Drawing Gable(Outline profile, double halfWidth, Pigment tile, double pitch)
    {
        // Profiles are drawn for a half width of 100 and scaled here, so the peak follows the
        // width: a Dormer of half width 60 rises 43.2.
        Outline verge = [.. profile.Select(point => point * (halfWidth / 100))];
        // The peak is negative because up is negative y. The vent's height therefore takes a minus
        // sign, which sets it between .36 and .12 of the peak.
        var peak = verge.Min(point => point.Y);
        var pendant = Shape("0,-5! 5,-1 11,0! 6,4 3,4! 0,9! -3,4! -6,4 -11,0! -5,-1", Gilt, .9)
            .Scaled(halfWidth / 52).At(0, peak * .68);
        var shadow = Line(verge, pitch * 2.8, Night.Thin(.3)) + Line(verge, pitch * 1.9, Sumi) + Line(verge, pitch * 1.65, Washi);
        var vent = Joinery.Lattice(-halfWidth * .16, peak * .36, halfWidth * .32, -peak * .24, 5, 1,
            Lacquer, halfWidth / 40, Shell);
        return
        [
            Shape(verge.Pinned, Shell, Sqrt(pitch) * .4, vent + shadow),
            pendant,
            RoofSlope.Capping(verge, tile, pitch * .7),
            RidgeEnd(tile).Scaled(pitch / 8).At(0, peak),
        ];
    }

    private static (Point Left, Point Right, Point Back) Eaves(double width, double depth, double overhang)
    {
        // The eave is pushed out toward the viewer by half the overhang and the back corner away
        // by as much. For an overhang of 20 the front shifts by (-6.2, 3). Without depth there is
        // no shift, so the bare front stays centred.
        var forward = depth > 0 ? Recede(-overhang * .5) : default;
        Point reach = (width / 2 + overhang, 0);
        return (forward - reach, forward + reach, reach + Recede(depth) - forward);
    }

    private static (RoofSlope Front, RoofSlope Side) Hipped(double width, double depth, double height,
        double overhang, double lift, double hollow)
    {
        var (left, right, back) = Eaves(width, depth, overhang);
        // The ridge is set in at each end by the smaller of .17 of the width and .4 of the height.
        // A width of 280 and a height of 78 give 31.2, so half the ridge is 108.8; the first limit
        // keeps at least 66% of the width on a tall roof.
        Point middle = Recede(depth / 2) + (0, -height), half = (width / 2 - Min(width * .17, height * .4), 0);
        return (new(middle - half, middle + half, left, right, lift, hollow),
            new(middle + half, middle + half, right, back, lift, hollow));
    }

    private static Drawing SideGable(RoofSlope side, double pitch) =>
        Polygon([side.At(.5, .04), side.At(1, .3), side.At(.95, .55), side.At(.05, .55)], Silk.Darker(.15), Sqrt(pitch) * .5,
            Steps(.2, .8, .15, along => Line([side.At(along, .55), side.At(along, .55) + (0, -pitch * 9)], pitch * .14, Bark)));

    /// <summary>
    /// The two indices serve as shares along the slope, 0 for its first edge and 1 for its last.
    /// </summary>
    private static Drawing Hips(RoofSlope slope, Pigment tile, double pitch) =>
        Times(2, end => RoofSlope.Capping(slope.Rib(end), tile, pitch * .55));

    private static Drawing RidgeEnd(Pigment tile) =>
        Shape("-4,5! -4,-2 -6,-8! -1,-5 3,-3! 3,5!", tile.Darker(.35), 1, Dot(-.5, 1, 1.4, Gold));

    /// <summary>
    /// The head is at the foot and looks right, so it faces inward on the left end of a ridge, and
    /// the mirrored one does so on the right.
    /// </summary>
    private static Drawing Dolphin() =>
    [
        Shape("-2,-13! -8,-19 -8,-26! -3,-21! 0,-27! 2,-21! 7,-22! 3,-15", Gilt, .9, Ink("0,-14 -5,-22|0,-14 0,-23", .6)),
        Shape("8,1! -2,1 -6,-5 -3,-14! 2,-16! 0,-9 3,-6 8,-5", Gilt, 1,
            Ink("-5,-5 -2,-6 0,-5|-4,-9 -2,-10 0,-9", .6) + Dot(4, -3, .9, Sumi)),
    ];
}
