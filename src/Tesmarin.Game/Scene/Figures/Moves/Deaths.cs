using Tesmarin.Game.Fight;
using static Tesmarin.Game.Scene.Finishes;
using static Tesmarin.Game.Scene.Postures;

namespace Tesmarin.Game.Scene;

/// <summary>The ways to die. Each sets out at the moment when the last blow lands.</summary>
internal static partial class Deaths
{
    public const float HeroLength = 1.7f;

    /// <summary>The hero is thrown back, drops to his knees and falls on his face.</summary>
    public static Move OfHero(Performer self) => self.Foe.State == Triggers.ThrowShuriken
        ? AwaitShuriken(self).Then(FallOnFace(self, x: 0, knees: .76f, ground: 1.4f))
        : Stagger(self, to: -150).Then(new()
        {
            Body = { { .42f, Arched.Forward(-150) } },
            Arms = { { .4f, Spread } },
            Drops = new(.12f, .66f),
            Lies = Lying(x: 120, toss: 150),
        }).Then(FallOnFace(self, x: -150, knees: .7f, ground: 1.4f));

    /// <summary>He stands for a moment with his face to the sky, and then his knees go.</summary>
    public static Move Collapse(Performer self) => AwaitCut(self).Then(new()
    {
        Body = { { 1.98f, Arched.Forward(Staggered - 10) } },
        Arms = { { 1.9f, Spread, Ease.Out } },
        Drops = new(1.7f, 2.15f),
        Lies = Lying(x: 40, toss: 110),
    }).Then(FallOnFace(self, Staggered, knees: 2.3f, ground: Falls));

    /// <summary>His weapon flies up and sticks in the ground; he totters and goes over backwards like a tree.</summary>
    public static Move Topple(Performer self)
    {
        var stuck = new Joint(new(370, -self.Armament.Tip * .86f), 98 - 2 * 360);
        self.Effects.Dust(2.5f, self.ToCanvas(new(340, 0)), size: .6f);
        self.Effects.Thud(Falls, self, along: -100);
        return AwaitCut(self).Then(new()
        {
            Body =
            {
                { 1.9f, Arched.Forward(Staggered - 20), Ease.Out },
                { 2.24f, Dazed.Forward(60).Up(30) },
                { 2.56f, Arched.Forward(100).Up(16) },
                { Falls, Supine, Falling },
                { 3.12f, Supine.Up(16) with { Lean = -80, Nod = 22 }, Ease.Out },
                { 3.3f, Supine, Falling },
            },
            Feet = { { 1.92f, 2.4f, Narrow.Forward(110) }, { 2.68f, 3.06f, Sprawled.Up(120) }, { 3.08f, 3.4f, Sprawled } },
            Arms =
            {
                { 1.84f, Spread, Ease.Out },
                { 2.3f, Clutching },
                { 2.85f, Reaching },
                { 3.06f, Reaching.Turned(-20) },
                { 3.4f, Outflung },
            },
            Face = { { 2.5f, Face.Death } },
            Drops = new(Thaws, 2.5f),
            Lies = new(0, stuck, Toss: 600),
        });
    }

    /// <summary>He folds over the blade, reels as it is drawn out, and dies on one knee, held up by his weapon.</summary>
    public static Move Kneel(Performer self)
    {
        var (style, propped) = (self.Style, Bowed.Forward(Staggered - 30));
        self.Effects.Dust(Falls, self.ToCanvas(new(Staggered, 0)), size: .8f);
        return AwaitCut(self).Then(new()
        {
            Body =
            {
                { 1.8f, Winded.Forward(40), Ease.Out },
                { 2.1f, Winded.Forward(36) with { Nod = -26 } },
                { 2.36f, Arched.Forward(Staggered), Ease.Out },
                { 2.7f, Dazed.Forward(Staggered) },
                { Falls, propped, Falling },
                { 3.4f, propped with { Lean = 12, Nod = -26 } },
                { 3.6f, propped with { Lean = 12, Nod = -28 } },
                { 3.9f, propped with { Lean = 30, Nod = 30 }, Ease.Overshoot },
            },
            Feet = { { 2.7f, Falls, OnOneKnee.Forward(Staggered) } },
            Arms =
            {
                { 1.84f, style.Nursing, Ease.Out },
                { 2.4f, style.Nursing },
                { Falls, style.Propped },
                { 3.6f, style.Propped },
                { 3.95f, style.Propped.WithNear(92, 192, 0) },
            },
            Face = { { 3.62f, Face.Death } },
        });
    }

    /// <summary>He rushes at the hero with the last of his strength, stands with his back to him, and falls.</summary>
    public static Move Charge(Performer self)
    {
        const float Past = PassLength - 60;
        var style = self.Style;
        return Stagger(self, Staggered).Then(new()
        {
            Body =
            {
                { .72f, Winded },
                { Pass.From, Gathered.Forward(Staggered) },
                { Pass.To, Lunging.Forward(Past) },
                { 2, Lunging.Forward(Past + 6) },
                { 2.2f, Arched.Forward(Past + 30), Ease.Out },
            },
            Feet = { { Pass.From, Pass.To, Unsteady.Forward(Past) } },
            Arms =
            {
                { .74f, style.Nursing },
                { Swings, style.Raised },
                { 1.36f, style.Raised },
                { 1.6f, style.Cut },
                { 2, style.Cut.Turned(4) },
                { 2.22f, Spread, Ease.Out },
            },
            Face = { { 1, Face.Effort }, { 2, Face.Pain } },
            Slash = new(1.36f, 1.6f),
            Drops = new(2.15f, 2.5f),
            Lies = Lying(x: Past + 150, toss: 30),
        }).Then(FallOnFace(self, Past, knees: 2.48f, ground: Falls));
    }
}
