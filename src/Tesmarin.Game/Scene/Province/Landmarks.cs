namespace Tesmarin.Game.Scene;

/// <summary>Dresses a control as a place of the province.</summary>
internal static class Landmarks
{
    /// <summary>A cut-out that takes taps only on its own marks and on its sign, and that shines under the pointer.</summary>
    /// <param name="sign">From the foot of the place.</param>
    public static Image StandsAt(this Image place, Site site, Caption name, Vector2 sign)
    {
        var halo = new Image(site.Halo).Inactive();
        (place.Sprite, place.AlphaHitThreshold) = (site.Picture, .5f);
        return place.At(site.Foot)
            .With(halo, new Sign(name).Sized(272, 82).At(sign))
            .Follows(() => halo.Active = place.Button?.Look is ButtonLook.Hovered or ButtonLook.Pressed);
    }
}
