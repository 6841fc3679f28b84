namespace Tesmarin.Game.Scene;

internal enum BarFill { Life, Experience }

/// <summary>Dresses a slider as a bar.</summary>
internal static class Bars
{
    private const float Height = 60, TroughHeight = 32, Cap = 31;

    /// <summary>A framed bar, 60 high, with an optional label over it. What it loses lingers for a moment in gold.</summary>
    public static Slider AsBar(this Slider slider, BarFill fill, float width, Label? reading = null, bool fromRight = false)
    {
        var trough = new Vector2(width - 2 * Cap, TroughHeight);
        var lost = new Gauge(new Wash(Colours.PaleGold), trough, fromRight);
        var left = new Gauge(new Image($"bar-{fill}".ToLowerInvariant()) { Slice = new(0, 0, Repeats: true) }, trough, fromRight);
        left.Share = slider.Share;
        slider.Changed += () => left.Share = slider.Share;

        var frame = new Image("bar-frame") { Slice = new(54, 0, Repeats: true) };
        slider.Sized(width, Height).With(frame.Sized(width, Height), lost, left).With(new Lag(slider, lost));
        return reading is null ? slider : slider.With(reading.Lettered(Lettering.Light.OfSize(30), trough.X, trough.Y));
    }

    private sealed class Lag(Slider slider, Gauge lost) : Component
    {
        /// <summary>The wait is as long as a shuriken's flight: the opponent's takes life the moment it is thrown.</summary>
        private const float Waits = .55f, SharePerSecond = .5f;

        private float share, waited;

        protected override void Appear() => lost.Share = 0;

        protected override void Update(in Frame frame)
        {
            (share, waited) = (slider.Share, slider.Share < share ? 0 : waited + frame.Seconds);
            lost.Share = Math.Max(share, lost.Share - (waited > Waits ? SharePerSecond * frame.Seconds : 0));
        }
    }
}
