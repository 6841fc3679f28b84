/*
 * Draws four portraits of wanted men on square grounds centred on the origin. Levels offers them
 * as methods in order of tier, and each method lays a ground, then some scenery, then a figure
 * from Bust. Two of them add a weapon in a hand through Brandished. Garb, faces and headgear come
 * from the shared figure classes, and variants needed just here are made by copying with changes.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The wanted men, each about his middle and on the colour of the tier that he fights in.</summary>
internal static class Outlaws
{
    public const int Side = 400;

    /// <summary>
    /// The position in the array is the tier, from the thief at 0 to the warlord at 3. Nothing is
    /// drawn until an entry is called.
    /// </summary>
    public static Func<Drawing>[] Levels => [Thief, Highwayman, Assassin, Warlord];

    /// <summary>
    /// A copy of the calm look. Its eye passes the gaze on with 7 taken off, so a gaze of 3 becomes
    /// -4.
    /// </summary>
    private static Expression Smirk => Expression.Calm with
    {
        Eye = gaze => Expression.Calm.Eye(gaze - 7),
        Brow = "14,-9 5,-15 -5,-15 -15,-9",
        Mouth = () => Shape("12,-27! 22,-23 36.5,-23! 31,-17.6 20,-18.6", Shell, 1.8,
            Rect(22, -26, 4.4, 10, Sumi) + Line("17,-27 17,-18|31,-25 31,-17", .6)),
    };

    /// <summary>
    /// The beard and moustache are borrowed from another face and covered with black at .88, which
    /// leaves a little of their shading.
    /// </summary>
    private static Face Blackbeard => Faces.Rival with
    {
        Marks = () => Line("-12,-48 8,-58 38,-74", 1.8),
        Beard = () => Faces.Daimyo.Beard().Tinted(Sumi.Thin(.88)) + Shape("-3,-63! 18,-59! 17,-49 7,-45 -2,-51", Lacquer, 1.4),
        Moustache = () => Faces.Daimyo.Moustache().Tinted(Sumi.Thin(.88)),
    };

    /// <summary>
    /// A streak leans 34 to the left as it falls 130. Starting as far out as x 240 and y -300
    /// therefore brings rain to the right and top edges too.
    /// </summary>
    private static Drawing Thief() =>
    [
        Ground(Ash.Darker(.2), Washi),
        Times(70, _ => Line("0,0 -34,130", 1.2, Sumi.Thin(.35)).At(Between(-200, 240), Between(-300, 160))),
        Bust(Drifters.Ruffian(), Faces.Rival, Smirk, Hats.Peasant[1]),
    ];

    /// <summary>
    /// The weapon follows the bust, so that it crosses in front of him.
    /// </summary>
    private static Drawing Highwayman() =>
    [
        Ground(Pine, Leaf.Lighter(.4)),
        Each([-170, -110, 120, 176], x =>
            Bamboo.Cane(460, 22, Spread(20), line: 1.4).At(x, 220) + Bamboo.Spray(110).At(x, Spread(150))),
        Bust(Drifters.Cutthroat(), Faces.Veteran, Expression.Calm, Headbands.Bandit[2]),
        Brandished(Katanas.Tiers[1].Draw()).Turned(-84).At(128, 164),
    ];

    /// <summary>
    /// The forearm is taken from the same tier of garb as the bust, so the sleeves match. It goes
    /// before the weapon, whose hand covers its end.
    /// </summary>
    private static Drawing Assassin() =>
    [
        Ground(Night, Hanada),
        Sky.Moon(150).At(10, -40),
        Bust(NinjaGarb.Tiers[2](), Faces.Rival, Expression.Effort, Hoods.Tiers[0]),
        NinjaGarb.Tiers[2]().Forearm.Scaled(1.5).Turned(186).At(122, 300),
        Brandished(PairedBlades.Tiers[3](PairedBlades.Long)).Mirrored().Turned(4).At(138, 140),
    ];

    /// <summary>
    /// The .92 comes on top of the 1.85 in Bust, so this figure is drawn at about 1.7.
    /// </summary>
    private static Drawing Warlord() =>
    [
        Ground(Sumi, Crimson),
        Fire.Blaze("-300,220 0,230 300,220", 470, 12, .1),
        Bust(SamuraiArmour.Tiers[3](), Blackbeard, Expression.Effort, Kabutos.Horned).Scaled(.92).At(0, 34),
    ];

    /// <summary>
    /// Side is a whole number and is halved as one, so keep it even: 400 gives exactly -200, but an
    /// odd side would put the square half a unit off centre.
    /// </summary>
    private static Drawing Ground(Pigment above, Pigment below) => Rect(-Side / 2, -Side / 2, Side, Side, Bokashi(above, below));

    /// <summary>
    /// The weapon and the hand meet at the origin and are scaled as one, so callers turn and place
    /// them together.
    /// </summary>
    private static Drawing Brandished(Drawing weapon) => (weapon + Hands.Grip()).Scaled(1.6);

    /// <summary>
    /// The far arm goes behind the torso and the near arm in front of the head. The final shift
    /// comes before the scale and grows with it, so the head's (10, -162) ends up near (4, 80).
    /// </summary>
    private static Drawing Bust(Garb garb, Face face, Expression expression, IHeadgear headgear) => Drawing.Layers(
    [
        (garb.Sleeve + garb.Shoulder).Turned(-22).At(42, -136),
        garb.TurnedTorso(),
        (Heads.Head(face, expression) + headgear.Worn()).At(10, -162),
        (garb.Sleeve + garb.Shoulder).Turned(20).At(-44, -134),
    ]).At(-8, 205).Scaled(1.85);
}
