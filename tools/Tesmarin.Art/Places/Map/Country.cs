/*
 * Paints the whole map, 1920 by 1080, from the sky down to what stands on the land. Draw fixes the
 * order: ground, hills, fields and water come first, then the road, then the crossings over it,
 * and last the standing things. The road follows the game's own Highway stations, so the painted
 * course and the places used in play stay together. Buildings, woods and the like arrive as Sight
 * records from four other classes and are sorted into one depth order.
 */
using Tesmarin.Art.Scenery;
using Highway = Tesmarin.Game.Scene.Highway;

namespace Tesmarin.Art.Places;

/// <summary>
/// The province from the air. The year turns along its road: spring in the village, then summer, autumn and snow.
/// </summary>
internal static class Country
{
    public static readonly Pigment Dust = "#f0dcaa";

    /// <summary>
    /// Shared by sky, hills and plain, so that they melt into one another at the horizon.
    /// </summary>
    private static readonly Pigment Haze = "#f7e6bd";

    public static Drawing Draw() =>
    [
        Distance(), Plain(), Uplands.Draw(), Fields(), Waters.Draw(), Source(),
        Stronghold.Rock(), Road(), Waters.Crossings(), Standing(),
    ];

    private static Drawing Distance() =>
    [
        Sky.Wiped(250, (0, Indigo), (.2, Hanada), (.5, "#c6d8cc"), (.76, Haze), (1, Peach)),
        Sky.Sun(52).At(1010, 128),
        Mist.Band(380, 36, Sakura).At(720, 128) + Mist.Band(340, 30, Peach).Mirrored().At(1400, 84),
        Hills.Ridge("860,230 1010,176 1090,186 1200,140 1300,172 1440,150 1700,170 1810,118 1930,150",
            270, Hanada.Lighter(.3), Haze),
        Mountain.Great().Scaled(.54).At(690, 238),
        Hills.Ridge("700,250 840,206 930,222 1060,204 1200,226 1400,210", 280, Hanada.Mix(Moss, .3), Haze, 12),
        Birds.Skein("1130,78 1210,58 1310,52", 7, .42),
    ];

    /// <summary>
    /// The ground is clear at 215 and full haze at 215 + .05 * 865 = 258, which leaves no hard
    /// horizon. Tufts grow with root.Y: about 4 to 6 at the top, 8 to 10 at the foot.
    /// </summary>
    private static Drawing Plain() =>
    [
        Rect(0, 215, 1920, 865,
            Bokashi((0, Haze.Thin(0)), (.05, Haze), (.17, "#d9d39a"), (.42, "#d6c983"), (.62, "#bcc47c"), (1, "#93ab62"))),
        Each(Scatter.Over(0, 300, 1920, 780, 70), place =>
            Ellipse(place.X, place.Y, Between(90, 220), Between(16, 40), Fade(OneOf(Moss, Moss, Ochre, Haze), .34).Outward)),
        Each(Scatter.Over(0, 280, 1920, 800, 900), root => Grasses.Tuft(Between(3, 5) + root.Y / 220, Moss.Thin(.7)).At(root)),
    ];

    private static Drawing Fields() =>
    [
        Paddies.Terraces("-20,716 120,700 280,712 400,742", "-20,800 140,790 300,812 450,806", 4, 5, 7),
        Paddies.Terraces("500,1000 600,930 700,908 790,916", "380,1090 520,1096 660,1086 740,1010", 5, 4, 8),
        Paddies.Terraces("580,446 680,440 800,452", "560,490 680,496 790,486", 3, 4, 5, Gold),
    ];

    /// <summary>
    /// Laid after the waters, to veil them at this spot.
    /// </summary>
    private static Drawing Source() => Ellipse(985, 244, 130, 34, Bokashi((.5, Haze), (1, Haze.Thin(0))).Outward);

    private static Drawing Road()
    {
        // Starts left of the map, so the road enters from outside. Each station adds its place and
        // then its bend; OfType drops a bend that is null.
        Outline course =
        [
            (-20, 905), (80, 900),
            .. from station in Highway.Stations
               from place in new[] { station.Place, station.Bend }.OfType<System.Numerics.Vector2>()
               select new Point(place.X, place.Y),
        ];
        // Narrows from about 33 to 22 as share goes from 0 to 1, with a waver of 2.5 either way.
        // The wider ribbons below build on it and so keep an even border.
        double Width(double share) => 33 - 11 * share + 2.5 * Sin(share * 130);
        return
        [
            Ribbon(course, share => Width(share) + 26, Pine.Thin(.3)).Blurred(7),
            Ribbon(course, share => Width(share) + 6 + Sin(share * 310), Bark.Darker(.2)),
            Ribbon(course, Width, Dust),
            Ribbon(course, share => Width(share) * .5, Shell.Thin(.75)),
            Each(Scatter.Along(course, 1100), grain =>
                Dot(grain.X + Spread(8), grain.Y + Spread(8), Between(.5, 1.1), Wood.Thin(.6))),
        ];
    }

    private static Drawing Standing()
    {
        Sight[] sights = [.. Lowlands.Sights(), .. Midlands.Sights(), .. Stronghold.Sights(), .. Woods.Sights()];
        // A smaller Y is farther off and drawn first. The sort is stable, so sights of equal Y
        // keep the order of the list above.
        return Each(sights.OrderBy(sight => sight.Y), sight => sight.Drawing.Scaled(sight.Scale).At(sight.X, sight.Y));
    }
}

/// <summary>Something that stands on the map. The nearer is drawn over the farther.</summary>
internal sealed record Sight(double X, double Y, double Scale, Drawing Drawing);
