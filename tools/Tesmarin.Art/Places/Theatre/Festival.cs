/*
 * Paints the night behind the booth from its top left corner, from the far sky forward to the
 * ground and the garlands. Playhouse shifts the result by (-960, -540) to centre it and then
 * covers its middle.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The summer night that shows on either side of the booth.</summary>
internal static class Festival
{
    public static Drawing Draw() =>
    [
        Sky.Wiped(860, (0, "#101b36"), (.45, Night), (.8, "#4a4f86"), (1, "#b07c8a")),
        Sky.Stars(0, 0, 1920, 520, 240),
        Firework(130, Gold).At(110, 270), Firework(66, Sakura).At(220, 60), Firework(110, Vermilion).At(1830, 320),
        Hills.Ridge("-10,690 120,650 300,700 1600,700 1780,640 1930,670", 860, Night, Indigo, 24),
        Drawing.Layers([Temple.Pagoda().At(1800, 830), Houses.Shop("御茶屋", Crimson, PaleGold).At(110, 850)])
            .Tinted(Night.Thin(.4)),
        Rect(0, 836, 1920, 250, Bokashi(Indigo.Mix(Wood, .4), Night)),
        Garland("-20,500 130,560 290,540"), Garland("1630,540 1790,560 1940,500"),
    ];

    private static Drawing Firework(double radius, Pigment fire) => Lanterns.Glow(radius, .25) + Times(44, i =>
    {
        // Even sparks fly nearly the full radius and odd ones little more than half, so two rings
        // interleave about 8.2 degrees apart.
        var tip = Point.Polar(radius * (i % 2 == 0 ? Between(.86, 1) : Between(.5, .66)), i * 360 / 44.0);
        var end = tip + (0, radius * .12);
        // The sag grows outward, nothing near the centre, .03 of the radius midway and .12 at the
        // end, so sparks seem to fall.
        return Ink([end, tip * .7 + (0, radius * .03), tip * .16], 2.6, fire) + Dot(end.X, end.Y, 3, fire.Lighter(.6));
    });

    /// <summary>
    /// Lanterns hang 30 below the rope at shares .14, .38, .62 and so on of its length.
    /// </summary>
    private static Drawing Garland(Outline rope) => Line(rope, 2.4) + Steps(.14, .86, .24, share =>
        (Lanterns.Glow(56) + Lanterns.Paper().Scaled(1.1)).At(Scatter.PartWay(rope.Trace(), share) + (0, 30)));
}
