/*
 * Draws the round lacquer buttons with gilt signs. `Stud` lays a highlight, a shadow and a sign on
 * a medallion, the sign methods supply the shape, and `Gilded` gives them a common finish.
 */
using static Tesmarin.Art.Interface.Ornaments;

namespace Tesmarin.Art.Interface;

/// <summary>Lacquer studs with a gilt sign, about their middle, for controls that need no caption.</summary>
internal static class RoundButtons
{
    public static IEnumerable<Picture> Pictures =>
    [
        Stud("round-help", Question),
        Stud("round-settings", Gear),
        Stud("round-plus", Cross),
        Stud("round-close", () => Cross().Turned(45)),
        Stud("round-play", () => Gilded("-12,-20! 4,-9 22,0! 4,9 -12,20! -10,0")),
    ];

    /// <summary>
    /// `sign` is called twice: first tinted dark, faded and shifted as the shadow, then plain on
    /// top. The arc from 195 to 285 degrees lies at the upper left.
    /// </summary>
    private static Picture Stud(string name, Func<Drawing> sign) => Picture.Centred(name, 96, 96, () =>
        Medallion(Lacquered(Vermilion.Darker(.06)),
            Ink(Contours.Arc(32, 195, 285), 4, Shell.Thin(.4)) + sign().Tinted(Sumi).Faded(.4).At(1, 2.5) + sign()));

    private static Drawing Gilded(Outline outline) =>
        Shape(outline, Bokashi(Shell, PaleGold, Gold), 1.6, ink: Crimson.Darker(.5));

    private static Drawing Question() =>
        Gilded("-14,-8! -14,-18 -6,-25 6,-25 15,-17 14,-6 6,1 3,9! -4,9! -3,0 4,-8 5,-15 0,-19 -6,-16 -6,-9!")
            + Gilded(Contours.Oval(0, 19, 5.4, 5.4));

    private static Drawing Cross() => Gilded(Repeated("-4.5,-4.5! -5,-13 -7,-23! 0,-22 7,-23! 5,-13", 4));

    private static Drawing Gear() =>
    [
        Gilded(Repeated("-5.4,-17.5! -3.8,-25! 3.8,-25! 5.4,-17.5!", 8)),
        Dot(0, 0, 12.5, Clear, 1, Ochre),
        Dot(0, 0, 7.5, Crimson, 1.4, Crimson.Darker(.5)),
    ];

    /// <summary>
    /// Joins turned copies into one outline, so that the edge line runs round the whole without
    /// seams. The part must run clockwise and end where the next copy can begin: in the cross,
    /// (-4.5,-4.5) turned by 90 degrees becomes (4.5,-4.5).
    /// </summary>
    private static Outline Repeated(Outline part, int copies) =>
        [.. Enumerable.Range(0, copies).SelectMany(copy => part.Select(knot => knot.Turned(copy * 360.0 / copies)))];
}
