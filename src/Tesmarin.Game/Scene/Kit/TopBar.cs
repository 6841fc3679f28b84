namespace Tesmarin.Game.Scene;

/// <summary>The band atop a screen, which places itself: <c>new TopBar(title) { Left = { … }, Right = { … } }</c>.</summary>
internal sealed class TopBar : Image
{
    /// <summary>Where a hint points at the <see cref="WayOut"/>.</summary>
    public static readonly Vector2 BelowWayOut = new(1746, 76);

    private const float Middle = -12, Edge = 936;

    public TopBar(Caption title) : base("top-bar")
    {
        (Position, Taps) = (new(Stage.Centre.X, 51), Taps.Stop);
        this.With(Left.At(-Edge, Middle), Right.At(Edge, Middle));
        var name = new Label(title).Lettered(Lettering.Title.OfSize(46), 280, 60);
        Add(new Row(8) { new Image("crest"), name, new Image("crest") }.At(0, Middle));
    }

    /// <summary>Readings: the purse and the clock.</summary>
    public Row Left { get; } = new Wing(inward: 1);

    /// <summary>Controls: round buttons, and plaques 76 high.</summary>
    public Row Right { get; } = new Wing(inward: -1);

    /// <summary>The plaque by which the screen is left.</summary>
    public static Plaque WayOut(Caption caption) => new Plaque(caption).Sized(300, 76);

    /// <summary>A row that starts or ends at its position instead of being centred on it.</summary>
    private sealed class Wing(float inward) : Row(14)
    {
        protected override void Arrange(SpriteLibrary sprites)
        {
            base.Arrange(sprites);
            for (var i = 0; i < Children.Count; i++)
                Children[i].Position += new Vector2(inward * Size.X / 2, 0);
        }
    }
}
