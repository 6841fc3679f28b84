namespace Tesmarin.Game.Scene;

/// <summary>Geese that cross the title's sky toward the castle, each a little behind the wingbeat of the one before.</summary>
internal sealed class Skein : SceneObject
{
    private static readonly Vector2 Start = new(900, 600), Speed = new(62, -13);

    private static readonly Vector2[] Places =
        [new(0, 0), new(-66, 34), new(-84, -30), new(-142, 60), new(-158, -48), new(-226, 98), new(-300, 118)];

    private readonly Image[] wings = [.. Places.Select(_ => new Image("title-wing"))];

    public Skein() => Add(Places.Select((place, i) =>
        new SceneObject { new Image("title-goose"), wings[i] }.Scaled(.6f - .025f * i).Turned(-8).At(place)));

    public void Show(float time)
    {
        Position = Start + Speed * time;
        for (var i = 0; i < wings.Length; i++)
            wings[i].Scale = new(1, .15f + .85f * MathF.Sin(7 * time - .9f * i));
    }
}
