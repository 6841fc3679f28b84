using SkiaSharp;
using Tesmarin.Game.Common;

namespace Tesmarin.Game.Scene;

/// <summary>Where a stage lies on the map, and the bend by which the road leaves it.</summary>
/// <param name="Tale">Names the picture of its fight, shown in its panel.</param>
public sealed record Station(string Tale, Vector2 Place, Vector2? Bend = null);

/// <summary>The road of the campaign. The map is painted from this table too, so its road always runs through the nodes.</summary>
public static class Highway
{
    /// <summary>Places are multiples of three, which fall on whole pixels at 1280 by 720 and keep the pieces sharp.</summary>
    public static IReadOnlyList<Station> Stations { get; } =
    [
        new("setting-out", new(171, 924), new(250, 972)),
        new("practice", new(345, 975), new(418, 962)),
        new("wages", new(489, 927), new(570, 862)),
        new("ronin", new(615, 771), new(694, 792)),
        new("schools", new(765, 834), new(900, 826)),
        new("trial", new(1050, 846), new(1132, 878)),
        new("wanderer", new(1209, 885), new(1288, 862)),
        new("champion", new(1365, 849), new(1445, 862)),
        new("brute", new(1536, 879), new(1622, 880)),
        new("bodyguard", new(1701, 849), new(1786, 824)),
        new("clan-head", new(1863, 762), new(1796, 668)),
        new("highwayman", new(1701, 636), new(1620, 642)),
        new("rivals", new(1539, 660), new(1455, 655)),
        new("ambush", new(1374, 630), new(1292, 634)),
        new("treasury", new(1215, 660), new(1135, 660)),
        new("pirate", new(1044, 630), new(900, 604)),
        new("patrol", new(765, 612), new(680, 596)),
        new("guard-post", new(594, 570), new(505, 578)),
        new("night-watch", new(414, 597), new(318, 596)),
        new("camp", new(204, 564), new(112, 500)),
        new("shrine", new(126, 411), new(215, 368)),
        new("convoy", new(324, 363), new(430, 388)),
        new("levee", new(540, 390), new(650, 380)),
        new("uprising", new(771, 399), new(925, 404)),
        new("courtyard", new(1149, 429), new(1236, 418)),
        new("gatekeeper", new(1329, 399), new(1420, 416)),
        new("last-guard", new(1512, 429), new(1626, 424)),
        new("antechamber", new(1737, 381), new(1658, 314)),
        new("throne", new(1560, 291)),
    ];

    /// <summary>The stages of each reach of the road. The first is open from the start.</summary>
    public static IReadOnlyList<Range> Reaches { get; } = [0..5, 5..11, 11..20, 20..29];

    /// <summary>The frame of the bank of cloud over each later reach.</summary>
    private static readonly SKRect[] Banks = [new(894, 612, 1920, 1008), new(-12, 372, 1932, 744), new(-12, 180, 1932, 540)];

    /// <summary>A bank is painted whole and cut into covers, side by side like the panels of a folding screen.</summary>
    public static SKRect Cover(int index)
    {
        var (bank, panel) = Math.DivRem(index, CampaignMap.CoversInGroup);
        var (frame, width) = (Banks[bank], Banks[bank].Width / CampaignMap.CoversInGroup);
        return SKRect.Create(frame.Left + panel * width, frame.Top, width, frame.Height);
    }
}
