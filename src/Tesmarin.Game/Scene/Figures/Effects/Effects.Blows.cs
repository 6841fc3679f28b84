namespace Tesmarin.Game.Scene;

internal sealed partial class Effects
{
    private const float DustyStep = 120;

    /// <summary>How far beyond the canvas the duel is always seen, being drawn smaller than life.</summary>
    private const float Margin = 70;

    private static readonly Vector2 TidingsBox = new(520, 230);

    /// <param name="mark">For a wound to which the rules give no mark.</param>
    public void Wound(float delay, Performer victim, Vector2 place, bool critical, Sprite? mark = null)
    {
        var (image, size, away) = (mark is null ? victim.Fighter.Mark : new(mark), mark is null ? 1 : .6f, -victim.Facing);
        if (critical)
        {
            Blink(delay, strength: .7f);
            Flare(delay, .42f, "impact-rays", place, from: 1.1f, to: 2, Behind);
        }

        Play(delay, critical ? .55f : .42f, image, share =>
        {
            image.Position = place + new Vector2(away * 46 * Ease.Out(share), 0);
            image.Scale = new Vector2(away, 1) * size * (.7f + .3f * Ease.Overshoot(Within(.2f, share)) + .08f * share);
            image.Opacity = FadeAfter(.5f, share);
        });
        Play(delay, critical ? .34f : .22f, null, share => victim.Figure.Flush((critical ? .9f : .6f) * FadeAfter(.3f, share)));
        Flare(delay, .13f, "spark", place, from: .5f, to: critical ? 1.5f : .9f);
        Scatter(delay, place, Spray.Petals with { Count = critical ? 20 : 7, Direction = away > 0 ? -30 : -150 });
        Shake(delay, critical ? 20 : 6);
    }

    public void Clash(float delay, Vector2 place)
    {
        Scatter(delay, place, Spray.Sparks);
        Flare(delay, .22f, "spark", place, from: .8f, to: 1.4f);
        Shake(delay, 5);
    }

    /// <summary>
    /// Lets a number or a word spring up over a fighter's head, clear of his face, of the banner on his back and of the
    /// life bars. It follows his head to and fro but stays at the height of a man on guard, so that one who is thrown
    /// back takes it with him and one who falls leaves it over where he stood.
    /// </summary>
    public void Announce(float delay, float length, Performer over, Label label, TextStyle style)
    {
        (label.Style, label.Size) = (style, TidingsBox);
        var upright = over.Solve(Postures.OnGuard(over.Style)).Head.Place.Y;
        Play(delay, length, label, share =>
        {
            label.Position = OverHead(over, upright) - new Vector2(0, 50 * Ease.Out(share) + 20 * share);
            label.Scale = new(1.45f - .45f * Ease.Overshoot(Within(.18f, share)));
            label.Opacity = FadeAfter(.72f, share);
        });
    }

    private static Vector2 OverHead(Performer over, float upright)
    {
        var head = over.Solve(over.Pose).Head.Place with { Y = upright };
        var place = over.ToCanvas(head + over.Build.OverHead);
        return place with { X = Math.Clamp(place.X, TidingsBox.X / 2 - Margin, Stage.Size.X - TidingsBox.X / 2 + Margin) };
    }

    /// <summary>Streaks that run up to where a straight blow lands.</summary>
    public void Rush(float delay, Vector2 target, int facing)
    {
        var streaks = new Image("speed-lines") { Scale = new(facing, 1) };
        Play(delay, .3f, streaks, share =>
        {
            streaks.Position = target - new Vector2(facing * (520 - 290 * Ease.Out(share)), 0);
            streaks.Opacity = Spell.Arc(share);
        }, Behind);
    }

    /// <summary>Night falls on the arena, one stroke of the brush crosses it like lightning, and blossom comes down.</summary>
    public void Finish(Vector2 place, float slant)
    {
        Play(.6f, 3, null, share =>
        {
            var lightning = Spell.Arc(new Spell(Finishes.Lands - .05f, Finishes.Thaws).ShareAt(.6f + 3 * share));
            gloom = Math.Max(gloom, (1 - lightning) * Ease.InOut(Math.Min(Within(.22f, share), FadeAfter(.7f, share))));
        });
        Flare(Finishes.Lands, .34f, "impact-rays", place, from: 1.3f, to: 1.8f, Behind);

        var stroke = new Image("finishing-stroke").At(place).Turned(slant);
        Play(Finishes.Lands - .03f, 1.15f, stroke, share =>
        {
            stroke.Scale = new(.3f + .7f * Ease.Out(Within(.07f, share)) + .06f * share, 1 - Ease.In(Ease.In(share)));
            stroke.Opacity = FadeAfter(.85f, share);
        }, Behind);
        var gleam = new Image("blade-gleam").At(place).Turned(slant);
        Play(Finishes.Lands - .02f, .34f, gleam, share => gleam.Scale = new(.4f + .7f * Ease.Out(share), 1 - share));
        Shake(Finishes.Lands, 24);
        Scatter(Finishes.Lands, place, Spray.Petals with { Count = 34, Direction = -60, Fan = 220, Speed = 720, Life = 1.7f });
        Scatter(Finishes.Lands + .3f, new(Stage.Centre.X - 200, -200), Spray.Blossom);
    }

    /// <summary>A long step raises dust, and any step of a giant's shakes the ground.</summary>
    public void Footfall(Performer walker, Footwork.Step step)
    {
        if (step.To.Rear.Lift > 0)
            return;

        var (way, stature) = (step.To.Rear.X - step.From.Rear.X, walker.Build.Stature);
        var foot = way > 0 ? step.To.Front : step.To.Rear;
        if (Math.Abs(way) > DustyStep)
            Dust(step.Time.To - .03f, walker.ToCanvas(new(foot.X * stature, 0)), size: .45f * stature);
        if (walker.Build.Weight > 1)
            Shake(step.Time.To, 4);
    }

    /// <summary>A cut that meets nothing raises the dust, so far before the man who made it.</summary>
    public void Miss(float delay, Performer attacker, float along)
    {
        Dust(delay, attacker.ToCanvas(new(along, 0)), size: .4f * attacker.Build.Weight);
        Shake(delay, 14 * (attacker.Build.Weight - 1));
    }

    /// <summary>The giant reaches the ground, which throws up stones and goes on trembling.</summary>
    public void Quake(float delay, Performer fallen, float along)
    {
        var middle = fallen.ToCanvas(new(along * fallen.Build.Stature, 0));
        Scatter(delay, middle, Spray.Dust with { Count = 8, Speed = 700, Size = 1.4f, Life = 1.2f, Flatness = .93f });
        Scatter(delay, middle, Spray.Stones);
        Play(delay, .9f, null, share => jolt.Y += 30 * MathF.Cos(share * 44) * (1 - share) * (1 - share));
    }

    /// <summary>A body reaches the ground, its middle so far before his origin.</summary>
    public void Thud(float delay, Performer fallen, float along)
    {
        foreach (var offset in (float[])[-250, 210])
            Dust(delay, fallen.ToCanvas(new(along + offset, 0)), size: .75f);
        Shake(delay, 10);
    }
}
