/*
 * Lists the arenas that show built places, as full-screen pictures that pair a name with the
 * method drawing it. The same names and methods stand in ArenasAlbum, so a renamed picture or
 * method must be changed in both lists to keep them in step.
 */
namespace Tesmarin.Art.Arenas;

/// <summary>The duelling grounds that people have built: streets, yards and halls.</summary>
internal static class BuiltArenas
{
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Screen("arena-bridge-rain", BridgeInRain.Draw),
        Picture.Screen("arena-temple-steps", TempleSteps.Draw),
        Picture.Screen("arena-village-night", VillageAtNight.Draw),
        Picture.Screen("arena-castle-yard", CastleYard.Draw),
        Picture.Screen("arena-burning-gate", BurningGate.Draw),
        Picture.Screen("arena-throne-hall", ThroneHall.Draw),
        Picture.Screen("arena-dojo", Dojo.Draw),
        Picture.Screen("arena-harbour", Harbour.Draw),
        Picture.Screen("arena-shrine-path", ShrinePath.Draw),
        Picture.Screen("arena-war-camp", WarCamp.Draw),
        Picture.Screen("arena-stone-garden", StoneGarden.Draw),
    ];
}
