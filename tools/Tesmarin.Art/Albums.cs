using Tesmarin.Art.Arenas;
using Tesmarin.Art.Effects;
using Tesmarin.Art.Figures;
using Tesmarin.Art.Interface;
using Tesmarin.Art.Places;

namespace Tesmarin.Art;

/// <summary>Every picture of the game, by the folder of content/art that it is baked into.</summary>
internal static class Albums
{
    /// <summary>What the game's rig puts together.</summary>
    private static readonly Album[] FigureParts =
    [
        new("armour", ArmourAlbum.Pictures),
        new("boss", BossAlbum.Pictures),
        new("extras", ExtrasAlbum.Pictures),
        new("heads", HeadsAlbum.Pictures),
        new("helmets", HelmetsAlbum.Pictures),
        new("weapons", WeaponsAlbum.Pictures),
    ];

    private static readonly Album[] Others =
    [
        new("arenas", ArenasAlbum.Pictures),
        new("effects", EffectsAlbum.Pictures),
        new("exit-question", ExitQuestionAlbum.Pictures),
        new("fight", FightAlbum.Pictures),
        new("home", HomeAlbum.Pictures),
        new("icons", [.. ArmourAlbum.Icons, .. HelmetsAlbum.Icons, .. WeaponsAlbum.Icons, .. ExtrasAlbum.Icons]),
        new("interface", InterfaceAlbum.Pictures),
        new("inventory", InventoryAlbum.Pictures),
        new("map", MapAlbum.Pictures),
        new("menu", MenuAlbum.Pictures),
        new("province", ProvinceAlbum.Pictures),
        new("shop", ShopAlbum.Pictures),
        new("splash", SplashAlbum.Pictures),
        new("tasks", TasksAlbum.Pictures),
        new("theatre", TheatreAlbum.Pictures),
    ];

    /// <summary>The order of baking: figures go first, because other pictures pose them from their baked parts.</summary>
    public static IEnumerable<Album[]> Batches => [FigureParts, Others];

    public static IEnumerable<Album> All => Batches.SelectMany(batch => batch);

    public static IEnumerable<Picture> Matching(string[] patterns) => All.SelectMany(album => album.Matching(patterns).Pictures);
}
