/*
 * Supplies stretches of movement that the deaths chain with Then: the stagger, the wait for the
 * cut and the fall on the face. Key times run on from the start of the whole death, so a passage
 * must set in after the keys before it. Dust and thuds are set off while a passage is being built,
 * with the same times as delays, so building it twice would show them twice.
 */
using static Tesmarin.Game.Scene.Finishes;
using static Tesmarin.Game.Scene.Postures;

namespace Tesmarin.Game.Scene;

// The passages that several deaths have in common.
internal static partial class Deaths
{
    private const float Staggered = -50;

    /// <summary>
    /// The sum is 0 while Staggered is -50, so the trunk doubles up at its own place though the
    /// feet stand 50 back.
    /// </summary>
    private static Trunk Winded => Doubled.Forward(Staggered + 50).Up(-16);

    /// <summary>How a beaten man stands when the finishing cut lands.</summary>
    public static Pose Helpless(Performer self) =>
        new Pose(Dazed, Unsteady, self.Style.Aside.WithNear(60, 130, 0)).Forward(Staggered);

    /// <summary>
    /// For a reach of -50 the feet come to -50 but the trunk to -70, which tips him back.
    /// </summary>
    private static Move Stagger(Performer self, float to) => new(self.Pose)
    {
        Body =
        {
            { Technique.HitStop, Trunk.Blend(self.Pose.Trunk, Arched, .45f), Exchange.Snap },
            { .3f, Arched.Forward(to - 20) },
        },
        Feet = { { .05f, .3f, Unsteady.Forward(to) } },
        Arms = { { .26f, self.Style.Flung, Ease.Out } },
        Face = { { 0, Face.Pain } },
    };

    public static Move AwaitCut(Performer self) => Stagger(self, Staggered).Then(new()
    {
        Body =
        {
            { .72f, Winded },
            { 1.15f, Reeling.Forward(Staggered) },
            { Lands, Helpless(self).Trunk },
            { Thaws, Buckled.Forward(Staggered).Up(20), Exchange.Snap },
        },
        Arms =
        {
            { .74f, self.Style.Nursing },
            { Lands, Helpless(self).Hold },
            { Thaws, self.Style.Aside.WithNear(110, 160, 0), Exchange.Snap },
        },
    });

    /// <summary>The opponent's shuriken takes its toll as it is thrown, but the hero stands until it reaches him.</summary>
    private static Move AwaitShuriken(Performer self)
    {
        // Keys at this time hold trunk and arms on guard; without them he would begin to arch
        // before he is struck.
        const float Struck = Opening.ShurikenStrikes;
        Opening.ShowShurikenWound(self);
        return new(self.Pose)
        {
            Body = { { Struck, Ready }, { .58f, Arched.Up(-30), Ease.Out } },
            Arms = { { Struck, self.Style.Guard }, { .68f, self.Style.Flung, Ease.Out } },
            Face = { { Struck, Face.Pain } },
            Drops = new(.62f, .95f),
            Lies = Lying(x: 200, toss: 60),
        };
    }

    /// <param name="knees">When his knees reach the ground.</param>
    /// <param name="ground">When his chest does.</param>
    private static Move FallOnFace(Performer self, float x, float knees, float ground)
    {
        // With knees at .76 and ground at 1.4, tips is 1.016. The two must lie at least .25 apart,
        // or tips would come before the arms' key at knees + .1.
        var (prone, tips) = (Prone.Forward(x), float.Lerp(knees, ground, .4f));
        self.Effects.Dust(knees, self.ToCanvas(new(x + 30, 0)), size: .6f);
        self.Effects.Thud(ground, self, along: x + 280);
        return new()
        {
            Body =
            {
                { knees, Kneeling.Forward(x), Falling },
                { tips, Bowed.Forward(x) },
                { ground, prone, Falling },
                { ground + .09f, prone with { Lean = 83, Nod = -24 }, Ease.Out },
                { ground + .26f, prone },
            },
            Feet = { { knees - .26f, knees, OnKnees.Forward(x) } },
            Arms = { { knees + .1f, Limp }, { tips, Limp }, { ground, Flat, Falling } },
            Face = { { tips, Face.Death } },
        };
    }

    public static Drop Lying(float x, float toss) => new(0, new(new(x, 4), 3), toss);

    /// <summary>
    /// Half the time covers a quarter of the way, so a body gathers speed until it lands.
    /// </summary>
    public static float Falling(float share) => share * share;
}
