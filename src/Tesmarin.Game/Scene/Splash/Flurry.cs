namespace Tesmarin.Game.Scene;

/// <summary>Cherry petals that a wind from the right carries off the place where this stands.</summary>
internal sealed class Flurry : SceneObject
{
    private static readonly Spray Wind =
        Spray.Blossom with { Direction = 170, Speed = 1500, Breadth = 600, Life = 6, Sinks = 760 };

    private readonly Spray spray;
    private readonly Image[] petals;

    /// <param name="over">How many seconds lie between the first petal and the last.</param>
    public Flurry(int count, float over)
    {
        spray = Wind with { Count = count, Over = over };
        Add(petals = [.. Enumerable.Range(0, count).Select(_ => new Image(spray.Sprites[0]))]);
    }

    public void Show(float age)
    {
        for (var number = 0; number < petals.Length; number++)
        {
            var (petal, share) = (petals[number], (age - spray.DelayOf(number)) / spray.LifeOf(number));
            petal.Enabled = share is > 0 and < 1;
            spray.Show(petal, number, default, share);
            petal.Opacity *= Math.Min(1, 20 * share);
        }
    }
}
