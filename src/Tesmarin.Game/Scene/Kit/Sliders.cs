namespace Tesmarin.Game.Scene;

internal enum BarFill { Life, Experience }

/// <summary>The looks of a slider.</summary>
internal static class Sliders
{
    private const float BarHeight = 60, TroughHeight = 32, Cap = 31, KnobSide = 60, ScrollBarWidth = 30, ThumbLength = 120;

    /// <summary>A framed bar, 60 high, with an optional label over it. What it loses lingers for a moment in gold.</summary>
    public static Slider AsBar(this Slider slider, BarFill fill, float width, Label? reading = null, bool fromRight = false)
    {
        var trough = new Vector2(width - 2 * Cap, TroughHeight);
        var lost = new Gauge(new Wash(Colours.PaleGold), trough, fromRight);
        var left = new Gauge(new Image($"bar-{fill}".ToLowerInvariant()) { Slice = new(0, 0, Repeats: true) }, trough, fromRight);
        left.Share = slider.Share;
        slider.Changed += () => left.Share = slider.Share;

        var frame = new Image("bar-frame") { Slice = new(54, 0, Repeats: true) };
        slider.Sized(width, BarHeight).With(frame.Sized(width, BarHeight), lost, left).With(new Lag(slider, lost));
        return reading is null ? slider : slider.With(reading.Lettered(Lettering.Light.OfSize(30), trough.X, trough.Y));
    }

    /// <summary>A track with a knob to drag.</summary>
    public static Slider AsVolume(this Slider slider, float width = 520)
    {
        var rounded = new NineSlice(24, 0, Repeats: true);
        var track = new Image("slider-track") { Slice = rounded }.Sized(width - KnobSide / 2, 30);
        var gauge = new Gauge(new Image("slider-fill") { Slice = rounded }, track.Size);
        var knob = new Image("slider-knob");
        (slider.Draggable, slider.Margin) = (true, KnobSide / 2);
        slider.Changed += Follow;
        Follow();
        return slider.Sized(width, KnobSide).With(track, gauge, knob);

        void Follow() => (gauge.Share, knob.Position) = (slider.Share, new((slider.Share - .5f) * (width - KnobSide), 0));
    }

    /// <summary>Lays a scroll bar, 30 wide, inside the right edge of a sized view. It shows only when it is needed.</summary>
    public static ScrollView WithScrollBar(this ScrollView view)
    {
        var thumb = new Image("scroll-thumb") { Slice = new(0, 18) }.Sized(18, ThumbLength).Turned(90);
        var bar = new Slider { Name = "ScrollBar", Draggable = true, Margin = ThumbLength / 2 }
            .Sized(view.Size.Y, ScrollBarWidth).Turned(90).At((view.Size.X - ScrollBarWidth) / 2, 0)
            .With(new Wash(Colours.Bark.WithAlpha(90)).Sized(view.Size.Y - 8, 4), thumb);
        bar.Changed += () => view.Offset = bar.Value;
        view.Arranged += () =>
        {
            (bar.Active, bar.Max, bar.Value) = (view.Range > 0, view.Range, view.Offset);
            thumb.Position = new((bar.Share - .5f) * (view.Size.Y - ThumbLength), 0);
        };
        return view.With(bar);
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
