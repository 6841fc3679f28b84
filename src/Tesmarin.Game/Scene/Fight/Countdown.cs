/*
 * Keeps the dial in step with the turn through one Follows callback. The Enabled flag of the
 * seconds label picks dial or swords, and shareLeft sets the arc. The nested Sweep holds the
 * clamped share, from which digits and arc both take their colour, so they turn red together.
 */
using SkiaSharp;

namespace Tesmarin.Game.Scene;

/// <summary>
/// The dial of the hero's turn, whose last quarter runs out in red. Between turns crossed swords take its place.
/// </summary>
internal sealed class Countdown : SceneObject
{
    private const float Urgent = .25f;

    private static readonly TextStyle Calm = Lettering.Number.OfSize(62), Hurried = Calm with { Colour = Colours.Vermilion };

    /// <param name="shareLeft">Of the turn.</param>
    public Countdown(Label seconds, Func<float> shareLeft)
    {
        var sweep = new Sweep();
        var dial = new Image("countdown-dial") { sweep, seconds.Lettered(Calm, 88, 76) }.Disabled().EasesIn();
        var swords = new Image("crossed-swords").At(0, -18);
        this.With(swords, dial).Follows(() =>
        {
            (dial.Enabled, swords.Enabled, sweep.Share) = (seconds.Enabled, !seconds.Enabled, Math.Clamp(shareLeft(), 0, 1));
            // Reads the share assigned just above, so this must come second. At exactly .25 the
            // digits are already red.
            seconds.Style = sweep.Share > Urgent ? Calm : Hurried;
        });
    }

    private sealed class Sweep : SceneObject
    {
        private const float Radius = 54, Width = 9;

        public float Share { get; set => Change(ref field, value); }

        protected override void Draw(Painter painter)
        {
            var ink = painter.Ink(Share > Urgent ? Colours.Indigo : Colours.Vermilion);
            (ink.IsStroke, ink.StrokeWidth) = (true, Width);
            // Starts at the top and runs anticlockwise, so a share of .25 leaves the 90 degrees
            // between twelve and nine o'clock.
            painter.Canvas.DrawArc(new SKRect(-Radius, -Radius, Radius, Radius), -90, -360 * Share, useCenter: false, ink);
        }
    }
}
