namespace Tesmarin.Game.Scene;

/// <summary>
/// Sunrise over the province. The view draws back to the hero while the drums gather, and the name comes with his call.
/// </summary>
internal sealed class Title : Reel
{
    private const float Bar = 240f / 92, Length = 5 * Bar;

    private readonly Image sun = new("title-sun"), far = new("title-far"), valley = new("title-valley");
    private readonly Image highMist = new("title-mist"), lowMist = new("title-mist");
    private readonly Image cloak = new("title-cloak"), hair = new("title-hair"), seal = new("logo-seal");
    private readonly Skein geese = new();
    private readonly Flurry petals = new(count: 36, over: 9);
    private readonly Wash night = new(Colours.Night);
    private readonly Wordmark name;
    private readonly SceneObject ledge;

    public Title(Caption caption) => Add(
    [
        new Image("title-sky").At(Stage.Centre.X, 432),
        sun,
        highMist.Scaled(.6f).Mirrored(),
        far,
        geese,
        lowMist.Mirrored(),
        valley,
        ledge = new Image("title-ledge")
        {
            new SceneObject { cloak.At(-20, 6), hair.At(-28, -100), new Image("title-hero") }.At(-420, -160),
        },
        (name = new(caption)).At(1360, 200),
        seal.Sized(104).At(1826, 352).Turned(-4),
        petals.At(2200, 60),
        night.Sized(Stage.Size.X, Stage.Size.Y).At(Stage.Centre),
    ]);

    public override void Show(float time)
    {
        night.Opacity = 1 - Ease.Out(Since(0, Bar, time));
        sun.Position = new(560, float.Lerp(900, 430, Ease.Out(Since(0, 3 * Bar, time))));

        // A swift move that ends with the first bar, over a slow one that lasts to the end.
        var closeness = .88f * (1 - Ease.Out(Since(0, 1.4f * Bar, time))) + .12f * (1 - time / Length);
        Approach(far, .1f * closeness);
        Approach(valley, .3f * closeness);
        Approach(ledge, closeness);

        (highMist.Position, lowMist.Position) = (new(1070 - 7 * time, 440), new(1660 - 20 * time, 690));
        geese.Show(time);
        Flutter(cloak, 3.1f * time, degrees: 2.2f);
        Flutter(hair, 5.3f * time, degrees: 5);
        petals.Show(time - Bar);

        name.Write(Since(Bar - .2f, Bar / 3, time));
        Stamp(seal, 2 * Bar, time);
        name.Glint = Since(4 * Bar - .2f, 1.1f, time);
    }

    /// <summary>A near layer is larger and further down. It grows enough that its edges stay off the canvas.</summary>
    private static void Approach(SceneObject layer, float closeness) =>
        (layer.Scale, layer.Position) = (new(1 + .7f * closeness), Stage.Centre + closeness * new Vector2(160, 370));

    private static void Flutter(SceneObject cloth, float phase, float degrees)
    {
        cloth.Rotation = degrees * (MathF.Sin(phase) + .4f * MathF.Sin(2.3f * phase));
        cloth.Scale = new(1 + .03f * MathF.Sin(1.7f * phase), 1 - .03f * MathF.Sin(1.3f * phase + 1));
    }
}
