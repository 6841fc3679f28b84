/*
 * Lists the pictures of the province: full screens, a framed page, and for each place in Sites a
 * cut-out and a halo. The entries hand over drawing functions, so a landmark is drawn when its
 * picture asks for it. A new place needs a row in Sites and gets both pictures from it.
 */
using SkiaSharp;
using Tesmarin.Game.Scene;

namespace Tesmarin.Art.Places;

/// <summary>The province with the five places that can be entered, and the pages of the story.</summary>
internal static class ProvinceAlbum
{
    private static readonly (Site Site, Func<Drawing> Draw)[] Sites =
    [
        (Site.Home, Landmarks.Home),
        (Site.Castle, Landmarks.Stronghold),
        (Site.Hall, Landmarks.Hall),
        (Site.Shop, Landmarks.Shop),
        (Site.Theatre, Landmarks.Theatre),
    ];

    /// <summary>
    /// The halo redraws its place seeded with the name of the cut-out's picture, not its own,
    /// because chance details such as the firewood must fall alike for the glow to fit the outline.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Screen("province", ProvinceView.Draw),
        Picture.Screen("story-graves", Graves.Draw),
        Picture.Screen("story-shop-window", ShopWindow.Draw),
        Picture.Screen("story-enthronement", Enthronement.Draw),
        Picture.Framed("story-guards", GateGuards.Width, GateGuards.Height, GateGuards.Draw),
        .. Sites.Select(place => Picture.CutOut(place.Site.Picture, place.Draw)),
        .. Sites.Select(place => Picture.CutOut(place.Site.Halo, () => Halo(Seeded(place.Site.Picture, place.Draw)))),
    ];

    /// <summary>Laid over the cut-out, which shows through it.</summary>
    private static Drawing Halo(Drawing cutOut) =>
        (Aura(cutOut, 8, 11, PaleGold) + Aura(cutOut, 4, .8f, Shell)).Without(cutOut);

    private static Drawing Aura(Drawing cutOut, float reach, float blur, Pigment light) => new Drawing(canvas =>
    {
        using var spread =
            new SKPaint { ImageFilter = SKImageFilter.CreateBlur(blur, blur, SKImageFilter.CreateDilate(reach, reach)) };
        // The filter acts on the whole layer when Restore closes it: the silhouette is first
        // widened by reach and then blurred, as the dilation is the blur's input.
        canvas.SaveLayer(spread);
        cutOut.Paint(canvas);
        canvas.Restore();
    }).Tinted(light);
}
