/*
 * Builds four complete outfits for one kind of fighter, each made from scratch when its entry in
 * Tiers is invoked. A builder picks pigments and weaves, then passes them to the general garment
 * classes for robe, sash, sleeves, trousers and feet. The shoulder pieces are drawn here: Wing
 * makes one half, StarchedWings gives it a stiff outline and pairs it, Eave carries the cloth over
 * the sleeve, and Crests adds the badges. The builders share no state, but a change to one of
 * these helpers shows in several outfits.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The ronin is an hourglass: starched wings above, and hakama that sweep the ground.</summary>
internal static class Kamishimo
{
    /// <summary>
    /// The entries are method groups, so reading the property builds a new array but no Garb; a
    /// caller pays only for the outfit it invokes. Position is the tier, so reordering the list
    /// changes which outfit a tier gets.
    /// </summary>
    public static Func<Garb>[] Tiers => [Threadbare, Plain, Rich, Sumptuous];

    private static Garb Threadbare()
    {
        // The cast turns the hex string into a Pigment before + is applied, so the weave is laid
        // on a colour and not joined to a string.
        var suit = (Pigment)"#7d6f5f" + Weaves.Homespun(Washi.Thin(.35));
        var kimono = (Pigment)"#b9b09a" + Weaves.Pinstripes(Bark.Thin(.35), 11);
        // Since y grows downwards, this wing droops: its top edge falls from -174 at the neck to
        // -154 at the tip, where StarchedWings rises from -176 to -184. The points passed to
        // Tatters replace the clean outer edge.
        Outline limpWing = [new(10, 0, true), (18, -90), new(27, -174, true), (60, -172), new(94, -154, true),
            .. Cloth.Tatters((90, -138), (62, -112), 3), (46, -60), new(36, 0, true)];
        // Torso layers are painted in list order, so the wings cover the robe and the patch covers
        // a wing. The patch comes after Paired and so appears on one side only. Back and Flap are
        // left at their empty defaults.
        return new()
        {
            Torso =
            [
                Robes.Crossed(kimono, [Bark], 52),
                Wing(limpWing, suit, Bark.Lighter(.15), 90).Paired(),
                Cloth.Patch(18, Ash).At(36, -100),
            ],
            Sash = Sashes.Knotted("#57504a"),
            Sleeve = Sleeves.Hanging(kimono, 44, Cloth.Patch(20, Wood).At(-6, 60)),
            Forearm = Forearms.Cuff(kimono, kimono, 32, Flesh.Forearm()),
            Shoulder = Eave(suit, []),
            Skirt = Trousers.Seat(suit),
            Thigh = Trousers.Pleated(suit, Cloth.Patch(28, "#57504a").At(18, 122)),
            Shin = Shins.Pleated(suit, Cloth.Patch(20, Wood).At(-16, 66), torn: true),
            Foot = Feet.Sandal(Skin, Bark),
        };
    }

    private static Garb Plain()
    {
        var suit = (Pigment)"#5b7592" + Weaves.Hail(Asagi.Thin(.8));
        // Declared as a Pigment, not with var, because the same colour serves as cloth, as a
        // collar and as the ground of the crests.
        Pigment kimono = "#2c3448";
        return new()
        {
            Torso = [Robes.Crossed(kimono, [Shell, kimono]), StarchedWings(104, suit, "#45596f"), Crests(Shell, kimono)],
            Sash = Sashes.Formal(Silk, "#7f98b0"),
            Sleeve = Sleeves.Hanging(kimono, 52),
            Forearm = Forearms.Cuff(kimono, Asagi, 40, Flesh.Forearm()),
            Shoulder = Eave(suit, Motifs.Crest(10, Shell, kimono)),
            Skirt = Trousers.Seat(suit),
            Thigh = Trousers.Pleated(suit),
            Shin = Shins.Pleated(suit),
            Foot = Feet.Sandal(Shell, Night),
        };
    }

    private static Garb Rich()
    {
        Pigment teal = "#1f7377";
        var kimono = Washi + Weaves.Plaid(Ochre.Thin(.4));
        // Both cloths share the teal and differ in pattern: suit goes to the trousers, vest to the
        // wings and to the eaves that continue them.
        var (suit, vest) = (teal + Weaves.Lozenges(Shell), teal + Textiles.Rings(Shell.Thin(.85), .6));
        var surf = Shape("-70,70! -34,56 0,68 34,54 70,66! 70,130! -70,130!", Textiles.Waves(Shell, teal, .7), 1.6);
        // The binding starts at 56, just below the cuff's mouth, whose lowest points are at 54, so
        // the sleeve painted over the arm does not hide it. The fan is painted before the sash,
        // which therefore covers the part tucked into it.
        return new()
        {
            Torso = [Robes.Crossed(kimono, [Shell, Ochre, Night], 28), StarchedWings(118, vest, Shell), Crests(teal, Shell)],
            Sash = Trappings.FoldedFan(Shell).Turned(24).At(26, -4) + Sashes.Formal(Night, Shell),
            Sleeve = Sleeves.Hanging(kimono, 60),
            Forearm = Forearms.Cuff(kimono, teal, 46, Flesh.Forearm() + Forearms.Binding(56, Night.Lighter(.1))),
            Shoulder = Eave(vest, Motifs.Crest(10, teal, Shell)),
            Skirt = Trousers.Seat(suit) + Trappings.PillCase(Lacquer, Shell).At(-30, 6),
            Thigh = Trousers.Pleated(suit),
            Shin = Shins.Pleated(suit, surf),
            Foot = Feet.Sandal(Shell, teal),
        };
    }

    private static Garb Sumptuous()
    {
        // The local crimson is the palette's Crimson mixed with Vermilion; the two names differ
        // only in case, so check which one an edit needs.
        var (crimson, kimono) = (Crimson.Mix(Vermilion, .3), Shell + Weaves.Clouds(Gold));
        var (suit, brocade) = (crimson + Weaves.Fans(Shell, Gold, Vermilion), Gilt + Textiles.Hemp(crimson, .45));
        var vest = crimson + Textiles.Hemp(Gold.Thin(.8), .6);
        var border = Shape("-70,80! -34,80 -24,68! -4,76 10,64! 32,76 70,70! 70,130! -70,130!", brocade, 1.8);
        // Two pairs of wings are stacked, the larger first. Its tips reach 134 against 120, and
        // the scale of 1.04 lifts them from -184 to about -191, so a brocade edge shows around the
        // vest. Scaling is about the waist at y = 0, so the lower ends stay level.
        return new()
        {
            Torso =
            [
                Robes.Crossed(kimono, [Shell, Vermilion, Gold], 28),
                StarchedWings(134, brocade, Gold).Scaled(1, 1.04),
                StarchedWings(120, vest, Gold),
                Crests(Gold, Lacquer),
                Cord("-20,-84 0,-74 20,-84", 3, Shell) + Motifs.Tassel(Shell).Turned(12).At(-2, -74).Paired(),
            ],
            Sash = Trappings.FoldedFan(Gilt).Turned(24).At(26, -4) + Sashes.Formal(Lacquer + Weaves.Hail(Gold), Shell),
            Back =
                Trappings.Streamer(brocade, 116).Turned(-24).At(-44, -4) + Trappings.Streamer(Shell, 134).Turned(-2).At(-40, -10),
            Sleeve = Sleeves.Hanging(kimono, 74),
            Forearm = Forearms.Cuff(kimono, crimson, 56, Forearms.Splinted(crimson, Ochre, PaleGold, Vermilion)),
            Shoulder = Eave(vest, Motifs.Crest(11, Gold, Lacquer)),
            Skirt = Trousers.Seat(suit) + Trappings.PillCase(Ochre, Shell).At(-30, 6),
            Thigh = Trousers.Pleated(suit),
            Shin = Shins.Pleated(suit, border),
            Foot = Feet.Sandal(Shell, Gold),
        };
    }

    /// <summary>The part of a wing that lies over the top of the sleeve.</summary>
    private static Drawing Eave(Fill cloth, Drawing badge) => Cloth.Seamless(
        "-32,-10! -20,-26 4,-31 24,-22 31,-4! 20,9 0,11 -18,3", cloth, "-32,-10 -18,3 0,11 20,9 31,-4", 3.2,
        Cloth.Folds("-22,-22 -8,-6 4,14|14,-30 24,-4 28,20", 1.9) + badge.At(6, -10));

    /// <summary>
    /// The span is used twice: here for the outline, and in Wing to place the shadow and pleats, so
    /// both must get the same value. At 104 the top edge passes x = 62.4 and the outer corner drops
    /// back to 92. Keep the span well above 70, or that corner falls inside the fixed point at 58.
    /// </summary>
    private static Drawing StarchedWings(double span, Fill cloth, Pigment facing) => Wing(
        [new(10, 0, true), (18, -90), new(27, -176, true), (span * .6, -176), new(span, -184, true), new(span - 12, -150, true),
            (58, -104), (44, -56), new(36, 0, true)],
        cloth, facing, span).Paired();

    /// <summary>Half of the kataginu: its pleats fan out from the waist to the shoulder.</summary>
    private static Drawing Wing(Outline outline, Fill cloth, Pigment facing, double span) =>
    [
        Shape(outline, cloth, 3,
        [
            Flat([new(32, -10, true), (54, -116), new(span * .84, -186, true), new(span + 10, -186, true), new(span, -10, true)],
                Cloth.FoldShadow),
            Each([.5, .66, .84], share =>
                Cloth.Folds([(14 + share * 22, -10), (20 + share * 40, -116), (span * share, -182)], 1.9)),
        ]),
        Cloth.Strip("27,-176 18,-90 10,0", 7, facing),
    ];

    /// <summary>
    /// Each places two upright copies, where Paired would mirror the badge. Garb.InThreeQuarters
    /// later shifts them by about 9, so they land near -35 and 53.
    /// </summary>
    private static Drawing Crests(Pigment thread, Pigment ground) =>
        Each([-44, 44], x => Motifs.Crest(10, thread, ground).At(x, -136));
}
