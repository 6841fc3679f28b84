using Tesmarin.Game.Fight;
using static Tesmarin.Game.Scene.Postures;

namespace Tesmarin.Game.Scene;

/// <summary>The hero's finishing moves: from the blow that has just landed to a pose held as on the stage.</summary>
internal static partial class Finishes
{
    public const float Length = 4.4f;

    /// <summary>When the swing begins, the cut lands, its freeze is over, and the body reaches the ground.</summary>
    public const float Swings = 1.2f, Lands = 1.5f, Thaws = 1.64f, Falls = 3;

    /// <summary>How much ground the hero covers when the two men rush past each other.</summary>
    public const float PassLength = 680;

    public static readonly Spell Pass = new(1.27f, 1.75f);

    /// <summary>The stroke of which the other man has been told to die.</summary>
    public static Move Dispatch(Performer self) => self.Foe.State switch
    {
        Triggers.Dies2 => RisingCut(self),
        Triggers.Dies3 => RunThrough(self),
        _ => Cleave(self),
    };

    /// <summary>He cuts in passing, and does not look round.</summary>
    public static Move Sweep(Performer self)
    {
        var (style, low, past) = (self.Style, Stretched.Forward(SteppedBack - 50).Up(-14), Stretched.Forward(PassLength).Up(-12));

        self.Effects.Finish(self.ToCanvas(new(PassLength * .62f, -350)), slant: -9);
        return Recover(self).Then(new()
        {
            Body =
            {
                { 1.04f, low },
                { Pass.From, low.Forward(-16).Up(-10) },
                { Pass.To, past },
                { 2, past.Forward(10).Up(-10), Ease.Out },
                { 2.8f, past.Forward(4).Up(-4) },
            },
            Feet = { { Pass.From, Pass.To, Wide.Forward(PassLength) } },
            Arms =
            {
                { 1.04f, style.Raised },
                { 1.38f, style.Raised.Turned(-8) },
                { 1.6f, style.CutThrough },
                { 2.8f, style.CutThrough.Turned(3) },
            },
            Slash = new(1.38f, 1.6f),
        }).Then(ShakeBlade(style, PassLength));
    }

    /// <summary>A leap, and a cut with all his weight behind it.</summary>
    private static Move Cleave(Performer self)
    {
        var (step, landing) = Aim(self, Technique.Cut, slant: 56);
        return Recover(self).Then(new()
        {
            Body =
            {
                { .96f, Gathered.Forward(SteppedBack) },
                { Swings, Crouched.Forward(SteppedBack).Up(-16) },
                { Lands, Lunging.Forward(step) },
                { Thaws, Lunging.Forward(step) },
                { 1.82f, Sunk.Forward(step).Up(-14), Ease.Out },
                { 2.1f, Sunk.Forward(step).Up(-8) },
            },
            Feet = { { Swings, Lands, Wide.Forward(step) } },
            Leap = (new(Swings, Lands), Height: 110),
        }).Then(Downstroke(self.Style, landing)).Then(Withdraw()).Then(Triumph(self.Style, Withdrawn));
    }

    /// <summary>He comes in low with his point at the ground, and rips upwards.</summary>
    private static Move RisingCut(Performer self)
    {
        var (style, low) = (self.Style, Sunk.Forward(SteppedBack - 70).Up(-16));
        var (step, landing) = Aim(self, Technique.Cut, slant: -52);
        return Recover(self).Then(new()
        {
            Body =
            {
                { 1, low },
                { Swings, low.Forward(-18).Up(-10) },
                { 1.42f, Sunk.Forward(step - 50) },
                { Lands, Lunging.Forward(step), Ease.Linear },
                { Thaws, Lunging.Forward(step) },
                { 1.84f, Gathered.Forward(step + 50), Ease.Out },
                { 2.1f, Gathered.Forward(step + 40) },
            },
            Feet = { { Swings, 1.46f, Wide.Forward(step) } },
            Arms =
            {
                { 1, style.CutThrough },
                { 1.38f, style.CutThrough.Turned(8) },
                { Lands, landing, Ease.In },
                { Thaws, landing },
                { 1.9f, style.Raised, Ease.Out },
                { 2.3f, style.Raised.Turned(-6) },
                { 2.8f, style.Guard },
            },
            Slash = new(1.38f, 1.84f),
        }).Then(Withdraw()).Then(Triumph(style, Withdrawn));
    }

    /// <summary>One long lunge. He leaves the blade where it is for a breath, and draws it out.</summary>
    private static Move RunThrough(Performer self)
    {
        var style = self.Style;
        var (step, landing) = Aim(self, Technique.Thrust, slant: 3);
        return Recover(self).Then(new()
        {
            Body =
            {
                { 1, Coiled.Forward(SteppedBack) },
                { Swings + .06f, Coiled.Forward(SteppedBack - 24).Up(-14) },
                { Lands, Stretched.Forward(step) },
                { Thaws, Stretched.Forward(step) },
                { 1.76f, Stretched.Forward(step + 34).Up(-12), Ease.Out },
                { 2.1f, Stretched.Forward(step + 30).Up(-8) },
            },
            Feet = { { Swings + .06f, Lands, Wide.Forward(step) } },
            Arms =
            {
                { 1, style.Drawn },
                { 1.36f, style.Drawn },
                { Lands, landing, Ease.In },
                { 2.1f, landing },
                { 2.4f, style.Drawn, Ease.Out },
                { 2.8f, style.Guard },
            },
        }).Then(Withdraw()).Then(ShakeBlade(style, Withdrawn));
    }
}
