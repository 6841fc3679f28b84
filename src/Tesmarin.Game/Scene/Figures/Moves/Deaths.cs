using static Tesmarin.Game.Scene.Finishes;
using static Tesmarin.Game.Scene.Postures;

namespace Tesmarin.Game.Scene;

/// <summary>The ways to die. Each sets out at the moment when the last blow lands.</summary>
internal static class Deaths
{
    public const float HeroLength = 1.7f;

    private const float Staggered = -50;

    /// <summary>How a beaten man awaits the finishing cut.</summary>
    public static Pose Helpless(Performer self) => new Pose(Dazed, Unsteady, self.Style.Aside).Forward(Staggered);

    /// <summary>The hero is thrown back, drops to his knees and falls on his face.</summary>
    public static Move OfHero(Performer self)
    {
        const float Back = -150;
        return FallOnFace(self, Back, knees: .7f, ground: 1.4f, new(self.Pose)
        {
            Body = { { .07f, Trunk.Blend(self.Pose.Trunk, Arched, .45f), Exchange.Snap }, { .3f, Arched.Forward(Back), Ease.Out }, { .42f, Arched.Forward(Back + 8) } },
            Feet = { { .05f, .32f, Unsteady.Forward(Back) } },
            Arms = { { .26f, Spread, Ease.Out } },
            Face = { { 0, Face.Pain } },
            Drops = new(.12f, .66f),
            Lies = Lying(x: 120, toss: 150),
        });
    }

    /// <summary>He stands for a moment as if unhurt, and then his knees go.</summary>
    public static Move Collapse(Performer self)
    {
        var move = AwaitCut(self, new(self.Pose) { Drops = new(1.7f, 2.15f), Lies = Lying(x: 40, toss: 110) });
        move.Body.Add(1.98f, Arched.Forward(Staggered - 10));
        move.Arms.Add(1.9f, Spread, Ease.Out);
        return FallOnFace(self, Staggered, knees: 2.3f, ground: Falls, move);
    }

    /// <summary>His weapon flies up and sticks in the ground; he totters and goes over backwards like a tree.</summary>
    public static Move Topple(Performer self)
    {
        var stuck = new Joint(new(330, -self.Armament.Tip * .82f / self.Build.Stature), 98 - 720);
        var move = AwaitCut(self, new(self.Pose) { Drops = new(Thaws, 2.5f), Lies = new(0, stuck, Toss: 420) });
        self.Effects.Dust(2.5f, self.ToCanvas(new(300 * self.Build.Stature, 0)), size: .6f);
        self.Effects.Thud(Falls, self, along: -200);
        return move.Then(new(self.Pose)
        {
            Body =
            {
                { 1.9f, Arched.Forward(Staggered - 30), Ease.Out },
                { 2.24f, Dazed.Forward(Staggered + 40).Up(30) },
                { 2.56f, Arched.Forward(10).Up(16) },
                { Falls, Supine, Falling },
                { 3.12f, Supine.Up(16) with { Lean = -80, Nod = 22 }, Ease.Out },
                { 3.3f, Supine, Falling },
                { 3.6f, Supine },
            },
            Feet = { { 1.96f, 2.36f, Narrow.Forward(20) }, { 2.68f, 3.06f, Sprawled.Up(120) }, { 3.08f, 3.4f, Sprawled } },
            Arms = { { 1.84f, Spread, Ease.Out }, { 2.3f, Clutching }, { 2.85f, Reaching }, { 3.06f, Reaching.Turned(-20) }, { 3.4f, Outflung } },
            Face = { { 2.5f, Face.Death } },
        });
    }

