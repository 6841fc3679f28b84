using SkiaSharp;

namespace Tesmarin.Game.Scene;

/// <summary>The two halves into which the giant's mask is cut, and their way from his face to the ground.</summary>
internal sealed class SplitMask : SceneObject
{
    /// <summary>The cut runs down through this point of the mask's picture, between the eyes.</summary>
    private static readonly Vector2 Bridge = new(24, -84);

    private readonly Image whole;
    private readonly Half[] halves;

    public SplitMask(Image whole)
    {
        this.whole = whole;
        halves = [new(side: -1, lies: new(new(-330, 12), -270)), new(side: 1, lies: new(new(400, 24), 270))];
        Add(halves);
    }

    /// <param name="fallen">0 while the mask is whole, 1 once its halves lie still.</param>
    public void Show(Joint head, float fallen)
    {
        (whole.Enabled, Enabled) = (fallen == 0, fallen > 0);
        foreach (var half in halves)
            half.Fall(whole.Sprite, head with { Place = head.Carry(Bridge) }, fallen);
    }

    private sealed class Half(int side, Joint lies) : Image
    {
        private const float Extent = 400;

        private static readonly Vector2 Toss = new(150, -130);

        public void Fall(Sprite? mask, Joint face, float share)
        {
            var flying = Joint.Blend(face, lies, share * share);
            var thrown = Toss * new Vector2(side, 1) * Spell.Arc(share);
            (Sprite, Position, Rotation) = (mask, flying.Carry(-Bridge) + thrown, flying.Angle);
        }

        protected override void Draw(Painter painter)
        {
            painter.Canvas.ClipRect(SKRect.Create(Bridge.X - (side < 0 ? Extent : 0), -Extent, Extent, 2 * Extent));
            base.Draw(painter);
        }
    }
}
