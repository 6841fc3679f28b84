/*
 * Puts two fighters on an easel and moves them by animation triggers alone. Casting dresses them
 * and sets them in place, beginning plays a script's prelude and fires its triggers, and each
 * painting then moves time on from the last one. Standing figures need no script, and one
 * rehearsal can be cast again and again.
 */
using SkiaSharp;
using Tesmarin.Game.Fight;
using Tesmarin.Game.Items;
using Tesmarin.Game.Scene;
using Tesmarin.Platform;

namespace Tesmarin.Art.Sheets;

/// <summary>The duel without its rules: two fighters who are told what to do.</summary>
internal sealed class Rehearsal : IDisposable
{
    private readonly Fighters fighters = new();
    private readonly Easel easel;

    public Rehearsal(Sprite? arena = null)
    {
        var words = new DefenceWords(new("Ausweichen"), new("Block"));
        var ground = new Image(arena).At(Stage.Centre);
        easel = new([ground, new Duel(fighters, words, words, words) { Grounds = [ground] }]);
        fighters.ДопОружиеСюрикэн.Sprite = "Сюрикэн2";
        fighters.ДопОружиеБомба.Sprite = fighters.ДопОружиеБомбаИИ.Sprite = "Бомба4";
        fighters.ДопОружиеСаке.Sprite = fighters.ДопОружиеСакеИИ.Sprite = "Саке1";
    }

    public void Cast(Attire hero, Build opponent)
    {
        fighters.HeroOutfit.Dress(hero);
        fighters.BringOn(opponent);
        fighters.TakePlaces();
        easel.Wait(.1f);
    }

    /// <summary>Plays what leads up to a scene, and gives the scene's own triggers.</summary>
    /// <param name="reversed">The opponent takes the lead.</param>
    public void Begin(Script script, bool reversed)
    {
        // Swapping the pair here lets the same script serve either fighter as leader.
        var (lead, other) = reversed ? (fighters.Opponent, fighters.Самурай) : (fighters.Самурай, fighters.Opponent);
        // The trigger's length merely picks a mark repeatably: five letters and three marks give
        // index 2.
        other.Mark.Sprite = script.Critical ? Blow.CriticalMark : Blow.Marks[(script.Lead?.Length ?? 0) % Blow.Marks.Count];
        (lead.Number.Text, other.Number.Text) = ("+10", "17");
        foreach (var (earlier, seconds) in script.Prelude)
        {
            Trigger(earlier);
            easel.Wait(seconds);
        }

        // No wait follows, so the next painting counts its seconds from this trigger.
        Trigger(script);

        void Trigger(Script step)
        {
            if (step.Lead is { } trigger)
                lead.Animator.SetTrigger(trigger);
            if (step.Answer is { } answer)
                other.Animator.SetTrigger(answer);
        }
    }

    public SKImage PaintAfter(float seconds, SKRect part, float scale)
    {
        easel.Wait(seconds);
        return easel.Paint(part, scale);
    }

    public void Dispose() => easel.Dispose();
}
