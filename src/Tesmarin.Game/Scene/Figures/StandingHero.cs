using Tesmarin.Game.Common;

namespace Tesmarin.Game.Scene;

/// <summary>The hero at ease in what he wears, the origin between his feet.</summary>
public sealed class StandingHero : SceneObject
{
    private readonly Figure figure;

    public StandingHero(Outfit outfit)
    {
        Add(figure = Figure.Of(outfit, Costume.OfHero));
        figure.Dressed += Stand;
        Stand();
    }

    private void Stand() => figure.Show(new(Postures.Upright, Postures.Apart, figure.Armament.Style.AtEase) { Clasps = true });
}
