namespace Tesmarin.Game.Scene;

/// <summary>A moving picture in which everything follows from the time alone.</summary>
internal abstract class Reel : SceneObject
{
    public abstract void Show(float time);

    /// <summary>0 until a start, and from there up to 1 in so many seconds.</summary>
    protected static float Since(float start, float seconds, float time) => Math.Clamp((time - start) / seconds, 0, 1);

    /// <summary>Brings a seal down so that it lands on a beat.</summary>
    protected static void Stamp(SceneObject seal, float beat, float time)
    {
        const float Fall = .22f;
        var share = Since(beat - Fall, Fall, time);
        (seal.Opacity, seal.Scale) = (share, new(float.Lerp(2.6f, 1, Ease.In(share))));
    }
}
