namespace Tesmarin.Game.Scene;

/// <summary>A place of the province: its cut-out, and where that stands in the landscape that is drawn round it.</summary>
public sealed record Site(string Picture, Vector2 Foot)
{
    // Multiples of three, which fall on whole pixels at the usual sizes of the window.
    public static readonly Site
        Home = new("province-home", new(285, 672)),
        Castle = new("province-castle", new(1299, 453)),
        Hall = new("province-hall", new(1641, 729)),
        Shop = new("province-shop", new(1320, 963)),
        Theatre = new("province-theatre", new(540, 948));

    /// <summary>The light round the cut-out while the pointer is on it.</summary>
    public string Halo => Picture + "-halo";
}
