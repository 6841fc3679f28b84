/*
 * Builds the two halves of one scene as timed key poses, the hero's leaping cut and the giant's
 * fall, which have to run from the same moment. Both keep to the times in Finishes: the blade
 * lands at Lands, and at Falls the giant strikes the ground while the hero's feet jump. Each
 * method queues an effect, then chains passages with Then, which gathers their keys into a single
 * Move.
 */
using static Tesmarin.Game.Scene.Finishes;
using static Tesmarin.Game.Scene.Postures;

namespace Tesmarin.Game.Scene;

/// <summary>The end of the giant: the hero's part in it, and his own.</summary>
internal static class Felling
{
    /// <summary>He leaps as high as the giant's mask, splits it, and springs out of the way of the fall.</summary>
    public static Move OfHero(Performer self)
    {
        // The leap runs from 1.16 to 1.9 s, so at Lands its arc gives 4 * .459 * .541 * 240, about
        // 238: the cut falls almost at the top.
        const float Height = 240, Alights = 1.9f, Clear = -290;
        var (style, giant) = (self.Style, self.Foe);
        // Solved from the giant's helpless pose, not from the one he holds while this runs.
        var brow = giant.ToCanvas(giant.Solve(Deaths.Helpless(giant)).Head.Carry(new(40, -96)));
        // Leap lifts the whole pose later, so the aim is taken Height lower (canvas y grows
        // downwards), or the lift would count twice.
        var (step, landing) = Technique.Cut.Aim(self, brow + new Vector2(0, Height));

        self.Effects.Finish(brow + new Vector2(0, 60), slant: 76);
        // This passage has no arms: Downstroke brings them, with Slash and Whip. Triumph sets none
        // of the spells, so those two and Leap survive it.
        return Recover(self).Then(new()
        {
            Body =
            {
                { .92f, Gathered.Forward(SteppedBack) },
                { Swings - .04f, Crouched.Forward(SteppedBack).Up(-40) },
                { Lands, Lunging.Forward(step) },
                { Thaws, Lunging.Forward(step) },
                { Alights, Lunging.Forward(step - 130) },
                { 2.04f, Sunk.Forward(step - 130).Up(-30), Ease.Out },
                { 2.3f, Crouched.Forward(step - 130) },
                { 2.76f, Swayed.Forward(Clear).Up(20) },
                { Falls, Braced.Forward(Clear) },
                { 3.1f, Gathered.Forward(Clear).Up(20), Ease.Out },
                { 3.26f, Crouched.Forward(Clear) },
            },
            Feet =
            {
                { Swings - .04f, Lands, Tucked.Forward(step) },
                { Thaws, Alights, Wide.Forward(step - 130) },
                { 2.3f, 2.76f, Planted.Forward(Clear) },
                { Falls, 3.1f, Planted.Forward(Clear).Up(44) },
                { 3.1f, 3.22f, Planted.Forward(Clear) },
            },
            Leap = (new(Swings - .04f, Alights), Height),
        }).Then(Downstroke(style, landing)).Then(Triumph(style, Clear));
    }

    /// <summary>His mask falls in halves. He gropes for his face, sways, and comes down full length like a cedar.</summary>
    public static Move OfGiant(Performer self)
    {
        const float Lies = 30;
        // He reaches this at Falls, rebounds by 44 at 3.13 and is back in it at 3.3.
        var prone = Prone.Forward(Lies).Up(74) with { Lean = 83, Nod = -22 };
        self.Effects.Quake(Falls, self, along: Lies + 220);
        // Then takes over Lies only if Drops is set as well, so set both. That Lies is the Move's
        // Drop, not the distance above.
        return Deaths.AwaitCut(self).Then(new()
        {
            Body =
            {
                { 1.86f, Arched.Forward(-70), Ease.Out },
                { 2.14f, Dazed.Forward(-40).Up(20) },
                { 2.44f, Arched.Forward(-110).Up(30) },
                { 2.82f, Toppling.Forward(Lies), Deaths.Falling },
                { Falls, prone, Ease.Linear },
                { 3.13f, prone.Up(44) with { Lean = 72, Nod = -34 }, Ease.Out },
                { 3.3f, prone, Deaths.Falling },
            },
            Feet =
            {
                { 2.14f, 2.44f, Together.Forward(Lies) },
                { 2.56f, Falls, OnKnees.Forward(Lies) },
                { Falls, 3.2f, OnKnees.Forward(Lies + 50).Up(130) },
                { 3.2f, 3.5f, OnKnees.Forward(Lies) },
            },
            Arms =
            {
                { 1.86f, Spread, Ease.Out },
                { 2.16f, Groping },
                { 2.46f, Spread },
                { 2.82f, Spread.Turned(14) },
                { Falls, Flat.Turned(8), Deaths.Falling },
            },
            Face = { { 1.9f, Face.Effort }, { 2.4f, Face.Death } },
            Unmasks = new(Thaws - .08f, 2.3f),
            Drops = new(1.8f, 2.3f),
            Lies = Deaths.Lying(x: -(self.Armament.Tip + self.Armament.Butt) / 2, toss: 60),
        });
    }
}
