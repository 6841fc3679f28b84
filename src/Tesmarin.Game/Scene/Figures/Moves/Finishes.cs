using static Tesmarin.Game.Scene.Postures;

namespace Tesmarin.Game.Scene;

/// <summary>The hero's finishing moves: from the blow that has just landed to a pose held as on the stage.</summary>
internal static class Finishes
{
    public const float Length = 4.4f;

    /// <summary>
    /// When the swing begins, the cut lands, the instant that it freezes is over, and the body reaches the
    /// ground.
    /// </summary>
    public const float Swings = 1.2f, Lands = 1.5f, Thaws = 1.64f, Falls = 3;

    /// <summary>How much ground the hero covers when the two men rush past each other.</summary>
    public const float PassLength = 680;

    private const float SteppedBack = -40;

    public static readonly Spell Pass = new(1.27f, 1.75f);

    /// <summary>A leap, and a cut with all his weight behind it.</summary>
    public static Move Cleave(Performer self)
    {
        const float Withdrawn = -170;
        var style = self.Style;
        var target = Technique.Cut.OnBody(self.Foe, Deaths.Helpless(self.Foe));
        var (step, landing) = Technique.Cut.Aim(self, target);

        self.Effects.Finish(target, slant: 56);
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
                { 2.56f, Ready.Forward(Withdrawn) },
            },
            Feet =
            {
                { Swings, Lands, Wide.Forward(step) },
                { 2.1f, 2.56f, Planted.Forward(Withdrawn) },
                { 3.14f, 3.4f, Planted.Forward(Withdrawn) with { Front = Withdrawn + 196 } },
            },
            Arms =
            {
                { .98f, style.Raised },
                { 1.36f, style.Raised.Turned(-12) },
                { Lands, landing, Ease.In },
                { Thaws, landing },
                { 1.8f, style.CutThrough, Ease.Out },
                { 2.2f, style.CutThrough },
                { 2.7f, style.Guard },
            },
            Leap = (new(Swings, Lands), Height: 110),
            Slash = new(1.36f, Lands),
        }).Then(Triumph(style, Withdrawn));
    }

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
        }).Then(Triumph(style, PassLength));
    }

    private static Move Recover(Performer self) => new(self.Pose)
    {
        Body =
        {
            { .07f, self.Pose.Trunk },
            { .26f, self.Pose.Trunk.Forward(10).Up(-16), Ease.Out },
            { .66f, Ready.Forward(SteppedBack) },
        },
        Feet = { { .28f, .66f, Planted.Forward(SteppedBack) } },
        Arms = { { .07f, self.Pose.Hold }, { .26f, self.Pose.Hold.Turned(12), Ease.Out }, { .6f, self.Style.Guard } },
        Face = { { .5f, Face.Calm }, { 1.1f, Face.Effort }, { 2.2f, Face.Calm } },
    };

    /// <summary>He strikes the pose, rolls his head once and stops dead.</summary>
    private static Move Triumph(Style style, float x) => new()
    {
        Body =
        {
            { 3.2f, Tall.Forward(x) },
            { 3.5f, Proud.Forward(x) with { Nod = -12 }, Ease.Overshoot },
            { 3.8f, Proud.Forward(x) with { Nod = 16 } },
            { 3.92f, Proud.Forward(x) with { Nod = 2 }, Ease.Overshoot },
        },
        Arms = { { 3.16f, style.CloseParry }, { 3.56f, style.Triumph, Ease.Overshoot } },
    };
}
