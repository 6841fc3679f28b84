using SkiaSharp;

namespace Tesmarin.Game.Scene;

/// <summary>
/// A bridge that is hinged at its position and lets down toward the viewer, in the perspective of the gate's picture.
/// </summary>
internal sealed class Drawbridge : SceneObject
{
    /// <summary>How far the eye is above the hinge and in front of it.</summary>
    private const float EyeHeight = 250, EyeDistance = 1000;

    private const float PulleyHeight = 22, ChainGirth = 24, BeamDepth = 20;

    private readonly Leaf leaf;
    private readonly Image beam = new("drawbridge-end") { Fit = Fit.Stretch };
    private readonly Image[] chains = [Chain(), Chain()];
    private readonly SceneObject notice;

    /// <param name="notice">Is fixed to the underside.</param>
    public Drawbridge(Vector2 size, SceneObject notice)
    {
        leaf = new() { Size = size };
        Add([leaf, beam, this.notice = notice, .. chains]);
        Raised = 0;
    }

    /// <summary>From 0, lying across the moat, to 1, upright in the gateway.</summary>
    public float Raised
    {
        get;
        set
        {
            var (rise, reach) = MathF.SinCos((field = value) * MathF.PI / 2);
            leaf.Slope = new(reach, rise);
            leaf.Sprite = rise * EyeDistance > reach * EyeHeight ? "drawbridge-underside" : "drawbridge-deck";

            var corner = leaf.Project(leaf.Size.X / 2, 0);
            var depth = BeamDepth * reach * corner.X / (leaf.Size.X / 2);
            beam.Sized(2 * corner.X, depth).At(0, corner.Y + depth / 2).Enabled = depth > 1;
            Span(chains[0], corner, side: -1);
            Span(chains[1], corner, side: 1);

            // The notice cannot be foreshortened as the planks are, so it shows only when they are nearly upright.
            var middle = leaf.Project(1, leaf.Size.Y / 2);
            (notice.Position, notice.Scale) = (new(0, middle.Y), new(middle.X, -corner.Y / leaf.Size.Y));
            notice.Opacity = Math.Clamp((value - .4f) * 4, 0, 1);
        }
    }

    private static Image Chain() => new("drawbridge-chain") { Slice = new(0, 0, Repeats: true) };

    private void Span(Image chain, Vector2 corner, int side)
    {
        var pulley = new Vector2(side * (leaf.Size.X / 2 + 6), -leaf.Size.Y - PulleyHeight);
        var way = pulley - new Vector2(side * corner.X * .95f, corner.Y);
        chain.Sized(way.Length(), ChainGirth).At(pulley - way / 2).Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }

    /// <summary>The planks. The bottom edge of their picture lies on the hinge.</summary>
    private sealed class Leaf : Image
    {
        /// <summary>How far the bridge comes toward the viewer, and how far it rises, for each unit of its length.</summary>
        public Vector2 Slope { get; set => Change(ref field, value); }

        /// <summary>Takes a point of the picture, measured from its middle, to where it is seen.</summary>
        /// <remarks>The picture is first moved up by half its height, which leaves the last column of the projection so.</remarks>
        private SKMatrix Projection
        {
            get
            {
                var nearing = Slope.X / EyeDistance;
                var rising = Slope.Y - EyeHeight * nearing;
                var lift = -Size.Y / 2;
                return new(1, 0, 0, 0, rising, rising * lift, 0, nearing, nearing * lift + 1);
            }
        }

        /// <summary>Where a point is seen that lies so far from the middle line and so far from the free end.</summary>
        /// <remarks>Worked out here rather than by Skia, since the menu is laid out while the window is still being made.</remarks>
        public Vector2 Project(float aside, float fromEnd)
        {
            var (m, x, y) = (Projection, aside, fromEnd - Size.Y / 2);
            var depth = m.Persp0 * x + m.Persp1 * y + m.Persp2;
            return new Vector2(m.ScaleX * x + m.SkewX * y + m.TransX, m.SkewY * x + m.ScaleY * y + m.TransY) / depth;
        }

        protected override void Draw(Painter painter)
        {
            painter.Canvas.Concat(Projection);
            base.Draw(painter);
        }
    }
}
