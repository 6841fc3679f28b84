using System.IO.Enumeration;

namespace Tesmarin.Art;

/// <summary>Every picture of the game, by the folder of content/art that it is baked into.</summary>
internal static class Albums
{
    private static readonly Dictionary<string, IEnumerable<Picture>> All = new()
    {
        ["interface"] = Interface.InterfaceAlbum.Pictures,
        ["armour"] = Figures.Armour.Wardrobe.Pictures,
        ["armour-icons"] = Figures.Armour.Wardrobe.Icons,
        ["boss"] = Figures.Boss.BossAlbum.Pictures,
        ["heads"] = Figures.Heads.Heads.Pictures,
        ["helmets"] = [.. Figures.Helmets.Helmets.Pictures, .. Figures.Helmets.Helmets.Icons],
        ["weapons"] = [.. Figures.Weapons.Weapons.Pictures, .. Figures.Weapons.WeaponIcons.Pictures],
        ["splash"] = Places.Splash.SplashAlbum.Pictures,
        ["menu"] = Places.Menu.MenuAlbum.Pictures,
        ["exit-question"] = [Picture.Screen("sword-at-rest", Places.ExitQuestion.SwordAtRest.Draw)],
        ["arenas"] = [.. Arenas.WildArenas.Pictures, .. Arenas.BuiltArenas.Pictures],
        ["home"] = Places.Home.HomeAlbum.Pictures,
        ["inventory"] = Places.Inventory.InventoryAlbum.Pictures,
        ["map"] = Places.Map.MapAlbum.Pictures,
        ["extras"] = Figures.Extras.Extras.Pictures,
        ["shop"] = Places.Shop.ShopAlbum.Pictures,
        ["tasks"] = Places.Tasks.TasksAlbum.Pictures,
        ["effects"] = Effects.EffectsAlbum.Pictures,
        ["province"] = Places.Province.ProvinceAlbum.Pictures,
        ["theatre"] = Places.Theatre.TheatreAlbum.Pictures,
        ["fight"] = Places.Fight.FightAlbum.Pictures,
    };

    /// <summary>The pictures whose name or folder fits one of the patterns, in which * stands for anything.</summary>
    public static List<(string Folder, Picture Picture)> Matching(string[] patterns) =>
    [
        .. from album in All
           from picture in album.Value
           where patterns.Any(pattern => pattern == album.Key || FileSystemName.MatchesSimpleExpression(pattern, picture.Name))
           select (album.Key, picture),
    ];
}
