using static Tesmarin.Game.Scene.Finishes;
using static Tesmarin.Game.Scene.Postures;

namespace Tesmarin.Game.Scene;

/// <summary>The ways to die. Each sets out at the moment when the last blow lands.</summary>
internal static partial class Deaths
{
    public const float HeroLength = 1.7f;

    /// <summary>The hero is thrown back, drops to his knees and falls on his face.</summary>
    public static Move OfHero(Performer self) => Stagger(self, to: -150).Then(new()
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
        var stuck = new Joint(new(400, -self.Armament.Tip * .86f / self.Build.Stature), 98 - 2 * 360);
        self.Effects.Dust(2.5f, self.ToCanvas(new(370 * self.Build.Stature, 0)), size: .6f);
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
            Lies = new(0, stuck, Toss: 420),
        });
    }

    /// <summary>He sinks to one knee over his weapon, which is left standing when he can hold it no longer.</summary>
    public static Move Kneel(Performer self)
    {
        var propped = new Pose(Bowed.Forward(-30), OnOneKnee, self.Style.Propped).Forward(Staggered);
        self.Effects.Thud(Falls, self, along: 60);
        return AwaitCut(self).Then(new()
        {
            Body =
            {
                { 1.84f, Arched.Forward(Staggered), Ease.Out },
                { 2.2f, propped.Trunk, Falling },
                { 2.4f, propped.Trunk with { Nod = -22 } },
                { 2.6f, propped.Trunk },
                { Falls, Huddled.Forward(Staggered), Falling },
                { 3.12f, Huddled.Forward(Staggered) with { Lean = 100 }, Ease.Out },
                { 3.4f, Huddled.Forward(Staggered) },
            },
            Feet = { { 1.9f, 2.2f, propped.Feet }, { 2.56f, 2.9f, OnKnees.Forward(Staggered) } },
            Arms =
            {
                { 1.84f, self.Style.Flung, Ease.Out },
                { 2.2f, propped.Hold },
                { 2.6f, propped.Hold },
                { 3.06f, Flat.Turned(8) },
            },
            Face = { { 2.6f, Face.Death } },
            Drops = new(2.6f, 2.76f),
            Lies = new(0, self.Solve(propped).Weapon),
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
