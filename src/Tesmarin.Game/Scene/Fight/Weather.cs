namespace Tesmarin.Game.Scene;

/// <summary>What the air carries across a fighting ground.</summary>
/// <param name="Wind">How far the nearest of them moves in a second.</param>
/// <param name="Wander">How far each one strays from its line.</param>
/// <param name="Spin">In degrees a second. What does not spin points the way of the wind.</param>
internal sealed record Weather(Sprite[] Sprites, int Count, Vector2 Wind, float Wander, float Spin = 0)
{
    public static Weather Blossom { get; } = new(["petal-pink"], 14, new(120, 100), Wander: 40, Spin: 110);

    public static Weather Wisteria { get; } = Blossom with { Sprites = ["petal-violet"], Count = 10, Wind = new(-60, 90) };

    public static Weather GreenLeaves { get; } = new(["leaf-green"], 8, new(150, 90), Wander: 50, Spin: 90);

    public static Weather RedLeaves { get; } = new(["leaf-red", "leaf-gold"], 11, new(-90, 110), Wander: 56, Spin: 80);

    public static Weather Snow { get; } = new(["snowflake"], 15, new(-50, 120), Wander: 30);

    public static Weather Rain { get; } = new(["raindrop"], 15, new(420, 1700), Wander: 0);

    public static Weather Spindrift { get; } = new(["snowflake"], 10, new(-380, 70), Wander: 36);

    public static Weather Down { get; } = new(["thistledown"], 9, new(130, -16), Wander: 44, Spin: 30);

    public static Weather Embers { get; } = new(["ember"], 15, new(110, -210), Wander: 46);

    public static Weather Fireflies { get; } = new(["firefly"], 9, new(26, -18), Wander: 70);

    public static Weather Motes { get; } = new(["firefly"], 7, new(-16, 14), Wander: 24);

    /// <summary>Lays the weather over a picture that fills the canvas.</summary>
    public Image Over(Image ground) => ground.With(new Drift(this, ground));

    private sealed class Drift(Weather weather, SceneObject ground) : Component
    {
        /// <summary>How much larger than its picture the nearest is seen.</summary>
        private const float Nearest = 1.35f;

        /// <summary>What leaves this box on one side comes in on the other, out of sight.</summary>
        private static readonly Vector2 Sky = Stage.Size + new Vector2(300);

        private float time;

        protected override void Start() =>
            ground.Add(Enumerable.Range(0, weather.Count).Select(i => new Image(weather.Sprites[i % weather.Sprites.Length])));

        protected override void Appear() => time = 0;

        protected override void Update(in Frame frame)
        {
            time += frame.Seconds;
            for (var number = 0; number < weather.Count; number++)
                Show(ground.Children[number], number);
        }

        private void Show(SceneObject mote, int number)
        {
            var (nearness, phase) = (.55f + .45f * Spray.Luck(number, 7), number + time * (.8f + Spray.Luck(number, 5)));
            var blown = new Vector2(Spray.Luck(number, 2), Spray.Luck(number, 3)) + weather.Wind * nearness * time / Sky;
            var strayed = weather.Wander * new Vector2(MathF.Sin(phase), MathF.Cos(phase * 1.7f) / 2);
            mote.Position = (blown - Vector2.Round(blown)) * Sky + strayed;
            mote.Rotation = float.RadiansToDegrees(MathF.Atan2(weather.Wind.Y, weather.Wind.X)) + weather.Spin * phase;
            mote.Scale = Nearest * nearness * new Vector2(1, weather.Spin > 0 ? .7f + .3f * MathF.Cos(phase * 3) : 1);
        }
    }
}
