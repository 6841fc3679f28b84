namespace Tesmarin.Game.Scene;

/// <summary>A picture scroll that unrolls from the middle of the canvas, over a scrim that stops every other tap.</summary>
internal sealed class HandScroll : SceneObject
{
    private const float Width = 1620, Height = 780, Rolled = 90, Seconds = .6f;

    private readonly SceneObject opened = new() { Clips = true };
    private readonly Image left = new("scroll-roller"), right = new("scroll-roller");

    public HandScroll(SceneObject[] pages)
    {
        Position = Stage.Centre;
        Add(new Wash(Colours.Scrim) { Size = Stage.Size, Taps = Taps.Stop });
        Add([opened.With([new Image("scroll-sheet"), .. pages]), left, right]);
        Add(new Entrance(this, Seconds, Unroll));
        Unroll(1);
    }

    private void Unroll(float share)
    {
        var width = float.Lerp(Rolled, Width, Ease.Out(share));
        (opened.Size, left.Position, right.Position) = (new(width, Height), new(-width / 2, 0), new(width / 2, 0));
    }
}
