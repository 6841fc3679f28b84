namespace Tesmarin.Art.Effects;

/// <summary>What the duel scatters round its fighters.</summary>
internal static class EffectsAlbum
{
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Centred("ground-shadow", 420, 54, () => Flat("-206,2 -150,-17 -20,-24 120,-19 207,-2 160,17 10,25 -140,19", Night.Mix(Bark, .5).Thin(.26))),
    ];
}
