/*
 * Names the booth's pictures and ties each to the method that draws it. Centred pictures have the
 * origin in the middle, framed ones at the top left, and cut-out ones are given no size.
 */
namespace Tesmarin.Art.Places;

/// <summary>The puppet booth, its scenery and its players.</summary>
internal static class TheatreAlbum
{
    /// <summary>
    /// Framed sizes must agree with the drawings: 540 is nine curtain strips of 60, and 700 by 380
    /// is the border in CurtainCall. Methods with a parameter are wrapped in a lambda that settles
    /// it.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Centred("theatre-booth", 1920, 1080, Playhouse.Draw),
        Picture.Framed("theatre-curtain", 540, 570, Playhouse.Curtain),
        Picture.Framed("theatre-backcloth", 1040, 540, Flats.Backcloth),
        Picture.Framed("theatre-far-waves", 1200, 210, () => Flats.Waves(Hanada)),
        Picture.Framed("theatre-near-waves", 1200, 210, () => Flats.Waves(Indigo)),
        Picture.Framed("theatre-curtain-call", 700, 380, Flats.CurtainCall),
        Picture.CutOut("puppet-boat", Puppets.Boat),
        Picture.CutOut("puppet-fisherman", () => Puppets.Fisherman(startled: false)),
        Picture.CutOut("puppet-fisherman-startled", () => Puppets.Fisherman(startled: true)),
        Picture.CutOut("puppet-rod", Puppets.Rod),
        Picture.CutOut("puppet-hat", Puppets.Hat),
        Picture.CutOut("puppet-octopus", () => Puppets.Octopus(pleased: false)),
        Picture.CutOut("puppet-octopus-pleased", () => Puppets.Octopus(pleased: true)),
    ];
}
