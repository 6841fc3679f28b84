/*
 * Puts one duel on a bare stage and steps it by hand, so that a test decides which animator
 * triggers fire and when. The constructor dresses the hero, brings on the opponent and runs a step
 * of no time. Play sets the triggers and hands over to Wait, which steps the stage and raises
 * Stepped after each frame. The caller disposes the arena, and the stage with it.
 */
using Tesmarin.Game.Fight;
using Tesmarin.Game.Items;
using Tesmarin.Game.Scene;

namespace Tesmarin.Tests.Scene;

/// <summary>The duel alone, without the rules: the test sets the triggers.</summary>
internal sealed class Arena : IDisposable
{
    private readonly Stage stage;
    private readonly int framesPerSecond;

    public Arena(Комплект heroSet, Build opponent, int framesPerSecond = 120)
    {
        var words = new DefenceWords(new("Dodge"), new("Block"));
        this.framesPerSecond = framesPerSecond;
        stage = BareStage.Holding(new Duel(Fighters, words, words, words));
        Fighters.HeroOutfit.Dress(Attire.Of(heroSet, 2, 2));
        Fighters.BringOn(opponent);
        stage.Step(0);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Fighters Fighters { get; } = new();

    public Fighter Hero => Fighters.Самурай;

    public Fighter Opponent => Fighters.Opponent;

    public List<Placement> Seen => stage.View.Placements;

    /// <summary>
    /// Walks the whole tree under the root without asking what is enabled, so a hidden image with
    /// an unknown sprite is reported too. Images with no sprite are passed over.
    /// </summary>
    public IEnumerable<string> MissingSprites =>
        from image in ImagesUnder(stage.View.Root, [])
        where image.Sprite is { } sprite && !stage.View.Sprites.Contains(sprite)
        select $"There is no {image.Sprite}.";

    public static Figure FigureOf(Fighter fighter) => fighter.Body.OfType<Figure>().Single();

    public static Vector2 OnCanvas(Fighter fighter, Vector2 place) => fighter.Body.Position + place * fighter.Body.Scale;

    /// <param name="lead">Takes the first trigger; the other man takes the answer.</param>
    public void Play(Fighter lead, string trigger, string? answer, float seconds)
    {
        lead.Animator.SetTrigger(trigger);
        if (answer is not null)
            (lead == Hero ? Opponent : Hero).Animator.SetTrigger(answer);
        Wait(seconds);
    }

    public void Advance() => Play(Hero, Triggers.Advance, Triggers.Advance, 1.5f);

    public void Wait(float seconds)
    {
        // Time is rounded to whole frames: at 120 a second, .48 s is 57.6 and runs 58 frames, .03
        // s runs 4, and 0 runs none.
        for (var frame = 0; frame < Math.Round(seconds * framesPerSecond); frame++)
        {
            stage.Step(1f / framesPerSecond);
            Stepped?.Invoke();
        }
    }

    public void Dispose() => stage.Dispose();

    private static List<Image> ImagesUnder(SceneObject item, List<Image> found)
    {
        if (item is Image image)
            found.Add(image);
        for (var i = 0; i < item.Children.Count; i++)
            ImagesUnder(item.Children[i], found);
        return found;
    }
}
