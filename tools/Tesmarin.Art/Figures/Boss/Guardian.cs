/*
 * Dresses the giant for the gate: Armour fills a Garb part by part, fitting shared cloth, mail and
 * plates to his size through Bulk, while the private methods draw the pieces made for this
 * costume. Halo rings itself with Flame and goes into Back ahead of Scarf, and two Breastplates
 * lie on the barrel of the chest.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The giant at the palace gate, got up as a heavenly king: gilt mail, biting lions and a wheel of fire.</summary>
internal static class Guardian
{
    public static Garb Armour()
    {
        var (mail, brocade) = (Sumi + Weaves.Tortoiseshell(Gold, PaleGold, 1.15), Shell + Weaves.Chrysanthemums(Vermilion, Gold));
        var lacing = new Lacing(PaleGold, Vermilion, Vermilion, Crimson) { Plate = Ochre, Trim = PaleGold, Knots = Jade };
        // The second breastplate is squeezed to .66 of its width at x = 100, as if seen round the
        // curve of the chest. The rope and then the muffler lie over the barrel, so they must stay
        // after it in the list.
        return new()
        {
            Turn = 0,
            Torso =
            [
                Shape(Bulk.Barrel, mail + Cloth.Shade, 4.6,
                    [Breastplate().At(-8, -160), Breastplate().Scaled(.66, 1).At(100, -162)]),
                Pelts.Hawser("-132,-112 -40,-104 60,-108 140,-126", 16, Vermilion),
                Trappings.Muffler(Teal).Scaled(2.3, 1.3).At(22, -22),
            ],
            Sash = [Pelts.Hawser(Pelts.Waistline, 38, Vermilion, Gold), GuardianLion.Face(Gold, Jade).Scaled(1, 1.1).At(84, -6)],
            Back = [Halo().At(0, -280), Scarf()],
            Sleeve = Bulk.UpperArm(Rect(-60, -60, 120, 240, Teal + Weaves.Clouds(PaleGold) + Cloth.Shade)),
            Forearm = Bulk.OnForearm(Forearms.Close(Crimson + Weaves.Mail(Gold)) + Forearms.Bracer(Gold, Bark, Jade))
                + Shape(Contours.Lobed(22, 8), Gilt, 2.2, Dot(0, 0, 8, Teal, 1.6)),
            Shoulder =
            [
                Plates.Tasset(lacing[1..], 34).Scaled(1.3, 1.15).At(0, 10),
                GuardianLion.Face(Gold, Vermilion).Scaled(.95).At(0, -2),
            ],
            Skirt = Bulk.Seat(brocade) + Plates.Scale(42, 140, Crimson + Textiles.Rings(Gold, .5), Gold).Scaled(1.4).At(26, 10),
            Flap = Plates.Scale(48, 130, Teal, Jade).Scaled(1.4, 1.3) + Plates.Tasset(lacing, 34).Scaled(1.4, 1.35),
            Thigh = Bulk.OnThigh(Trousers.Bloused(brocade)),
            Shin = Bulk.OnShin(Shins.Greave(Crimson, Gold, Bark, Jade)),
            Foot = Bulk.Boot(Crimson, Gold),
        };
    }

    private static Drawing Breastplate() =>
        Dot(0, 0, 48, Crimson, 3) + Shape(Contours.Lobed(41, 12, .12), Gilt, 2, Motifs.Flower(24, Teal, PaleGold, 8, 1.4));

    /// <summary>
    /// Flames stand between angles 130 and 400, leaving the quarter at the bottom bare. Each turns
    /// by only .55 of its distance from the top, 0 at 270 but -77 at 130, so the low ones still
    /// lick upward instead of pointing straight out. The rims come later to cover their feet.
    /// </summary>
    private static Drawing Halo() =>
    [
        Steps(130, 400, 27, angle => Flame().Scaled(Between(.85, 1.15)).Turned((angle - 270) * .55).At(Point.Polar(146, angle))),
        Rim(Contours.Circle(144), 19, Sumi) + Rim(Contours.Circle(144), 14, Gilt),
        Dot(0, -144, 4, Crimson, 1).Around(26),
    ];

    private static Drawing Flame() =>
        Shape("-18,6! -25,-14 -16,-34! -11,-22 -6,-42 6,-54 4,-72! 19,-52 15,-30! 24,-40! 26,-14 18,6!",
            Bokashi(Crimson, Vermilion, PaleGold), 2.2,
            Ink("0,2 -4,-18 7,-44", 4, PaleGold));

    /// <summary>The scarf that floats about a god whatever the wind does.</summary>
    private static Drawing Scarf()
    {
        Outline drift = "-90,-210 -160,-200 -196,-140 -170,-70 -186,-10 -226,30 -216,90 -250,130";
        // The width swings between 8 and 32, which reads as a ribbon twisting: about 19.5 at share
        // 0, then down to 8 near .33 and .72. The dark ribbon below adds 5 to it and is painted
        // first, so it shows as an outline.
        double Width(double share) => 8 + 24 * Abs(Sin(share * 8 + .5));
        return
        [
            Ribbon(drift, share => Width(share) + 5, Sumi),
            Ribbon(drift, Width, Bokashi(Teal, Asagi, Teal)),
            Ink(drift, 2.4, PaleGold),
        ];
    }
}
