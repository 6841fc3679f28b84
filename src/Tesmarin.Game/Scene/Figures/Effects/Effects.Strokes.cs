namespace Tesmarin.Game.Scene;

// The few strokes of which every effect is made up.
internal sealed partial class Effects
{
    public void Dust(float delay, Vector2 place, float size) =>
        Scatter(delay, place, Spray.Dust with { Size = size, Speed = Spray.Dust.Speed * size });

    private void Flare(float delay, float length, Sprite sprite, Vector2 place, float from, float to, SceneObject? layer = null)
    {
        var flare = new Image(sprite).At(place);
        Play(delay, length, flare, share =>
        {
            flare.Scale = new(float.Lerp(from, to, Ease.Out(share)));
            flare.Opacity = FadeAfter(.5f, share);
        }, layer);
    }

    /// <summary>The ground darkens for an instant, which makes whatever flares before it the brighter.</summary>
    private void Blink(float delay, float strength) =>
        Play(delay, .3f, null, share => gloom = Math.Max(gloom, strength * FadeAfter(.4f, share)));

    /// <summary>Jolts that come together add up.</summary>
    private void Shake(float delay, float reach) => Play(delay, .3f, null, share =>
        jolt += new Vector2(MathF.Cos(share * 23), MathF.Sin(share * 31) * .35f) * reach * (1 - share) * (1 - share));

    private void Scatter(float delay, Vector2 place, Spray spray)
    {
        for (var i = 0; i < spray.Count; i++)
        {
            var (mote, number) = (new Image(spray.Sprites[i % spray.Sprites.Length]), i);
            Play(delay + spray.DelayOf(number), spray.LifeOf(number), mote, share => spray.Show(mote, number, place, share));
        }
    }
}
