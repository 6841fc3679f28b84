namespace Tesmarin.Art.Arenas;

/// <summary>The fighting grounds of the open country. Each is level from y = 850 down and pale behind the fighters.</summary>
internal static class WildArenas
{
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Screen("arena-shore", Shore.Draw),
        Picture.Screen("arena-bamboo", BambooGrove.Draw),
        Picture.Screen("arena-snow-pass", SnowPass.Draw),
        Picture.Screen("arena-paddies", RiceFields.Draw),
        Picture.Screen("arena-waterfall", Waterfall.Draw),
        Picture.Screen("arena-maples", MapleValley.Draw),
        Picture.Screen("arena-moor", Moor.Draw),
        Picture.Screen("arena-sea-cliff", SeaCliff.Draw),
        Picture.Screen("arena-cherry-bank", CherryBank.Draw),
        Picture.Screen("arena-iris-marsh", IrisMarsh.Draw),
    ];
}
