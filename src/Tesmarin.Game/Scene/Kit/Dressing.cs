namespace Tesmarin.Game.Scene;

/// <summary>Gives a look to the plain widgets that the game's components make.</summary>
internal static class Dressing
{
    private const float KnobSide = 60, ScrollBarWidth = 30, ThumbLength = 120;

    /// <summary>Gives an object the look and the size of a widget, as in <c>button.Wears(new Plaque(caption))</c>.</summary>
    public static T Wears<T>(this T self, SceneObject look) where T : SceneObject =>
        self.Sized(look.Size.X, look.Size.Y).With(look);

    public static Image Showing(this Image image, Sprite sprite) => image.Set(it => it.Sprite = sprite);

    public static Label Showing(this Label label, Caption caption) => label.Set(it => it.Caption = caption);

    public static Label Showing(this Label label, int number) => label.Set(it => it.Show(number));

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

    /// <summary>An on/off switch, 114 by 60.</summary>
    public static Toggle AsSwitch(this Toggle toggle) => toggle.Flips("switch-on", "switch-off").Sized(114, 60);

    /// <summary>A radio mark, 54 across. Size the toggle afterwards to let it take taps further out.</summary>
    public static Toggle AsRadio(this Toggle toggle) => toggle.Flips("radio-on", "radio-off").Sized(54);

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

    private static Toggle Flips(this Toggle toggle, Sprite on, Sprite off)
    {
        var picture = new Image(Current());
        toggle.Changed += () => picture.Sprite = Current();
        return toggle.With(picture);

        Sprite Current() => toggle.IsOn ? on : off;
    }
}
