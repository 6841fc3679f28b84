namespace Tesmarin.Game.Scene;

/// <summary>Plays once whenever its object comes into sight, by being activated or enabled, and then leaves it still.</summary>
/// <param name="show">Sets the object as it is when a share of the time has gone.</param>
internal sealed class Entrance(SceneObject owner, float seconds, Action<float> show) : Component
{
    public const float Brief = .2f;

    private float gone;

    /// <summary>Grows and fades in. It is never quite clear, because a clear object would let taps through.</summary>
    public static void Open(SceneObject item, float share) =>
        (item.Scale, item.Opacity) = (new(float.Lerp(.92f, 1, Ease.Overshoot(share))), float.Lerp(.1f, 1, Ease.Out(share)));

    protected override void Appear() => gone = 0;

    protected override void Update(in Frame frame)
    {
        if (!IsEnabled(owner))
        {
            gone = 0;
        }
        else if (gone < seconds)
        {
            gone += frame.Seconds;
            show(Math.Min(1, gone / seconds));
        }
    }

    private static bool IsEnabled(SceneObject? item) => item is null || (item.Enabled && IsEnabled(item.Parent));
}
