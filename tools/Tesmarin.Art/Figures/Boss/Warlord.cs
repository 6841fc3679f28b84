/*
 * Dresses the giant for war: Armour fills a Garb part by part, sharing one lacing, one robe cloth
 * and one mail between the parts so that they match. Bell builds the cuirass inside the barrel
 * outline, and Stud, Spike and Skull are small ornaments drawn about their own origins for the
 * caller to turn and place. What hides a join is painted after it, as the wolf fur is over the top
 * of the cuirass.
 */
using static Tesmarin.Art.Figures.Pelts;

namespace Tesmarin.Art.Figures;

/// <summary>The giant at war: a cuirass like a temple bell, spiked plates, and the skulls of those who tried it.</summary>
internal static class Warlord
{
    private static Pigment Wolf => "#d8d2c4";

    public static Garb Armour()
    {
        // Skirt and flap take the whole lacing, the shoulder drops the first entry, and the
        // cuirass takes [1..4], entries 1 to 3, since the end of a range is exclusive. Shortening
        // the list below four would break that slice.
        var lacing = new Lacing(Shell, Violet.Lighter(.3), Violet, Violet, Crimson) { Trim = Steel };
        var (robe, mail) = (Crimson + SerpentScales(), Lacquer + Weaves.Mail(Steel));
        // The skulls come before the rope, which then covers the upper ends of their cords, and
        // the knot lies over both. On the shoulder the spikes likewise precede the plates that
        // hide their feet; they fan out by 26 degrees and 34 units to either side.
        return new()
        {
            Turn = 0,
            Torso =
            [
                Bell(lacing),
                Fur("-138,-190 -110,-246 -46,-274 40,-268 110,-232 132,-190 96,-182 50,-176 -10,-190 -70,-196", Wolf),
            ],
            Sash =
            [
                Each((Outline)"-98,50 -52,72 -2,76", place =>
                    (Cord("0,-34 0,0", 3, Vermilion) + Skull()).Scaled(1.2).Turned(Spread(14)).At(place)),
                Hawser(Waistline, 36, Vermilion, Shell),
                Trimmings.Knot(Vermilion).Scaled(2.6).At(96, 42),
            ],
            Back = Plates.Bow(Vermilion).Scaled(1.9, 1.6),
            Sleeve = Bulk.UpperArm(Rect(-60, -60, 120, 240, robe + Cloth.Shade)),
            Forearm = Bulk.OnForearm(Forearms.Close(mail) + Forearms.Bracer(BlackIron, Steel, Vermilion))
                + Steps(44, 92, 24, y => Stud(7).At(0, y)) + Stud(17),
            Shoulder =
            [
                Steps(-1, 1, 1, i => Spike().Turned(i * 26).At(i * 34, -38)),
                Plates.Shoulder(lacing[1..], 38).Scaled(1.45, 1.3).At(0, -8),
            ],
            Skirt = Bulk.Seat(robe) + Plates.Tasset(lacing, 36).Scaled(1.4).At(16, 8),
            Flap = Plates.Tasset(lacing, 32).Scaled(1.4, 1.3),
            Thigh = Bulk.OnThigh(Trousers.Bloused(robe)),
            Shin = Bulk.OnShin(Shins.Greave(mail, BlackIron, Steel, Vermilion)),
            Foot = Bulk.OnFoot(Feet.Sandal(Violet, Shell)) + Fur("-34,-26 0,-22 32,-28 32,-8 0,-2 -34,-6", Wolf, 11),
        };
    }

    /// <summary>
    /// Each ridge sags towards the middle, by about 30 units, to show the roundness of the iron.
    /// Its row of studs repeats the same four points 10 units higher, so the two curves must be
    /// changed together.
    /// </summary>
    private static Drawing Bell(Lacing lacing) => Shape(Bulk.Barrel, Sheen(BlackIron), 4.6,
    [
        Lamellar.Plates("-140,-210 140,-210 150,-130 -140,-130", lacing[1..4], 26, 18),
        Steps(-92, 16, 36, y =>
            Ink([(-140, y - 22), (-50, y + 4), (70, y + 10), (180, y - 24)], 3.6)
                + Trappings.Threaded([(-140, y - 32), (-50, y - 6), (70, y), (180, y - 34)], 22, Stud(3.6))),
        Ink("110,-104 144,-78 152,-40", 9, Shell.Thin(.35)),
        Motifs.Crest(46, Vermilion, Lacquer).Scaled(.86, 1).At(84, -44),
    ]);

    /// <summary>Uroko: the triangles that mark a demon's robe on the stage.</summary>
    private static Fill SerpentScales() =>
        Pattern(24, 40, Each((Outline)"12,0 0,20 24,20", apex => Flat("0,0! 12,20! -12,20!", Sumi.Thin(.7)).At(apex)), .8, 8);

    /// <summary>
    /// The outline thickens with size, but more slowly: 1.36 at radius 3.6 and 2.7 at 17.
    /// </summary>
    private static Drawing Stud(double radius) => Dot(0, 0, radius, Silver, 1 + radius / 10);

    private static Drawing Spike() => Shape("-10,4! -7,-18 0,-44! 7,-18 10,4!", Silver.Across, 2.4);

    /// <summary>
    /// Sockets, teeth and nose are drawn for one half and paired. The half nose has its straight
    /// side on x = 0, so the two halves meet as one triangle; shifting it would split the nose.
    /// </summary>
    private static Drawing Skull() =>
    [
        Shape("-9,22! -11,12! -18,4 -16,-12 0,-20 16,-12 18,4 11,12! 9,22!", Bokashi(Shell, Silk), 2.4),
        (Flat("3,0! 13,-5 13,4 6,6", Sumi) + Line("3,16 3,22", 1.3) + Flat("0,6! 3,13! 0,13!", Sumi)).Paired(),
    ];
}
