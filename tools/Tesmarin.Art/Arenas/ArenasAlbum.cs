/*
 * Lists the arenas as full-screen pictures, each pairing a name with the method that draws it.
 * Albums takes this list as the "arenas" album, so the entries here decide what that album holds.
 */
namespace Tesmarin.Art.Arenas;

/// <summary>The duelling grounds. Each is level from y = 850 down and pale behind the fighters.</summary>
internal static class ArenasAlbum
{
    /// <summary>
    /// Each entry hands over the Draw method itself and not its result, so listing or matching
    /// names here paints nothing. The entries are kept in alphabetical order by name. A new arena
    /// needs its own class with a Draw method and a line here.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Screen("arena-bamboo", BambooGrove.Draw),
        Picture.Screen("arena-bridge-rain", BridgeInRain.Draw),
        Picture.Screen("arena-burning-gate", BurningGate.Draw),
        Picture.Screen("arena-castle-yard", CastleYard.Draw),
        Picture.Screen("arena-cherry-bank", CherryBank.Draw),
        Picture.Screen("arena-dojo", Dojo.Draw),
        Picture.Screen("arena-harbour", Harbour.Draw),
        Picture.Screen("arena-iris-marsh", IrisMarsh.Draw),
        Picture.Screen("arena-maples", MapleValley.Draw),
        Picture.Screen("arena-moor", Moor.Draw),
        Picture.Screen("arena-paddies", RiceFields.Draw),
        Picture.Screen("arena-sea-cliff", SeaCliff.Draw),
        Picture.Screen("arena-shore", Shore.Draw),
        Picture.Screen("arena-shrine-path", ShrinePath.Draw),
        Picture.Screen("arena-snow-pass", SnowPass.Draw),
        Picture.Screen("arena-stone-garden", StoneGarden.Draw),
        Picture.Screen("arena-temple-steps", TempleSteps.Draw),
        Picture.Screen("arena-throne-hall", ThroneHall.Draw),
        Picture.Screen("arena-village-night", VillageAtNight.Draw),
        Picture.Screen("arena-war-camp", WarCamp.Draw),
        Picture.Screen("arena-waterfall", Waterfall.Draw),
    ];
}
