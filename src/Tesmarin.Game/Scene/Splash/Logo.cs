/*
 * Paints the crest as a function of time: the constructor builds the parts once, and Show then
 * works out their opacity, scale and rotation afresh from the seconds it is given. The moments are
 * counted in quavers, so that the picture keeps to the music. The nested Ring clips its picture to
 * the part already brushed.
 */
using SkiaSharp;

namespace Tesmarin.Game.Scene;

/// <summary>The house crest, painted in time with its music. The first frame needs only a small tile of paper.</summary>
internal sealed class Logo : Reel
{
    private const float Quaver = 30f / 76;
    /// <summary>
    /// In seconds, with a quaver of about 0.39: the koto chord falls at 1.58, the flute at 2.37,
    /// the chime at 3.16 and the last chord at 5.92.
    /// </summary>
    private const float KotoChord = 4 * Quaver, Flute = 6 * Quaver, Chime = 8 * Quaver, LastChord = 15 * Quaver;

    private readonly Ring ring = new();
    private readonly Image disc = new("logo-disc"), seal = new("logo-seal");
    private readonly Image bough = new("logo-bough"), irises = new("logo-irises");
    private readonly Image[] leaves = [new("logo-leaf"), new("logo-leaf"), new("logo-leaf")];
    private readonly Flurry petals = new(count: 30, over: 3);
    private readonly SceneObject crest;
    private readonly Wash nightfall = new(Colours.Night);

    public Logo() => Add(
    [
        new Image("logo-paper") { Slice = new(24, 24, Repeats: true), Size = Stage.Size }.At(Stage.Centre),
        irises.At(360, 780),
        bough.At(1500, 270),
        crest = new SceneObject { disc, leaves, ring, seal.At(330, 280).Turned(-4) }.At(Stage.Centre),
        petals.At(1640, 120),
        nightfall.Sized(Stage.Size.X, Stage.Size.Y).At(Stage.Centre),
    ]);

    public override void Show(float time)
    {
        // Starts at 0.1 seconds and closes exactly on the koto chord.
        ring.Share = Ease.InOut(Since(.1f, KotoChord - .1f, time));
        disc.Opacity = Ease.InOut(Since(KotoChord - Quaver, 2 * Quaver, time));

        // The leaves open one by one, and at the last chord wheel on by one place.
        var wheeled = Ease.InOut(Since(LastChord - 2 * Quaver, 3 * Quaver, time));
        for (var i = 0; i < leaves.Length; i++)
        {
            // Leaf i starts i quavers after the chord and takes two, so neighbours overlap by one.
            var open = Ease.Out(Since(KotoChord + i * Quaver, 2 * Quaver, time));
            (leaves[i].Opacity, leaves[i].Scale) = (Math.Min(1, 4 * open), new(open));
            // A leaf swings in from the place before its own: leaf 1 turns from 0 to 120 degrees
            // as it opens, and on to 240 at the last chord.
            leaves[i].Rotation = 120 * (i + open - 1 + wheeled);
        }

        bough.Opacity = irises.Opacity = Ease.InOut(Since(Flute, 4 * Quaver, time));
        Stamp(seal, Chime, time);
        // Dips from 1.16 to 1.14 and back in the 0.16 seconds after the chime, as the seal lands.
        crest.Scale = new(1.16f - .02f * MathF.Sin(MathF.PI * Since(Chime, .16f, time)));
        petals.Show(time - Chime);
        nightfall.Opacity = Ease.InOut(Since(7.2f, .7f, time));
    }

    /// <summary>Shows as much of the ring as the brush has gone round.</summary>
    private sealed class Ring() : Image("logo-ring")
    {
        private const float StartBearing = 114, Radius = 268, BrushRadius = 36;

        public float Share { get; set => Change(ref field, value); }

        protected override void Draw(Painter painter)
        {
            if (Share <= 0)
                return;

            // A finished ring is drawn whole and needs no clip.
            if (Share < 1)
            {
                using var wedge = new SKPathBuilder();
                wedge.MoveTo(0, 0);
                // The sweep stays under 359.9 degrees, so the arc's two ends never meet. Its
                // radius is the picture's full width, which reaches well past the edge.
                wedge.ArcTo(new SKRect(-Size.X, -Size.X, Size.X, Size.X), StartBearing, 359.9f * Share, forceMoveTo: false);
                var tip = new Joint(default, StartBearing + 360 * Share).Along(Radius);
                wedge.Close();
                // Rounds the leading edge like a brush: at a share of one half the tip lies at
                // bearing 114 + 180 = 294.
                wedge.AddCircle(tip.X, tip.Y, BrushRadius);
                using var swept = wedge.Detach();
                painter.Canvas.ClipPath(swept);
            }

            base.Draw(painter);
        }
    }
}
