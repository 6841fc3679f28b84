namespace Tesmarin.Game.Scene;

/// <summary>The usual ways for an object to come into sight.</summary>
internal static class Entrances
{
    private const float DissolveSeconds = .7f;

    /// <summary>Opens with a short ease, and comes to rest unscaled.</summary>
    public static T EasesIn<T>(this T self) where T : SceneObject =>
        self.With(new Entrance(self, Entrance.Brief, share => Entrance.Open(self, share)));

    /// <summary>Fades in slowly. It is never quite clear, because a clear object would let taps through.</summary>
    public static T Dissolves<T>(this T self) where T : SceneObject =>
        self.With(new Entrance(self, DissolveSeconds, share => self.Opacity = float.Lerp(.02f, 1, Ease.InOut(share))));
}