    /// <summary>He sinks to one knee over his weapon, which is left standing when he can hold it no longer.</summary>
    public static Move Kneel(Performer self)
    {
        var propped = new Pose(Bowed.Forward(-30), OnOneKnee, self.Style.Propped).Forward(Staggered);
        var standing = self.Solve(propped).Weapon;
        var move = AwaitCut(self, new(self.Pose) { Drops = new(2.6f, 2.61f), Lies = new(0, standing) });
        self.Effects.Thud(Falls, self, along: 60);
        return move.Then(new(self.Pose)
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
            Arms = { { 1.84f, self.Style.Flung, Ease.Out }, { 2.2f, propped.Hold }, { 2.6f, propped.Hold }, { 3.06f, Flat.Turned(8) } },
            Face = { { 2.6f, Face.Death } },
        });
    }

    /// <summary>He rushes at the hero with the last of his strength, stands with his back to him, and falls.</summary>
    public static Move Charge(Performer self)
    {
        const float Past = PassLength - 60;
        var style = self.Style;
        var move = Stagger(self, new(self.Pose) { Drops = new(2.15f, 2.5f), Lies = Lying(x: Past + 150, toss: 30), Slash = new(1.36f, 1.6f) });
        return FallOnFace(self, Past, knees: 2.48f, ground: Falls, move.Then(new(self.Pose)
        {
            Body = { { Pass.From, Gathered.Forward(Staggered) }, { Pass.To, Lunging.Forward(Past) }, { 2, Lunging.Forward(Past + 6) }, { 2.2f, Arched.Forward(Past + 30), Ease.Out } },
            Feet = { { Pass.From, Pass.To, Unsteady.Forward(Past) } },
            Arms = { { Swings, style.Raised }, { 1.36f, style.Raised }, { 1.6f, style.Cut }, { 2, style.Cut.Turned(4) }, { 2.22f, Spread, Ease.Out } },
            Face = { { 1, Face.Effort }, { 2, Face.Pain } },
        }));
    }

    private static Move Stagger(Performer self, Move move) => move.Then(new(self.Pose)
    {
        Body =
        {
            { .07f, Trunk.Blend(self.Pose.Trunk, Arched, .45f), Exchange.Snap },
            { .3f, Arched.Forward(Staggered - 20), Ease.Out },
            { .72f, Doubled.Forward(Staggered + 50).Up(-16) },
        },
        Feet = { { .05f, .34f, Unsteady.Forward(Staggered) } },
        Arms = { { .26f, self.Style.Flung, Ease.Out }, { .74f, self.Style.Aside.WithNear(48, 112, 0) } },
        Face = { { .01f, Face.Pain } },
    });

    private static Move AwaitCut(Performer self, Move move) => Stagger(self, move).Then(new(self.Pose)
    {
        Body = { { 1.15f, Reeling.Forward(Staggered) }, { Lands, Dazed.Forward(Staggered) }, { Thaws, Buckled.Forward(Staggered).Up(20), Exchange.Snap } },
        Arms = { { Lands, self.Style.Aside.WithNear(60, 130, 0) }, { Thaws, self.Style.Aside.WithNear(110, 160, 0), Exchange.Snap } },
    });

    private static Move FallOnFace(Performer self, float x, float knees, float ground, Move move)
    {
        var (kneeling, prone, tips) = (Kneeling.Forward(x), Prone.Forward(x), float.Lerp(knees, ground, .4f));
        self.Effects.Dust(knees, self.ToCanvas(new(x + 30, 0)), size: .7f);
        self.Effects.Thud(ground, self, along: x + 280);
        return move.Then(new(self.Pose)
        {
            Body =
            {
                { knees, kneeling, Falling },
                { tips, Bowed.Forward(x), Ease.InOut },
                { ground, prone, Falling },
                { ground + .09f, prone with { Lean = 83, Nod = -24 }, Ease.Out },
                { ground + .26f, prone },
            },
            Feet = { { knees - .3f, knees, OnKnees.Forward(x) } },
            Arms = { { knees + .1f, Limp }, { tips, Limp }, { ground, Flat, Falling } },
            Face = { { tips, Face.Death } },
        });
    }

    private static Drop Lying(float x, float toss) => new(0, new(new(x, -4), 3), toss);

    private static float Falling(float share) => share * share;
}
